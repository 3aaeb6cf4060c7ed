using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using static FinToFur.Content.Art.World.Props.SteppeProps;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>The steppe under a low sun: golden turf, long violet shadows, and old stones in drifts of rosy feather grass.</summary>
public static class Steppe
{
    public static Biome Dusk { get; } = new()
    {
        Ambience = new()
        {
            ToSun = new(-0.62f, 0.62f, -0.48f),
            Sun = Color.Hex(0xFFF6E4),
            Shade = Color.Hex(0xC098E0),
            Rim = Color.Hex(0xFFD8A0),
            Vignette = Color.Hex(0xF0A8C8),
            Rays = 0.2f,
            Sway = 0.012f,
        },
        FogColor = Color.Hex(0xFFA088),
        Haze = 0.36f,
        Ground = Biome.Soil(dabs: 0.05f, ripples: 0.015f,
            (0, 0xFFEAB0), (.08, 0xFFE4A0), (.088, 0xF0DC78), (.3, 0xF4D470), (.44, 0xF8C468), (.448, 0xF8A870), (.54, 0xF09078),
            (.548, 0xD07890), (.75, 0xA06098), (1, 0x704C90)),
        Plantings =
        [
            new(Density: 3.5f, Growth: (.64f, 1), Size: 1.15f, Menhir, CommonProps.Rock(0x9888C0, 0xFFD8C8)),
            new(Density: 36, Growth: (.54f, 1), Size: 1.1f,
                FeatherGrass(0xB85880, 0xFFF0C8), FeatherGrass(0xD87048, 0xFFD860), FeatherGrass(0x7858B0, 0xF0C0F0)),
            new(Density: 16, Growth: (.12f, .53f), Size: 1, CommonProps.Tuft(0xD0A040, 0xFFF0A0), CommonProps.Tuft(0x98A848, 0xE0E878),
                JungleProps.Flower(0xFFFFFF)),
            new(Density: 4, Growth: (0, .08f), Size: 0.85f, CommonProps.Pebbles(0xE8B8A0)),
        ],
        Air = [Airs.Motes(0xFFF0A0) with { Drift = new(0.5f, 0.15f, 0), Radius = (0.06f, 0.12f), Wobble = 0.2f }],

        // The same night by moonlight. The ground is painted anew, since gold turned towards blue passes through green.
        OnReplay = dusk => dusk.AtNight() with
        {
            Ground = Biome.Soil(dabs: 0.05f, ripples: 0.015f,
                (0, 0xA8DCE8), (.08, 0x98D4E4), (.088, 0x70C8C8), (.44, 0x60B0C8), (.448, 0x6098D0), (.54, 0x6080C8), (.548, 0x6864B8),
                (1, 0x403888)),
        },
    };

    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Henge", 51, Around(Henge, -4.6f, 5.4f), Around(PaintedRock, 6, 0.5f), new(-5, -6.5f, 2.5f), new(4, 8.2f, 1.9f)),
        new("Tusks", 52, Around(Tusks, 4.6f, 5.2f), Around(Henge, -6, -0.5f), new(4.5f, -6.5f, 2.5f), new(-4, 8, 1.9f)),
        new("Gallery", 53, Around(PaintedRock, -4.8f, -4.5f), Around(Tusks, 1, 6.8f), new(7, -1.5f, 2.5f), new(-7.3f, 5, 1.9f)),
        new("Camp", 54, Around(Tent, 4.5f, -5), Around(PaintedRock, -5.8f, 2), new(5.5f, 5.5f, 2.5f), new(-5, -7.3f, 1.9f)),
    ];

    private static Island Around(Prop landmark, float x, float z) => new(x, z, 2.9f) { Landmark = landmark, LandmarkSize = 1.25f };
}
