/*
 * Settles what a touch between the player and an enemy does to the player's health, glow and
 * animation, and asks for a restart once the health is gone. An easy contact takes its damage at
 * once, unless that would kill: then the loss waits for the end of the death animation. A judged
 * contact arrives with its outcome decided by the caller; it waits, strikes, and settles the
 * health when the animation calls back. Lost health on either path leads to TryRestartPlayer,
 * which holds the request back while the health bar is not ready.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Health;

namespace FinToFur.Game.Creatures.Players;

/// <summary>The player's side of a contact with an enemy, up to the request for a restart.</summary>
internal sealed class PlayerCombat(Player player, Action requestRestart)
{
    /// <summary>
    /// The bar whose event is subscribed, or null. It is kept so that the same bar is unsubscribed
    /// even if the body has another by then.
    /// </summary>
    private HealthBar? awaitedBar;
    private bool isDying;

    private Creature Body => player.Creature;

    public void TakeEasyContact(EnemyCreature enemy)
    {
        int damage = enemy.Creature.Damage;
        bool isHarmful = damage > 0;
        // With 3 health, a damage of 2 leaves 1 and is taken here; a damage of 3 leaves 0 and goes
        // to Succumb.
        if (isHarmful && Body.Health - damage > 0)
        {
            ApplyEasyDamage(damage);
        }
        else if (isHarmful)
        {
            Succumb(damage);
        }

        player.IncreaseGlow(isHarmful);
        if (enemy.IsBitable)
        {
            Body.ShowInteractAnimation(InteractionAnimation.Attack, null);
        }
    }

    public void TakeJudgedContact(bool isLosing, EnemyCreature enemy, float revealDelay, Action? callback, float hitDelay)
    {
        var attacker = enemy.Creature;
        int damage = attacker.Damage;
        if (damage > 0)
        {
            player.LockPlayer();
        }

        if (isLosing)
        {
            Player.RaiseDown();
        }

        // Chosen from the health before the wait, and not again at the strike. Damage equal to the
        // health means Die.
        var animation = !isLosing ? InteractionAnimation.Attack
            : Body.Health > damage ? InteractionAnimation.TakeDamage
            : InteractionAnimation.Die;
        var wait = Tweens.Sequence().InRealTime().WithId(player.takeDamageDelayId);
        wait.ThenWait(hitDelay).Then(Strike).WhenUpdated(AbandonIfEnemyIsGone);

        void AbandonIfEnemyIsGone()
        {
            if (wait.IsRunning && (!enemy.Exists() || !attacker.IsVisible || attacker.Health <= 0))
            {
                // Strike and Recover will not run after this, so what they would have undone or
                // reported is done here: movement, RaiseUp and the callback.
                wait.Kill();
                player.ChangeMovementState(true);
                Player.RaiseUp();
                callback?.Invoke();
            }
        }

        void Strike()
        {
            wait.Kill();
            if (isLosing)
            {
                Body.ForceHealthBarDamage(damage);
            }

            Body.ShowInteractAnimation(animation, Recover);
        }

        void Recover()
        {
            // Has to come before TryRestartPlayer, which may lock the player again until the bar
            // is ready.
            player.ChangeMovementState(true);
            player.IncreaseGlow(isHarmful: false);
            if (isLosing)
            {
                Body.Health -= damage;
                TryRestartPlayer();
            }

            Tweens.Delay(revealDelay, Player.RaiseUp).WithId(player);
            callback?.Invoke();
        }
    }

    public void Stop() => StopWaitingForBar();

    /// <summary>A hidden player is out of reach: he neither loses health nor asks for a restart.</summary>
    private void ApplyEasyDamage(int damage)
    {
        if (!player.IsInvisible)
        {
            player.IncreaseGlow(isHarmful: damage > 0);
            Body.Health -= damage;
            TryRestartPlayer();
        }
    }

    /// <summary>A body dies once: a second bite during the death throe would ask for a second restart, or hurt the next life.</summary>
    private void Succumb(int damage)
    {
        if (isDying || Body.Health <= 0)
        {
            return;
        }

        isDying = true;
        Body.ShowInteractAnimation(InteractionAnimation.Die, () =>
        {
            // Cleared before the damage is applied, so that the next life can die in its turn.
            isDying = false;
            ApplyEasyDamage(damage);
        });
    }

    private void TryRestartPlayer()
    {
        if (Body.Health > 0 || player.IsInvisible)
        {
            return;
        }

        // True for no bar at all as well as for a ready one: there is nothing to wait for in
        // either case.
        if (Body.HealthBar is not { IsReady: false } bar)
        {
            requestRestart();
            return;
        }

        player.LockPlayer();
        // Drops an earlier subscription first; two of them would ask for two restarts.
        StopWaitingForBar();
        awaitedBar = bar;
        bar.OnHealthBarReady += HealthBar_OnHealthBarReady;
    }

    private void StopWaitingForBar()
    {
        awaitedBar?.OnHealthBarReady -= HealthBar_OnHealthBarReady;
        awaitedBar = null;
    }

    private void HealthBar_OnHealthBarReady()
    {
        StopWaitingForBar();
        requestRestart();
        player.ChangeMovementState(true);
    }
}
