/*
 * Describes a sea floor as data: Day holds its light, ground and plantings, and Plans the islands
 * on which a Landscape plants them. The ground ramp and the planting ranges share one scale of
 * growth, 0 in the open, .5 at an island's shore and 1 deep inside, so a change to one may call
 * for a change to the other. On replay, Hours.AtNight derives the night from the biome and leaves
 * the plantings as they are.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>
/// Sunlit shallows: rippled sand under a web of light, and gardens of coral around blue boulders. The reef is soft pink, lavender
/// and sea green, which leaves red, yellow, lime, orange and deep violet to the creatures.
/// </summary>
public static class Shallows
{
    /// <summary>
    /// Plantings are strewn in this order and each prop needs free room, so the big boulders come
    /// first and small things fill the gaps. Density is the most props per 100 square units of
    /// ground within the Growth range, both ends included. A lone island gains .2 of growth per
    /// unit inwards, so boulders, from .62, start 0.6 units inside its shore.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFDF0),
            Shade = Color.Hex(0x88ACEC),
            Rim = Color.Hex(0xC8FFFF),
            Vignette = Color.Hex(0x78ACF0),
            Caustics = 0.19f,
            Rays = 0.17f,
            Sway = 0.04f,
        },
        FogColor = Color.Hex(0x1898E8),
        Haze = 0.42f,
        Floor = -2.9f,
        Ground = Biome.Soil(dabs: 0.015f, ripples: 0.035f,
            (0, 0x78ECD8), (.25, 0x50DCDC), (.42, 0x38C4DE), (.52, 0x26A8D4), (.68, 0x1888C8), (1, 0x146CBC)),
        Plantings =
        [
            new(Density: 7, Growth: (.62f, 1), Size: 1.8f, CommonProps.Rock(0x5878DC, 0x98CCF8)),
            new(Density: 18, Growth: (.56f, 1), Size: 1.35f,
                SeaProps.BranchCoral(0xD058A8, 0xFFB0B8), SeaProps.SeaFan(0xB050C8, 0xFFA0D0),
                SeaProps.Sponge(0x7060F0, 0xC0A8FF, 0x4838B8), SeaProps.BranchCoral(0xB860C8, 0xFFB8C8)),
            new(Density: 12, Growth: (.54f, 1), Size: 1.1f,
                SeaProps.BrainCoral(0x18B8B0, 0x98F8D0), SeaProps.Sponge(0x9858E0, 0xE0A8F8, 0x5830A8),
                SeaProps.SeaFan(0x10A0B8, 0x78F0C8)),
            new(Density: 16, Growth: (.52f, 1), Size: 0.85f, SeaProps.Kelp(0x089C90, 0x70F0A8)),
            new(Density: 6, Growth: (.52f, 1), Size: 0.9f, SeaProps.Anemone(0x1CA8B8, 0x88F0D0), SeaProps.Anemone(0x9858D8, 0xF8A8D8)),
            new(Density: 2.5f, Growth: (.2f, .48f), Size: 1, SeaProps.Starfish(0xC890F0), SeaProps.Scallop(0xB088D8, 0xF8C8D0)),
            new(Density: 8, Growth: (.15f, .6f), Size: 1.05f, CommonProps.Pebbles(0x68C0F0), CommonProps.Tuft(0x14A8A8, 0x80F8C8)),
        ],
        Air = [Airs.Bubbles, Airs.Motes(0xE0FFFF)],
        OnReplay = Hours.AtNight,
    };

    /// <summary>
    /// Landmarks are planted first and without a check for room, so these positions must keep them
    /// off the middle. The shore nearest the origin is that of Ruin's first island, about 6.6 - 3.7
    /// = 2.9 units away before noise shifts it.
    /// </summary>
    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Arch", 1, new(-5, 5.5f, 3.7f) { Landmark = SeaLandmarks.Arch },
            new(6.5f, 0, 3), new(-5, -6.5f, 3.1f), new(4, 8.2f, 2.3f), new(4.5f, -8.2f, 2.1f)),
        new("Clam", 2, new(5, 5, 3.6f) { Landmark = SeaLandmarks.GiantClam, LandmarkSize = 1.1f },
            new(-6.5f, -0.5f, 3.1f), new(4.5f, -6.5f, 3), new(-4, 8, 2.4f), new(-4, -8.5f, 1.9f)),
        new("Anchor", 3, new(-5, -4.5f, 3.6f) { Landmark = SeaLandmarks.Anchor, LandmarkSize = 1.2f },
            new(1.5f, 7, 3), new(7, -1, 2.9f), new(-7.3f, 5, 2.4f), new(2.5f, -8.3f, 2.2f)),
        new("Wreck", 4, new(4.5f, -5, 3.7f) { Landmark = SeaLandmarks.Wreck, LandmarkSize = 1.1f },
            new(-6.3f, 1.5f, 3), new(6, 5, 2.9f), new(-5, -7.3f, 2.5f), new(-2, 8.5f, 2.1f)),
        new("Ruin", 5, new(0.5f, 6.6f, 3.7f) { Landmark = SeaLandmarks.Ruin },
            new(-6.5f, -2, 3.1f), new(5, -6, 3.1f), new(8.2f, 1.5f, 2), new(-8, 6, 1.9f), new(-2.5f, -8.6f, 1.7f)),
    ];
}
