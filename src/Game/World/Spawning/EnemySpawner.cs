/*
 * Runs the enemies of a level from one place: areas ask it for creatures, creatures report
 * contacts and removal to it, and others listen to its static events. Initialize clears the last
 * level, then builds the supply, the window of areas and the mission creatures, in that order,
 * since each is handed to the next or called by it. Update moves the window with the player and
 * reviews the seating of one area per frame. Creatures leave through RemoveEnemy or
 * RemoveSpecialEnemy, which share Retire, and Clear ends a level's state while the supply passes
 * its stock on.
 */
using System.Diagnostics.CodeAnalysis;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Pooling;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.World.Spawning;

/// <summary>Keeps the world around the player filled with creatures to eat and to flee, and knows every enemy on the scene.</summary>
public sealed class EnemySpawner : Singleton<EnemySpawner>
{
    internal GenerationInfo defaultGenerationInfo = null!;
    internal float durationOfMovementToArea;
    internal MinMaxValue speedOfMovementToArea;
    internal bool isHidingCreaturesOnCreate;

    /// <summary>
    /// Lets a contact be traced from collider to enemy. RegisterExtraEnemy adds entries and Retire
    /// removes them; Clear keeps those whose enemy and collider still exist, so the map can outlast
    /// a level.
    /// </summary>
    private readonly Dictionary<Collider, EnemyCreature> allCreaturesOnScene = [];
    private readonly List<EnemyCreature> allHuntersOnSceneNotCleaned = [];
    private readonly HashSet<EnemyCreature> anticipatedFood = [];

    private MissionManager missionManager = null!;
    private EnemySupply supply = null!;
    private AreaWindow? window;
    private MissionCreatures? missionCreatures;
    /// <summary>
    /// The cell of the last window change. The window updates it by reference in FollowPlayer.
    /// </summary>
    private Vector2Int previousPosition;
    private int areaToSeat;
    /// <summary>
    /// Gates the work in Update and the start of missions. It turns true only at the end of
    /// Initialize, and false when the level ends, the player is being destroyed or Clear runs.
    /// </summary>
    private bool isActive;

    public static event Action<EnemyCreature, IPlayerDamageObject>? OnEnemyCollision;

    public static event Action<EnemyCreature>? OnCollisionExit;

    /// <summary>For a creature that touches something. The spawner leaves it to the creatures' own contact events and never raises it.</summary>
#pragma warning disable CS0067 // Listeners may wait on it; the creatures' own events carry every contact.
    public static event Action<Creature, Collider>? OnCreatureCollision;
#pragma warning restore CS0067

    /// <summary>After every removal that leaves no hunter on the scene.</summary>
    public static event Action? NoEnemiesOnScene;

    public static event Action<Vector3>? OnSpecialCreatureEaten;

    /// <summary>Every enemy that is out, spawned or placed, by its main collider.</summary>
    public IReadOnlyDictionary<Collider, EnemyCreature> AllCreaturesOnScene => allCreaturesOnScene;

    /// <summary>May hold hunters that were destroyed elsewhere.</summary>
    public IReadOnlyList<EnemyCreature> AllHuntersOnSceneNotCleaned => allHuntersOnSceneNotCleaned;

    /// <summary>A new list on every call.</summary>
    public List<EnemyCreature> AllFoodsOnScene => [.. CurrentAreas.SelectMany(static area => area.Creatures)];

    public IReadOnlyList<SpawnArea> CurrentAreas => window?.CurrentAreas ?? [];

    /// <summary>The player's cell.</summary>
    public Vector2Int PlayerPosition => window?.PlayerCell ?? default;

    /// <summary>
    /// Evaluated lazily over the live hunter list, so a caller whose loop may remove enemies must
    /// copy it first, as TempChangeEnabledState does. The filter is needed because the list can
    /// hold destroyed hunters.
    /// </summary>
    private IEnumerable<EnemyCreature> AllSpawned =>
        AllFoodsOnScene.Concat(allHuntersOnSceneNotCleaned).Concat(missionCreatures?.Spawned ?? []).Where(static enemy => enemy.Exists());

