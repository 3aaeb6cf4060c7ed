using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>
/// A lagoon under a bright moon: teal sand under a web of light, shores that glow, and banks lit by their own lamps and crystals.
/// They shine aqua and lilac, which leaves green to the kelp, and white, orange and pink to the creatures.
/// </summary>
public static class Lagoon
{
    private const int AQUA = 0x68F8F0;
    private const int LILAC = 0xB890FF;

    public static Biome Night { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xF4FAFF),
            Shade = Color.Hex(0x7C98E8),
            Rim = Color.Hex(0xA0FFF4),
            Vignette = Color.Hex(0x6890D8),
            Caustics = 0.15f,
            Rays = 0.16f,
            Sway = 0.06f,
        },
        FogColor = Color.Hex(0x2078D0),
        Haze = 0.4f,
        Floor = -2.2f,
        Ground = Biome.Soil(dabs: 0.03f, ripples: 0.05f,
            (0, 0x38B8D4), (.25, 0x30A8CE), (.4, 0x38B8D6), (.47, 0x70F0E8), (.5, 0x4898DA), (.58, 0x5060C8), (1, 0x4844B4)),
        Plantings =
        [
            new(Density: 4, Growth: (.64f, 1), Size: 1.4f, LagoonProps.Boulder),
            new(Density: 20, Growth: (.57f, 1), Size: 1.25f,
                LagoonProps.GlowCaps(0x2858C8, AQUA), LagoonProps.Crystals(0x5030C0, 0xD8B0FF), LagoonProps.GlowCaps(0x5030B8, LILAC)),
            new(Density: 16, Growth: (.53f, 1), Size: 1.1f, LagoonProps.Lamps(0x2878B8, AQUA), LagoonProps.Lamps(0x5048C0, LILAC)),
            new(Density: 16, Growth: (.52f, 1), Size: 1, ReefProps.Plumes(0x2038A0, 0x48B8F0), SeaProps.Anemone(0x3830A8, LILAC)),
            new(Density: 6, Growth: (.1f, .45f), Size: 0.9f, CommonProps.Pebbles(0x3070A8), CommonProps.Tuft(0x146090, 0x40C8E0)),
        ],
        Air =
        [
            Airs.Motes(AQUA) with { Radius = (0.06f, 0.16f), IsAdditive = true },
            Airs.Motes(LILAC) with { Drift = new(0.2f, 0.3f, 0), IsAdditive = true },
        ],

        // The hour before dawn.
        OnReplay = night => night.AtDusk(turn: 42, brightness: 1.3f) with { FogColor = Color.Hex(0x7850B8) },
    };

    /// <summary>The banks keep to the diagonals, which leaves four lanes for kelp and clams.</summary>
    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Geode", 21, new(-6, 6, 3.6f) { Landmark = LagoonProps.Geode }, new(6.2f, 5.5f, 2.7f), new(-6, -6, 3), new(6.5f, -6, 2.6f)),
        new("MoonDial", 22, new(6, 6, 3.6f) { Landmark = LagoonProps.MoonDial },
            new(-6, 5.5f, 2.8f), new(5.5f, -6, 3), new(-7, -6, 2.4f), new(-9, 3, 1.8f)),
        new("Shrine", 23, new(-6, -6, 3.6f) { Landmark = LagoonProps.Shrine },
            new(6, 6, 3), new(-5.5f, 6.5f, 2.6f), new(6, -5.5f, 2.7f), new(3, -9, 1.8f)),
        new("Lotus", 24, new(6, -6, 3.6f) { Landmark = LagoonProps.Lotus }, new(-6, 6, 3.1f), new(5.5f, 6.5f, 2.6f), new(-6, -5.5f, 2.7f)),
    ];
}
