namespace FinToFur.Game.Ui.Rewards;

/// <summary>The shape that a reward's icons scatter into: a box, an upright disc or a level one.</summary>
public enum RandomEndPositionType
{
    Normal,
    CircleY,
    CircleZ,
}
