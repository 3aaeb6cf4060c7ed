/*
 * Turns a speed and the habit's distances into settings for idling, pursuit, escape and
 * end-of-level hiding, with movement type and states all set to the navigation mesh.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.States;

namespace FinToFur.Content.Stages.Recipes.Habits;

/// <summary>Strolls about its area around obstacles, and runs at the player or from it.</summary>
public sealed record Roaming : Habit
{
    /// <summary>It attacks instead of fleeing.</summary>
    public bool IsFierce { get; init; }

    internal override MovementType Movement => MovementType.NavMesh;

    internal override void Teach(EnemyCreature enemy, float speed)
    {
        enemy.enemyState = EnemyState.NavMesh;
        enemy.defaultState = State.NavMeshIdle;
        // Pursuit and escape share the distance Notice, so only healthForNoAggro tells fierce from
        // timid here: 0 or int.MaxValue. Notice has no default in this record and stays 0 unless
        // the recipe sets it. At speed 4 and the default Ease, idling runs at 4 * 0.35 = 1.4.
        enemy.navMeshIdleStateInfo = new()
        {
            isOverridingSpeed = true,
            overrideSpeed = speed * Ease,
            minMaxWaitTime = new(2, 5),
            healthForNoAggro = IsFierce ? 0 : int.MaxValue,
            distanceForPursuit = Notice,
            distanceForEscape = Notice,
            maxDistanceFromArea = Range,
        };
        enemy.navMeshPursuitInfo = new() { minMaxWaitTime = new(0.2f, 0.35f) };
        enemy.navMeshEscapeInfo = new() { minMaxWaitTime = new(0.3f, 0.6f), movementDistance = Notice };
        enemy.navMeshEndLevelHideInfo = new() { hideMovement = Range };
    }
}
