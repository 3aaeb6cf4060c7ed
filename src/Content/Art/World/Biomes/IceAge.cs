using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using static FinToFur.Content.Art.World.Props.IceProps;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>A sheet of clear turquoise ice under a lilac sky, with glaciers and aurora crystals on its snow-rimmed banks.</summary>
public static class IceAge
{
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFCF8),
            Shade = Color.Hex(0x98B0F0),
            Rim = Color.Hex(0xD0FFF0),
            Vignette = Color.Hex(0xC4D0FC),
            Rays = 0.04f,
            Sway = 0.002f,
        },
        FogColor = Color.Hex(0xC8B0FF),
        Haze = 0.3f,
        Ground = Sheet(deep: 0x7CD4F4, shallow: 0xB8F2FA, lip: 0x84B4F0, heart: 0xB4C8F8),
        Plantings =
        [
            new(Density: 11, Growth: (.58f, 1), Size: 1.45f, Serac),
            new(Density: 30, Growth: (.5f, 1), Size: 1.4f, MintCrystals, LilacCrystals),
            new(Density: 4, Growth: (0, .2f), Size: 1.5f, Crack, Crack, Drift),
            new(Density: 5, Growth: (0, .35f), Size: 1, Frost, CommonProps.Pebbles(0x68C8F0)),
        ],
        OnReplay = day => day.AtNight() with { Ground = Sheet(deep: 0x3C70C8, shallow: 0x5CA8D8, lip: 0x4048A8, heart: 0x6060C8) },
        Air =
        [
            Airs.Motes(SNOW) with { Drift = new(0.7f, -0.6f, -0.3f), Radius = (0.07f, 0.15f), Wobble = 0.2f },
            Airs.Motes(0x60FFB0) with { Radius = (0.06f, 0.14f), IsAdditive = true },
        ],
    };

    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Glacier", 1, Under(Glacier, -6, 6), Under(Geode, 6.5f, -6), new(-7, -7, 2)),
        new("Geodes", 2, Under(Geode, 6, 6), Under(Glacier, -6, -6.5f), new(7.5f, -7, 2)),
        new("Igloo", 3, Under(Igloo, -6, -6), Under(Glacier, 6.5f, 6), new(-7, 7, 2)),
        new("Snowman", 4, Under(Snowman, 6, -6), Under(Glacier, -6, 6.5f), new(-7.5f, -7, 2)),
    ];

    /// <summary>
    /// Clear ice that pales towards the banks, as over a shallow bottom, then a thin dark lip and the snow, whose heart lies in blue
    /// shade under the glaciers. A band of another hue around each bank would read as a haze that stopped short.
    /// </summary>
    private static Material Sheet(int deep, int shallow, int lip, int heart) => Biome.Soil(
        dabs: 0.03f, ripples: 0,
        (0, deep), (.12, deep), (.3, shallow), (.335, shallow), (.34, lip), (.35, 0xC8DCFC), (.355, SNOW), (.58, 0xE8F2FF), (.6, 0xD8E6FE),
        (1, heart));

    private static Island Under(Prop landmark, float x, float z) => new(x, z, 3.1f) { Landmark = landmark, LandmarkSize = 1.3f };
}
