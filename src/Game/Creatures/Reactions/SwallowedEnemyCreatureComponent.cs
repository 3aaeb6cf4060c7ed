/*
 * Once an attack leaves no health, a tween carries the model from where it is to a point ahead of
 * the player and scales it by a curve, for as long as enemy.delayToDisable. Restore then puts the
 * model back, as Initialize does for an enemy that is used again. Created has to run before
 * either, since it records the full scale.
 */
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Draws the model of a mouthful into the player's jaws, in the time between the lethal bite and its death.</summary>
public sealed class SwallowedEnemyCreatureComponent : BaseEnemyCreatureComponent
{
    internal Transform model = null!;

    /// <summary>From the player's pivot.</summary>
    internal float mouthAhead;
    internal Curve size = Curve.Linear;

    private EnemyCreature enemy = null!;
    private Vector3 fullScale;

    public override void Initialize(EnemyCreature enemyCreature)
    {
        enemy = enemyCreature;
        // A pull still running would go on moving the model after it has been restored.
        Tweens.Kill(this);
        Restore();
    }

    public override void CreatureAttacked()
    {
        // A model that is off its full scale counts as being swallowed already, so a further
        // attack starts no second tween.
        if (enemy.Creature.Health > 0 || model.LocalScale != fullScale || LevelManager.Instance.CurrentLevel is not { } level)
        {
            return;
        }

        var eater = level.Player.Transform;
        // Kept relative to the player, so the pull follows a player that swims on.
        var start = model.Position - eater.Position;
        Tweens.Between(0f, 1f, enemy.delayToDisable, Pull).WithEase(Curve.Linear).InRealTime().WithId(this).WhenCompleted(Restore);

        void Pull(float progress)
        {
            if (eater.Exists())
            {
                model.Position = eater.Position + start.LerpTo(eater.Forward * mouthAhead, progress);
                model.LocalScale = fullScale * size.Evaluate(progress);
            }
        }
    }

    protected override void Created() => fullScale = model.LocalScale;

    protected override void Destroyed() => Tweens.Kill(this);

    private void Restore()
    {
        model.LocalPosition = Vector3.Zero;
        model.LocalScale = fullScale;
    }
}
