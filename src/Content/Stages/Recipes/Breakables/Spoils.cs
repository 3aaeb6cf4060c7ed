/*
 * Makes the optional parts that a breakable carries, each returning null when there is nothing to
 * give: no food kind, or a jolt of zero degrees.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Creatures.Reactions;

namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>What breaking something gives the player: a ring of food, and a jolt of the camera.</summary>
internal static class Spoils
{
    /// <summary>
    /// Divided by the fixed time step below, so that a force lasting one step gives a unit mass
    /// this speed.
    /// </summary>
    private const float FOOD_SPEED = 8;
    private const float JOLT_SECONDS = 0.3f;

    public static SpawnFoodOnDeathEnemyCreatureComponent? Thrower(EnemyKind? food, int count, float radius) => food == null ? null : new()
    {
        foodPrefab = Prey.Thrown(food).Template,
        amountOfFood = count,
        foodCircleRadius = radius,
        explosionForce = FOOD_SPEED / Time.FIXED_DELTA_TIME,
        noCollisionDuration = 0.3f,
    };

    public static CameraShaker? Shaker(float degrees) => degrees == 0 ? null : new()
    {
        isCheckingVelocity = false,
        isOverridingShake = true,
        overrideInfo = new() { shakeForce = new(degrees), shakeDuration = JOLT_SECONDS },
    };
}
