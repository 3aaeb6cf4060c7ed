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
            durationOfMovementToArea = 1.7f,
            speedOfMovementToArea = new(13, 16),
            stragglerShrinkInfo = new() { duration = 0.3f, curve = Curve.Anticipate },
        },
    };
}
