/*
 * Lays out a biome in which a band of lava runs along the shore of each island. Crust draws that
 * band into the ground ramp, Day leaves it free of plantings, and Under makes the landmark islands
 * that Plans places. Day and its replay share Crust, so four ground colours change at night while
 * the seam keeps its place and its own colours.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using static FinToFur.Content.Art.World.Props.VolcanoProps;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>A plain of dark ash, where seams of lava glow round plates of basalt and sparks rise.</summary>
public static class VolcanicPlain
{
    /// <summary>
    /// No planting covers growth between .38 and .6, so nothing is strewn on the seam. The replay
    /// sets a fresh Crust over the ground of AtNight, which would have turned the hue of the lava
    /// as well.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFAF0),
            Shade = Color.Hex(0xB090C0),
            Rim = Color.Hex(0xFFC070),
            Vignette = Color.Hex(0xE0A0B0),
            Rays = 0.05f,
            Sway = 0.006f,
        },
        FogColor = Color.Hex(0xE06868),
        Haze = 0.12f,
        Ground = Crust(ash: 0x847C94, cinder: 0x645474, glow: 0xC04448, basalt: 0x40304C),
        Plantings =
        [
            new(Density: 5, Growth: (.62f, 1), Size: 1.15f, CommonProps.Rock(0x483858, 0x9880A8), Vent),
            new(Density: 20, Growth: (.6f, 1), Size: 1.1f, Embers, JungleProps.Fern(0xC02838, 0xFFA040), Crack),
            new(Density: 3.5f, Growth: (0, .25f), Size: 1.35f, Crack, Embers),
            new(Density: 11, Growth: (0, .38f), Size: 1.05f, CommonProps.Pebbles(0x54425C), CommonProps.Tuft(0xD86040, 0xFFC060)),
        ],
        OnReplay = day => day.AtNight() with { Ground = Crust(ash: 0x4C64A4, cinder: 0x3C4888, glow: 0xA04070, basalt: 0x242450) },
        Air = [Airs.Motes(0xFF9A2A) with { Drift = new(0.2f, 0.7f, 0.2f), Radius = (0.07f, 0.14f), Wobble = 0.15f }],
    };

    /// <summary>
    /// Every plan has at least one lava pool, and those with three landmarks have a single plain
    /// island.
    /// </summary>
    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Crater", 1, Under(Volcano, -4.8f, 5.8f), Under(LavaPool, 6, 1), new(-5, -6.5f, 2.3f), new(4, -8, 1.8f)),
        new("Springs", 2, Under(LavaPool, 4.6f, 5.5f), Under(LavaPool, -6, -0.5f), new(4.5f, -6.5f, 2.3f), new(-4, 8, 1.8f)),
        new("Causeway", 3, Under(Columns, -5, -4.5f), Under(LavaPool, 0, 7), Under(Volcano, 6.5f, -2), new(-7.3f, 5, 1.8f)),
        new("Boneyard", 4, Under(Ribs, 4.5f, -5), Under(Volcano, -5.8f, 2), Under(LavaPool, 5, 5.5f), new(-5, -7.3f, 1.8f)),
    ];

    /// <summary>
    /// The seam brightens from .43 to its peak at .485 and fades by .535, on both sides of the
    /// shore at .5. At .2 of growth per unit it is about (.535 - .43) / .2 = 0.5 units wide. The
    /// last stop lets the basalt glow again towards an island's heart.
    /// </summary>
    private static Material Crust(int ash, int cinder, int glow, int basalt) => Biome.Soil(
        dabs: 0.06f, ripples: 0.015f,
        (0, ash), (.27, cinder), (.42, glow), (.43, 0xFF5A1A), (.46, 0xFF9A1E), (.485, 0xFFE85A), (.51, 0xFF9A1E), (.535, 0xFF5A1A),
        (.543, basalt), (.8, basalt), (1, glow));

    /// <summary>
    /// At radius 2.8 growth reaches 1 about 0.3 units from the middle, so the ground there has its
    /// full glow; a plain island of radius 1.8 stops near .86.
    /// </summary>
    private static Island Under(Prop landmark, float x, float z) => new(x, z, 2.8f) { Landmark = landmark, LandmarkSize = 1.2f };
}
