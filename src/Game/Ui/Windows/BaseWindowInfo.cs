namespace FinToFur.Game.Ui.Windows;

/// <summary>What a window is opened with, and how it reports back to whoever opened it.</summary>
public class BaseWindowInfo
{
    /// <summary>Called after every hide, with whether the window was destroyed.</summary>
    public Action<bool>? onHided;

    /// <summary>Called when the show animations have run.</summary>
    public Action? onShowed;
}
