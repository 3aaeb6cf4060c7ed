/*
 * Carries one ground tile through its use in successive levels: which enemies are out, whether its
 * props have physics, and the updating of its controllers. Initialize stores the level's settings
 * and brings out one of two enemy sets, chosen by isBonusLevel; SetPosition then moves the tile
 * and sends those enemies home. ReplaceEnemyCreatures swaps the usual set for the bonus set during
 * a level through delayed tweens, which carry the tile as their id so that Initialize and
 * Destroyed can cancel them. ForEach works through a set and keeps one TileResident per enemy.
 */
using FinToFur.Game.Core.Diagnostics;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.GroundControllers;

namespace FinToFur.Game.World.Terrain;

/// <summary>One tile of the ground, with what lives and stands on it: enemies for usual and for bonus levels, controllers, props.</summary>
public sealed class GroundChunk : Component
{
    private const float GROW_DELAY = 0.1f;
    private const float SWAP_PAUSE = 0.1f;

    internal List<BaseGroundController> groundControllers = [];
    internal List<EnemyCreature> placedEnemies = [];
    internal Transform? chestSpawnPointsContainer;
    internal List<Transform> chestSpawnPoints = [];
    internal Transform? bonusCreaturesContainer;
    internal List<EnemyCreature> bonusLevelEnemies = [];

    /// <summary>Set on a tile that may add random extra enemies, where and how many its info says.</summary>
    internal bool isNeedGenerateEnemyCreature;

    internal EnemyCreatureGenerationInfo enemyCreatureGenerationInfo = new();

    internal AnimationInfo scaleAnimatioinInfo = new();
    internal List<PhysicsObject> physicsObjects = [];

    /// <summary>
    /// These enemies also sit in placedEnemies or bonusLevelEnemies. This list tells them from the
    /// authored ones, so that only they are destroyed when the tile is set up again.
    /// </summary>
    private readonly List<EnemyCreature> generatedPlacedEnemies = [];
    private readonly Dictionary<EnemyCreature, TileResident> residents = [];
    private float chunkWidth;
    private Player player = null!;
    private GenerationInfo generationInfo = null!;
    /// <summary>
    /// False until the first SetPosition, since the distance to the player means nothing before the
    /// tile has a place.
    /// </summary>
    private bool isPlaced;
    private bool isBonusLevel;

    public Vector2Int PositionInWorld { get; set; }

    public IReadOnlyList<Transform> KeySpawnPoints => chestSpawnPoints;

    public IReadOnlyList<EnemyCreature> PlacedEnemies => placedEnemies;

    public IReadOnlyList<BaseGroundController> GroundControllers => groundControllers;

    /// <summary>Late, since its first hook hides enemies that must have had theirs.</summary>
    protected override int Order => 1;

    private List<EnemyCreature> EnemiesInUse => isBonusLevel ? bonusLevelEnemies : placedEnemies;

    public static Vector3 AroundTheCircle(Vector3 centre, float radius, int angle) =>
        centre + Rotations.Euler(0, angle, 0).Rotate(Vector3.UnitZ * radius);

    public static Vector3 BalancedCutsAroundCircle(Vector3 centre, float radius, int index, int count)
    {
        // Index 1 of 4 is a quarter turn: cos 0 and sin 1, so the point lies one radius along Z.
        // The count must not be 0, which would give NaN coordinates.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return centre + new Vector3(cos, 0, sin) * radius;
    }

    /// <summary>Fills the lists from the tile's tree. A recipe ends with this.</summary>
    public void FillFromChildren()
    {
        FindAll_Editor();
        FindAllBonusEnemyCreatures();
        FindChestSpawnPoints();
    }

    /// <summary>The controllers, the props and the usual enemies: every enemy but those under the bonus container.</summary>
    public void FindAll_Editor()
    {
        groundControllers = GetAllInChildren<BaseGroundController>(includeInactive: true);
        // Only direct children of the bonus container are left out, the same depth that
        // FindAllBonusEnemyCreatures collects. An enemy nested deeper in there counts as a usual
        // one.
        placedEnemies = GetAllInChildren<EnemyCreature>(includeInactive: true)
            .FindAll(enemy => bonusCreaturesContainer == null || enemy.Transform.Parent != bonusCreaturesContainer);
        physicsObjects = GetAllInChildren<PhysicsObject>(includeInactive: true);
    }

