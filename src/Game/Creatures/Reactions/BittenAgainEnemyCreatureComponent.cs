using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>Lets a player who keeps up with wounded prey bite it again: a touch that lasts makes no new contact by itself.</summary>
public sealed class BittenAgainEnemyCreatureComponent : BaseEnemyCreatureComponent
{
    internal float interval;

    private EnemyCreature enemy = null!;

    public override void Initialize(EnemyCreature enemyCreature) => enemy = enemyCreature;

    public override void CreatureAttacked()
    {
        Tweens.Kill(this);
        Tweens.Wait(interval, enemy.RenewTouch).WithId(this);
    }

    protected override void Destroyed() => Tweens.Kill(this);
}
