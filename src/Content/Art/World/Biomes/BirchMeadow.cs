/*
 * Describes a June meadow as static data: leaf colours, one biome and four tile layouts. The
 * islands are those of AutumnWood with x negated, as the stump at (5.5, 5) becomes the well at
 * (-5.5, 5), which moves the free glades to the other diagonal. A change to one set of islands
 * does not reach the other.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>A northern meadow on a morning in June: cool grass, daisies, and lupins round stands of spruce.</summary>
public static class BirchMeadow
{
    /// <summary>
    /// Read by Day while it is being built, so it has to stay above Day; below it, the array would
    /// still be null when Airs.Leaves is called.
    /// </summary>
    public static Color[] LeafColors { get; } = [Color.Hex(0xE8F460), Color.Hex(0xB8E048), Color.Hex(0xFFF8B0)];

    /// <summary>
    /// Sets no OnReplay, so Replay falls back to Hours.AtDusk, with no ground painted by hand. The
    /// banks rise in two sharp steps of green, at .41 to .42 and .53 to .54. Haze 0.25 makes the
    /// fog 12 / 0.25 = 48 units deep, thinner than in the autumn wood.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFDF4),
            Shade = Color.Hex(0x90B0D0),
            Rim = Color.Hex(0xF4FFD8),
            Vignette = Color.Hex(0xA8D8D0),
            Rays = 0.16f,
            Sway = 0.01f,
        },
        FogColor = Color.Hex(0xE0F8E8),
        Haze = 0.25f,
        Ground = Biome.Soil(dabs: 0.04f, ripples: 0,
            (0, 0x9CDC90), (.2, 0x84D488), (.41, 0x68C884), (.42, 0x54B880), (.53, 0x48AC7C), (.54, 0x349474), (1, 0x186060)),
        Plantings =
        [
            new(Density: 8, Growth: (.66f, 1), Size: 1.15f, MeadowProps.Spruce),
            new(Density: 2, Growth: (.58f, 1), Size: 0.9f, CommonProps.Rock(0x8890B8, 0xD0D8EC)),
            new(Density: 9, Growth: (.6f, 1), Size: 0.95f, WoodProps.Shrub(0x207860, 0x78D078), JungleProps.Fern(0x187060, 0x60C888)),
            new(Density: 30, Growth: (.45f, .8f), Size: 1, MeadowProps.Lupins(0x4878F0, 0xC0E0FF), MeadowProps.Lupins(0xF078B8, 0xFFE0F0)),
            new(Density: 20, Growth: (.28f, .52f), Size: 0.85f, MeadowProps.Daisies),
            new(Density: 11, Growth: (0, .35f), Size: 0.75f, CommonProps.Tuft(0x50B070, 0xC0F098), MeadowProps.Daisies,
                CommonProps.Tuft(0x50B070, 0xE8F8B0)),
        ],
        Air = [Airs.Motes(0xFFFFFF), Airs.Leaves(LeafColors)],
    };

    /// <summary>Each leaves two glades free, north-east and south-west of its middle.</summary>
    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Well", 91, new(-5.5f, 5, 3.2f) { Landmark = MeadowProps.Well },
            new(6, -4.5f, 2.9f), new(8, 3.5f, 2), new(-8.2f, -3, 2), new(1, -9, 1.8f)),
        new("Haystack", 92, new(5.5f, -5, 3.2f) { Landmark = MeadowProps.Haystack },
            new(-6, 3.5f, 2.9f), new(-2.5f, 8.3f, 2), new(8, 4, 2.1f), new(-7.8f, -5.5f, 1.9f)),
        new("Pond", 93, new(-6.3f, 2.5f, 3.1f) { Landmark = MeadowProps.Pond },
            new(4.5f, -6, 3), new(8, 0.5f, 2.2f), new(-3, 8.3f, 2.1f)),
        new("Hives", 94, new(6.3f, -2.5f, 3.1f) { Landmark = MeadowProps.Hives },
            new(-4.5f, 6, 3), new(-8, -1, 2.2f), new(3, -8.3f, 2.1f), new(7, 7, 1.8f)),
    ];
}
