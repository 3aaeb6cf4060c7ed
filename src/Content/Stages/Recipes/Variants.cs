using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The extras that a level has only while the remote switch of that level variant is on.</summary>
internal static class Variants
{
    /// <summary>How often each further kind of food comes, for every one of the staple.</summary>
    private const float SIDE_DISH_WEIGHT = 0.4f;

    /// <summary>Other kinds are mixed in with the staple. Every level has this for the food of its stage.</summary>
    public static LevelExtra MixedFood(IEnumerable<EnemyKind> kinds) => chunk =>
        chunk.SceneObject.Add(new SpawnDifferentCreatureChunkComponent
        {
            additionalCreatures =
                [.. kinds.Select(kind => new WeightedEnemyCreature { creature = kind.Template, weight = SIDE_DISH_WEIGHT })],
        });

    /// <summary>The player is faster by a factor, food stands closer by the same, and the level asks for a higher target.</summary>
    public static LevelExtra Brisk(float pace, int target) => chunk =>
    {
        var hero = chunk.playerCreaturePrefab;
        chunk.SceneObject.Add(new NewDynamicChunkComponent
        {
            speed = hero.speed * pace,
            rotationSpeed = hero.rotationSpeed * pace,
            animatorController = hero.animator!.Controller!,
            size = chunk.generationInfo.size,
            sizeOfGrid = chunk.generationInfo.sizeOfGrid / pace,
            spawnThreshold = chunk.generationInfo.spawnThreshold,
            eatenCountForWin = target,
        });
    };

    /// <summary>The player has another number of hearts.</summary>
    public static LevelExtra Hearts(int count) => chunk => chunk.SceneObject.Add(new NewHealthBarChunkComponent
    {
        hasHealthBar = true,
        healthBar = HealthBars.Hearts,
        healthBarLocationOffset = HealthBars.OverCounter,
        healthCount = count,
    });

    /// <summary>Another hunter comes, by this chance in each spawn area, and the player has the hearts to stand it.</summary>
    public static LevelExtra OtherHunters(EnemyKind kind, float chance, int hearts) => chunk =>
        chunk.SceneObject.Add(new NewHuntersChunkComponent
        {
            hunterPrefab = kind.Template,
            spawnChance = chance,
            hasHealthBar = true,
            healthBar = HealthBars.Hearts,
            healthBarLocationOffset = HealthBars.OverCounter,
            healthCount = hearts,
        });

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
