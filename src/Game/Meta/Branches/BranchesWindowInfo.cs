using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Branches;

/// <summary>Whether the branches window opens the next branch before the player's eyes.</summary>
public sealed class BranchesWindowInfo : BaseWindowInfo
{
    public bool isNeedShowCurrentStateAnimation;
}
