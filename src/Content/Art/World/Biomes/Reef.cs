using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>
/// A coral reef in clear azure water: lanes of rippled sand under a web of light, between violet banks. The corals are purple, ice
/// blue and gold, which leaves green to the turtle, and pink and orange to its food.
/// </summary>
public static class Reef
{
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFCF4),
            Shade = Color.Hex(0x90A4F0),
            Rim = Color.Hex(0xC8F4FF),
            Vignette = Color.Hex(0x80ACF2),
            Caustics = 0.18f,
            Rays = 0.2f,
            Sway = 0.05f,
        },
        FogColor = Color.Hex(0x2890F0),
        Haze = 0.45f,
        Floor = -2.9f,
        Ground = Biome.Soil(dabs: 0.02f, ripples: 0.045f,
            (0, 0x58CEF8), (.25, 0x4CC0F6), (.4, 0x58C8FA), (.46, 0x88DAFE), (.49, 0x7888EE), (.62, 0x7068E0), (1, 0x5C50C8)),
        Plantings =
        [
            new(Density: 4, Growth: (.66f, 1), Size: 1.7f, ReefProps.Mound(0x5840C8, 0xA088F8, 0x90F0FF)),
            new(Density: 15, Growth: (.57f, 1), Size: 1.35f,
                ReefProps.Staghorn(0x9870A8, 0xF8E888), ReefProps.Barrel(0x7030C8, 0xC888FF, 0x401C88),
                ReefProps.Toadstools(0x4860D8, 0x20A8E0, 0x88F0FF), ReefProps.Staghorn(0x7838D8, 0xD098FF)),
            new(Density: 12, Growth: (.53f, 1), Size: 1.05f,
                ReefProps.BubbleCoral(0x2898E8, 0x98F0FF), SeaProps.Sponge(0x8868B0, 0xF0E088, 0x684878),
                ReefProps.BubbleCoral(0x8848E0, 0xD0A0FF)),
            new(Density: 11, Growth: (.52f, 1), Size: 1.1f, ReefProps.Plumes(0x2868D8, 0x70E8F8), ReefProps.Plumes(0x6838C8, 0xC088FF)),
            new(Density: 7, Growth: (.48f, .8f), Size: 0.9f, SeaProps.Anemone(0x6850D8, 0xFFE890), ReefProps.Urchin(0x4030A8, 0x98A0FF)),
            new(Density: 2, Growth: (.15f, .45f), Size: 0.9f, SeaProps.Starfish(0x8068F0), SeaProps.Scallop(0x6888F0, 0xB8D8FF)),
            new(Density: 6, Growth: (.1f, .5f), Size: 1, CommonProps.Pebbles(0x7898F8), CommonProps.Tuft(0x4868E0, 0x88D8FF)),
        ],
        Air = [Airs.Bubbles with { Radius = (0.05f, 0.13f) }, Airs.Motes(0xFFF0A8), Airs.Motes(0x90F0FF) with { Drift = new(0.5f, 0, 0) }],

        // A full dusk would turn these banks as pink as the food.
        OnReplay = day => day.AtDusk(turn: 24, brightness: 0.96f) with { FogColor = Color.Hex(0xC878D8) },
    };

    /// <summary>The banks keep to the rim of each tile, so that its middle has room for what circles there.</summary>
    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("CoralTree", 11, new(-6, 6, 3.8f) { Landmark = ReefLandmarks.CoralTree },
            new(7.4f, 2, 2.8f), new(6.6f, -2, 2.2f), new(-6.5f, -5, 2.9f), new(1, -8.2f, 2.3f), new(2.5f, 8.5f, 2)),
        new("Treasure", 12, new(6, 5.5f, 3.8f) { Landmark = ReefLandmarks.Treasure },
            new(-7.3f, 1.5f, 2.9f), new(-5.5f, 6, 2.3f), new(5.5f, -6, 3), new(-3.5f, -7.8f, 2.5f)),
        new("Ribs", 13, new(-6, -5.5f, 3.9f) { Landmark = ReefLandmarks.Ribs },
            new(0, 7.6f, 2.9f), new(4, 7.5f, 2.1f), new(7.3f, -2.5f, 2.9f), new(-7.5f, 3.5f, 2.5f), new(2.5f, -8.4f, 2)),
        new("Nautilus", 14, new(6, -5.5f, 3.8f) { Landmark = ReefLandmarks.Nautilus },
            new(-7.3f, -1, 2.9f), new(6.3f, 4.5f, 2.9f), new(-4, 7.3f, 2.7f), new(-3.5f, -8, 2.2f)),
        new("GiantAnemone", 15, new(0, 7.3f, 3.6f) { Landmark = ReefLandmarks.GiantAnemone },
            new(-7, -3, 3), new(6, -5.5f, 3), new(8, 2, 2.4f), new(-7.8f, 4, 2.2f), new(-1.5f, -8.4f, 2.1f)),
    ];
}