    public void Initialize(
        Creature levelPlayer,
        float fishFoodSpeedAnimationValue,
        CreatureChunk creatureChunk,
        GenerationInfo? info,
        OnReplyComponent? replyComponent)
    {
        // Must come first: it gives back the old areas' creatures while the old supply is still in
        // place.
        Clear();
        info ??= defaultGenerationInfo;
        info.SetupRandomMaterials(replyComponent);

        // The old supply is kept just long enough for the new one to stock itself from it.
        var previousSupply = supply;
        supply = new(this, levelPlayer, creatureChunk, info, fishFoodSpeedAnimationValue);
        supply.Stock(previousSupply);

        // Bonus levels get no additional creatures, and AreaPopulation skips them when the source
        // is null.
        var additional = creatureChunk.ChunkType == ChunkType.Bonus ? null : creatureChunk.GetChunkComponent<SpawnNewCreaturesComponent>();
        window = new(this, levelPlayer.Transform, info, fishFoodSpeedAnimationValue, additional);
        missionCreatures = new(window, supply, creatureChunk);
        // Filling calls back into this spawner for food and hunters, so supply has to be set by
        // now.
        window.Fill(isFirstGeneration: true);
        if (LevelTransitionController.Instance.WasPreviousCreatureSet)
        {
            // Follows the fill because the migration works on the window's areas. It runs under
            // this component's id, which lets Clear complete it.
            Migration.Start(window, levelPlayer.Transform.Position, speedOfMovementToArea, durationOfMovementToArea, this);
        }

        isActive = true;
    }

    /// <summary>Readies the herds of the levels that come after this one, while the level's start still covers the time.</summary>
    public void Anticipate(IEnumerable<CreatureChunk> laterLevels) =>
        EnemySupply.Anticipate(laterLevels.Select(static level => level.GenerationInfo), supply, anticipatedFood);

    /// <summary>
    /// Opens every area in view again without waiting for the player to change cell, including
    /// those that ToggleOffAllAreas switched off.
    /// </summary>
    public void ForceUpdate() => window?.Fill(isFirstGeneration: false);

    public void ToggleOffAllAreas() => window?.ToggleOffAll();

    /// <summary>Puts all enemies away while a room is open, and brings them back as they were.</summary>
    public void TempChangeEnabledState(bool isEnabled)
    {
        // A creature sent away after its mission was won goes for good once hidden, and leaves its list on the way.
        foreach (var enemy in AllSpawned.ToList())
        {
            enemy.ToggleRendererWithSaveState(isEnabled);
        }

        SceneObject.SetActive(isEnabled);
    }

    public EnemyCreature AddFood(Vector3 position, SpawnArea area, float fishFoodSpeedAnimationValue) =>
        supply.TakeFood(position, area, fishFoodSpeedAnimationValue);

    public EnemyCreature AddNewCreatureOnPoint(Vector3 position, SpawnArea area, EnemyCreature prefab) =>
        supply.TakeAdditional(prefab, position, area);

    public bool TryAddHunter(Vector3 position, SpawnArea area, [NotNullWhen(true)] out EnemyCreature? hunter)
    {
        // The supply may have no hunter to give; null then becomes false, and AddHunters stops
        // trying for that area.
        hunter = supply.TakeHunter(position, area);
        if (hunter is not null)
        {
            allHuntersOnSceneNotCleaned.Add(hunter);
        }

        return hunter is not null;
    }

    public bool TryAddSpecialCreature(Vector3 position, SpawnArea area, [NotNullWhen(true)] out EnemyCreature? special) =>
        (special = missionCreatures?.TryAdd(position, area)) is not null;

    public void RegisterExtraEnemy(EnemyCreature enemy)
    {
        enemy.IsActiveEnemy = true;
        // The flag makes a repeated registration harmless, and Retire resets it so that a pooled
        // enemy can register again on its next use. TryAdd keeps the first enemy if a collider is
        // already listed.
        if (!enemy.IsSubscribedOnOnCollisionEvent)
        {
            enemy.IsSubscribedOnOnCollisionEvent = true;
            allCreaturesOnScene.TryAdd(enemy.Collider, enemy);
        }
    }

