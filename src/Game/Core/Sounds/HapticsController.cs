/*
 * Listens to three static game events for as long as the component lives and answers each by
 * passing the pulse type held in the matching field to HapticsManager. That call can still come to
 * nothing, since the manager drops a pulse while haptics are off or when the last one was too
 * recent.
 */
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Breakables;

namespace FinToFur.Game.Core.Sounds;

/// <summary>Gives a kill, a rock that cracks and a tree that falls each a pulse of its own.</summary>
public sealed class HapticsController : Component
{
    internal HapticType enemyDestroyedHapticType;
    internal HapticType breakingRockHapticType;
    internal HapticType breakingTreeHapticType;

    protected override void Created()
    {
        // The events are static and outlive this component, so each subscription needs its match
        // in Destroyed.
        EnemyCreature.OnEnemyDestroyed += EnemyCreature_OnEnemyDestroyed;
        BreakingRockController.OnRockBreaking += BreakingRockController_OnRockBreaking;
        BreakingTreeConstroller.OnTreeBreaking += BreakingTreeConstroller_OnTreeBreaking;
    }

    protected override void Destroyed()
    {
        EnemyCreature.OnEnemyDestroyed -= EnemyCreature_OnEnemyDestroyed;
        BreakingRockController.OnRockBreaking -= BreakingRockController_OnRockBreaking;
        BreakingTreeConstroller.OnTreeBreaking -= BreakingTreeConstroller_OnTreeBreaking;
    }

    private void EnemyCreature_OnEnemyDestroyed(EnemyCreature enemy) => HapticsManager.Haptic(enemyDestroyedHapticType);

    private void BreakingRockController_OnRockBreaking() => HapticsManager.Haptic(breakingRockHapticType);

    private void BreakingTreeConstroller_OnTreeBreaking() => HapticsManager.Haptic(breakingTreeHapticType);
}
