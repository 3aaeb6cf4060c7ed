/*
 * Assembles the surroundings of one level around its player and takes part of them down again.
 * Build does the assembly in a fixed order: the player is placed first, the ground is then
 * generated for it, and enemies, chest key, camera and light follow. The chunk supplies the
 * settings, with the level's defaults where it overrides nothing, and a bonus or a replay look can
 * replace some of them. RebuildAtOrigin reuses the same generator and spawner, while
 * StopChangingLooks and Clear undo the event subscription and the occlusion field.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Keys;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Looks;
using FinToFur.Game.World.Occlusion;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.Core.Levels;

/// <summary>Everything around a level's player: occlusion field, fog, ground, enemies, chest key, camera and light.</summary>
internal sealed class LevelWorld(Level level)
{
    private const int REPLAY_LOOK_BRANCH = 2;

    /// <summary>
    /// Chunk and player are read once, at construction, so the level must already have both by
    /// then.
    /// </summary>
    private readonly CreatureChunk chunk = level.ExistedChunk;
    private readonly Player player = level.Player;
    private readonly TerrainGenerator terrainGenerator = TerrainGenerator.Instance;
    private readonly EnemySpawner enemySpawner = EnemySpawner.Instance;
    private OcclusionField? field;

    /// <summary>
    /// With branches on, only branch 2 gets the second look. Otherwise it alternates with the
    /// completed count of the stage: 1 and 3 show it, 0 and 2 do not.
    /// </summary>
    private bool IsReplayLookDue => AbTestController.IsBranchesAvailable
        ? ProgressManager.EvolutionBranchNumber == REPLAY_LOOK_BRANCH
        : int.IsOddInteger(EvolutionStateManager.Instance.EvolutionStateCompletedCount(chunk.stage));

    /// <summary>
    /// Only the hunter's height is dropped, so the caller's own Y still counts: from the origin, a
    /// hunter at (3, 9, 4) is 5 away. On a tie the earlier one in the list wins.
    /// </summary>
    public static EnemyCreature? FindClosestHunter(Vector3 position)
    {
        EnemyCreature? closest = null;
        var closestDistance = float.MaxValue;
        var hunters = EnemySpawner.Instance.AllHuntersOnSceneNotCleaned;
        for (int i = 0; i < hunters.Count; i++)
        {
            var hunter = hunters[i];
            // The list may still hold destroyed hunters. They get the largest distance, which
            // never passes the strict comparison below, so a list without living hunters gives
            // null.
            var distance = hunter.Exists() ? Vector3.Distance(hunter.Transform.Position with { Y = 0 }, position) : float.MaxValue;
            if (distance < closestDistance)
            {
                closest = hunter;
                closestDistance = distance;
            }
        }

        return closest;
    }

    /// <param name="isCameraGliding">The last level is still in view, so the camera must not jump.</param>
    public void Build(bool isCameraGliding)
    {
        CreateField();
        CameraScaler.Instance.ScaleMultiplier = chunk.isOverridingFovMultiplier ? chunk.fovMultiplier : level.defaultCameraFovMultiplier;

        var bonuses = BonusLevelController.Instance;
        var bonus = bonuses.GetCurrentBonusLevelInfo(chunk, 1);
        var pendingBonus = bonuses.IsBonusLevelAfterLevelEnd ? bonus : null;
        // A bonus chunk counts as a super creature level only when no bonus is pending from the
        // end of a level.
        PlacePlayer(isSuperCreatureLevel: chunk.ChunkType == ChunkType.Bonus && pendingBonus == null);

        var reply = IsReplayLookDue ? chunk.GetChunkComponent<OnReplyComponent>() : null;
        if (reply != null)
        {
            VisualChanger.OnNeedUpdate += VisualChanger_OnNeedUpdate;
        }

        // The second look's fog is null unless it overrides fog, so the chunk's own fog serves
        // both without a second look and with one that leaves fog alone.
        FogController.Instance.SetFog(reply?.FogInfo ?? chunk.FogInfo);
        terrainGenerator.Initialize(
            player,
            chunk.stage,
            chunk.GetChunkComponent<TerrainGenerationComponent>(),
            pendingBonus?.BonusLevelInfo ?? chunk.generationInfo,
            reply,
            chunk.ChunkType == ChunkType.Bonus ? chunk.GetChunkComponent<OnBonusLevelComponent>() : null,
            chunk.isNeedResetChunksAroundPlayer);
        // Needs the ground generated above, and must precede the camera, which may snap to the
        // player's final position.
        StepClear();
        enemySpawner.Initialize(player.Creature, chunk.fishFoodSpeedAnimationValue, chunk, chunk.generationInfo, reply);
        ChestKeySpawner.Instance.Initialize(player, chunk);
        SetUpCamera(isCameraGliding);
        CreateLight();
    }

    /// <summary>Puts the player back at the start, with fresh ground and enemies.</summary>
    public void RebuildAtOrigin()
    {
        var terrain = terrainGenerator;
        enemySpawner.ToggleOffAllAreas();
        terrain.ToggleOffAll();
        terrain.ClearPregenerated();
        // The move comes after the old ground is switched off and before the map update, so that
        // the update runs with the player already at the origin.
        player.Transform.Position = Vector3.Zero;
        terrain.ForceUpdateMap();
        StepClear();
        enemySpawner.ForceUpdate();
    }

    /// <summary>
    /// The event is static and would keep this object reachable. Removing a handler that was never
    /// added does nothing.
    /// </summary>
    public void StopChangingLooks() => VisualChanger.OnNeedUpdate -= VisualChanger_OnNeedUpdate;

    public void Clear() => field?.SceneObject.Destroy();

    /// <summary>The ground may be new, or the last level may have ended on top of something.</summary>
    private void StepClear() => player.Transform.Position = terrainGenerator.GetClosestEmptyPoint(player.Transform.Position);

    private void CreateField()
    {
        field = level.fieldPrefab.Instantiate();
        if (chunk.isNeedRewriteOcclusionOffset)
        {
            field.SetupViewportOffsets(chunk.upCornerOffset, chunk.downCornerOffset);
        }

        field.FollowTransform = player.Transform;
        field.OnLimitsChange += limits => Level.PlayerOcclusionVerticalLimits = limits;
    }

    private void PlacePlayer(bool isSuperCreatureLevel)
    {
        if (isSuperCreatureLevel)
        {
            player.Transform.Position = Vector3.Zero;
        }

        var bonuses = BonusLevelController.Instance;
        // Runs after the move to the origin, so a requested reset position wins over it. The
        // parked player moves too, which keeps both bodies together for the swap.
        if (bonuses.IsNeedResetPlayerPosition)
        {
            player.Transform.Position = bonuses.ResetPlayerPosition;
            if (LevelTransitionController.Instance.PreviousPlayer is { } previous)
            {
                previous.Transform.Position = bonuses.ResetPlayerPosition;
            }
        }
    }

    private void SetUpCamera(bool isGliding)
    {
        var camera = CameraController.Instance;
        camera.Camera.Subject = player.Transform;
        var offset = chunk.isOverridingCamera ? chunk.cameraLocationOffset : level.defaultCameraOffset;
        if (isGliding)
        {
            // Takes over the rest of the new offset at once but keeps the current local position,
            // from which the glide then starts.
            camera.OffsetLocation = offset with { localPosition = camera.OffsetLocation.localPosition };
            camera.GlideTo(offset.localPosition, camera.setInPositionAnimationInfo, level);
        }
        else
        {
            camera.OffsetLocation = offset;
            offset.ApplyLocalLocationImmediately(camera.Transform, player.Transform.Position);
        }

        if (chunk.hasCameraEffect)
        {
            camera.AttachCameraEffect(chunk.cameraEffect!);
        }
    }

    private void CreateLight()
    {
        var light = (chunk.isOverridingLighting ? chunk.lightPrefab! : level.defaultLightPrefab).Instantiate(level.Transform);
        ChestRoomController.Instance.Initialize(chunk, light);
        SuperCreaturesRoomController.Instance.DisableOnShow.Add(light.SceneObject);
    }

    private void VisualChanger_OnNeedUpdate(VisualChanger changer) => changer.Change();
}
