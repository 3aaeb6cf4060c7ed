/*
 * Raises the body's SlowDownRate when an attack has left its health below the lowest value seen so
 * far, then tweens the rate back to 0. Initialize must come first, as it supplies the body and the
 * health to compare with. The tween runs under a private id, so a new wound or destruction can
 * stop it alone.
 */
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Slows an enemy a little more with every wound, and lets it recover.</summary>
public sealed class SlowDownOnTakeDamageEnemyCreatureComponent : BaseEnemyCreatureComponent
{
    internal float slowDownValue;
    internal float maxSlowDownRate;
    internal AnimationInfo recoveryAnimationInfo = new();

    private readonly object slowDownRecoveryAnimationId = new();
    private Creature? creature;
    private int currentHealth;

    public override void Initialize(EnemyCreature enemyCreature)
    {
        creature = enemyCreature.Creature;
        currentHealth = creature.MaxHealth;
    }

    public override void CreatureAttacked()
    {
        if (creature is not { } body || body.Health >= currentHealth)
        {
            return;
        }

        currentHealth = body.Health;
        Tweens.Kill(slowDownRecoveryAnimationId);
        // With slowDownValue 0.2 and a maximum of 0.5, three wounds with no recovery between them
        // give 0.2, 0.4 and 0.5.
        body.SlowDownRate = Math.Clamp(body.SlowDownRate + slowDownValue, 0, maxSlowDownRate);
        var recovery = Tweens.To(() => body.SlowDownRate, rate => body.SlowDownRate = rate, 0, recoveryAnimationInfo.duration);
        recoveryAnimationInfo.Setup(recovery, slowDownRecoveryAnimationId);
    }

    protected override void Destroyed()
    {
        Tweens.Kill(slowDownRecoveryAnimationId);
        creature?.SlowDownRate = 0;
    }
}
