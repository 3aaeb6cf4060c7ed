using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Health;

namespace FinToFur.Game.Creatures.Players;

/// <summary>The player's side of a contact with an enemy, up to the request for a restart.</summary>
internal sealed class PlayerCombat(Player player, Action requestRestart)
{
    private HealthBar? awaitedBar;
    private bool isDying;

    private Creature Body => player.Creature;

    public void TakeEasyContact(EnemyCreature enemy)
    {
        int damage = enemy.Creature.Damage;
        if (damage > 0 && Body.Health > damage)
        {
            Suffer(damage);
        }
        else if (damage > 0)
        {
            Succumb(damage);
        }

        player.IncreaseGlow(isHarmful: damage > 0);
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

        var animation = !isLosing ? InteractionAnimation.Attack
            : Body.Health > damage ? InteractionAnimation.TakeDamage
            : InteractionAnimation.Die;
        var wait = Tweens.Sequence().InRealTime().WithId(this);
        wait.ThenWait(hitDelay).Then(Strike).WhenUpdated(AbandonIfEnemyIsGone);

        void AbandonIfEnemyIsGone()
        {
            if (wait.IsRunning && (!enemy.Exists() || !attacker.IsVisible || attacker.Health <= 0))
            {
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
                player.IncreaseGlow(isHarmful: true);
            }

            player.Act(animation, Recover);
        }

        void Recover()
        {
            player.ChangeMovementState(true);
            player.IncreaseGlow(isHarmful: false);
            if (isLosing)
            {
                Body.Health -= damage;
                TryRestartPlayer();
            }

            Tweens.Delay(revealDelay, Player.RaiseUp).WithId(this);
            callback?.Invoke();
        }
    }

    public void Stop()
    {
        Tweens.Kill(this);
        StopWaitingForBar();
    }

    private void Suffer(int damage)
    {
        if (!player.IsInvisible)
        {
            player.IncreaseGlow(isHarmful: true);
            Body.Health -= damage;
            TryRestartPlayer();
        }
    }

    /// <summary>A body dies once and lies still meanwhile: a second bite would ask for a second restart, or hurt the next life.</summary>
    /// <remarks>A hidden player is out of reach: whatever hides him, a tree, a stone or a crossing, also holds him, and a death
    /// throe would give him his legs back in the middle of it.</remarks>
    private void Succumb(int damage)
    {
        if (isDying || Body.Health <= 0 || player.IsInvisible)
        {
            return;
        }

        isDying = true;
        player.LockPlayer();
        player.Act(InteractionAnimation.Die, () =>
        {
            isDying = false;
            player.ChangeMovementState(true);
            if (player.IsInvisible)
            {
                Body.ResetAnimation();
            }

            Suffer(damage);
        });
    }

    private void TryRestartPlayer()
    {
        if (Body.Health > 0 || player.IsInvisible)
        {
            return;
        }

        if (Body.HealthBar is not { IsReady: false } bar)
        {
            requestRestart();
            return;
        }

        player.LockPlayer();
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
