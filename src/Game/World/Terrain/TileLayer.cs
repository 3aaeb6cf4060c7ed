using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Terrain;

/// <summary>Lays tiles on the map and takes them up again: streamed ones from the pools, and presets.</summary>
internal sealed class TileLayer(Transform parent, Transform poolRoot)
{
    private const float FAR_AWAY_POOLED_CHUNKS = 1000;
    private const int QUARTER_TURNS = 4;
    private const float QUARTER_TURN = 90;

    public TileMap Map { get; } = new();

    public TilePools Pools { get; } = new(poolRoot);

    public List<GroundChunk> Presets { get; } = [];

    public TileGrid Grid { get; set; }

    public Player Player { get; set; } = null!;

    public GenerationInfo GenerationInfo { get; set; } = null!;

    public bool IsBonusLevel { get; set; }

    /// <summary>Sets every placed tile up for the present level.</summary>
    public void Reinitialize()
    {
        foreach (var tile in Map.Placed)
        {
            Initialize(tile.groundChunk, tile.groundChunk.PositionInWorld, isReinitialize: true);
        }
    }

    public void Fill(CellWindow window)
    {
        foreach (var cell in window)
        {
            if (Map[cell] == null)
            {
                float yaw = Chance.Range(0, QUARTER_TURNS) * QUARTER_TURN;
                Place(Pools.TakeAny(parent, Grid.PivotOf(cell)), cell, yaw);
            }
        }
    }

    public void Remove(Vector2Int cell)
    {
        if (Map.Take(cell) is { } tile)
        {
            // After a level, the player whom the tiles followed may be gone.
            var from = Player.Exists() ? Player.Transform.Position : tile.groundChunk.Transform.Position;
            Pools.Release(tile, from + Vector3.UnitX * FAR_AWAY_POOLED_CHUNKS);
        }
    }

    /// <summary>Takes up the one column and the one row that a move of the window leaves behind. Presets stay.</summary>
    public void RemoveBehind(CellWindow window, Vector2Int centre, Vector2Int movement)
    {
        if (movement.X != 0)
        {
            int x = movement.X < 0 ? window.Max.X : window.Min.X;
            RemoveLine(window.Column(x), centre with { X = x });
        }

        if (movement.Y != 0)
        {
            int y = movement.Y < 0 ? window.Max.Y : window.Min.Y;
            RemoveLine(window.Row(y), centre with { Y = y });
        }
    }

    public void PlacePresets(TerrainChunksInfo info)
    {
        if (info.pregeneratedGroundChunk == null)
        {
            return;
        }

        var origin = info.isPositionAbsolute ? default : Grid.CellAt(Player.Transform.Position);
        foreach (var preset in info.extraChunks.Prepend(info.pregeneratedGroundChunk))
        {
            var cell = origin + preset.position;
            Remove(cell);
            var template = TilePools.Load(preset.chunkPath);
            var tile = template.Instantiate(Grid.PivotOf(cell), Quaternion.Identity, parent);
            Place(new(tile, template.SceneObject), cell, yaw: 0);
            Presets.Add(tile);
        }
    }

    public void ClearPresets()
    {
        foreach (var preset in Presets)
        {
            // One that has been taken up already is destroyed or pooled, and its cell may hold another tile by now.
            if (Map[preset.PositionInWorld] == preset)
            {
                Map.Take(preset.PositionInWorld);
                preset.SceneObject.Destroy();
            }
        }

        Presets.Clear();
    }

    private void RemoveLine(CellWindow line, Vector2Int middle)
    {
        if (Map[middle] == null)
        {
            return;
        }

        foreach (var cell in line)
        {
            if (Map[cell] is { } tile && !Presets.Contains(tile))
            {
                Remove(cell);
            }
        }
    }

    private void Place(ChunkGroundObject tile, Vector2Int cell, float yaw)
    {
        Map.Put(cell, tile);
        Initialize(tile.groundChunk, cell, isReinitialize: false);
        tile.groundChunk.SetPosition(Grid.PivotOf(cell), yaw);
    }

    private void Initialize(GroundChunk tile, Vector2Int cell, bool isReinitialize) =>
        tile.Initialize(Player, isReinitialize, GenerationInfo, Grid.Width, IsBonusLevel, cell);
}
