using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Debugging;

/// <summary>The base of the testers' window.</summary>
public class BaseDebugWindow : BaseWindow
{
    /// <summary>A tester has moved the saved progress to another level.</summary>
    public static event Action? OnSetLevel;

    protected static void AnnounceLevelSet() => OnSetLevel?.Invoke();
}
