/*
 * Starts a headless game at its first level and runs the spawner again with settings that a test
 * can alter. The game is created by a property initializer, so the level's chunk exists by the
 * time the constructor body reads it. Tests then look areas up by cell, move creatures or the
 * player, and dispose of the bench to end the game.
 */
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Spawning;

/// <summary>The first level, spawned anew with plain settings: areas of side 30, each with four fry and, if allowed, a hunter.</summary>
internal sealed class SpawnBench : IDisposable
{
    public const int SIDE = 30;

    private static readonly EnemyKind Food = Prey.Flocking(Fry.Lemon);
    private static readonly EnemyKind Hunter = Hunters.Chasing(Angler.Figure, speed: 4);

    /// <summary>
    /// With a grid of 10 on a side of 30 the inner points are 10 and 20, hence 2 x 2 = 4 fry. Noise
    /// is clamped to 0..1, so a threshold of -1 turns no point away.
    /// </summary>
    public SpawnBench(Action<GenerationInfo>? change = null, params BaseChunkComponent[] components)
    {
        Info = new()
        {
            size = SIDE,
            sizeOfGrid = 10,
            spawnThreshold = -1,
            xViewDistance = 2,
            yViewDistance = new(1, 3),
            enemyPrefab = Food.Template,
            isWithHunter = true,
            hunterPrefab = Hunter.Template,
            hunterSpawnChance = 1,
        };
        // Runs after the defaults and before Initialize, so a test can override any of them and
        // the first spawn already obeys.
        change?.Invoke(Info);

        // Extra components go in ahead of those the level brought, and before the spawner is
        // handed the chunk.
        Chunk.components.InsertRange(0, components);
        Spawner = EnemySpawner.Instance;
        Spawner.Initialize(Chunk.PlayerCreature, 0, Chunk, Info, null);
    }

    public Headless Game { get; } = Headless.AtLevel(1);

    public EnemySpawner Spawner { get; }

    public GenerationInfo Info { get; }

    public CreatureChunk Chunk => Game.Level.CurrentCreatureChunk;

    public IEnumerable<Vector2Int> Cells => Spawner.CurrentAreas.Select(CellOf);

    /// <summary>
    /// Area centres lie on multiples of 30, so z = -60 gives row -2. Both the cast and the division
    /// cut towards zero: a point at -29 would count as cell 0.
    /// </summary>
    public static Vector2Int CellOf(SpawnArea area) => new((int)area.Position.X / SIDE, (int)area.Position.Z / SIDE);

    public static void Put(EnemyCreature enemy, Vector3 position)
    {
        enemy.Transform.Position = position;
        enemy.Creature.InitializePositionAndForwardRotation();
    }

    public SpawnArea Area(int x, int y) => Spawner.CurrentAreas.Single(area => CellOf(area) == new Vector2Int(x, y));

    /// <summary>Puts the player at a point given in cells, and lets the spawner notice.</summary>
    public void GoTo(float x, float y)
    {
        // Whole numbers are the centres of cells; 1.5 becomes 45, the border between cells 1 and
        // 2.
        Chunk.PlayerCreature.Transform.Position = new Vector3(x, 0, y) * SIDE;
        Chunk.PlayerCreature.InitializePositionAndForwardRotation();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
