namespace FinToFur.Game.Ui.Endings;

/// <summary>What a bonus level paid.</summary>
public sealed class BonusEndWindowInfo : EndLevelWindowInfo
{
    public bool isSuperCreatureWindow;
}
