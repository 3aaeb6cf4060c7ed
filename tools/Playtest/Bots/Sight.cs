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

    /// <summary>The share of the screen's height at its top that the bars of the interface cover during play.</summary>
    private const float HUD_BAND = 0.12f;

    public static bool IsOnScreen(Vector3 point) =>
        Camera.Main is { } camera && new Rect(0, 0, 1, 1).Contains(camera.WorldToViewportPoint(point).Xy());

    /// <summary>Whether a point shows on the screen, clear of the bars and buttons of the interface that lie over the play.</summary>
    public static bool IsInView(Vector3 point)
    {
        if (Camera.Main is not { } camera || !new Rect(0, 0, 1, 1 - HUD_BAND).Contains(camera.WorldToViewportPoint(point).Xy()))
        {
            return false;
        }

        return Engine.Current.Events.TargetAt(camera.WorldToScreenPoint(point).Xy()) is not { } cover || cover.Get<Joystick>() != null;
    }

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
