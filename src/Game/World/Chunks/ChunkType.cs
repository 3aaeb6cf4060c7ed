namespace FinToFur.Game.World.Chunks;

/// <summary>Whether a level is played for a target, or against the clock for coins.</summary>
public enum ChunkType
{
    Game = 0,
    Bonus = 1,
}
