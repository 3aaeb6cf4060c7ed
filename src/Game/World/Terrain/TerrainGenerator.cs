/*
 * Keeps a window of ground tiles laid around the player and decides how much of it survives a
 * change of level. Initialize takes the level's settings, discards ground that no longer fits,
 * lays the first window and builds the walkable surface. From then on Update moves the window
 * whenever the player's generation cell changes, and hands prop physics to the tile under him.
 * Tiles holds the map, the pools and the presets, while this class keeps the settings and the last
 * cells seen. Destroying the player halts the updates until the next Initialize.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Diagnostics;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Meta.Replays;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Terrain;

/// <summary>Streams an endless ground of square tiles around the player, and keeps the walkable surface in step with it.</summary>
public sealed class TerrainGenerator : Singleton<TerrainGenerator>
{
    private const float EMPTY_POINT_REACH = 10;

    internal TerrainGenerationInfo defaultGenerationInfo = new();
    internal TerrainChunksInfo defaultChunksInfo = new();
    internal int defaultAmountOfPregeneratedChunksInPool;
    internal NavSurface navMeshSurface = null!;

    /// <summary>Holds the waiting tiles. It lies outside the surface, so that nobody finds ground to walk on there.</summary>
    internal Transform poolRoot = null!;

    private TerrainGenerationInfo terrainGenerationInfo = new();
    private TerrainGenerationComponent? terrainGenerationComponent;
    private EvolutionState currentEvolutionState;
    /// <summary>
    /// The cell under the player, as last recorded by SwitchPhysicsToPlayer. The generation cell
    /// below is the centre of the window and can lie a row further ahead under
    /// isOptimizedGeneration, so the two are compared separately.
    /// </summary>
    private Vector2Int previousPlayerChunkIndex;
    private Vector2Int previousPlayerChunkIndexForGeneration;
    private GroundChunk? previousGroundChunk;
    private int amountOfPregeneratedChunksInPool;
    /// <summary>
    /// Gathers requests for a reset, including one from a replay, until the next Initialize acts on
    /// them and clears it.
    /// </summary>
    private bool isNeedResetChunks;
    private bool isActive;

    public IReadOnlyList<ChunkGroundObject> ExistedChunks => Tiles.Map.existedChunks;

    public IReadOnlyList<GroundChunk> PregeneratedGroundChunks => Tiles.pregeneratedGroundChunks;

    /// <summary>Null before the first level.</summary>
    public TerrainChunksInfo? TerrainChunksInfo { get; private set; }

    /// <summary>
    /// Needs the grid and the player, which Initialize sets.
    /// </summary>
    public Vector2Int CurrentPlayerChunkIndex => GetPositionInChunk(PlayerPosition);

    /// <summary>The level has ground to walk on, and things to walk round.</summary>
    public bool IsWalkable => terrainGenerationInfo.isBuildingNavMesh;

    /// <summary>
    /// Made on first use, so poolRoot must be assigned before anything asks for it.
    /// </summary>
    private TileLayer Tiles => field ??= new(Transform, poolRoot);

    private Vector3 PlayerPosition => Tiles.Player.Transform.Position;


    /// <summary>Starts streaming for a level, keeping as much of the last level's ground as still fits.</summary>
    public void Initialize(
        Player player,
        EvolutionState evolutionState,
        TerrainGenerationComponent? terrainGenerationComponent,
        GenerationInfo info,
        OnReplyComponent? replyComponent,
        OnBonusLevelComponent? onBonusLevelComponent,
        bool isNeedResetChunksAround)
    {
        var bonusTerrain = onBonusLevelComponent?.terrainGenerationComponent;
        // Read before TakeSettings overwrites the property. A bonus terrain passes null instead,
        // so the maps never compare as equal and, with the reset forced below, the old ground is
        // destroyed.
        var previousChunksInfo = bonusTerrain == null ? TerrainChunksInfo : null;
        isNeedResetChunks |= isNeedResetChunksAround || bonusTerrain != null;
        var chunksInfo = TakeSettings(bonusTerrain ?? terrainGenerationComponent, bonusTerrain == null ? replyComponent : null);
        Tiles.Player = player;
        Tiles.GenerationInfo = info;
        Tiles.IsBonusLevel = BonusLevelController.Instance.IsBonusLevelAfterLevelEnd;

        // The player must be set by now, since a reset looks for the cells around him.
        DiscardOldGround(chunksInfo, previousChunksInfo, isNewStage: evolutionState != currentEvolutionState);
        currentEvolutionState = evolutionState;
        isNeedResetChunks = false;
        isActive = true;
        LayFirstGround(chunksInfo);
    }

    /// <summary>
    /// Builds the preset tiles of levels to come, and starts on their meshes, so that the level that places one does not wait
    /// for them. A preset can be a whole village.
    /// </summary>
    public static void Anticipate(IEnumerable<CreatureChunk> levels)
    {
        // Levels that use the default chunks are passed over, and Distinct has a preset shared by
        // several levels prepared once.
        var paths = levels
            .Select(level => level.GetChunkComponent<TerrainGenerationComponent>() is { isOverridingTerrainChunksInfo: true } own
                ? own.terrainChunksInfo
                : null)
            .SelectMany(info => info?.Presets ?? [])
            .Select(preset => preset.chunkPath)
            .Distinct();
        foreach (var path in paths)
        {
            Meshes.PrepareSoon(TilePools.Load(path).SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true));
        }
    }

    /// <summary>Takes up all the ground around the player, who is about to be moved.</summary>
    public void ToggleOffAll()
    {
        // Null means that no level has begun, so there is neither a player nor a grid to find
        // cells with. Call this before the player is moved, since the window is taken from where
        // he stands now.
        if (TerrainChunksInfo != null)
        {
            foreach (var cell in terrainGenerationInfo.WindowAround(CurrentPlayerChunkIndex))
            {
                Tiles.RemoveChunk(cell);
            }
        }
    }

    public void ClearPregenerated() => Tiles.ClearPresets();

    /// <summary>The nearest point that can be walked on; in a level without a walkable surface, the point itself.</summary>
    public Vector3 GetClosestEmptyPoint(Vector3 point, NavAreas areas = NavAreas.All) =>
        IsWalkable && NavQuery.TrySample(point, EMPTY_POINT_REACH, out var nearest, areas) ? nearest : point;

    /// <summary>Lays the presets and the ground at once, after the player has been moved.</summary>
    public void ForceUpdateMap()
    {
        if (TerrainChunksInfo != null)
        {
            // Leaves previousPlayerChunkIndexForGeneration alone, so if the move changed the
            // generation cell, the next UpdateMap still handles the window he left.
            Tiles.CreatePregeratedChunks(TerrainChunksInfo);
            Tiles.Fill(terrainGenerationInfo.WindowAround(GetGenerationPositionInChunk(PlayerPosition)));
            BuildSurface();
            SwitchPhysicsToPlayer();
        }
    }

    protected override void Created()
    {
        Level.OnDestroyingPlayer += Level_OnDestroyingPlayer;
        BonusLevelController.OnFeverModeStart += BonusLevelController_OnFeverModeStart;
        NeedReplayWithSelectWindow.OnReply += NeedReplayWithSelectWindow_OnReply;
    }

    protected override void Update() => UpdateMapIfNecessary();

    protected override void Destroyed()
    {
        // The events belong to their types and outlive this object, so each subscription made in
        // Created needs its counterpart here.
        Level.OnDestroyingPlayer -= Level_OnDestroyingPlayer;
        BonusLevelController.OnFeverModeStart -= BonusLevelController_OnFeverModeStart;
        NeedReplayWithSelectWindow.OnReply -= NeedReplayWithSelectWindow_OnReply;
    }

    private TerrainChunksInfo TakeSettings(TerrainGenerationComponent? component, OnReplyComponent? replyComponent)
    {
        terrainGenerationComponent = component;
        terrainGenerationInfo = component is { isOverridingTerrainGenerationInfo: true } ? component.terrainGenerationInfo : defaultGenerationInfo;
        // Cloned so that the replay paths below replace the list in this copy alone, not in the
        // level's or the default settings. The lists themselves are shared, so assign a new one
        // rather than editing it.
        var chunksInfo = (component is { isOverridingTerrainChunksInfo: true } ? component.terrainChunksInfo : defaultChunksInfo).Clone();
        amountOfPregeneratedChunksInPool =
            component is { isNeedOverrideAmountChunksInPool: true } ? component.amountChunksInPool : defaultAmountOfPregeneratedChunksInPool;
        if (replyComponent?.terrainChunkPaths is { Count: > 0 } replayPaths)
        {
            chunksInfo.terrainChunkPaths = replayPaths;
        }

        Tiles.Grid = new(chunksInfo.chunkWidth);
        return TerrainChunksInfo = chunksInfo;
    }

    private void DiscardOldGround(TerrainChunksInfo chunksInfo, TerrainChunksInfo? previousChunksInfo, bool isNewStage)
    {
        // An equal map keeps its tiles and pools, even at a new stage. A different map gets new
        // pools, but its placed tiles are destroyed only at a new stage or on a reset. On the
        // first level the previous info is null, which counts as different.
        if (chunksInfo.Equals(previousChunksInfo))
        {
            CustomDebug.Log("Previous and next level have the same map");
        }
        else
        {
            if (isNewStage || isNeedResetChunks)
            {
                Tiles.Map.DestroyAll();
            }
            else
            {
                CustomDebug.Log("Previous and next level have the same evolution state");
            }

            Tiles.Pools.InitializePools(chunksInfo.terrainChunkPaths, amountOfPregeneratedChunksInPool);
        }

        // Applies to an equal map too, where nothing has been destroyed above.
        if (isNeedResetChunks)
        {
            ResetChunksAroundPlayer();
        }

        ClearPregenerated();
    }

    private void LayFirstGround(TerrainChunksInfo chunksInfo)
    {
        // Tiles kept from the last level are set up anew before others join them.
        Tiles.Reinitialize();
        Tiles.CreatePregeratedChunks(chunksInfo);
        CreateChunksAroundPlayer(CurrentPlayerChunkIndex, isInitialization: true);
        if (terrainGenerationInfo.isOptimizedGeneration)
        {
            // Must run before SwitchPhysicsToPlayer, which overwrites previousPlayerChunkIndex;
            // until then it still holds the cell from before this level, and the difference is the
            // player's movement.
            DisableChunksOutOfView(previousPlayerChunkIndex, CurrentPlayerChunkIndex - previousPlayerChunkIndex);
        }

        // Built once all the ground is down, which is why the fill above was told not to request a
        // rebuild.
        BuildSurface();
        SwitchPhysicsToPlayer();
    }

    private void BuildSurface()
    {
        if (IsWalkable)
        {
            navMeshSurface.Build();
        }
    }

    private Vector2Int GetPositionInChunk(Vector3 position) => Tiles.Grid.CellAt(position);

    private Vector2Int GetGenerationPositionInChunk(Vector3 position) =>
        terrainGenerationInfo.isOptimizedGeneration ? Tiles.Grid.CellAhead(position) : GetPositionInChunk(position);

    /// <summary>Takes up the ground around the player, all but the tile under him.</summary>
    private void ResetChunksAroundPlayer()
    {
        var own = CurrentPlayerChunkIndex;
        foreach (var cell in terrainGenerationInfo.WindowAround(own))
        {
            // The player's own tile is spared so that he keeps his footing.
            if (cell != own)
            {
                Tiles.RemoveChunk(cell);
            }
        }
    }

    private void DisableChunksOutOfView(Vector2Int previous, Vector2Int movement) =>
        Tiles.DisableChunksOutOfView(terrainGenerationInfo.WindowAround(previous), previous, movement);

    private void UpdateMapIfNecessary()
    {
        // Without a level in progress there may be no player to follow.
        if (!isActive)
        {
            return;
        }

        var placed = Tiles.Map.existedChunks;
        for (int i = 0; i < placed.Count; i++)
        {
            // Controllers are updated on every placed tile, including those that the view
            // optimization has switched off.
            placed[i].groundChunk.UpdateGround(Tiles.Player.HeadPosition);
        }

        // Runs before the map is updated, so tiles laid in this frame are first judged by view in
        // the next one.
        OptimizeGroundChunksByView();
        UpdateMap();
        if (CurrentPlayerChunkIndex != previousPlayerChunkIndex)
        {
            SwitchPhysicsToPlayer();
        }
    }

    private void UpdateMap()
    {
        var cell = GetGenerationPositionInChunk(PlayerPosition);
        // Going from (3,5) to (3,6) is a movement of (0,1). With a view distance of 2 each way,
        // the window becomes columns 1 to 5 and rows 4 to 8, so row 8 is new. While the cell stays
        // the same, nothing is laid or rebuilt.
        if (cell != previousPlayerChunkIndexForGeneration)
        {
            DisableChunksOutOfView(previousPlayerChunkIndexForGeneration, cell - previousPlayerChunkIndexForGeneration);
            CreateChunksAroundPlayer(cell, isInitialization: false);
            previousPlayerChunkIndexForGeneration = cell;
        }
    }

    /// <summary>Fills the window around <paramref name="centre"/>. After set-up, the walkable surface is then brought up to date.</summary>
    private void CreateChunksAroundPlayer(Vector2Int centre, bool isInitialization)
    {
        Tiles.Fill(terrainGenerationInfo.WindowAround(centre));
        if (IsWalkable && !isInitialization)
        {
            navMeshSurface.RequestRebuild();
        }
    }

    private void OptimizeGroundChunksByView()
    {
        if (terrainGenerationComponent is not { isOptimizeDisableChunks: true })
        {
            return;
        }

        // With both thresholds at 0.25, a player in (4,4) who is 0.3 right of the middle sees
        // columns 4 to 5 and rows 4 to 5. Tiles are switched both ways, so one that comes back
        // into view is turned on again.
        var shown = terrainGenerationComponent.ShownAround(CurrentPlayerChunkIndex, Tiles.Grid.OffsetInCell(PlayerPosition));
        foreach (var tile in Tiles.Map.existedChunks)
        {
            tile.groundChunk.EnableGroundRenderer(shown.Contains(tile.groundChunk.PositionInWorld));
        }
    }

    private void SwitchPhysicsToPlayer()
    {
        previousPlayerChunkIndex = CurrentPlayerChunkIndex;
        // There may be no tile in that cell; then the old tile still loses its physics and nothing
        // is remembered. The Exists check covers a previous tile destroyed in the meantime.
        var tile = Tiles.Map[previousPlayerChunkIndex];
        if (previousGroundChunk.Exists() && previousGroundChunk != tile)
        {
            previousGroundChunk.EnableGroundPhysics(false);
        }

        previousGroundChunk = tile;
        tile?.EnableGroundPhysics(true);
    }

    private void Level_OnDestroyingPlayer()
    {
        // The tiles stay where they are, so that the next Initialize can keep those that fit. Only
        // the updates and the walkable surface end here.
        isActive = false;
        navMeshSurface.Clear();
    }

    private void BonusLevelController_OnFeverModeStart()
    {
        // Makes tiles laid from now on start with bonus enemies, while the loop swaps those
        // already placed. A tile already in bonus mode ignores the call.
        Tiles.IsBonusLevel = true;
        foreach (var tile in Tiles.Map.existedChunks)
        {
            tile.groundChunk.ReplaceEnemyCreatures(true);
        }
    }

    /// <summary>
    /// Only leaves a request; the ground is untouched until the next Initialize.
    /// </summary>
    private void NeedReplayWithSelectWindow_OnReply() => isNeedResetChunks = true;
}
