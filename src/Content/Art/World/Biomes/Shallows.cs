using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>Sunlit shallows: rippled sand under a web of light, and gardens of coral around blue boulders.</summary>
public static class Shallows
{
    public static Prop Boulder { get; } = CommonProps.Rock(0x5474D4, 0x88C0F0);

    public static Prop Coral { get; } = SeaProps.BranchCoral(0xA040D0, 0xF4B0F0);

    public static Prop Sponge { get; } = SeaProps.Sponge(0x6C4CDC, 0xD4A8FF, 0x4C2CA8);

    public static Prop Fan { get; } = SeaProps.SeaFan(0x8C38C8, 0xF098E0);

    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFDF0),
            Shade = Color.Hex(0x80A4E8),
            Rim = Color.Hex(0xC8FFFF),
            Vignette = Color.Hex(0x70A4EC),
            Caustics = 0.15f,
            Rays = 0.17f,
            Sway = 0.05f,
        },
        FogColor = Color.Hex(0x1490E4),
        Haze = 0.5f,
        Floor = -1.5f,
        Ground = Biome.Soil(dabs: 0.015f, ripples: 0.03f,
            (0, 0x52D8E0), (.3, 0x36C2DE), (.47, 0x2CB2DA), (.49, 0x2298D0), (.5, 0x2CB4C8), (.53, 0x1C9CC4), (.7, 0x1480BC), (1, 0x1262AC)),
        Plantings =
        [
            new(Density: 5, Growth: (.62f, 1), Size: 1.55f, Boulder),
            new(Density: 21, Growth: (.54f, 1), Size: 1.25f, Sponge, Fan, Coral, SeaProps.BrainCoral(0x1CA8B4, 0x9CF8D8)),
            new(Density: 18, Growth: (.53f, 1), Size: 1, SeaProps.Kelp(0x089490, 0x8CF090)),
            new(Density: 10, Growth: (.48f, .8f), Size: 0.9f, SeaProps.Anemone(0x1C9CB0, 0xA8FFE0), SeaProps.Anemone(0x8C58D8, 0xFFC0F0)),
            new(Density: 3, Growth: (.25f, .48f), Size: 1, SeaProps.Starfish(0xC8A0F0), SeaProps.Scallop(0x78B4F0, 0xD8F4FF)),
            new(Density: 12, Growth: (.2f, .6f), Size: 1.05f, CommonProps.Pebbles(0x60BCEC), CommonProps.Tuft(0x14A4A8, 0x7CF0C0)),
        ],
        Air = [Airs.Bubbles, Airs.Motes(0xE0FFFF)],
    };

    public static IReadOnlyList<Landscape> Tiles(Biome biome) =>
    [
        new(biome, 1, new(-5.5f, 5, 2.9f) { Landmark = Boulder, LandmarkSize = 2.1f },
            new(6, 0, 2.4f), new(-4.5f, -6.5f, 2.6f), new(3.5f, 8.6f, 1.9f), new(4.5f, -8.5f, 1.7f)),
        new(biome, 2, new(5, 5.5f, 2.8f) { Landmark = Coral, LandmarkSize = 1.8f },
            new(-6.5f, -1, 2.7f), new(4, -6, 2.5f), new(-4, 8.4f, 2), new(-4.5f, -9, 1.4f)),
        new(biome, 3, new(-5, -4.5f, 3) { Landmark = Sponge, LandmarkSize = 1.8f },
            new(1.5f, 7, 2.6f), new(7, -1, 2.5f), new(-7.8f, 5, 1.9f), new(2.5f, -8.8f, 1.7f)),
        new(biome, 4, new(4.5f, -5.5f, 2.9f) { Landmark = Fan, LandmarkSize = 1.9f },
            new(-6, 2, 2.6f), new(6, 4.5f, 2.4f), new(-5, -7.5f, 2.1f), new(-1.5f, 9, 1.6f)),
    ];
}
