using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The extras that a level has only while the remote switch of that level variant is on.</summary>
internal static class Variants
{
    /// <summary>Food comes in sizes between these factors.</summary>
    public static LevelExtra Sizes(float smallest, float largest) => chunk =>
        chunk.SceneObject.Add(new DifferenceCreatureScaleChunkComponent { minMaxCreatureScale = new(smallest, largest) });

    /// <summary>Now and then a spawn area holds one big catch that counts for more, and the level asks for a higher target.</summary>
    public static LevelExtra BigCatch(EnemyKind kind, float size, int worth, float chance, int target) => chunk =>
        chunk.SceneObject.Add(new SpawnNewCreaturesComponent
        {
            creaturesToSpawn = [new() { enemyCreature = kind.Template, scale = size, overridenWorth = worth }],
            maxCountForSpawn = 1,
            spawnChance = chance,
            eatenCreaturesCountForWin = target,
        });
}
