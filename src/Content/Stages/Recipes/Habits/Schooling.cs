/*
 * Sets up a flocking idle at reduced speed, an escape with wider and blunter turns, and a
 * full-speed exit at the end of the level.
 */
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.States;

namespace FinToFur.Content.Stages.Recipes.Habits;

/// <summary>Mills about with its school, bursts apart in zigzags when the player comes, and gathers again.</summary>
public sealed record Schooling : Habit
{
    private const float SAFE_MARGIN = 1.2f;

    /// <summary>
    /// Runs before a recipe's object initializer, so these values replace the base defaults yet can
    /// still be overridden.
    /// </summary>
    public Schooling()
    {
        Notice = 3.7f;
        Ease = 0.36f;
    }

    internal override void Teach(EnemyCreature enemy, float speed)
    {
        enemy.enemyState = EnemyState.Flock;
        enemy.defaultState = State.FlockingIdle;
        enemy.flockInfo = new()
        {
            isOverridingSpeed = true,
            overrideSpeed = speed * Ease,
            distanceForEscape = Notice,
            minMaxMovement = Around(Vector3.Zero, 1.8f),
            minMaxChangeDirectionInFlock = new(0.3f, 0.6f),
            maxDistanceFromArea = Range,
            lerpCoefficient = 0.15f,
        };
        // Idling resumes farther out than escape starts, by default at 3.7 + 1.2 = 4.9, so a fish
        // at the edge of Notice does not flicker between the two states.
        enemy.escapeInfo = new()
        {
            minMaxMovement = Around(Vector3.Zero, 3.2f),
            minMaxWaitTime = new(0.25f, 0.5f),
            lerpCoefficient = 0.55f,
            distanceForIdle = Notice + SAFE_MARGIN,
        };
        enemy.endLevelInfo = SwimOff(speed);
    }
}
