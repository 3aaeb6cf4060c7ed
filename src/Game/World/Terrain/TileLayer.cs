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

    internal readonly List<GroundChunk> pregeneratedGroundChunks = [];

    public TileGrid Grid { get; set; }

    public Player Player { get; set; } = null!;

    public GenerationInfo GenerationInfo { get; set; } = null!;

    public bool IsBonusLevel { get; set; }

    /// <summary>Sets every placed tile up for the present level.</summary>
    public void Reinitialize()
    {
        foreach (var tile in Map.existedChunks)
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
                SpawnChunk(Pools.TakeAny(parent, Grid.PivotOf(cell)), cell, yaw);
            }
        }
    }

    public void RemoveChunk(Vector2Int cell)
    {
        if (Map.Take(cell) is { } tile)
        {
            // After a level, the player whom the tiles followed may be gone.
            var from = Player.Exists() ? Player.Transform.Position : tile.groundChunk.Transform.Position;
            Pools.Release(tile, from + Vector3.UnitX * FAR_AWAY_POOLED_CHUNKS);
        }
    }

    /// <summary>Takes up the one column and the one row that a move of the window leaves behind. Presets stay.</summary>
    public void DisableChunksOutOfView(CellWindow window, Vector2Int previous, Vector2Int movement)
    {
        if (movement.X != 0)
        {
            DisableColumn(window, previous with { X = movement.X < 0 ? window.Max.X : window.Min.X });
        }

        if (movement.Y != 0)
        {
            DisableRow(window, previous with { Y = movement.Y < 0 ? window.Max.Y : window.Min.Y });
        }
    }

    public void CreatePregeratedChunks(TerrainChunksInfo info)
    {
        if (!info.isNeedPregeneratedGroundChunk)
        {
            return;
        }

        var origin = info.isPositionAbsolute ? default : Grid.CellAt(Player.Transform.Position);
        foreach (var preset in info.Presets)
        {
            CreatePregeneratedChunk(TilePools.Load(preset.chunkPath), origin + preset.position);
        }
    }

    public void ClearPresets()
    {
        foreach (var preset in pregeneratedGroundChunks)
        {
            // One that has been taken up already is destroyed or pooled, and its cell may hold another tile by now.
            if (Map[preset.PositionInWorld] == preset)
            {
                Map.Take(preset.PositionInWorld);
                preset.SceneObject.Destroy();
            }
        }

        pregeneratedGroundChunks.Clear();
    }

    private void CreatePregeneratedChunk(GroundChunk template, Vector2Int cell)
    {
        RemoveChunk(cell);
        var tile = template.Instantiate(Grid.PivotOf(cell), Quaternion.Identity, parent);
        SpawnChunk(new(tile, template.SceneObject), cell, yaw: 0);
        pregeneratedGroundChunks.Add(tile);
    }

    /// <summary>Takes up the window's column through <paramref name="cell"/>, if a tile stands there.</summary>
    private void DisableColumn(CellWindow window, Vector2Int cell) => RemoveLine(window.Column(cell.X), cell);

    /// <summary>Takes up the window's row through <paramref name="cell"/>, if a tile stands there.</summary>
    private void DisableRow(CellWindow window, Vector2Int cell) => RemoveLine(window.Row(cell.Y), cell);

    private void RemoveLine(CellWindow line, Vector2Int middle)
    {
        if (Map[middle] == null)
        {
            return;
        }

        foreach (var cell in line)
        {
            if (Map[cell] is { } tile && !pregeneratedGroundChunks.Contains(tile))
            {
                RemoveChunk(cell);
            }
        }
    }

    private void SpawnChunk(ChunkGroundObject tile, Vector2Int cell, float yaw)
    {
        Map.Put(cell, tile);
        Initialize(tile.groundChunk, cell, isReinitialize: false);
        tile.groundChunk.SetPosition(Grid.PivotOf(cell), yaw);
    }

    private void Initialize(GroundChunk tile, Vector2Int cell, bool isReinitialize) =>
        tile.Initialize(Player, isReinitialize, GenerationInfo, Grid.Width, IsBonusLevel, cell);
}
