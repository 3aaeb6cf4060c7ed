using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.GroundControllers;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Playtest.Bots;

/// <summary>The creatures that a player could see on the screen right now.</summary>
internal sealed class Sight
{
    /// <summary>Food that is higher than this hangs in a tree.</summary>
    private const float OUT_OF_REACH = 1.5f;

    public List<EnemyCreature> Food { get; } = [];

    public List<EnemyCreature> Hunters { get; } = [];

    public static bool IsOnScreen(Vector3 point) =>
        Camera.Main is { } camera && new Rect(0, 0, 1, 1).Contains(camera.WorldToViewportPoint(point).Xy());

    /// <summary>The trees, stones and the like of one kind that are on the screen, the nearest to a point first.</summary>
    public static IEnumerable<T> Nearest<T>(Vector3 point) where T : BaseGroundController => TerrainGenerator.Instance.ExistedChunks
        .SelectMany(tile => tile.groundChunk.GroundControllers.OfType<T>())
        .Where(controller => controller.IsRunning && IsOnScreen(controller.Transform.Position))
        .OrderBy(controller => Vector3.Distance(controller.Transform.Position, point));

    public void Look()
    {
        Food.Clear();
        Hunters.Clear();
        foreach (var enemy in EnemySpawner.Instance.AllCreaturesOnScene.Values)
        {
            if (enemy.Exists() && enemy.Creature is { IsVisible: true, Health: > 0 } && enemy.Collider.IsRunning)
            {
                // The edge pointer gives a hunter away before it comes into view.
                if (enemy.IsHunter)
                {
                    Hunters.Add(enemy);
                }
                else if (IsOnScreen(enemy.Transform.Position) && enemy.Transform.Position.Y < OUT_OF_REACH)
                {
                    Food.Add(enemy);
                }
            }
        }
    }
}
