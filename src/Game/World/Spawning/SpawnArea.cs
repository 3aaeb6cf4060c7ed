/*
 * An area fills itself through Populate when it is built active or switched on, and gives its
 * enemies back to the spawner when it is switched off or destroyed. Food, hunters and mission
 * creatures are held in separate lists, because they are removed in different ways. Between those
 * moments CheckCreaturesOnPositions passes on enemies that have wandered out of the square, and
 * the spawner may add others through the AddNew methods. Reading FlockingPoint also drives its own
 * update, so the point follows the food without a separate tick.
 */
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.World.Spawning;

/// <summary>One square of the spawner's grid, and the enemies that belong to it. They leave the world when it does.</summary>
public sealed class SpawnArea
{
    private readonly List<EnemyCreature> creatures = [];
    private readonly List<EnemyCreature> hunters = [];
    private readonly List<EnemyCreature> specialCreatures = [];
    private readonly SpawnNewCreaturesComponent? spawnNewCreaturesComponent;
    /// <summary>
    /// Null in an area that never spawns; Populate tests it, and Keeper falls back on the shared
    /// spawner.
    /// </summary>
    private readonly EnemySpawner? enemySpawner;
    private readonly float currentFishFoodSpeedAnimationValue;
    private readonly float halfAreaSize;

    private Vector3 flockingPoint;
    /// <summary>
    /// Counts reads since the point was last moved. It stands still while the point is fixed or not
    /// calculated from the food.
    /// </summary>
    private int flockingPointUsed;
    private bool isFlockingPointFixed;

    /// <summary>An area that never spawns anything, for the cell in which the player appears.</summary>
    public SpawnArea(
        Vector3 position, GenerationInfo info, SpawnNewCreaturesComponent? spawnNewCreaturesComponent, bool isActivatedImmediately)
    {
        Position = position;
        GenerationInfo = info;
        this.spawnNewCreaturesComponent = spawnNewCreaturesComponent;
        // RandomPoint reads Position and GenerationInfo, so both must be set before this.
        flockingPoint = RandomPoint;
        IsActive = isActivatedImmediately;
    }

    public SpawnArea(
        Vector3 position,
        GenerationInfo info,
        EnemySpawner spawner,
        float fishFoodSpeedAnimationValue,
        bool isNeedGenerateHunters,
        SpawnNewCreaturesComponent? spawnNewCreaturesComponent,
        bool isActivatedImmediately)
        : this(position, info, spawnNewCreaturesComponent, isActivatedImmediately)
    {
        enemySpawner = spawner;
        currentFishFoodSpeedAnimationValue = fishFoodSpeedAnimationValue;
        halfAreaSize = info.size / 2;
        if (isActivatedImmediately)
        {
            Populate(isNeedGenerateHunters);
            // Counts as a first read, so with amountOfUsagesForUpdate at 0 the point moves to the
            // middle of the new food at once.
            CountFlockingPointRead();
        }
    }

    /// <summary>The centre, in whole units and at height 0.</summary>
    public Vector3 Position { get; }

    public GenerationInfo GenerationInfo { get; }

    public bool IsActive { get; private set; }

    /// <summary>
    /// While true the gathering point stays where it is, however far the food itself has moved.
    /// </summary>
    public bool IsFlockingPointFixed
    {
        get => isFlockingPointFixed;
        set => isFlockingPointFixed = value;
    }

    public bool IsWithSpecialCreatures { get; set; }

    public IReadOnlyList<EnemyCreature> Creatures => creatures;

    public IReadOnlyList<EnemyCreature> Hunters => hunters;

    public IReadOnlyList<EnemyCreature> SpecialCreatures => specialCreatures;

    /// <summary>
    /// RandomOffset is drawn anew at each mention, so the two coordinates are independent and the
    /// point can lie anywhere in the square, at height 0.
    /// </summary>
    public Vector3 RandomPoint => Position + new Vector3(RandomOffset, 0, RandomOffset);

    /// <summary>Where the area's food gathers. Every so many reads it moves to the middle of that food.</summary>
    public Vector3 FlockingPoint
    {
        get
        {
            CountFlockingPointRead();
            return flockingPoint;
        }
    }

    private float RandomOffset => Chance.Range(-GenerationInfo.size / 2, GenerationInfo.size / 2);

    // Even an area that spawns nothing takes in strays, and must be able to give them back.
    private EnemySpawner Keeper => enemySpawner ?? EnemySpawner.Instance;

    /// <summary>
    /// Edges count as inside and height is ignored, so a creature above or below the square still
    /// belongs to it.
    /// </summary>
    public bool IsPointInArea(Vector3 point) =>
        MathF.Abs(point.X - Position.X) <= halfAreaSize && MathF.Abs(point.Z - Position.Z) <= halfAreaSize;

    /// <summary>
    /// Unlike IsPointInArea this measures in three dimensions from a centre at height 0, so the
    /// point's height adds to the distance.
    /// </summary>
    public bool IsInRange(Vector3 point, float range) => Vector3.Distance(point, Position) < range;

