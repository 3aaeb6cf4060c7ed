using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Evolving;

/// <summary>The window between two stages, which tells the game whether the player chose to evolve.</summary>
public sealed class EvolveWindow : BaseWindow
{
    /// <summary>Gives whether to evolve, and whether the player put it off with the later button.</summary>
    public static event Action<bool, bool>? OnEvolveClosed;

    public void Close(bool isNeedEvolve, bool isLaterButton)
    {
        Hide();
        OnEvolveClosed?.Invoke(isNeedEvolve, isLaterButton);
    }
}
