using FinToFur.Game.Core.Effects;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Makes the model of a big meal smaller with every bite, and scatters crumbs.</summary>
public sealed class ChewedEnemyCreatureComponent : BaseEnemyCreatureComponent
{
    internal Transform model = null!;
    internal EffectHandler crumbs = null!;

    /// <summary>The share of its size that would be left after the last bite.</summary>
    internal float leastSize;

    internal float shrinkDuration;

    private Vector3 fullScale;
    private EnemyCreature? enemy;

    public override void Initialize(EnemyCreature enemyCreature) => enemy = enemyCreature;

    public override void CreatureAttacked()
    {
        if (enemy?.Creature is not { Health: > 0 } body)
        {
            return;
        }

        Tweens.Kill(this);
        model.TweenScale(fullScale * Maths.Lerp(leastSize, 1, (float)body.Health / body.MaxHealth), shrinkDuration).WithId(this);
        var effect = crumbs.Instantiate();
        effect.Transform.Position = model.Position;
        effect.PlayEffect();
    }

    protected override void Created() => fullScale = model.LocalScale;

    /// <summary>Its tile may heal it at any time, and tells nobody.</summary>
    protected override void Update()
    {
        if (enemy?.Creature is { } body && body.Health == body.MaxHealth && model.LocalScale != fullScale)
        {
            Tweens.Kill(this);
            model.LocalScale = fullScale;
        }
    }

    protected override void Destroyed() => Tweens.Kill(this);
}
