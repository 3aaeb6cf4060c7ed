using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using static FinToFur.Content.Art.World.Props.VolcanoProps;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>A sunny plain of apricot ash between fields of lilac basalt, where lava wells up and sparks rise.</summary>
public static class VolcanicPlain
{
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFAF0),
            Shade = Color.Hex(0xB890D0),
            Rim = Color.Hex(0xFFE0B0),
            Vignette = Color.Hex(0xF0B0B8),
            Rays = 0.05f,
            Sway = 0.006f,
        },
        FogColor = Color.Hex(0xFFC8A0),
        Haze = 0.16f,
        Ground = Biome.Soil(dabs: 0.05f, ripples: 0.02f,
            (0, 0xFAD0A8), (.36, 0xF4B498), (.45, 0xECA090), (.458, 0xC890A8), (.56, 0xB080A8), (.567, 0x9870A4), (.8, 0x805C94),
            (1, 0xE06858)),
        Plantings =
        [
            new(Density: 3, Growth: (.64f, 1), Size: 1.2f, CommonProps.Rock(0x74588C, 0xB498C0)),
            new(Density: 14, Growth: (.6f, 1), Size: 1.15f, Crack, JungleProps.Fern(0x187868, 0x68D078), Crack),
            new(Density: 7, Growth: (.1f, .55f), Size: 0.95f, CommonProps.Pebbles(0xC090A8), CommonProps.Tuft(0xD87850, 0xFFC060)),
        ],
        Air = [Airs.Motes(0xFF9A2A) with { Drift = new(0.2f, 0.7f, 0.2f), Radius = (0.07f, 0.14f), Wobble = 0.15f }],
    };

    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Crater", 1, Under(Volcano, -4.8f, 5.8f), Under(LavaPool, 6, 1), new(-5, -6.5f, 2.3f), new(4, -8, 1.8f)),
        new("Springs", 2, Under(LavaPool, 4.6f, 5.5f), Under(LavaPool, -6, -0.5f), new(4.5f, -6.5f, 2.3f), new(-4, 8, 1.8f)),
        new("Causeway", 3, Under(Columns, -5, -4.5f), Under(LavaPool, 0, 7), Under(Volcano, 6.5f, -2), new(-7.3f, 5, 1.8f)),
        new("Boneyard", 4, Under(Ribs, 4.5f, -5), Under(Volcano, -5.8f, 2), Under(LavaPool, 5, 5.5f), new(-5, -7.3f, 1.8f)),
    ];

    private static Island Under(Prop landmark, float x, float z) => new(x, z, 2.8f) { Landmark = landmark, LandmarkSize = 1.2f };
}
