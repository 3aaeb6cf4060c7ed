/*
 * Pairs each underwater biome's day look with that biome's plans in a tile set built once, and
 * gives both sets minnows as decorative schools.
 */
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The grounds under water.</summary>
public static class SeaTiles
{
    public static TileSet Shallows { get; } = new(nameof(Shallows), Art.World.Biomes.Shallows.Day, Art.World.Biomes.Shallows.Plans)
    {
        School = Minnow.Figure,
    };

    public static TileSet Reef { get; } = new(nameof(Reef), Art.World.Biomes.Reef.Day, Art.World.Biomes.Reef.Plans)
    {
        School = Minnow.Figure,
    };
}
