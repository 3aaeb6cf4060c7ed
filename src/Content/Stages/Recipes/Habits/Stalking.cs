using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.States;

namespace FinToFur.Content.Stages.Recipes.Habits;

/// <summary>Drifts about until it notices the player, gives chase until it is shaken off, and swims away after a bite.</summary>
public sealed record Stalking : Habit
{
    private const float PERSISTENCE = 2.5f;

    /// <summary>It is big, and must be out of the picture before the camera has closed in on the winner.</summary>
    private const float EXIT_HASTE = 3;

    public Stalking() => Notice = 9;

    internal override void Teach(EnemyCreature enemy, float speed)
    {
        enemy.enemyState = EnemyState.Flock;
        enemy.defaultState = State.Idle;
        enemy.idleInfo = new()
        {
            isOverridingSpeed = true,
            overrideSpeed = speed * Ease,
            minMaxChangeDirectionDuration = new(1.5f, 3),
            minMaxMovement = Around(Vector3.Zero, 1),
            distanceToPursuit = Notice,
        };
        enemy.hunterInfo = new()
        {
            minMaxWaitTime = new(0.12f, 0.3f),
            distanceForStopPursuit = Notice + PERSISTENCE,
            maxDistanceFromArea = Range,

            // Hardly seen from afar. Close up it makes the hunter thrash, so that it never settles into a circle with the player.
            randomDirectionBlend = 0.65f,
        };

        // It retreats until the player has recovered, however far that takes it.
        enemy.flockInfo.maxDistanceFromArea = float.PositiveInfinity;
        enemy.escapeInfo = new() { minMaxWaitTime = new(0.2f, 0.3f), lerpCoefficient = 1, distanceForIdle = float.PositiveInfinity };
        enemy.endLevelInfo = SwimOff(speed * EXIT_HASTE);
    }
}
