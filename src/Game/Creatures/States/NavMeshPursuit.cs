/*
 * Sends the body to where the player is, and renews that destination whenever a random wait is
 * over. A tick first checks the reasons to give up, which are a hidden player, low health, and too
 * great a distance from the player or the area, and one of them is enough to return to
 * NavMeshIdle. Without an area it does neither.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Runs after the player around obstacles, while it sees the player, is healthy and is near its area.</summary>
public sealed class NavMeshPursuit(EnemyCreature enemy, NavMeshPursuitInfo info) : BaseTrackVisibilityState(enemy, info)
{
    private readonly Transform enemyTransform = enemy.Transform;
    private float timePassed;
    private float waitTime;

    public override void Enter()
    {
        base.Enter();
        Body.NavMeshAgent?.IsEnabled = true;
        Body.MovementType = MovementType.NavMesh;
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        if (Enemy.Area is not { } area)
        {
            return State.None;
        }

        var position = enemyTransform.Position;
        if (IsPlayerHidden
            || Body.Health <= info.healthForNoAggro
            || Vector3.Distance(position, playerPosition) > info.pursuitDistance
            || Vector3.Distance(position, area.Position) > info.maxDistanceFromArea)
        {
            return State.NavMeshIdle;
        }

        timePassed += deltaTime;
        if (timePassed >= waitTime)
        {
            timePassed = 0;
            waitTime = info.minMaxWaitTime.RandomValue();
            // This is the player's position at this moment, so the body heads for it until the
            // next wait ends, even if the player moves on.
            Body.ChangeDirection(playerPosition);
        }

        return State.None;
    }
}
