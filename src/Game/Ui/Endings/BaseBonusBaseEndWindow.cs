namespace FinToFur.Game.Ui.Endings;

/// <summary>A plain end for a bonus level, without a multiplier or a flight of coins.</summary>
public sealed class BaseBonusBaseEndWindow : BaseEndLevelWindow;
