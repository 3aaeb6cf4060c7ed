/*
 * Keeps the body on a random heading for a random time, then draws the next, and asks for the
 * hunter state when the player is closer than distanceToPursuit. Enter and Tick both go through
 * TryMove, which acts only when the clock has passed the current wait.
 */
using FinToFur.Game.Creatures.Enemies;

namespace FinToFur.Game.Creatures.States;

/// <summary>Wanders at random until the player comes near enough to be hunted.</summary>
public sealed class IdleState(EnemyCreature enemy, IdleStateInfo info) : BaseBehaviourState(enemy, info)
{
    private float timePassedAfterChangingDirection;
    private float waitTime;

    /// <summary>Moves at once.</summary>
    public override void Enter()
    {
        base.Enter();
        // Exceeds the wait left from an earlier visit, so the TryMove below acts at once and sets
        // the clock back to 0.
        timePassedAfterChangingDirection = float.MaxValue;
        TryMove(info.minMaxMovement.RandomValue());
    }

    public override State Tick(float deltaTime, Vector3 playerPosition)
    {
        if (Vector3.Distance(Body.CurrentPosition, playerPosition) < info.distanceToPursuit)
        {
            return State.Hunter;
        }

        TryMove(info.minMaxMovement.RandomValue());
        // Added after the attempt, so a wait that runs out in this tick is acted on in the next.
        timePassedAfterChangingDirection += deltaTime;
        return State.None;
    }

    public override void Exit()
    {
        base.Exit();
        Body.StopRoutines();
    }

    private void TryMove(Vector3 direction)
    {
        if (timePassedAfterChangingDirection > waitTime)
        {
            timePassedAfterChangingDirection = 0;
            waitTime = info.minMaxChangeDirectionDuration.RandomValue();
            Body.KeepMovingInDirection(direction, waitTime);
        }
    }
}
