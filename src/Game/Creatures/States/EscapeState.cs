using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Darts away from the player by transform, and rejoins the school once it is safe or far from home.</summary>
public sealed class EscapeState(EnemyCreature enemy, EscapeInfo info) : BaseBehaviourState(enemy, info)
{
    private float timePassed;
    private float waitTime;

    /// <summary>The clock goes on, so the first dart comes on the first tick.</summary>
    public override void Enter()
    {
        base.Enter();
        Body.MovementType = MovementType.Transform;
        waitTime = 0;
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        if (Enemy.Area is not { } area)
        {
            return State.None;
        }

        timePassed += deltaTime;
        var position = Body.CurrentPosition;
        var away = (position - playerPosition).Flat();
        if (away.Length() > info.distanceForIdle || Vector3.Distance(position, area.Position) > info.maxDistanceFromArea)
        {
            return State.FlockingIdle;
        }

        if (timePassed <= waitTime)
        {
            return State.None;
        }

        timePassed = 0;
        waitTime = info.minMaxWaitTime.RandomValue();
        Body.KeepMovingInDirection(info.minMaxMovement.RandomValue().LerpTo(away, info.lerpCoefficient), waitTime);
        return State.None;
    }
}