    public void FindAllBonusEnemyCreatures()
    {
        bonusLevelEnemies = [];
        if (bonusCreaturesContainer == null)
        {
            return;
        }

        foreach (var child in bonusCreaturesContainer.Children)
        {
            if (child.SceneObject.Get<EnemyCreature>() is { } enemy)
            {
                bonusLevelEnemies.Add(enemy);
            }
        }
    }

    public void FindChestSpawnPoints() =>
        chestSpawnPoints = chestSpawnPointsContainer == null ? [] : [.. chestSpawnPointsContainer.Children];

    /// <summary>Tells an author of a list that has lost an enemy. Like every such report, it goes nowhere in play.</summary>
    public void ChestEnemiesOnNull()
    {
        if (placedEnemies.Exists(enemy => !enemy.Exists()))
        {
            CustomDebug.LogError("Null at placed enemies in " + Name);
        }

        if (bonusLevelEnemies.Exists(enemy => !enemy.Exists()))
        {
            CustomDebug.LogError("Null at bonus placed enemies in " + Name);
        }
    }

    /// <summary>Sets the tile up for the level, whether it is newly placed or left from the last one.</summary>
    public void Initialize(
        Player player, bool isReinitialize, GenerationInfo info, float chunkWidth, bool isBonusLevel, Vector2Int position)
    {
        // A swap or growth still pending from the last use would otherwise act on the enemies set
        // up below.
        Tweens.Kill(this);
        RemoveGeneratedEnemies();
        this.chunkWidth = chunkWidth;
        this.isBonusLevel = isBonusLevel;
        this.player = player;
        generationInfo = info;
        PositionInWorld = position;
        EnableGroundRenderer(true);
        foreach (var controller in groundControllers)
        {
            controller.Initialize(player);
        }

        // Comes after the fields are stored, since it picks the set by isBonusLevel and generates
        // from generationInfo. The distance check that follows does nothing on a tile that was
        // never positioned; SetPosition repeats it.
        InitializeEnemies();
        RemoveGeneratedEnemiesNearPlayer();
    }

    public void SetPosition(Vector3 position, float angle)
    {
        Transform.EulerAngles = new(0, angle, 0);
        Transform.Position = position;
        isPlaced = true;
        // Runs after the move because it measures from the tile's new position, and before
        // ReturnHome so that only the enemies that remain are sent home.
        RemoveGeneratedEnemiesNearPlayer();
        ForEach(EnemiesInUse, static (resident, _) => resident.ReturnHome());
    }

    public void EnableGroundPhysics(bool isEnabled)
    {
        foreach (var prop in physicsObjects)
        {
            if (isEnabled)
            {
                prop.EnablePhysics();
            }
            else
            {
                prop.DisablePhysics();
            }
        }
    }

    /// <summary>
    /// Switches the tile's whole scene object, not just its renderers. TerrainGenerator may ask for
    /// this every frame, so nothing is done when the state already matches.
    /// </summary>
    public void EnableGroundRenderer(bool isEnabled)
    {
        if (isEnabled != SceneObject.IsActiveSelf)
        {
            SceneObject.SetActive(isEnabled);
        }
    }

    public void UpdateGround(Vector3 playerPosition)
    {
        foreach (var controller in groundControllers)
        {
            controller.UpdateController(playerPosition);
        }
    }

    /// <summary>The usual enemies shrink away, and the bonus set grows in their place. There is no way back.</summary>
    public void ReplaceEnemyCreatures(bool isReplaceOnBonusCreatures)
    {
        if (!isReplaceOnBonusCreatures || isBonusLevel)
        {
            return;
        }

        // Set at once, so that a second call returns early while the swap is still waiting.
        // EnemiesInUse now means the bonus set, which is why the shrinking enemies are named as
        // placedEnemies.
        isBonusLevel = true;
        ForEach(placedEnemies, static (resident, tile) => resident.Shrink(tile.scaleAnimatioinInfo.duration, tile));
        // With a delay of 0 and a duration of 0.3, the sets change over at 0.4 and the bonus
        // enemies start to grow at 0.5.
        Tweens.Wait(scaleAnimatioinInfo.delay + scaleAnimatioinInfo.duration + SWAP_PAUSE, () =>
        {
            RemoveGeneratedEnemies();
            InitializeEnemies();
        }).WithId(this);
    }

