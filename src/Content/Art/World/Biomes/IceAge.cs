using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using static FinToFur.Content.Art.World.Props.IceProps;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>A sheet of turquoise ice that mirrors the aurora, with glaciers and crystals on its snow-rimmed banks.</summary>
public static class IceAge
{
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFCF8),
            Shade = Color.Hex(0x90A0F0),
            Rim = Color.Hex(0xD0FFF0),
            Vignette = Color.Hex(0xC8C0FF),
            Rays = 0.04f,
            Sway = 0.002f,
        },
        FogColor = Color.Hex(0xC098FF),
        Haze = 0.3f,
        Ground = Sheet(ice: 0x9CE8F0, green: 0x90F4CC, violet: 0xC0B0FC, bank: 0x8898F0),
        Plantings =
        [
            new(Density: 11, Growth: (.58f, 1), Size: 1.45f, Serac),
            new(Density: 30, Growth: (.5f, 1), Size: 1.4f, MintCrystals, LilacCrystals),
            new(Density: 4, Growth: (0, .2f), Size: 1.5f, Crack, Crack, Drift),
            new(Density: 5, Growth: (0, .35f), Size: 1, Frost, CommonProps.Pebbles(0x68C8F0)),
        ],
        OnReplay = day => day.AtNight() with { Ground = Sheet(ice: 0x4878C8, green: 0x28B8A8, violet: 0x9060E0, bank: 0x302C90) },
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

    private static Material Sheet(int ice, int green, int violet, int bank) => Biome.Soil(
        dabs: 0.05f, ripples: 0,
        (0, ice), (.06, ice), (.17, green), (.34, violet), (.355, SNOW), (.58, 0xE0ECFF), (.72, violet), (1, bank));

    private static Island Under(Prop landmark, float x, float z) => new(x, z, 3.1f) { Landmark = landmark, LandmarkSize = 1.3f };
}
