using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Spawning;

/// <summary>Keeps the creature that a mission asks for on a ring of areas around the player, until one has been eaten.</summary>
internal sealed class MissionCreatures(AreaWindow window, EnemySupply supply, CreatureChunk chunk)
{
    private readonly MissionComponent? missionComponent = chunk.GetChunkComponent<MissionComponent>();
    private readonly List<EnemyCreature> spawned = [];

    private Request? wanted;
    private Vector2Int ringCentre;

    /// <summary>May hold creatures that were destroyed with their area.</summary>
    public IReadOnlyList<EnemyCreature> Spawned => spawned;

    public void Begin(Mission mission)
    {
        if (missionComponent is not { } tuning)
        {
            return;
        }

        wanted = new(
            mission.specialCreaturePrefab,
            tuning.missionCreatureScale,
            mission.spawnChance,
            Scaled(mission.spawnRangeInAreas),
            tuning.isOverridingMaxSpecialCreatures ? tuning.maxSpecialCreatures : Scaled(mission.maxSpecialCreatureOnScene),
            Scaled(mission.regenerateCreaturesChunkDistance));
        ChooseAreas(wanted);

        int Scaled(int value) => Math.Max(Maths.RoundToInt(tuning.missionDifficultyMultiplier * value), 1);
    }

    public void FollowPlayer()
    {
        var travelled = window.PlayerCell - ringCentre;
        if (wanted is not null && Math.Abs(travelled.X) + Math.Abs(travelled.Y) >= wanted.DistanceForRegenerate)
        {
            ChooseAreas(wanted);
        }
    }

    public EnemyCreature? TryAdd(Vector3 position, SpawnArea area)
    {
        // Were those that went with their area to count against the limit, the mission could soon no longer be won.
        spawned.RemoveAll(static special => !special.Exists() || !special.IsActiveEnemy);
        if (wanted is null || spawned.Count > wanted.MaxOnScene || Chance.Value > wanted.SpawnChance || chunk.ChunkType == ChunkType.Bonus)
        {
            return null;
        }

        var special = supply.TakeSpecial(wanted.Prefab, position, area, wanted.Scale);
        if (!chunk.isNeedCountMissionEnemiesAsConsumedCreature)
        {
            special.ForceOverrideWorth(0);
        }

        special.IsSpecial = true;
        spawned.Add(special);
        return special;
    }

    public void Forget(EnemyCreature special) => spawned.Remove(special);

    /// <summary>Ends the mission's creatures with their level.</summary>
    public void ClearSpecials()
    {
        wanted = null;
        foreach (var special in spawned)
        {
            if (special.Exists())
            {
                special.SceneObject.Destroy();
            }
        }

        spawned.Clear();
    }

    /// <summary>Sends the remaining creatures into hiding. Returns false when none was wanted any more.</summary>
    public bool Fulfil()
    {
        if (wanted is null)
        {
            return false;
        }

        wanted = null;
        foreach (var special in spawned.FindAll(static special => special.Exists()))
        {
            special.LevelEnded(isNeedChangeOnFinishState: true);
            special.IsDestroyingWhenHidden = true;
        }

        return true;
    }

    private void ChooseAreas(Request request)
    {
        ringCentre = window.PlayerCell;
        int halfSide = Math.Min(request.RangeInAreas, Math.Min(window.Info.xViewDistance, window.Info.yViewDistance.X));
        List<SpawnArea> ring = [.. window.RingAroundPlayer(halfSide)];
        int step = request.MaxOnScene > 0 ? ring.Count / request.MaxOnScene : 0;
        for (int place = step; step > 0 && place <= ring.Count; place += step)
        {
            ring[place - 1].IsWithSpecialCreatures = true;
            ring[place - 1].TryAddSpecialCreature();
        }
    }

    private sealed record Request(
        EnemyCreature Prefab, float Scale, float SpawnChance, int RangeInAreas, int MaxOnScene, int DistanceForRegenerate);
}
