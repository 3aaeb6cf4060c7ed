using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Swims with the school, drawn to its area's flocking point, until the player comes too near.</summary>
public sealed class FlockState(EnemyCreature enemy, FlockStateInfo info) : BaseBehaviourState(enemy, info)
{
    private const float SHYNESS = 1.6f;

    /// <summary>Seconds by which each unit of an area's position puts its school ahead, so that neighbours aren't in step.</summary>
    private static readonly Vector3 SwirlLead = new(0.2f, 0, 0.37f);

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
            float yaw = (Time.Now + Vector3.Dot(area.Position, SwirlLead)) * info.swirl;
            var whim = Rotations.Around(Vector3.UnitY, yaw).Rotate(info.minMaxMovement.RandomValue());
            var heading = whim.LerpTo(Enemy.FlockingPoint - position, info.lerpCoefficient);
            Body.KeepMovingInDirection(heading + Crowding(area.Creatures, position), timer.WaitTime);
        }

        return State.None;
    }

    /// <summary>Away from each mate, by as much as it intrudes.</summary>
    private Vector3 Crowding(IReadOnlyList<EnemyCreature> school, Vector3 position)
    {
        var push = Vector3.Zero;
        for (int i = 0; i < school.Count; i++)
        {
            var away = (position - school[i].Creature.CurrentPosition).Flat();
            push += away.Normalized() * MathF.Max(info.personalSpace - away.Length(), 0);
        }

        return push * SHYNESS;
    }
}
