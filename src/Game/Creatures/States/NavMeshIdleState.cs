/*
 * Walks between random points of the enemy's area, one on entry and another whenever a random wait
 * is over. Before that, a tick asks ReactTo whether the player calls for pursuit or escape, and
 * such an answer ends the stroll at once. Whether the player is hidden comes from the base class,
 * which follows static events. Without an area the state gives no orders.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Creatures.States;

/// <summary>Strolls about its area. When the player comes near it attacks if it is healthy, and flees if not.</summary>
public sealed class NavMeshIdleState(EnemyCreature enemy, NavMeshIdleStateInfo info) : BaseTrackVisibilityState(enemy, info)
{
    private readonly Transform enemyTransform = enemy.Transform;
    private float timePassed;
    private float waitTime;

    public override void Enter()
    {
        base.Enter();
        Body.FixToggleNavAgent(true);
        Body.MovementType = MovementType.NavMesh;
        if (Enemy.Area is { } area)
        {
            Body.ChangeDirection(area.RandomPoint);
        }
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        if (Enemy.Area is not { } area)
        {
            return State.None;
        }

        var reaction = ReactTo(playerPosition, area);
        if (reaction != State.None)
        {
            return reaction;
        }

        timePassed += deltaTime;
        if (timePassed >= waitTime)
        {
            timePassed = 0;
            waitTime = info.minMaxWaitTime.RandomValue();
            Body.ChangeDirection(area.RandomPoint);
        }

        return State.None;
    }

    private State ReactTo(Vector3 playerPosition, SpawnArea area)
    {
        var position = enemyTransform.Position;
        // Pursuit and escape end beyond the same kind of limit, so an enemy that has just given up
        // out there strolls back first instead of starting again on the next tick.
        if (IsPlayerHidden || Vector3.Distance(position, area.Position) > info.maxDistanceFromArea)
        {
            return State.None;
        }

        // With healthForNoAggro at 3, a body with 4 health pursues and one with 3 flees, each
        // within its own reach.
        var (reaction, reach) = Body.Health > info.healthForNoAggro
            ? (State.NavMeshPursuit, info.distanceForPursuit)
            : (State.NavMeshEscape, info.distanceForEscape);
        return Vector3.Distance(position, playerPosition) < reach ? reaction : State.None;
    }
}
