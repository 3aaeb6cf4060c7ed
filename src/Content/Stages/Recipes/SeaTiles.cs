using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The grounds under water.</summary>
public static class SeaTiles
{
    public static TileSet Shallows { get; } = new(nameof(Shallows), Art.World.Biomes.Shallows.Day, Art.World.Biomes.Shallows.Plans)
    {
        School = Minnow.Figure,
    };
}
