using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.World.Spawning;

/// <summary>Keeps what cannot walk out of a rock or a bush from standing inside one, where no player could reach it.</summary>
internal static class Seating
{
    private const float REACH = 6;
    private const NavAreas OPEN = NavAreas.All & ~NavAreas.Undergrowth;

    /// <summary>The point itself at sea, and where no ground has been laid yet.</summary>
    public static Vector3 OpenPointNear(Vector3 point) =>
        TerrainGenerator.Instance.IsWalkable && NavQuery.TrySample(point, REACH, out var nearest, OPEN) ? nearest : point;

    /// <summary>Areas reach farther than the ground, so a tile may be laid over a creature. It steps aside while it is unseen.</summary>
    public static void Review(SpawnArea area)
    {
        Review(area.Creatures);
        Review(area.SpecialCreatures);
    }

    private static void Review(IReadOnlyList<EnemyCreature> enemies)
    {
        for (int i = 0; i < enemies.Count; i++)
        {
            // A walker finds its own way out.
            if (enemies[i].Exists() && enemies[i].Creature is { IsVisible: false, MovementType: not MovementType.NavMesh } body)
            {
                body.Transform.Position = OpenPointNear(body.Transform.Position);
                body.InitializePositionAndForwardRotation();
            }
        }
    }
}
