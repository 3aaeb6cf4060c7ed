using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>Sunlit shallows: rippled sand under a web of light, and gardens of coral around blue boulders.</summary>
public static class Shallows
{
    public static Prop Boulder { get; } = CommonProps.Rock(0x5474D4, 0x88C0F0);

    public static Prop PinkCoral { get; } = SeaProps.BranchCoral(0xE0489C, 0xFFB4C4);

    public static Prop Sponge { get; } = SeaProps.Sponge(0x6C4CDC, 0xD4A8FF, 0x4C2CA8);

    public static Prop Fan { get; } = SeaProps.SeaFan(0xC03CB0, 0xFFA8B4);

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
            new(Density: 5, Growth: (.62f, 1), Size: 1.2f, Boulder),
            new(Density: 26, Growth: (.54f, 1), Size: 0.95f, Sponge, Fan, PinkCoral, SeaProps.BrainCoral(0x1CA8B4, 0x9CF8D8)),
            new(Density: 22, Growth: (.53f, 1), Size: 0.8f, SeaProps.Kelp(0x089490, 0x8CF090)),
            new(Density: 12, Growth: (.48f, .8f), Size: 0.7f, SeaProps.Anemone(0x1C9CB0, 0xA8FFE0), SeaProps.Anemone(0x8C58D8, 0xFFC0F0)),
            new(Density: 4, Growth: (.25f, .48f), Size: 0.85f, SeaProps.Starfish(0xC8A0F0), SeaProps.Scallop(0x78B4F0, 0xD8F4FF)),
            new(Density: 13, Growth: (.2f, .6f), Size: 0.8f, CommonProps.Pebbles(0x60BCEC), CommonProps.Tuft(0x14A4A8, 0x7CF0C0)),
        ],
        Air = [Airs.Bubbles, Airs.Motes(0xE0FFFF)],
    };

    public static IReadOnlyList<Landscape> Tiles(Biome biome) =>
    [
        new(biome, 1, new(-6, 6, 2.7f) { Landmark = Boulder, LandmarkSize = 1.8f }, new(6.5f, 1, 2.1f), new(-3, -7, 2.3f)),
        new(biome, 2, new(5.5f, 6, 2.5f) { Landmark = PinkCoral, LandmarkSize = 1.5f }, new(-7, 0, 2.4f), new(4, -6.5f, 2.2f)),
        new(biome, 3, new(0, 7.5f, 2.2f), new(-6, -4, 2.8f) { Landmark = Sponge, LandmarkSize = 1.5f }, new(7, -2.5f, 2.3f)),
        new(biome, 4, new(-7, 4, 2.2f), new(6, 5, 2), new(5, -6, 2.6f) { Landmark = Fan, LandmarkSize = 1.6f }, new(-5, -7, 1.6f)),
    ];
}
