using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Replays;

/// <summary>The window that sends the player back to a completed stage.</summary>
public sealed class NeedReplayWithSelectWindow : BaseWindow
{
    /// <summary>The window has closed, and the replay is about to begin.</summary>
    public static event Action? OnReply;

    public void Play() => Hide(() => OnReply?.Invoke());
}
