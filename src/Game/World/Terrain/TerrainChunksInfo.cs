namespace FinToFur.Game.World.Terrain;

/// <summary>The tiles of a level: those that are streamed at random, and the presets that stand at fixed cells.</summary>
public sealed class TerrainChunksInfo
{
    [Names(NameKind.ResourcePath)]
    internal List<string> terrainChunkPaths = [];

    internal int chunkWidth;

    /// <summary>Whether the main preset is placed. Without it the extra ones are not placed either.</summary>
    internal bool isNeedPregeneratedGroundChunk;

    [Names(NameKind.ResourcePath)]
    internal string? pregeneratedGroundChunkPath;

    internal Vector2Int pregeneratedGroundChunkPosition;

    /// <summary>Otherwise the presets' cells count from the player's cell.</summary>
    internal bool isPositionAbsolute;

    internal bool hasExtraChunks;
    internal List<PregeneratedGroundChunk> extraChunks = [];

    /// <summary>The presets to place, the main one first; none unless the main one is asked for.</summary>
    public IEnumerable<PregeneratedGroundChunk> Presets =>
        isNeedPregeneratedGroundChunk
            ? (hasExtraChunks ? extraChunks : []).Prepend(new(pregeneratedGroundChunkPath!, pregeneratedGroundChunkPosition))
            : [];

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
