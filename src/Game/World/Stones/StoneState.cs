namespace FinToFur.Game.World.Stones;

/// <summary>How far the player has got with jumping on a stone and off again.</summary>
public enum StoneState
{
    None,
    JumpUp,
    StoneIdle,
    JumpDown,
}
