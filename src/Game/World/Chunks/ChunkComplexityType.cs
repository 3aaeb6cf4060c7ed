namespace FinToFur.Game.World.Chunks;

/// <summary>How hard a chunk's author judged it to be.</summary>
public enum ChunkComplexityType
{
    None = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
}
