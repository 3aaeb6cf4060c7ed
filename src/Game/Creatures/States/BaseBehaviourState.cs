using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>One way for an enemy to behave: it steers the body, and says which state comes next.</summary>
public abstract class BaseBehaviourState(EnemyCreature enemy, BaseBehaviourInfo? baseInfo)
{
    private float initialCreatureSpeed;

    protected EnemyCreature Enemy => enemy;

    protected Creature Body => enemy.Creature;

    public virtual void Enter()
    {
        if (baseInfo is { isOverridingSpeed: true })
        {
            initialCreatureSpeed = Body.CurrentSpeed;
            Body.CurrentSpeed = baseInfo.overrideSpeed;
        }
    }

    /// <summary>Returns the next state, or <see cref="State.None"/> to stay.</summary>
    public abstract State Tick(float deltaTime, Vector3 playerPosition);

    public virtual void Exit()
    {
        if (baseInfo is { isOverridingSpeed: true })
        {
            Body.CurrentSpeed = initialCreatureSpeed;
        }
    }

    /// <summary>Its enemy is being destroyed.</summary>
    public virtual void Release() { }
}
