using FinToFur.Game.World.Breakables;

namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>Stacked blocks that burst apart when anybody runs into them, and then lie where they fall.</summary>
public sealed record BreakableWall(params Shard[] Blocks)
{
    /// <summary>The least speed that breaks it, in units a second.</summary>
    public float Toughness { get; init; } = 1;

    public SceneObject Build()
    {
        var blocks = Blocks.Select(block => block.BuildLoose(Layers.DEFAULT, isKinematic: true)).ToList();
        var parts = blocks.ConvertAll(block => block.Add(
            new BreakingObstaclePart { minOffset = new(-3, 2, -3), maxOffset = new(3, 5, 3), forceCoefficient = Shard.MASS * 1.4f }));
        return new("Wall") { new BreakingObstacle { breakingParts = parts, minVelocityForBreak = Toughness }, blocks };
    }
}
