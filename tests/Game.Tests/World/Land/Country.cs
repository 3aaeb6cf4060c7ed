using FinToFur.Content;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Tests.World.Land;

/// <summary>The land stages, and what the physics says of a place in the running one.</summary>
public static class Country
{
    public static TheoryData<EvolutionState> Stages =>
        [.. Campaign.Stages.Where(stage => stage.Tiles.Biome.IsLand).Select(stage => stage.State)];

    /// <summary>Those in which the player roams among hunters. The farmer has none, and slows down wherever he works.</summary>
    public static TheoryData<EvolutionState> Wilds =>
        [.. Campaign.Stages.Where(stage => stage.Tiles.Biome.IsLand && stage.Hunter != null).Select(stage => stage.State)];

    /// <summary>What the spawner has put out, as against what stands on a tile.</summary>
    internal static IEnumerable<EnemyCreature> Spawned =>
        EnemySpawner.Instance.CurrentAreas.SelectMany(area => area.Creatures.Concat(area.Hunters).Concat(area.SpecialCreatures));

    internal static bool IsInObstacle(Vector3 feet) =>
        PhysicsQuery.OverlapSphere(feet with { Y = 0.5f }, 0.05f, new Collider[1], LayerMask.Of(Layers.OBSTACLE), hitTriggers: false) > 0;

    /// <summary>The tree, canyon or other ground controller of a kind that stands nearest the level's start.</summary>
    internal static T NearestToStart<T>() where T : Game.World.GroundControllers.BaseGroundController =>
        Game.World.Terrain.TerrainGenerator.Instance.ExistedChunks
            .SelectMany(tile => tile.groundChunk.GroundControllers.OfType<T>())
            .MinBy(candidate => candidate.Transform.Position.Flat().Length())!;

    /// <summary>The solid props of the landscape, the nearest first.</summary>
    internal static IEnumerable<NavObstacle> RocksAround(Vector3 point) =>
        from tile in Game.World.Terrain.TerrainGenerator.Instance.ExistedChunks
        from rock in tile.groundChunk.GetAllInChildren<NavObstacle>()
        where rock.Transform.Parent!.Name == "Footing"
        orderby Vector3.Distance(rock.Transform.Position, point)
        select rock;
}
