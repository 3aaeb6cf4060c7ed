/*
 * Sends the body to a point movementDistance away from the player, and picks a new one whenever a
 * random wait is over. The distance checks come first in a tick, so an enemy that is safe or too
 * far from its area returns to NavMeshIdle without a new destination. An enemy without an area
 * does nothing.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Runs from the player around obstacles, until it is safe or far from its area.</summary>
public sealed class NavMeshEscapeState(EnemyCreature enemy, NavMeshEscapeInfo info) : BaseBehaviourState(enemy, info)
{
    private readonly Transform enemyTransform = enemy.Transform;
    private float timePassed;
    /// <summary>
    /// Starts at 0, so the first escape moves on its first tick; entry does not reset it, so a
    /// later one first waits out the rest of the last pause.
    /// </summary>
    private float waitTime;

    public override void Enter()
    {
        base.Enter();
        Body.MovementType = MovementType.NavMesh;
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        if (Enemy.Area is not { } area)
        {
            return State.None;
        }

        var position = enemyTransform.Position;
        if (Vector3.Distance(position, playerPosition) > info.distanceForIdle
            || Vector3.Distance(position, area.Position) > info.maxDistanceFromArea)
        {
            return State.NavMeshIdle;
        }

        timePassed += deltaTime;
        if (timePassed >= waitTime)
        {
            timePassed = 0;
            waitTime = info.minMaxWaitTime.RandomValue();
            Body.ChangeDirection(position + Allowed((position - playerPosition).Flat().Normalized()) * info.movementDistance);
        }

        return State.None;
    }

    /// <summary>
    /// With 30 degrees allowed, a heading 20 degrees off directionToRun is kept, and one 50 degrees
    /// off is replaced by directionToRun itself.
    /// </summary>
    private Vector3 Allowed(Vector3 away) =>
        info.runOnlyToSpecificDirection && away.AngleTo(info.directionToRun) > info.allowedRandomAngleToThisDirection
            ? info.directionToRun.Normalized()
            : away;
}
