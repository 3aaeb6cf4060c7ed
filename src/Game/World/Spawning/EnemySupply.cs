using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Pooling;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Spawning;

/// <summary>The kinds of enemy of one level and their pools. Takes an enemy out and readies it for a new life.</summary>
internal sealed class EnemySupply(EnemySpawner spawner, Creature player, CreatureChunk chunk, GenerationInfo info, float levelFishFoodSpeed)
{
    private const float MAX_NAVMESH_SAMPLE_POSITION_RADIUS = 1;
    private const int FULL_TURN = 360;

    private readonly List<HunterChanceSpawn> huntersPrefabs = [];

    private readonly SpawnDifferentCreatureChunkComponent? spawnDifferentCreatureChunkComponent = DifferentCreaturesOf(chunk);

    /// <summary>Picks the kind of each food creature.</summary>
    private readonly Func<EnemyCreature> getCreatureToSpawn = FoodPickerOf(DifferentCreaturesOf(chunk), info);

    /// <summary>The food whose pooled creatures wear this level's materials, and keep them until they are given others.</summary>
    private readonly EnemyCreature? repaintedFood = info.Materials.Count > 0 ? info.enemyPrefab : null;

    private readonly List<EnemyCreature?> creaturePrefabsToSpawnInPool =
        [info.enemyPrefab, .. DifferentCreaturesOf(chunk)?.GetAllCreaturesToSpawn() ?? []];

    /// <summary>Makes this level's pools, and drops those of the previous level's food that it has no use for.</summary>
    public void Stock(EnemySupply? previous)
    {
        foreach (var unused in previous?.creaturePrefabsToSpawnInPool.Except(creaturePrefabsToSpawnInPool) ?? [])
        {
            PoolManager.Instance.ClearSimplePool(unused);
        }

        if (previous?.repaintedFood is { } stale && stale != repaintedFood)
        {
            PoolManager.Instance.ClearSimplePool(stale);
        }

        if (info.enemyPrefab.Exists())
        {
            CreatePool(info.enemyPrefab, info.amountOfPregeneratedCreatures);
        }

        foreach (var prefab in spawnDifferentCreatureChunkComponent?.GetAllCreaturesToSpawn() ?? [])
        {
            CreatePool(prefab, count: 0);
        }

        if (!info.isWithHunter)
        {
            return;
        }

        if (info.hunterPrefab.Exists())
        {
            huntersPrefabs.Add(new(info.hunterPrefab, weight: 1));
        }

        huntersPrefabs.AddRange(info.hunterPrefabs);
        foreach (var hunter in huntersPrefabs)
        {
            CreatePool(hunter.hunterPrefab, info.amountOfPregeneratedHunters);
        }
    }

    /// <summary>
    /// Makes the food pools of levels still to come, so that moving on to one builds no herd in the middle of play. Pools made
    /// ahead for a stage that was left before they were used go, except those that the level now played takes from.
    /// </summary>
    /// <param name="anticipatedFood">The food whose pools were made ahead so far; it is kept up to date.</param>
    public static void Anticipate(IEnumerable<GenerationInfo> levels, EnemySupply? current, HashSet<EnemyCreature> anticipatedFood)
    {
        var foods = levels.Where(static info => info.enemyPrefab.Exists()).ToList();
        foreach (var unused in anticipatedFood.Where(food => !foods.Any(info => info.enemyPrefab == food)).ToList())
        {
            anticipatedFood.Remove(unused);
            if (current?.creaturePrefabsToSpawnInPool.Contains(unused) != true)
            {
                PoolManager.Instance.ClearSimplePool(unused);
            }
        }

        foreach (var info in foods)
        {
            anticipatedFood.Add(info.enemyPrefab!);
            CreatePool(info.enemyPrefab!, info.amountOfPregeneratedCreatures);
        }
    }

    public EnemyCreature TakeFood(Vector3 position, SpawnArea area, float fishFoodSpeedAnimationValue)
    {
        var poolPrefab = getCreatureToSpawn();
        return AddEnemy(poolPrefab, Seat(poolPrefab, position) ?? position, area, fishFoodSpeedAnimationValue,
            isMaterialsDisabled: poolPrefab != info.enemyPrefab, isDifferentScaleAvailable: true);
    }

    public EnemyCreature TakeAdditional(EnemyCreature poolPrefab, Vector3 position, SpawnArea area) =>
        AddEnemy(poolPrefab, Seat(poolPrefab, position) ?? position, area, levelFishFoodSpeed, isMaterialsDisabled: true, isDifferentScaleAvailable: true);