    /// <summary>
    /// An entry can outlive its enemy, so a destroyed one is answered with null just like an
    /// unknown collider.
    /// </summary>
    public EnemyCreature? TryGetEnemy(Collider other) =>
        allCreaturesOnScene.TryGetValue(other, out var enemy) && enemy.Exists() ? enemy : null;

    /// <summary>An enemy that is neither pooled nor destroyed stays where it is, switched off.</summary>
    public void RemoveEnemy(EnemyCreature? enemy, bool isHunter, bool isNeedStoreInPool, bool isNeedDestroy = false)
    {
        if (!enemy.Exists())
        {
            return;
        }

        Retire(enemy);
        // A hunter that is merely switched off stays listed, so it still counts as present in the
        // test for NoEnemiesOnScene below.
        if (isHunter && (isNeedDestroy || isNeedStoreInPool))
        {
            allHuntersOnSceneNotCleaned.Remove(enemy);
        }

        if (isNeedDestroy)
        {
            enemy.SceneObject.Destroy();
        }
        else if (isNeedStoreInPool)
        {
            PoolManager.Instance.StoreObject(enemy.PoolId, enemy, isNeedChangeParent: false);
        }

        // Tested whatever was removed, so taking away a piece of food also raises the event while
        // no hunter is listed.
        if (allHuntersOnSceneNotCleaned.Count == 0)
        {
            NoEnemiesOnScene?.Invoke();
        }
    }

    public void RemoveSpecialEnemy(EnemyCreature specialEnemy)
    {
        // Comes before the existence test so that a special creature already destroyed is
        // forgotten too.
        missionCreatures?.Forget(specialEnemy);
        if (specialEnemy.Exists())
        {
            Retire(specialEnemy);
            PoolManager.Instance.StoreObject(specialEnemy.PoolId, specialEnemy, isNeedChangeParent: true);
        }
    }

    /// <summary>Gives a creature that no area lists to the nearest one.</summary>
    public void FindSpawnAreaForCreature(EnemyCreature creature)
    {
        if (window?.NearestTo(creature.Creature.CurrentPosition) is not { } area)
        {
            return;
        }

        // The link goes both ways: the area lists the creature, and the creature knows its area,
        // which Retire uses to take it off that list.
        creature.SetNewAres(area);
        if (creature.IsHunter)
        {
            area.AddNewHunter(creature);
        }
        else
        {
            area.AddNewCreature(creature);
        }
    }

    public void Reparent()
    {
        foreach (var enemy in AllSpawned)
        {
            enemy.Transform.SetParent(Transform);
        }
    }

    public void SetDensity_Debug(float density)
    {
        // The density is a percentage, so 40 sets a threshold of 0.4. It is written to the
        // GenerationInfo in use; zero or less is ignored.
        if (density > 0)
        {
            window?.Info.spawnThreshold = density / 100;
        }
    }

    public void SetSizeOfGrid_Debug(float sizeOfGrid)
    {
        if (sizeOfGrid > 0)
        {
            window?.Info.sizeOfGrid = sizeOfGrid;
        }
    }

    public void Enemy_OnCollision(EnemyCreature sender, IPlayerDamageObject playerDamageObject) =>
        OnEnemyCollision?.Invoke(sender, playerDamageObject);

    public void Enemy_OnCollisionExit(EnemyCreature sender) => OnCollisionExit?.Invoke(sender);

    /// <summary>
    /// A pregenerated enemy is not pooled, and as it is not destroyed either, it is only retired
    /// and left in place.
    /// </summary>
    public void Enemy_OnNeedRemove(EnemyCreature enemy, bool isHunter, bool isPregenerated) =>
        RemoveEnemy(enemy, isHunter, isNeedStoreInPool: !isPregenerated);

    public void SpecialEnemy_OnNeedRemove(EnemyCreature enemy)
    {
        enemy.Area?.RemoveSpecialEnemyFromArea(enemy);
        RemoveSpecialEnemy(enemy);
        // The event goes out only when Fulfil returns true; without mission creatures the
        // comparison with null is false.
        if (missionCreatures?.Fulfil() == true)
        {
            OnSpecialCreatureEaten?.Invoke(enemy.Transform.Position);
        }
    }

