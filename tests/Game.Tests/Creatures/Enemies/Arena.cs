using FinToFur.Content.Creatures;
using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Enemies;

/// <summary>A level of the real game, started unless asked otherwise, emptied of its creatures, in which a test sets out its own around the player.</summary>
internal sealed class Arena : IDisposable
{
    private const int LEVEL_WITH_HEARTS = 2;

    /// <summary>An arena that is not started stands as the player finds a level before his first push.</summary>
    public Arena(bool isStarted = true)
    {
        if (isStarted)
        {
            Game.Bot.Steer(Vector2.UnitY);
            Game.WaitUntil(() => !Player.IsInvisible);
            Game.Bot.Release();
        }

        EnemySpawner.Instance.ToggleOffAllAreas();
        EnemySpawner.Instance.IsEnabled = false;
        Game.Step(2);
        Origin = Player.Transform.Position;
        Area = new SpawnArea(Origin, new GenerationInfo { size = 12, isCalculatingFlockingPoint = true }, null, true);
        EnemyCreature.OnNeedUpdateScore += Scores.Add;
    }

    public static EnemyKind Minnow { get; } = Prey.Flocking(Fry.Lemon);

    /// <summary>Stands still and has three lives.</summary>
    public static EnemyKind Dummy { get; } = Minnow with { Speed = 0, Health = 3 };

    public static EnemyKind Hunter => Campaign.Stages[0].Hunter!;

    public Headless Game { get; } = Headless.AtLevel(LEVEL_WITH_HEARTS);

    public Player Player => Game.Player;

    public Vector3 Origin { get; }

    public SpawnArea Area { get; }

    public List<int> Scores { get; } = [];

    public ChunkCollisionComponent Rules => Game.Level.CurrentCreatureChunk.GetChunkComponent<ChunkCollisionComponent>()!;

    public void Dispose() => Game.Dispose();

    /// <summary>As a ground tile would: with no area, and without initialising it.</summary>
    public EnemyCreature Place(EnemyKind kind, float x, float z, float heading = 0, Action<EnemyCreature>? adjust = null)
    {
        var root = kind.Template.Build().At(Origin + new Vector3(x, 0, z)).Turned(yaw: heading);
        var enemy = root.Get<EnemyCreature>()!;
        adjust?.Invoke(enemy);
        root.Spawn();
        enemy.IsPregenerated = true;
        enemy.ToggleRenderers(true);
        EnemySpawner.Instance.RegisterExtraEnemy(enemy);
        return enemy;
    }

    public EnemyCreature Spawn(EnemyKind kind, float x, float z, float heading = 0, Action<EnemyCreature>? adjust = null)
    {
        var enemy = Place(kind, x, z, heading, adjust);
        Area.AddNewCreature(enemy);
        enemy.Initialize(Player.Creature, Area, 0, false, null);
        return enemy;
    }

    /// <summary>Parks the enemy and gives it a new life, as a pool would.</summary>
    public void Recycle(EnemyCreature enemy)
    {
        EnemySpawner.Instance.RemoveEnemy(enemy, enemy.IsHunter, isNeedStoreInPool: false);
        enemy.ToggleColliders(true);
        enemy.Initialize(Player.Creature, Area, 0, false, null);
        enemy.IsEnabled = true;
        enemy.ToggleRenderers(true);
        EnemySpawner.Instance.RegisterExtraEnemy(enemy);
    }

    /// <summary>Lays walkable ground around the player, with a wall across the way north if asked.</summary>
    public void Pave(float? wallAt = null)
    {
        var surface = new NavSurface();
        new SceneObject("Ground")
        {
            surface,
            new SceneObject("Floor") { new NavGround { Size = new(80) } },
            wallAt is { } z ? new SceneObject("Wall") { new NavObstacle { Size = new(4, 0.5f) } }.At(0, 0, z) : null,
        }.At(Origin).Spawn();
        surface.Build();
    }

    public Vector3 Toward(EnemyCreature enemy) => enemy.Transform.Position - Player.Transform.Position;

    public float Gap(EnemyCreature enemy) => Toward(enemy).Length();
}
