namespace FinToFur.Content.Windows;

/// <summary>The order of the screen canvases that lie over the game's windows, from back to front.</summary>
internal static class SortingOrders
{
    public const int BANNER = 800;
    public const int SPLASH = 900;
    public const int AD_CARD = 1000;
    public const int NOTICE = 1100;
}
