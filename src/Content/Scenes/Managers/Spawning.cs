using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Content.Scenes.Managers;

/// <summary>The enemy spawner.</summary>
public static class Spawning
{
    public static SceneObject Build() => new("EnemySpawner")
    {
        new EnemySpawner
        {
            defaultGenerationInfo = Spawns.Nothing.ToInfo(food: null, hunter: null),
            isHidingCreaturesOnCreate = true,
            // Food walks back for as long as it takes to cover about half the way in from the rim, so that it spreads out again.
            durationOfMovementToArea = 1.75f,
            speedOfMovementToArea = new(8, 12),
        },
    };
}
