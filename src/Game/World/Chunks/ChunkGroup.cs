namespace FinToFur.Game.World.Chunks;

/// <summary>A label for chunks that belong together.</summary>
public enum ChunkGroup
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
}
