/*
 * Lowers an enemy's health hit by hit and carries a lethal hit through to the enemy's removal.
 * Begin opens each life, TakeHit starts the death at most once in it, and Die either removes the
 * enemy at once or leaves it lying as a ragdoll before Vanish closes the death. Every delayed step
 * is a tween tagged with the enemy, so Begin can cancel the remains of an earlier death.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.States;

namespace FinToFur.Game.Creatures.Enemies;

/// <summary>Takes the hits on an enemy, and runs its death once in each life.</summary>
internal sealed class EnemyLife(EnemyCreature enemy, EnemyBrain brain)
{
    private bool areComponentsInitialized;
    private bool isLyingAsRagdoll;

    private bool isAlive = true;

    public bool IsAlive => isAlive;

    private Creature Body => enemy.Creature;

    /// <summary>An enemy can be parked while it dies, and the rest of that death must not strike its next life.</summary>
    public void Begin()
    {
        Tweens.Kill(enemy);
        GetUp();
        isAlive = true;
        areComponentsInitialized = false;
    }

    public void InitializeComponents()
    {
        // Set before the loop, so a hit taken while a component initialises does not start a
        // second initialisation.
        areComponentsInitialized = true;
        foreach (var component in enemy.baseEnemyCreatureComponents)
        {
            component.Initialize(enemy);
        }
    }

    public void TakeHit(IPlayerDamageObject hitter)
    {
        // Nobody initialises an enemy that was placed by hand or dropped.
        if (!areComponentsInitialized)
        {
            InitializeComponents();
        }

        // With health 3 and damage 5 the body is left at -2, which the check below treats like 0.
        // Components hear of the lethal hit too, before the death starts.
        Body.Health -= hitter.Damage;
        foreach (var component in enemy.baseEnemyCreatureComponents)
        {
            component.CreatureAttacked();
        }

        if (Body.Health > 0 || !isAlive)
        {
            return;
        }

        // Cleared before any delay, so another hit during the wait finds the enemy dead and cannot
        // schedule a second death.
        isAlive = false;
        if (Maths.Approximately(enemy.delayToDisable, 0))
        {
            Die(hitter);
        }
        else
        {
            Tweens.Delay(enemy.delayToDisable, () => Die(hitter)).WithId(enemy);
        }
    }

    /// <summary>The effect, the body's pose, and the reactions of a death.</summary>
    public void PlayDeath()
    {
        PlayDeathEffect();
        if (Body.IsTakingDamageAnimationEnabled || !enemy.disableCollisionOnAttackAnimation)
        {
            Body.ResetAnimation();
        }

        foreach (var component in enemy.baseEnemyCreatureComponents)
        {
            component.CreatureDeath();
        }
    }

    private void Die(IPlayerDamageObject hitter)
    {
        if (enemy is not { isRagdollOnDie: true, ragdoll: { } ragdoll })
        {
            Vanish();
            return;
        }

        // State, colliders and animator are switched off before the ragdoll takes over, so that
        // none of them works against the physics.
        brain.TransitTo(State.Stop);
        enemy.ToggleColliders(false);
        Body.Animator?.IsEnabled = false;
        isLyingAsRagdoll = true;
        ragdoll.EnableRagdoll();
        ragdoll.AddForce(hitter.AtackForce);
        Tweens.Delay(enemy.delayBeforeHideAfterRagdoll, Vanish).WithId(enemy);
    }

    private void GetUp()
    {
        // The flag makes this harmless for an enemy that never fell, and on a second call.
        if (isLyingAsRagdoll)
        {
            isLyingAsRagdoll = false;
            enemy.ragdoll?.ResetBones();
            Body.Animator?.IsEnabled = true;
            enemy.ragdoll?.DisableRagdoll();
        }
    }

    private void Vanish()
    {
        GetUp();
        enemy.CloseDeath();
    }

    private void PlayDeathEffect()
    {
        if (enemy.deathEffectPrefab.Exists())
        {
            var effect = enemy.deathEffectPrefab.Instantiate();
            effect.Transform.Position = enemy.Transform.TransformPoint(enemy.effectOffset);
            effect.Transform.LocalScale *= enemy.scaleMultiply;
            effect.PlayEffect();
        }
    }
}
