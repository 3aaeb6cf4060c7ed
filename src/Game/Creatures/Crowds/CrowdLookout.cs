/*
 * Works wholly through static events, so Listen and StopListening must be paired, or the events
 * would keep calling this object after its crowd is gone. Targets coming into and out of view fill
 * and empty a shared table keyed by transform, and a touch looks the enemy up there to find the
 * attacker.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.Weapons;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Creatures.Crowds;

/// <summary>Keeps the registry of visible targets, and remembers which of them last touched the crowd.</summary>
internal sealed class CrowdLookout
{
    private WeaponTarget? atackNowCreature;

    /// <summary>
    /// Null once the remembered target is destroyed, so callers need a fallback of their own.
    /// </summary>
    public Creature? Attacker => atackNowCreature.Exists() ? atackNowCreature.Creature : null;

    public void ForgetAttacker() => atackNowCreature = null;

    public void Listen()
    {
        RangeWeaponTarget.OnVisible += RangeWeaponTarget_OnVisible;
        RangeWeaponTarget.OnInvisible += RangeWeaponTarget_OnInvisible;
        EnemySpawner.OnEnemyCollision += EnemySpawner_OnEnemyCollision;
    }

    public void StopListening()
    {
        RangeWeaponTarget.OnVisible -= RangeWeaponTarget_OnVisible;
        RangeWeaponTarget.OnInvisible -= RangeWeaponTarget_OnInvisible;
        EnemySpawner.OnEnemyCollision -= EnemySpawner_OnEnemyCollision;
    }

    private static void RangeWeaponTarget_OnVisible(WeaponTarget target) => PawnData.rangeWeaponTargets.TryAdd(target.Transform, target);

    private static void RangeWeaponTarget_OnInvisible(WeaponTarget target) => PawnData.rangeWeaponTargets.Remove(target.Transform);

    private void EnemySpawner_OnEnemyCollision(EnemyCreature enemy, IPlayerDamageObject hitter)
    {
        // A touch by an enemy that is not in the table leaves the former attacker in place.
        if (hitter.IsPlayer && PawnData.rangeWeaponTargets.TryGetValue(enemy.Transform, out var target))
        {
            atackNowCreature = target;
        }
    }
}
