/*
 * Halts the agent of a body that moves by nav mesh, and never asks for another state, so the
 * change has to come from outside.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Decides nothing while the enemy acts out an interaction or lies dead.</summary>
public sealed class StopState(EnemyCreature enemy) : BaseBehaviourState(enemy, null)
{
    public override void Enter()
    {
        base.Enter();
        if (Body is { MovementType: MovementType.NavMesh, NavMeshAgent: { } agent })
        {
            agent.IsStopped = true;
        }
    }

    public override State Tick(float deltaTime, Vector3 playerPosition) => State.None;

    public override void Exit()
    {
        base.Exit();
        // Does not look at the movement type, so an agent halted on entry is released even if the
        // type has changed since.
        Body.NavMeshAgent?.IsStopped = false;
    }
}
