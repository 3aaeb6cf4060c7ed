namespace FinToFur.Game.Ui.Debugging;

/// <summary>The debug window's switch for the frame rate, which outlives the window.</summary>
public static class DebugWindowSettings
{
    public const string IS_NEED_SHOW_FPS_TEXT = "is_need_show_fps_text";

    public static bool IsNeedShowFPS
    {
        get => Preferences.GetFlag(IS_NEED_SHOW_FPS_TEXT, fallback: true);
        set => Preferences.SetFlag(IS_NEED_SHOW_FPS_TEXT, value);
    }
}
