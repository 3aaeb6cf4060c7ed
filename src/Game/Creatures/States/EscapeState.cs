using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Darts away from the player by transform, and rejoins the school once it is safe or far from home.</summary>
public sealed class EscapeState(EnemyCreature enemy, EscapeInfo info) : BaseBehaviourState(enemy, info)
{
    private readonly DecisionTimer timer = new();

    public override void Enter()
    {
        base.Enter();
        Body.MovementType = MovementType.Transform;
        timer.Expire();
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        if (Enemy.Area is not { } area)
        {
            return State.None;
        }

        var position = Body.CurrentPosition;
        var away = (position - playerPosition).Flat();
        if (away.Length() > info.distanceForIdle || Vector3.Distance(position, area.Position) > info.maxDistanceFromArea)
        {
            return State.FlockingIdle;
        }

        if (timer.IsDue(deltaTime, info.minMaxWaitTime))
        {
            Body.KeepMovingInDirection(info.minMaxMovement.RandomValue().LerpTo(away, info.lerpCoefficient), timer.WaitTime);
        }

        return State.None;
    }
}
