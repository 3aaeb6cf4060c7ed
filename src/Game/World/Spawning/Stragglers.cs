using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.World.Spawning;

/// <summary>Enemies that are still in view when their level is destroyed dwindle away, instead of blinking out.</summary>
internal static class Stragglers
{
    public static void Dismiss(IEnumerable<EnemyCreature> enemies, EnemySpawner spawner, AnimationInfo timing)
    {
        foreach (var enemy in enemies.Where(static enemy => enemy.Creature.IsVisible && !enemy.IsSpecial))
        {
            enemy.Area?.RemoveEnemyFromArea(enemy);
            enemy.ToggleColliders(false);
            enemy.IsActiveEnemy = false;

            // Its pool may be gone by then.
            timing.Setup(enemy.Transform.TweenScale(0, timing.duration), id: null)
                .WhenCompleted(() => spawner.RemoveEnemy(enemy, enemy.IsHunter, isNeedStoreInPool: false, isNeedDestroy: true));
        }
    }
}
