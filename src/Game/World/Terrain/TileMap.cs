using FinToFur.Game.World.Grids;

namespace FinToFur.Game.World.Terrain;

/// <summary>The placed tiles, by cell and in the order of their placement.</summary>
internal sealed class TileMap
{
    private const int MAX_CHUNKS = 300;

    private readonly ArrayMap<ChunkGroundObject> chunks = new(MAX_CHUNKS);

    /// <summary>Every placed tile, in the order of placement.</summary>
    internal readonly List<ChunkGroundObject> existedChunks = [];

    public GroundChunk? this[Vector2Int cell] => chunks[cell]?.groundChunk;

    public void Put(Vector2Int cell, ChunkGroundObject tile)
    {
        chunks[cell] = tile;
        existedChunks.Add(tile);
    }

    /// <summary>Empties a cell, and gives what stood there.</summary>
    public ChunkGroundObject? Take(Vector2Int cell)
    {
        var tile = chunks[cell];
        if (tile != null)
        {
            chunks[cell] = null;
            existedChunks.Remove(tile);
        }

        return tile;
    }

    public void DestroyAll()
    {
        foreach (var tile in existedChunks)
        {
            chunks[tile.groundChunk.PositionInWorld] = null;
            tile.pooledObject.gameObject.Destroy();
        }

        existedChunks.Clear();
    }
}
