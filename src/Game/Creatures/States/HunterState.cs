using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Chases the player by transform, and turns back when it strays too far from its area.</summary>
public sealed class HunterState(EnemyCreature enemy, HunterStateInfo info) : BaseBehaviourState(enemy, info)
{
    private static readonly MinMaxVector3 AnyDirection = new(-Vector3.One, Vector3.One);

    private readonly DecisionTimer timer = new();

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

        if (Enemy.Area is { } area && timer.IsDue(deltaTime, info.minMaxWaitTime))
        {
            var direction = area.IsInRange(position, info.maxDistanceFromArea)
                ? toPlayer.LerpTo(AnyDirection.RandomValue().Flat().Normalized(), info.randomDirectionBlend)
                : area.Position - position;
            Body.KeepMovingInDirection(direction, timer.WaitTime);
        }

        return State.None;
    }
}