    public EnemyCreature TakeSpecial(EnemyCreature poolPrefab, Vector3 position, SpawnArea area, float scale)
    {
        var special = AddEnemy(poolPrefab, Seat(poolPrefab, position) ?? position, area, 0, isMaterialsDisabled: true, isDifferentScaleAvailable: false);
        special.Transform.LocalScale = new(scale);
        return special;
    }

    /// <summary>Null when the level has no hunters, or the one drawn could not walk from there.</summary>
    public EnemyCreature? TakeHunter(Vector3 position, SpawnArea area) =>
        WeightHandler.GetRandom(huntersPrefabs) is { } poolPrefab && SnapToNavMesh(poolPrefab, position) is { } seat
            ? AddEnemy(poolPrefab, seat, area, 0, isMaterialsDisabled: true, isDifferentScaleAvailable: false)
            : null;

    // A waiting enemy stays an active object, because switching whole trees on and off is what pooling is meant to save.
    private static void CreatePool(EnemyCreature prefab, int count) =>
        PoolManager.Instance.CreateSimplePool(prefab, count, isNeedEnableObjects: false, static enemy => enemy.DisableEnemy());

    /// <summary>
    /// For food, additional and mission creatures: a walker's nearest point of the navigation mesh, or null; for one that
    /// can't walk an open point, as it could never leave a rock or a bush it was put in.
    /// </summary>
    private static Vector3? Seat(EnemyCreature prefab, Vector3 position) =>
        prefab.Creature.MovementType == MovementType.NavMesh ? SnapToNavMesh(prefab, position) : Seating.OpenPointNear(position);

    /// <summary>A walker's nearest point of the navigation mesh, or null when there is none; any other creature keeps its point.</summary>
    private static Vector3? SnapToNavMesh(EnemyCreature prefab, Vector3 position)
    {
        if (prefab.Creature.MovementType != MovementType.NavMesh)
        {
            return position;
        }

        var areas = prefab.Creature.NavMeshAgent?.Areas ?? NavAreas.All;
        return NavQuery.TrySample(position, MAX_NAVMESH_SAMPLE_POSITION_RADIUS, out var nearest, areas) ? nearest : null;
    }

    private static SpawnDifferentCreatureChunkComponent? DifferentCreaturesOf(CreatureChunk chunk) =>
        NewLevelsAbTests.Instance.IsDifferenceCreatesAvailable ? chunk.GetChunkComponent<SpawnDifferentCreatureChunkComponent>() : null;

    private static Func<EnemyCreature> FoodPickerOf(SpawnDifferentCreatureChunkComponent? differentCreatures, GenerationInfo info) =>
        () => differentCreatures?.GetRandomEnemyCreatureOrNullInDefaultCreature() ?? info.enemyPrefab
            ?? throw new InvalidOperationException("The level has no food.");

    /// <summary>Takes an enemy of <paramref name="poolPrefab"/> from its pool and readies it for a new life.</summary>
    private EnemyCreature AddEnemy(
        EnemyCreature poolPrefab,
        Vector3 position,
        SpawnArea area,
        float fishFoodSpeedAnimationValue,
        bool isMaterialsDisabled,
        bool isDifferentScaleAvailable)
    {
        var enemy = PoolManager.Instance.GetObject(poolPrefab, spawner.Transform, position);
        enemy.ToggleColliders(true);
        enemy.Transform.EulerAngles = enemy.Transform.EulerAngles with { Y = Chance.Range(0, FULL_TURN) };
        var material = !isMaterialsDisabled && info.Materials.Count > 0 ? WeightHandler.GetRandom(info.Materials) : null;

        // In its last life it may have been given another size and worth.
        enemy.Transform.LocalScale = isDifferentScaleAvailable && VariedScale() is { } scale ? new(scale) : poolPrefab.Transform.LocalScale;
        enemy.ForceOverrideWorth(poolPrefab.Worth);

        enemy.Initialize(player, area, fishFoodSpeedAnimationValue, isSettingMaterial: material is not null, material);
        enemy.IsEnabled = true;
        enemy.ToggleRenderers(!spawner.isHidingCreaturesOnCreate);
        enemy.PoolId = poolPrefab;
        spawner.RegisterExtraEnemy(enemy);
        return enemy;
    }

    private float? VariedScale() => NewLevelsAbTests.Instance.IsDifferenceCreatureScaleComponent
        ? chunk.GetChunkComponent<DifferenceCreatureScaleChunkComponent>()?.minMaxCreatureScale.RandomValue()
        : null;
}