    /// <summary>
    /// Only a change of state does any work. Switching on an active area adds nothing, even when
    /// hunters are asked for.
    /// </summary>
    public void ToggleArea(bool isEnabled, bool isNeedGenerateHunters = false)
    {
        if (isEnabled && !IsActive)
        {
            Populate(isNeedGenerateHunters);
        }
        else if (!isEnabled && IsActive)
        {
            HandBack(creatures, isHunter: false);
            RemoveHunters();
            // Each creature leaves the list before the spawner hears of it, so the loop ends even
            // if the spawner calls back to remove the same one.
            while (TakeLast(specialCreatures) is { } special)
            {
                Keeper.RemoveSpecialEnemy(special);
            }
        }

        IsActive = isEnabled;
    }

    public void DestroyArea(bool isNeedDestroyEnemies)
    {
        HandBack(creatures, isHunter: false, isNeedDestroyEnemies);
        HandBack(hunters, isHunter: true, isNeedDestroyEnemies);
        // Mission creatures are destroyed whatever isNeedDestroyEnemies says, and do not go back
        // to a pool.
        while (TakeLast(specialCreatures) is { } special)
        {
            Keeper.RemoveEnemy(special, isHunter: false, isNeedStoreInPool: false, isNeedDestroy: true);
        }

        IsActive = false;
    }

    public void RemoveHunters() => HandBack(hunters, isHunter: true);

    /// <summary>Hands the hunters that have left the square, and on request its visible food too, to the nearest area.</summary>
    public void CheckCreaturesOnPositions(bool isWithCreatures)
    {
        HandOverStrays(hunters, isOnlyVisible: false);
        if (isWithCreatures)
        {
            HandOverStrays(creatures, isOnlyVisible: true);
        }
    }

    public void TryAddSpecialCreature()
    {
        // The spawner may refuse, and then the list stays as it was. The mark is kept, so a later
        // call can still succeed.
        if (IsWithSpecialCreatures && Keeper.TryAddSpecialCreature(RandomPoint, this, out var special))
        {
            specialCreatures.Add(special);
        }
    }

    public void AddNewHunter(EnemyCreature enemyCreature) => hunters.Add(enemyCreature);

    public void AddNewCreature(EnemyCreature creature) => creatures.Add(creature);

    public void RemoveCreature(EnemyCreature enemy, bool isHunter) => (isHunter ? hunters : creatures).Remove(enemy);

    public void RemoveEnemyFromArea(EnemyCreature? creature)
    {
        // A null or destroyed creature is ignored, since IsHunter can only be asked of one that
        // exists.
        if (creature.Exists())
        {
            RemoveCreature(creature, creature.IsHunter);
        }
    }

    public void RemoveSpecialEnemyFromArea(EnemyCreature? creature)
    {
        if (creature.Exists())
        {
            specialCreatures.Remove(creature);
        }
    }

    private static EnemyCreature? TakeLast(List<EnemyCreature> list)
    {
        // The pattern matches only a list with at least one entry, so an empty list gives null,
        // which ends the callers' loops.
        if (list is not [.., var last])
        {
            return null;
        }

        list.RemoveAt(list.Count - 1);
        return last;
    }

    private void Populate(bool isNeedGenerateHunters)
    {
        // Food already present, such as strays taken in while the area was off, stops the whole
        // refill: hunters, mission creatures and additional ones are left out as well.
        if (creatures.Count > 0 || enemySpawner is null)
        {
            return;
        }

        var population = new AreaPopulation(this, enemySpawner);
        population.AddFood(currentFishFoodSpeedAnimationValue);
        if (isNeedGenerateHunters)
        {
            population.AddHunters(Level.PlayerPosition.GetPosition(null));
        }

        TryAddSpecialCreature();
        population.AddAdditionalCreatures(spawnNewCreaturesComponent);
    }

    private void HandBack(List<EnemyCreature> list, bool isHunter, bool isNeedDestroy = false)
    {
        while (TakeLast(list) is { } enemy)
        {
            Keeper.RemoveEnemy(enemy, isHunter, isNeedStoreInPool: true, isNeedDestroy);
        }
    }

    private void HandOverStrays(List<EnemyCreature> list, bool isOnlyVisible)
    {
        // Backwards, because the nearest area may be this one, which appends the stray again.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var enemy = list[i];
            // Destroyed entries are passed over and stay in the list. Food out of view also stays,
            // while hunters are handed over seen or unseen.
            if (enemy.Exists() && (!isOnlyVisible || enemy.Creature.IsVisible) && !IsPointInArea(enemy.Creature.CurrentPosition))
            {
                // Removal comes before the search for a new area; if that area is this one, the
                // later order would take out the wrong entry or leave it listed twice.
                list.RemoveAt(i);
                Keeper.FindSpawnAreaForCreature(enemy);
            }
        }
    }

    private void CountFlockingPointRead()
    {
        bool isFollowingFood = GenerationInfo.isCalculatingFlockingPoint && !isFlockingPointFixed;
        // The counter rises only when the first test lets it. With amountOfUsagesForUpdate at 10,
        // ten reads return the old point and the eleventh moves it and starts again from 0.
        if (!isFollowingFood || ++flockingPointUsed <= GenerationInfo.amountOfUsagesForUpdate)
        {
            return;
        }

        flockingPointUsed = 0;
        var sum = Vector3.Zero;
        foreach (var creature in creatures)
        {
            sum += creature.Creature.CurrentPosition;
        }

        // With no food left the old point is kept, as dividing by a count of 0 would give a point
        // that is not a number.
        flockingPoint = creatures.Count > 0 ? sum / creatures.Count : flockingPoint;
    }
}
