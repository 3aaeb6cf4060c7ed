/*
 * Prepares the score canvas from the level's aim component, then searches the pregenerated tiles
 * afresh in each update and raises OnClosestAimUpdated with the flattened points of player and
 * aim. Initialize stores the component that UpdateLevelComponent depends on; without one, or when
 * the aim is not a single one, updates do nothing.
 */
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.Creatures.Aiming;

/// <summary>In a level with a single aim, finds that aim on the preset tiles every frame and tells where it is.</summary>
public sealed class AimObjectComponentSystem : BaseLevelComponentSystem
{
    private AimObjectComponent? aimObjectComponent;

    /// <summary>The player's and the aim's points on the ground, the aim's icon and its arrow.</summary>
    public static event Action<Vector3, Vector3, Sprite?, Sprite?>? OnClosestAimUpdated;

    public override void Initialize(CreatureChunk chunk, Level level)
    {
        base.Initialize(chunk, level);
        // A bonus chunk counts as having no aim, so its icon, score hiding and search are all
        // skipped.
        aimObjectComponent = chunk.ChunkType == ChunkType.Bonus ? null : chunk.GetChunkComponent<AimObjectComponent>();
        if (aimObjectComponent is { isNeedShowOnAimImage: true })
        {
            level.ScoreCanvas.SetAimIcon(aimObjectComponent.aimSprite);
        }

        if (aimObjectComponent is { isScoreHidden: true })
        {
            level.ScoreCanvas.Hide(true);
        }
    }

    public override void UpdateLevelComponent()
    {
        if (aimObjectComponent is not { isOneAim: true })
        {
            return;
        }

        var tiles = TerrainGenerator.Instance.PregeneratedGroundChunks;
        var from = player.Transform.Position;
        // Ground objects are compared by distance, while enemies are taken in list order.
        var aim = aimObjectComponent.isGroundControllerAim ? NearestAimObject(tiles, from) : FirstAimEnemy(tiles);
        // A missing aim or a null position raises no event for this frame.
        if (aim?.Position is { } position)
        {
            OnClosestAimUpdated?.Invoke(from.Flat(), position.Flat(), aim.UiIcon, aim.UiArrowIcon);
        }
    }

    private static IAimable? NearestAimObject(IReadOnlyList<GroundChunk> tiles, Vector3 from)
    {
        IAimable? nearest = null;
        // Starting from the largest float lets the first aim found win. Squared distances order
        // the same way as real ones (3 and 4 away give 9 < 16) and need no root; on a tie the
        // earlier aim stays.
        float shortest = float.MaxValue;
        for (int tile = 0; tile < tiles.Count; tile++)
        {
            var controllers = tiles[tile].GroundControllers;
            for (int i = 0; i < controllers.Count; i++)
            {
                if (controllers[i] is IAimable { IsAim: true, Position: { } position } aim
                    && Vector3.DistanceSquared(position, from) < shortest)
                {
                    nearest = aim;
                    shortest = Vector3.DistanceSquared(position, from);
                }
            }
        }

        return nearest;
    }

    private static EnemyCreature? FirstAimEnemy(IReadOnlyList<GroundChunk> tiles)
    {
        for (int tile = 0; tile < tiles.Count; tile++)
        {
            var enemies = tiles[tile].PlacedEnemies;
            for (int i = 0; i < enemies.Count; i++)
            {
                // An entry that no longer exists is passed over before its IsAim is read.
                if (enemies[i].Exists() && enemies[i].IsAim)
                {
                    return enemies[i];
                }
            }
        }

        return null;
    }
}
