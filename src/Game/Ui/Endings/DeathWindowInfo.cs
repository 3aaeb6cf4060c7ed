using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Endings;

/// <summary>What is to be done behind the cover of a death.</summary>
public sealed class DeathWindowInfo : BaseWindowInfo
{
    public Action? fadingInCallback;
}
