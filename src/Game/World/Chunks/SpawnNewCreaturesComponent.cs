using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.World.Chunks;

/// <summary>A level variant under a remote switch: a few extra creatures in the spawn areas, and a target to match.</summary>
public sealed class SpawnNewCreaturesComponent : BaseChunkComponent
{
    internal bool isOnlyWithAbTest;
    internal List<CreatureWithScale> creaturesToSpawn = [];
    internal int maxCountForSpawn;
    internal int eatenCreaturesCountForWin;
    internal float spawnChance;

    private readonly List<EnemyCreature> allCreaturesForSpawn = [];

    public override bool IsAvailable => !isOnlyWithAbTest || AbTestController.IsNewDynamicOnNewLevelsAvailable;

    /// <summary>Draws from a bag, so every kind comes up before any repeats. There must be at least one kind.</summary>
    public CreatureWithScale GetCreatureToSpawn()
    {
        if (allCreaturesForSpawn.Count == 0)
        {
            allCreaturesForSpawn.AddRange(creaturesToSpawn.Select(kind => kind.enemyCreature));
        }

        var drawn = allCreaturesForSpawn.RandomValue(isNeedRemoveValue: true);
        return creaturesToSpawn.First(kind => kind.enemyCreature == drawn);
    }
}