    protected override void Created()
    {
        // Kept in a field so that Destroyed unsubscribes from the same object without asking for
        // the singleton again.
        missionManager = MissionManager.Instance;
        missionManager.OnNeedSpawnCreature += MissionManager_OnNeedSpawnCreature;
        Level.OnDestroyingPlayer += Level_OnDestroyingPlayer;
        LevelManager.OnLevelEnded += LevelManager_OnLevelEnded;
    }

    protected override void Update()
    {
        // Mission creatures are updated only in frames where the window has moved to another cell.
        if (isActive && window?.FollowPlayer(ref previousPosition) == true)
        {
            missionCreatures?.FollowPlayer();
        }

        if (isActive && TerrainGenerator.Instance.IsWalkable && CurrentAreas is { Count: > 0 } areas)
        {
            // Takes the areas in turn, one per frame: with three it goes 1, 2, 0, 1. The remainder
            // also brings the index back into range after the list has shrunk.
            areaToSeat = (areaToSeat + 1) % areas.Count;
            Seating.Review(areas[areaToSeat]);
        }
    }

    protected override void Destroyed()
    {
        missionManager.OnNeedSpawnCreature -= MissionManager_OnNeedSpawnCreature;
        Level.OnDestroyingPlayer -= Level_OnDestroyingPlayer;
        LevelManager.OnLevelEnded -= LevelManager_OnLevelEnded;
        Tweens.Kill(this);
    }

    /// <summary>
    /// Undoes what registration and the area set up, but leaves pooling or destroying to the
    /// caller. The area is told while the enemy still refers to it, and clearing the subscription
    /// flag is what allows a later registration.
    /// </summary>
    private void Retire(EnemyCreature enemy)
    {
        allCreaturesOnScene.Remove(enemy.Collider);
        enemy.IsActiveEnemy = false;
        enemy.Area?.RemoveEnemyFromArea(enemy);
        enemy.DisableEnemy();
        enemy.IsSubscribedOnOnCollisionEvent = false;
    }

    private void Clear()
    {
        // An unfinished migration would leave its speeds on the creatures in the pool.
        Tweens.Complete(this);
        isActive = false;
        // The areas are destroyed through the window, so the reference may be dropped only
        // afterwards.
        window?.DestroyAll();
        window = null;
        missionCreatures?.ClearSpecials();
        missionCreatures = null;
        allHuntersOnSceneNotCleaned.Clear();

        // Placed and dropped enemies may have been destroyed with whatever carried them, or their colliders with it.
        foreach (var (collider, enemy) in allCreaturesOnScene)
        {
            if (!enemy.Exists() || !collider.Exists())
            {
                // Removing entries during the loop is allowed here, since Dictionary.Remove does
                // not invalidate a running enumeration in modern .NET.
                allCreaturesOnScene.Remove(collider);
            }
        }
    }

    private void MissionManager_OnNeedSpawnCreature(Mission mission)
    {
        if (isActive)
        {
            missionCreatures?.Begin(mission);
        }
    }

    private void Level_OnDestroyingPlayer()
    {
        isActive = false;
        // Goes before the loop over hunters, which relies on the areas having taken theirs off the
        // list.
        window?.DestroyAll();

        // The areas have given their own back to the pools; a hunter is still listed only when no area took it in.
        if (window?.Info.isWithHunter == true)
        {
            // RemoveEnemy takes each hunter off this list, so the loop needs a copy.
            foreach (var hunter in allHuntersOnSceneNotCleaned.ToList())
            {
                RemoveEnemy(hunter, isHunter: true, isNeedStoreInPool: false, isNeedDestroy: true);
            }
        }

        // Has to be last, because it drops the window and empties the hunter list, both of which
        // are read above.
        Clear();
    }

    private void LevelManager_OnLevelEnded(EndedLevelInfo info)
    {
        // Stops the window, the seating and new missions, but the areas and their creatures stay
        // until Clear, so every enemy still out can react to the end.
        isActive = false;
        foreach (var enemy in AllSpawned)
        {
            enemy.LevelEnded(isNeedChangeOnFinishState: true);
        }
    }
}
