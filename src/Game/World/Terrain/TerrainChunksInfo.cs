namespace FinToFur.Game.World.Terrain;

/// <summary>The tiles of a level: those that are streamed at random, and the presets that stand at fixed cells.</summary>
public sealed class TerrainChunksInfo
{
    [Names(NameKind.ResourcePath)]
    internal List<string> terrainChunkPaths = [];

    internal int chunkWidth;

    /// <summary>The main preset. Without it the extra ones are not placed either.</summary>
    internal PregeneratedGroundChunk? pregeneratedGroundChunk;

    /// <summary>Otherwise the presets' cells count from the player's cell.</summary>
    internal bool isPositionAbsolute;

    internal List<PregeneratedGroundChunk> extraChunks = [];

    public bool IsNeedPregeneratedGroundChunk => pregeneratedGroundChunk != null;

    /// <summary>Whether both stream the same map. Presets don't count, since each level places its own.</summary>
    public bool Equals(TerrainChunksInfo? other) =>
        other != null && chunkWidth == other.chunkWidth && terrainChunkPaths.SequenceEqual(other.terrainChunkPaths);

    /// <summary>Whether these paths begin the other's, so that the other only streams more tiles after them.</summary>
    public bool IsSubset(TerrainChunksInfo? other) =>
        other != null
        && terrainChunkPaths.Count <= other.terrainChunkPaths.Count
        && terrainChunkPaths.SequenceEqual(other.terrainChunkPaths.Take(terrainChunkPaths.Count));

    /// <summary>The copy shares its lists with the original.</summary>
    public TerrainChunksInfo Clone() => (TerrainChunksInfo)MemberwiseClone();
}
