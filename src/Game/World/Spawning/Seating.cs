using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.World.Spawning;

/// <summary>Keeps food and mission creatures that cannot walk from standing inside a rock or a bush, where no player could reach them.</summary>
internal static class Seating
{
    private const float REACH = 6;
    private const NavAreas OPEN = NavAreas.All & ~NavAreas.Undergrowth;

    /// <summary>The point itself at sea, and where no ground has been laid yet.</summary>
    public static Vector3 OpenPointNear(Vector3 point) =>
        TerrainGenerator.Instance.IsWalkable && NavQuery.TrySample(point, REACH, out var nearest, OPEN) ? nearest : point;

    /// <summary>
    /// Areas reach farther than the ground, so a tile may be laid over the food, additional and mission creatures of an
    /// area. One that can't walk steps aside while it is unseen; a walker finds its own way out, and hunters are not looked at.
    /// </summary>
    public static void Review(SpawnArea area)
    {
        Review(area.Creatures);
        Review(area.SpecialCreatures);
    }

    private static void Review(IReadOnlyList<EnemyCreature> enemies)
    {
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].Exists() && enemies[i].Creature is { IsVisible: false, MovementType: not MovementType.NavMesh } body)
            {
                body.Transform.Position = OpenPointNear(body.Transform.Position);
                body.InitializePositionAndForwardRotation();
            }
        }
    }
}
