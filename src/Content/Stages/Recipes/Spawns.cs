using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>How food and hunters are spread over a level. Food stands on a lattice wherever a noise rises above a threshold.</summary>
/// <param name="Spacing">The step of the lattice.</param>
/// <param name="NoiseScale">The lower it is, the larger and rarer the groups.</param>
/// <param name="Threshold">Of the noise, at a density of 1.</param>
/// <param name="FoodPerArea">What these give on average.</param>
public sealed record Spawns(float Spacing, float NoiseScale, float Threshold, float FoodPerArea)
{
    /// <summary>About the width of the view. The window of areas below reaches past the view of the tallest screen.</summary>
    private const float AREA_SIDE = 12;

    private const int COLUMNS_ASIDE = 2;
    private const int ROWS_BEHIND = 2;
    private const int ROWS_AHEAD = 3;
    private const int AREA_COUNT = (2 * COLUMNS_ASIDE + 1) * (ROWS_BEHIND + 1 + ROWS_AHEAD);

    /// <summary>Just lets in the areas at the rim of the window, so that no hunter starts a level in view.</summary>
    private const float HUNTER_FREE_RADIUS = 29;

    /// <summary>Lowering the threshold by this much about doubles the food.</summary>
    private const float THRESHOLD_PER_DOUBLING = 0.085f;

    /// <summary>The pools hold this much more than an average window, so that they hardly ever grow during play.</summary>
    private const float POOL_RESERVE = 1.25f;

    /// <summary>Tight groups of about four to twelve, one of them straight ahead of the starting point.</summary>
    public static Spawns Schools { get; } = new(Spacing: 1.5f, NoiseScale: 0.15f, Threshold: 0.72f, FoodPerArea: 4);

    /// <summary>Ones and twos, evenly spread.</summary>
    public static Spawns Scattered { get; } = new(Spacing: 2.4f, NoiseScale: 0.475f, Threshold: 0.65f, FoodPerArea: 3);

    /// <summary>For levels that have only what their tiles carry.</summary>
    public static Spawns Nothing { get; } = Scattered with { Density = 0 };

    /// <summary>Roughly a factor on the amount of food.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The chance that an area holds a hunter. The view covers two or three areas.</summary>
    public float Hunters { get; init; }

    /// <summary>How many hunters an area may hold. Each one after the first comes with the same chance again.</summary>
    public int MaxHuntersPerArea { get; init; } = 1;

    /// <summary>Fresh settings for one chunk.</summary>
    public GenerationInfo ToInfo(EnemyCreature? food, EnemyCreature? hunter) => new()
    {
        size = AREA_SIDE,
        xViewDistance = COLUMNS_ASIDE,
        yViewDistance = new(ROWS_BEHIND, ROWS_AHEAD),
        isNeedCheckHunterSpawnAreas = true,
        isNeedCheckCreaturesSpawnAreas = true,

        enemyPrefab = food,
        sizeOfGrid = Spacing,
        perlinNoiseScale = NoiseScale,
        spawnThreshold = Density > 0 ? Threshold - THRESHOLD_PER_DOUBLING * MathF.Log2(Density) : 1,
        amountOfPregeneratedCreatures = PoolFor(FoodPerArea * Density),
        isCalculatingFlockingPoint = true,
        amountOfUsagesForUpdate = 0,

        isWithHunter = hunter is not null && Hunters > 0,
        hunterPrefab = hunter,
        hunterSpawnChance = Hunters,
        maxEnemiesForChunk = MaxHuntersPerArea,
        noEnemiesSpawnRadius = HUNTER_FREE_RADIUS,
        amountOfPregeneratedHunters = PoolFor(Hunters * MaxHuntersPerArea),
    };

    private static int PoolFor(float perArea) => Maths.CeilToInt(perArea * AREA_COUNT * POOL_RESERVE);
}
