/*
 * Paints and plants a sandy shore in which an island's overgrown heart becomes water. Shore lays
 * bands of colour along growth 0 to 1, and the ranges above Day put plantings on those bands, so
 * the two must move together. The replay takes its light and fog from AtNight, then lays the same
 * bands in night colours.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>Pale sand. Its islands are turquoise pools in a fringe of grass, shallow enough to wade through.</summary>
public static class PalmCoast
{
    /// <summary>
    /// These ranges must stand above Day: static initializers run from top to bottom, and Day would
    /// otherwise read (0, 0). This one lies within Shore's grass, .192 to .385.
    /// </summary>
    private static readonly (float, float) Fringe = (.2f, .36f);
    private static readonly (float, float) Beach = (0, .14f);
    private static readonly (float, float) Water = (.62f, 1);

    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFDF4),
            Shade = Color.Hex(0xB0A8D0),
            Rim = Color.Hex(0xFFF8D8),
            Vignette = Color.Hex(0xC0D4E4),
            Rays = 0.06f,
            Sway = 0.012f,
        },
        FogColor = Color.Hex(0xC8F8F4),
        Haze = 0.14f,
        Ground = Shore(grass: 0x84D474, verge: 0xB0E080, sand: 0xFFEEC8, wet: 0xECCC9C, shallow: 0x70ECDC, deep: 0x14A8D8),
        Plantings =
        [
            new(Density: 11, Fringe, Size: 1, JungleProps.Broadleaf(0x108060, 0x60D070), JungleProps.Fern(0x0A7858, 0x48CC88)),
            new(Density: 9, Fringe, Size: 1.1f, CoastProps.Hibiscus(0xFF8CC0), CoastProps.Hibiscus(0xFFFFFF)),
            new(Density: 14, (.1f, .38f), Size: 1.1f, CommonProps.Tuft(0x40A858, 0xB0E470)),
            new(Density: 5, Beach, Size: 0.9f,
                SeaProps.Starfish(0xFFA088), SeaProps.Scallop(0xE8A0B8, 0xFFF4F0), CommonProps.Pebbles(0xD0C0C8)),
            new(Density: 9, Water, Size: 0.65f, SeaProps.BranchCoral(0x38B8D8, 0xFFC0DC), SeaProps.Anemone(0x20B0C0, 0xC0FFF0)),
        ],
        Air = [Airs.Motes(0xFFFFFF)],
        OnReplay = day => day.AtNight() with
        {
            Ground = Shore(grass: 0x289C98, verge: 0x48BCB0, sand: 0xB0C4F4, wet: 0x8CA0E0, shallow: 0x48F4F0, deep: 0x1868E0),
        },
    };

    /// <summary>
    /// Stops set close together, such as .185 and .192, make a crisp edge. An island's shore lies
    /// at growth .5, so the white line ends there and the water begins.
    /// </summary>
    private static Material Shore(int grass, int verge, int sand, int wet, int shallow, int deep) => Biome.Soil(
        dabs: 0.025f, ripples: 0.025f,
        (0, sand), (.12, sand), (.185, wet), (.192, grass), (.24, verge), (.385, grass), (.392, wet), (.46, sand), (.468, 0xFFFFFF),
        (.5, 0xFFFFFF), (.508, shallow), (.58, shallow), (1, deep));
}
