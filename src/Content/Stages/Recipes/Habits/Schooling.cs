using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.States;

namespace FinToFur.Content.Stages.Recipes.Habits;

/// <summary>Cruises with its school, bursts apart in zigzags when the player comes, and gathers again.</summary>
public sealed record Schooling : Habit
{
    private const float SAFE_MARGIN = 1.2f;

    public Schooling()
    {
        Notice = 3.4f;
        Ease = 0.36f;
    }

    /// <summary>The way that its schools drift. Sharing one is what lines the fish up.</summary>
    public Vector3 Current { get; init; } = new(1, 0, -0.35f);

    internal override void Teach(EnemyCreature enemy, float speed)
    {
        enemy.enemyState = EnemyState.Flock;
        enemy.defaultState = State.FlockingIdle;
        enemy.flockInfo = new()
        {
            overrideSpeed = speed * Ease,
            distanceForEscape = Notice,
            minMaxMovement = Around(Current, 0.7f),
            minMaxChangeDirectionInFlock = new(0.35f, 0.8f),
            maxDistanceFromArea = Range,
            lerpCoefficient = 0.15f,
        };
        enemy.escapeInfo = new()
        {
            minMaxMovement = Around(Vector3.Zero, 2.4f),
            minMaxWaitTime = new(0.25f, 0.5f),
            lerpCoefficient = 0.55f,
            distanceForIdle = Notice + SAFE_MARGIN,
        };
        enemy.endLevelInfo = SwimOff(speed);
    }
}
