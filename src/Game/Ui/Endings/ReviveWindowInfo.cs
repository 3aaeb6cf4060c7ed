using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Endings;

/// <summary>How far the player had come.</summary>
public sealed class ReviveWindowInfo : BaseWindowInfo
{
    /// <summary>From 0 to 1.</summary>
    public float percent;
}
