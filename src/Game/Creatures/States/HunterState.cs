using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Chases the player by transform, and turns back when it strays too far from its area.</summary>
public sealed class HunterState(EnemyCreature enemy, HunterStateInfo info) : BaseBehaviourState(enemy, info)
{
    private readonly MinMaxVector3 minMaxDirection = new(-Vector3.One, Vector3.One);
    private float timePassedAfterChangeDirection;
    private float waitTime;

    /// <summary>The clock and the last wait go on from the last time, so a chase that is taken up again keeps its rhythm.</summary>
    public override void Enter()
    {
        base.Enter();
        Body.MovementType = MovementType.Transform;
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        var position = Body.CurrentPosition;
        var toPlayer = playerPosition - position;
        if (toPlayer.Length() > info.distanceForStopPursuit)
        {
            return State.Idle;
        }

        if (Enemy.Area is not { } area)
        {
            return State.None;
        }

        timePassedAfterChangeDirection += deltaTime;
        if (timePassedAfterChangeDirection < waitTime)
        {
            return State.None;
        }

        timePassedAfterChangeDirection = 0;
        waitTime = info.minMaxWaitTime.RandomValue();
        var direction = area.IsInRange(position, info.maxDistanceFromArea)
            ? toPlayer.LerpTo(minMaxDirection.RandomValue().Flat().Normalized(), info.randomDirectionBlend)
            : area.Position - position;
        Body.KeepMovingInDirection(direction, waitTime);
        return State.None;
    }
}
