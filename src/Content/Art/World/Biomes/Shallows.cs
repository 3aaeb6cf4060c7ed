using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>
/// Sunlit shallows: rippled sand under a web of light, and gardens of coral around blue boulders. The reef is lavender, ivory and
/// sea green, which leaves pink, yellow, lime, orange and deep violet to the creatures.
/// </summary>
public static class Shallows
{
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
        Floor = -2.2f,
        Ground = Biome.Soil(dabs: 0.015f, ripples: 0.035f,
            (0, 0x62E4E2), (.25, 0x48D4E0), (.42, 0x38C4DE), (.52, 0x26A8D4), (.68, 0x1888C8), (1, 0x146CBC)),
        Plantings =
        [
            new(Density: 5, Growth: (.64f, 1), Size: 1.95f, CommonProps.Rock(0x5878DC, 0x98CCF8)),
            new(Density: 14, Growth: (.57f, 1), Size: 1.45f,
                SeaProps.BranchCoral(0x9880F0, 0xFFF8E8), SeaProps.SeaFan(0x8454F0, 0xE8C8FF),
                SeaProps.Sponge(0x7060F0, 0xD0C0FF, 0x4838B8), SeaProps.BranchCoral(0x8860F0, 0xD8B8FF)),
            new(Density: 10, Growth: (.55f, 1), Size: 1.25f,
                SeaProps.BrainCoral(0x18B8B0, 0xB0FFE0), SeaProps.TableCoral(0x30C0D0, 0xD8FFF4), SeaProps.SeaFan(0x10A0B8, 0xA8FFE8)),
            new(Density: 15, Growth: (.53f, 1), Size: 0.8f, SeaProps.Kelp(0x089C90, 0x70F0A8)),
            new(Density: 7, Growth: (.5f, .8f), Size: 1, SeaProps.Anemone(0x1CA8B8, 0xC0FFE8), SeaProps.Anemone(0x7858E8, 0xF0E4FF)),
            new(Density: 2, Growth: (.2f, .48f), Size: 1, SeaProps.Starfish(0xB098F8), SeaProps.Scallop(0x88BCF0, 0xF0FAFF)),
            new(Density: 8, Growth: (.15f, .6f), Size: 1.05f, CommonProps.Pebbles(0x68C0F0), CommonProps.Tuft(0x14A8A8, 0x80F8C8)),
        ],
        Air = [Airs.Bubbles, Airs.Motes(0xE0FFFF)],
    };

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
