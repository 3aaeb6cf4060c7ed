using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Terrain;

/// <summary>The real game at its first level, with the means to stream other tiles under the player.</summary>
internal sealed class TerrainRig : IDisposable
{
    public const int WIDTH = GrowthMap.WIDTH;

    public static readonly TilePlan Camp = new("Camp", 9);

    /// <summary>Dry land with two placed creatures, three bonus ones and a loose crate on each tile.</summary>
    public static readonly TileSet Land = new("Land", Shallows.Day with { Floor = 0 }, Shallows.Plans)
    {
        Placed = [new(Prey.Flocking(Fry.Lemon).Template, 2), new(new Template(Crate), 1)],
        Bonus = [new(Prey.Flocking(Fry.Rose).Template, 3)],
        ExtraFood = 2,
        Presets = [Camp],
    };

    public TerrainRig()
    {
        Land.AddTo(Game.Engine.Settings.Catalog);
        Terrain = TerrainGenerator.Instance;
    }

    public Headless Game { get; } = Headless.AtLevel(1);

    public TerrainGenerator Terrain { get; }

    public GenerationInfo Spawns { get; } = new() { enemyPrefab = Prey.Flocking(Fry.Lime).Template };

    public List<GroundChunk> Tiles => [.. Terrain.ExistedChunks.Select(tile => tile.groundChunk)];

    public GroundChunk TileAt(int x, int y) => Tiles.Single(tile => tile.PositionInWorld == new Vector2Int(x, y));

    public void SetUp(TerrainGenerationComponent terrain, EvolutionState state = EvolutionState.Lizard, OnReplyComponent? reply = null)
    {
        Terrain.Initialize(Game.Player, state, terrain, Spawns, reply, onBonusLevelComponent: null, isNeedResetChunksAround: false);
        Game.Step();
    }

    /// <summary>Carries the player through these cells, a frame in each.</summary>
    public void Visit(params (int X, int Y)[] cells)
    {
        foreach (var (x, y) in cells)
        {
            Game.Player.Transform.Position = new Vector3(x, 0, y) * WIDTH;
            Game.Player.Creature.InitializePositionAndForwardRotation();
            Game.Step();
        }
    }

    /// <summary>What a level does with the ground after a death.</summary>
    public void Restart()
    {
        Terrain.ToggleOffAll();
        Terrain.ClearPregenerated();
        Terrain.ForceUpdateMap();
    }

    public void Dispose() => Game.Dispose();

    private static SceneObject Crate() => new("Crate")
    {
        new RigidBody { UsesGravity = false }.As(out var body),
        new BoxCollider { Center = Vector3.UnitY }.As(out var box),
        new PhysicsObject { bodies = [body], colliders = [box] },
    };
}
