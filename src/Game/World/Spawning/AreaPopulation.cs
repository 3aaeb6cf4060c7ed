/*
 * Decides what one spawn area holds and lists it there. Food depends on position, through a
 * lattice of points tested against the area's GenerationInfo, while hunters and additional
 * creatures are rolled by chance and put at or near random points. The spawner supplies each
 * creature and the area then records it, so nothing is stored here.
 */
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.World.Spawning;

/// <summary>Fills one spawn area: food where the noise is high, hunters by chance, and the level's additional creatures.</summary>
internal readonly struct AreaPopulation(SpawnArea area, EnemySpawner spawner)
{
    private GenerationInfo Info => area.GenerationInfo;

    public void AddFood(float fishFoodSpeedAnimationValue)
    {
        int side = Info.HasFoodLattice ? Info.LatticeSide : 0;
        var corner = area.Position - new Vector3(Info.size / 2, 0, Info.size / 2);
        for (int column = 1; column <= side; column++)
        {
            for (int row = 1; row <= side; row++)
            {
                // Columns and rows count from 1, so with a size of 10 and a grid of 2 the first
                // point lies at -5 + 2 = -3 from the centre on both axes.
                var point = corner + new Vector3(column, 0, row) * Info.sizeOfGrid;
                if (Info.IsFoodAt(point))
                {
                    area.AddNewCreature(spawner.AddFood(point, area, fishFoodSpeedAnimationValue));
                }
            }
        }
    }

    public void AddHunters(Vector3 playerPosition)
    {
        if (!Info.AllowsHunters(area.Position, playerPosition))
        {
            return;
        }

        // The chance is rolled anew before each hunter, so at 0.5 a second one comes in about a
        // quarter of cases, if maxEnemiesForChunk allows it.
        for (int added = 0; Chance.Value < Info.hunterSpawnChance && added < Info.maxEnemiesForChunk; added++)
        {
            if (!spawner.TryAddHunter(TerrainGenerator.Instance.GetClosestEmptyPoint(area.RandomPoint), area, out var hunter))
            {
                return;
            }

            area.AddNewHunter(hunter);
        }
    }

    public void AddAdditionalCreatures(SpawnNewCreaturesComponent? source)
    {
        if (source is null || !NewLevelsAbTests.Instance.IsNewCreaturesComponentAvailable || Chance.Value > source.spawnChance)
        {
            return;
        }

        for (int left = Chance.Range(1, source.maxCountForSpawn + 1); left > 0; left--)
        {
            var kind = source.GetCreatureToSpawn();
            var creature = spawner.AddNewCreatureOnPoint(area.RandomPoint, area, kind.enemyCreature);
            creature.Transform.LocalScale = new(kind.scale);
            // Zero or less leaves the creature its own worth.
            if (kind.overridenWorth > 0)
            {
                creature.ForceOverrideWorth(kind.overridenWorth);
            }

            area.AddNewCreature(creature);
        }
    }
}
