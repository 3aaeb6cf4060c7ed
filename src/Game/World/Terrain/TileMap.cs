using FinToFur.Game.World.Grids;

namespace FinToFur.Game.World.Terrain;

/// <summary>The placed tiles, by cell and in the order of their placement.</summary>
internal sealed class TileMap
{
    private const int MAX_CHUNKS = 300;

    private readonly ArrayMap<ChunkGroundObject> chunks = new(MAX_CHUNKS);

    public List<ChunkGroundObject> Placed { get; } = [];

    public GroundChunk? this[Vector2Int cell] => chunks[cell]?.groundChunk;

    public void Put(Vector2Int cell, ChunkGroundObject tile)
    {
        chunks[cell] = tile;
        Placed.Add(tile);
    }

    /// <summary>Empties a cell, and gives what stood there.</summary>
    public ChunkGroundObject? Take(Vector2Int cell)
    {
        var tile = chunks[cell];
        if (tile != null)
        {
            chunks[cell] = null;
            Placed.Remove(tile);
        }

        return tile;
    }

    public void DestroyAll()
    {
        foreach (var tile in Placed)
        {
            chunks[tile.groundChunk.PositionInWorld] = null;
            tile.pooledObject.gameObject.Destroy();
        }

        Placed.Clear();
    }
}
