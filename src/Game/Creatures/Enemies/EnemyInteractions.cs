using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.States;

namespace FinToFur.Game.Creatures.Enemies;

/// <summary>An enemy's side of a touch: what it acts out, when the hit lands, and where it goes afterwards.</summary>
internal sealed class EnemyInteractions(EnemyCreature enemy, EnemyBrain brain, EnemyLife life)
{
    /// <summary>Tells an animation of this life from one that was still running when the enemy was parked.</summary>
    private int lifeNumber;

    private Creature Body => enemy.Creature;

    public void HandleEasy(IPlayerDamageObject hitter)
    {
        if (enemy.IsCollisionLocked)
        {
            return;
        }

        if (enemy.isNeedAttackAnimationOnCollision)
        {
            UpdateWithAnimation(InteractionAnimation.Attack, hitter);
        }
        else if (enemy.hasCollisionDelay)
        {
            enemy.IsCollisionLocked = true;
            Tweens.Wait(enemy.collisionDelay, () => LandDelayedHit(hitter)).WithId(this);
        }
        else
        {
            enemy.UpdateAfterCollision(hitter);
        }
    }

    public void HandleDifficult(InteractionDamageBalance balance, IPlayerDamageObject hitter)
    {
        bool isLethal = Body.Health - hitter.Damage <= 0;
        switch (balance)
        {
            case InteractionDamageBalance.PlayerIsStronger or InteractionDamageBalance.SneakAttackToEnemy:
                UpdateWithAnimation(isLethal ? InteractionAnimation.Die : InteractionAnimation.TakeDamage, hitter);
                break;
            // The dead have nowhere to flee to: a ragdoll sent to escape would walk off.
            case InteractionDamageBalance.Equal when isLethal:
                UpdateWithAnimation(InteractionAnimation.Die, hitter);
                break;
            case InteractionDamageBalance.Equal:
                enemy.UpdateAfterCollision(hitter);
                brain.EscapeFromPlayer();
                break;
            case InteractionDamageBalance.EnemyIsStronger:
                UpdateWithAnimation(InteractionAnimation.Attack, hitter, MoveFromPlayerAfterInteraction);
                break;
        }
    }

    public void StopWaitingForPlayer() => Player.OnUp -= Player_OnUp;

    /// <summary>Forgets whatever is under way.</summary>
    public void Abandon()
    {
        lifeNumber++;
        Tweens.Kill(this);
        StopWaitingForPlayer();
    }

    private void LandDelayedHit(IPlayerDamageObject hitter)
    {
        enemy.IsCollisionLocked = false;
        enemy.UpdateAfterCollision(hitter);
    }

    private void UpdateWithAnimation(InteractionAnimation animation, IPlayerDamageObject hitter, Action? callback = null)
    {
        if (brain.IsHiding)
        {
            return;
        }

        enemy.IsCollisionLocked |= enemy.disableCollisionOnAttackAnimation;
        brain.TransitTo(State.Stop);
        TryUpdateHealthBarPrematurely(animation, hitter);
        int startedInLife = lifeNumber;
        Body.ShowInteractAnimation(animation, () =>
        {
            if (startedInLife == lifeNumber)
            {
                Finish(animation, hitter, callback);
            }
        });
    }

    /// <summary>The bar shows the loss of a hit that will land when the animation ends.</summary>
    private void TryUpdateHealthBarPrematurely(InteractionAnimation animation, IPlayerDamageObject hitter)
    {
        if (animation != InteractionAnimation.Attack)
        {
            Body.ForceHealthBarDamage(hitter.Damage);
        }
    }

    private void Finish(InteractionAnimation animation, IPlayerDamageObject hitter, Action? callback)
    {
        if (enemy.disableCollisionOnAttackAnimation)
        {
            enemy.IsCollisionLocked = false;
        }

        if (animation != InteractionAnimation.Attack)
        {
            enemy.UpdateAfterCollision(hitter);
        }

        // One that hides at the end of the level keeps hiding. The dead stay where they fell: the default state would walk a
        // ragdoll away.
        if (!brain.IsHiding)
        {
            if (life.IsAlive)
            {
                brain.ResetToDefault();
            }

            callback?.Invoke();
        }
    }

    private void MoveFromPlayerAfterInteraction()
    {
        brain.EscapeFromPlayer();
        StopWaitingForPlayer();
        Player.OnUp += Player_OnUp;
    }

    private void Player_OnUp()
    {
        StopWaitingForPlayer();
        if (life.IsAlive && enemy.IsEnabled)
        {
            brain.ResetToDefault();
        }
    }
}