    protected override void Created()
    {
        // Usual enemies only have their renderers turned off here, whereas bonus enemies are
        // disabled. InitializeEnemies later decides which set enters.
        ForEach(placedEnemies, static (resident, _) => resident.Enemy.ToggleRenderers(false));
        ForEach(bonusLevelEnemies, static (resident, _) => resident.Enemy.DisableEnemy());
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private void InitializeEnemies()
    {
        ForEach(isBonusLevel ? placedEnemies : bonusLevelEnemies, static (resident, _) => resident.Leave());
        // Generation comes before Enter, so that the new enemies enter together with the authored
        // ones.
        GenerateEnemies();
        ForEach(EnemiesInUse, static (resident, tile) => resident.Enter(isShrunken: tile.isBonusLevel));
        if (isBonusLevel)
        {
            // Bonus enemies have entered shrunken and stay so until this fires. Usual enemies
            // enter at full size and need no growth.
            Tweens.Delay(GROW_DELAY, GrowEnemies).WithId(this);
        }
    }

    private void GrowEnemies() => ForEach(EnemiesInUse, static (resident, tile) => resident.Grow(tile.scaleAnimatioinInfo.duration, tile));

    private void GenerateEnemies()
    {
        // The tile, the level and an existing prefab must all allow it; otherwise the set keeps
        // its authored enemies alone.
        if (!isNeedGenerateEnemyCreature || !generationInfo.canGeneratedOnPregeneratedPlaces || !generationInfo.enemyPrefab.Exists())
        {
            return;
        }

        foreach (var place in enemyCreatureGenerationInfo.DrawPlaces())
        {
            generatedPlacedEnemies.Add(generationInfo.enemyPrefab.Instantiate(place.Position, place.Rotation, Transform));
        }

        // Adds the whole list, so it must have been empty before the loop, or older enemies would
        // be entered twice. Both paths here call RemoveGeneratedEnemies first.
        EnemiesInUse.AddRange(generatedPlacedEnemies);
    }

    private void RemoveGeneratedEnemies()
    {
        foreach (var enemy in generatedPlacedEnemies)
        {
            // Tries both lists, because isBonusLevel may have changed since the enemy was added.
            // Removing from a list that lacks it does nothing.
            placedEnemies.Remove(enemy);
            bonusLevelEnemies.Remove(enemy);
            // Dropping the entry keeps the dictionary from holding a destroyed enemy. There is no
            // resident if ForEach never reached this one.
            residents.Remove(enemy, out var resident);
            resident?.Leave();
            enemy.SceneObject.Destroy();
        }

        generatedPlacedEnemies.Clear();
    }

    private void RemoveGeneratedEnemiesNearPlayer()
    {
        // Compares each axis by itself, so the area is a square and not a circle. With a width of
        // 20, offsets of (9, 9) clear the generated enemies, while (10, 0) leaves them. Authored
        // enemies stay in either case.
        var distance = Vector2.Abs((player.Transform.Position - Transform.Position).Xz());
        if (isPlaced && !generationInfo.isNeedShowEnemiesNearPlayer && Vector2.LessThanAll(distance, new(chunkWidth / 2)))
        {
            RemoveGeneratedEnemies();
        }
    }

    /// <summary>The action is handed the tile, so that it needs no closure and recycling makes no garbage.</summary>
    private void ForEach(List<EnemyCreature> enemies, Action<TileResident, GroundChunk> action)
    {
        foreach (var enemy in enemies)
        {
            if (!enemy.Exists())
            {
                continue;
            }

            // The resident is made on first use and then kept, so later calls for the same enemy
            // meet the same object. An action must not add to or remove from the list being
            // walked.
            if (!residents.TryGetValue(enemy, out var resident))
            {
                residents[enemy] = resident = new(enemy);
            }

            action(resident, this);
        }
    }
}
