using FinToFur.Game.Creatures.Reactions;

namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>What breaking a tree gives the player: a ring of food.</summary>
internal static class Spoils
{
    private const float FOOD_SPEED = 8;

    public static SpawnFoodOnDeathEnemyCreatureComponent? Thrower(EnemyKind? food, int count, float radius) => food == null ? null : new()
    {
        foodPrefab = Prey.Thrown(food).Template,
        amountOfFood = count,
        foodCircleRadius = radius,
        explosionForce = FOOD_SPEED / Time.FIXED_DELTA_TIME,
        noCollisionDuration = 0.3f,
    };
}
