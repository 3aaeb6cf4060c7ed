using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Swims with the school, drawn to its area's flocking point, until the player comes too near.</summary>
public sealed class FlockState(EnemyCreature enemy, FlockStateInfo info) : BaseBehaviourState(enemy, info)
{
    private readonly DecisionTimer timer = new();

    public override void Enter()
    {
        base.Enter();
        timer.Expire();
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        if (Enemy.Area is not { } area)
        {
            return State.None;
        }

        var position = Body.CurrentPosition;
        if (Vector3.Distance(position, playerPosition) < info.distanceForEscape && area.IsInRange(position, info.maxDistanceFromArea))
        {
            return State.Escape;
        }

        if (timer.IsDue(deltaTime, info.minMaxChangeDirectionInFlock))
        {
            var direction = info.minMaxMovement.RandomValue().LerpTo(Enemy.FlockingPoint - position, info.lerpCoefficient);
            Body.KeepMovingInDirection(direction, timer.WaitTime);
        }

        return State.None;
    }
}
