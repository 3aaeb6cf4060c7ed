using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.World.Spawning;

/// <summary>Keeps what is spawned on land out of rocks and bushes.</summary>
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
            // One that is navigating looks after itself.
            if (enemies[i].Exists() && enemies[i].Creature is { IsVisible: false, NavMeshAgent: not { IsEnabled: true } } body)
            {
                body.Transform.Position = OpenPointNear(body.Transform.Position);
                body.InitializePositionAndForwardRotation();
            }
        }
    }
}
