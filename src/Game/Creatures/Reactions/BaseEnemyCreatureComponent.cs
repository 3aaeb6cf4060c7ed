using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.Reactions;

/// <summary>A reaction of an enemy to being hit or killed.</summary>
public abstract class BaseEnemyCreatureComponent : Component
{
    /// <summary>At the start of each life, and always before the first hit.</summary>
    public virtual void Initialize(EnemyCreature enemyCreature) { }

    /// <summary>After each hit has changed the body's health.</summary>
    public virtual void CreatureAttacked() { }

    public virtual void CreatureDeath() { }
}
