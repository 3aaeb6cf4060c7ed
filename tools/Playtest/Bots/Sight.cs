using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Playtest.Bots;

/// <summary>The creatures that a player could see on the screen right now.</summary>
internal sealed class Sight
{
    public List<EnemyCreature> Food { get; } = [];

    public List<EnemyCreature> Hunters { get; } = [];

    public static bool IsOnScreen(Vector3 point) =>
        Camera.Main is { } camera && new Rect(0, 0, 1, 1).Contains(camera.WorldToViewportPoint(point).Xy());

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
                else if (IsOnScreen(enemy.Transform.Position))
                {
                    Food.Add(enemy);
                }
            }
        }
    }
}
