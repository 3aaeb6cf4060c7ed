namespace FinToFur.Content.Art.Interface;

/// <summary>The distances that all windows share, in units of the 1080×1920 canvas.</summary>
internal static class Measures
{
    public const float MARGIN = 40;
    public const float GAP = 28;
    public const float OUTLINE = 6;

    /// <summary>How far a skin reaches past the element that wears it, to hold its outline and shadow.</summary>
    public const float BLEED = 36;

    public const float PANEL_WIDTH = 900;
    public const float PANEL_RADIUS = 72;
    public const float WELL_WIDTH = 760;
    public const float WELL_RADIUS = 36;
    public const float RIBBON_HEIGHT = 148;

    /// <summary>The radius of the arc that a ribbon and its title follow.</summary>
    public const float RIBBON_ARCH = 3600;

    public const float PRIMARY_WIDTH = 780;
    public const float PRIMARY_HEIGHT = 184;
    public const float SECONDARY_HEIGHT = 124;
    public const float ICON_BUTTON = 108;
    public const float BUTTON_RADIUS = 40;
    public const float BUTTON_LIP = 14;
}
