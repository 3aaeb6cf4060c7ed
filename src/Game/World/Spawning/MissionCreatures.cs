/*
 * Begin stores the mission's numbers, scaled by the chunk's tuning, and ChooseAreas then marks
 * evenly spaced areas on the ring and has each try for a creature at once. FollowPlayer repeats
 * that choice when the player has moved far enough from the cell the last ring was centred on.
 * TryAdd takes the creatures from the supply and records them, and hasSpecialEnemy switches both
 * it and FollowPlayer off after Fulfil or ClearSpecials. Without a MissionComponent in the chunk,
 * Begin leaves that flag unset and no mission creature appears.
 */
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Spawning;

/// <summary>Keeps the creature that a mission asks for on a ring of areas around the player, until one has been eaten.</summary>
internal sealed class MissionCreatures(AreaWindow window, EnemySupply supply, CreatureChunk chunk)
{
    private readonly MissionComponent? missionComponent = chunk.GetChunkComponent<MissionComponent>();

    /// <summary>May hold creatures that were destroyed with their area.</summary>
    private readonly List<EnemyCreature> allSpecialCreaturesOnSceneNotCleaned = [];

    private EnemyCreature? specialEnemyCreature;
    private bool hasSpecialEnemy;
    private float specialEnemySpawnChance;
    private int spawnRangeInAreas;
    private int maxSpecialCreatureOnScene;
    private int distanceForRegenerate;
    private Vector2Int centerOfSpecialCreaturesSquare;

    public IReadOnlyList<EnemyCreature> Spawned => allSpecialCreaturesOnSceneNotCleaned;

    public void Begin(Mission mission)
    {
        if (missionComponent is not { } tuning)
        {
            return;
        }

        hasSpecialEnemy = true;
        specialEnemyCreature = mission.specialCreaturePrefab;
        specialEnemySpawnChance = mission.spawnChance;
        spawnRangeInAreas = Scaled(mission.spawnRangeInAreas);
        // An override is taken as it stands, neither multiplied nor raised to 1, so it can be 0,
        // and ChooseAreas then picks no area.
        maxSpecialCreatureOnScene = tuning.isOverridingMaxSpecialCreatures ? tuning.maxSpecialCreatures : Scaled(mission.maxSpecialCreatureOnScene);
        distanceForRegenerate = Scaled(mission.regenerateCreaturesChunkDistance);
        // This comes last, because the chosen areas may ask for a creature at once and the numbers
        // above must be in place by then.
        ChooseAreas();

        // With a multiplier of 0.1, a value of 2 becomes 0.2, rounds to 0 and is raised to 1.
        int Scaled(int value) => Math.Max(Maths.RoundToInt(tuning.missionDifficultyMultiplier * value), 1);
    }

    public void FollowPlayer()
    {
        var travelled = window.PlayerCell - centerOfSpecialCreaturesSquare;
        // Cells are counted along both axes: 2 across and 1 back make 3, enough to renew the ring
        // when distanceForRegenerate is 3.
        if (hasSpecialEnemy && Math.Abs(travelled.X) + Math.Abs(travelled.Y) >= distanceForRegenerate)
        {
            ChooseAreas();
        }
    }

    public EnemyCreature? TryAdd(Vector3 position, SpawnArea area)
    {
        // Were those that went with their area to count against the limit, the mission could soon no longer be won.
        allSpecialCreaturesOnSceneNotCleaned.RemoveAll(static special => !special.Exists() || !special.IsActiveEnemy);
        if (!hasSpecialEnemy || specialEnemyCreature is not { } prefab || missionComponent is not { } tuning
            || allSpecialCreaturesOnSceneNotCleaned.Count > maxSpecialCreatureOnScene || Chance.Value > specialEnemySpawnChance
            || chunk.ChunkType == ChunkType.Bonus)
        {
            return null;
        }

        var special = supply.TakeSpecial(prefab, position, area, tuning.missionCreatureScale);
        if (!chunk.IsNeedCountMissionEnemiesAsConsumedCreature)
        {
            special.ForceOverrideWorth(0);
        }

        special.IsSpecial = true;
        allSpecialCreaturesOnSceneNotCleaned.Add(special);
        return special;
    }

    public void Forget(EnemyCreature special) => allSpecialCreaturesOnSceneNotCleaned.Remove(special);

    /// <summary>Sends the remaining creatures into hiding. Returns false when none was wanted any more.</summary>
    public bool Fulfil()
    {
        if (!hasSpecialEnemy)
        {
            return false;
        }

        hasSpecialEnemy = false;
        // FindAll returns a separate list, so the loop holds even if ending a creature leads to
        // Forget and shortens the field.
        foreach (var special in allSpecialCreaturesOnSceneNotCleaned.FindAll(static special => special.Exists()))
        {
            special.LevelEnded(isNeedChangeOnFinishState: true);
            special.IsDestroyingWhenHidden = true;
        }

        return true;
    }

    /// <summary>Ends the mission's creatures with their level.</summary>
    public void ClearSpecials()
    {
        hasSpecialEnemy = false;
        foreach (var special in allSpecialCreaturesOnSceneNotCleaned)
        {
            if (special.Exists())
            {
                special.SceneObject.Destroy();
            }
        }

        allSpecialCreaturesOnSceneNotCleaned.Clear();
    }

    private void ChooseAreas()
    {
        centerOfSpecialCreaturesSquare = window.PlayerCell;
        int halfSide = Math.Min(spawnRangeInAreas, Math.Min(window.Info.xViewDistance, window.Info.yViewDistance.X));
        List<SpawnArea> ring = [.. window.RingAroundPlayer(halfSide)];
        // Whole division spaces the picks: 16 areas and a maximum of 3 give a step of 5 and the
        // indexes 4, 9 and 14. A maximum above the ring's size gives a step of 0, which the loop
        // condition turns into no picks instead of an endless loop.
        int step = maxSpecialCreatureOnScene > 0 ? ring.Count / maxSpecialCreatureOnScene : 0;
        for (int place = step; step > 0 && place <= ring.Count; place += step)
        {
            // The mark must come first, since TryAddSpecialCreature does nothing in an unmarked
            // area. It stays set, so the area tries again when it is next populated.
            ring[place - 1].IsWithSpecialCreatures = true;
            ring[place - 1].TryAddSpecialCreature();
        }
    }
}
