using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Swims with the school, drawn to its area's flocking point, until the player comes too near.</summary>
public sealed class FlockState(EnemyCreature enemy, FlockStateInfo info) : BaseBehaviourState(enemy, info)
{
    private float timePassedAfterFlock;
    private float waitTimeForFlock;

    /// <summary>The clock goes on, so the next move comes on the first tick.</summary>
    public override void Enter()
    {
        base.Enter();
        waitTimeForFlock = 0;
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        if (Enemy.Area is not { } area)
        {
            return State.None;
        }

        timePassedAfterFlock += deltaTime;
        var position = Body.CurrentPosition;
        if (Vector3.Distance(position, playerPosition) < info.distanceForEscape && area.IsInRange(position, info.maxDistanceFromArea))
        {
            return State.Escape;
        }

        if (timePassedAfterFlock <= waitTimeForFlock)
        {
            return State.None;
        }

        timePassedAfterFlock = 0;
        waitTimeForFlock = info.minMaxChangeDirectionInFlock.RandomValue();
        var whim = info.minMaxMovement.RandomValue();
        Body.KeepMovingInDirection(whim.LerpTo(Enemy.FlockingPoint - position, info.lerpCoefficient), waitTimeForFlock);
        return State.None;
    }
}
