namespace FinToFur.Content.Windows;

/// <summary>The order of the screen canvases, from back to front. The game's windows lie at 0.</summary>
internal static class SortingOrders
{
    /// <summary>It covers the screen, so it lies under the buttons of every window, however early that was opened.</summary>
    public const int JOYSTICK = -1;

    /// <summary>The lists that the debug window folds out, over its other rows.</summary>
    public const int DEBUG_LISTS = 650;

    public const int FADE = 700;
    public const int BANNER = 800;
    public const int SPLASH = 900;
    public const int AD_CARD = 1000;
    public const int NOTICE = 1100;
}
