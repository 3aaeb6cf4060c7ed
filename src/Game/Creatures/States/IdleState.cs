using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Wanders at random until the player comes near enough to be hunted.</summary>
public sealed class IdleState(EnemyCreature enemy, IdleStateInfo info) : BaseBehaviourState(enemy, info)
{
    private readonly DecisionTimer timer = new();

    public override void Enter()
    {
        base.Enter();
        timer.Expire();
        Wander(0);
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        if (Vector3.Distance(Body.CurrentPosition, playerPosition) < info.distanceToPursuit)
        {
            return State.Hunter;
        }

        Wander(deltaTime);
        return State.None;
    }

    public override void Exit()
    {
        base.Exit();
        Body.StopRoutines();
    }

    private void Wander(float deltaTime)
    {
        if (timer.IsDue(deltaTime, info.minMaxChangeDirectionDuration))
        {
            Body.KeepMovingInDirection(info.minMaxMovement.RandomValue(), timer.WaitTime);
        }
    }
}
