/*
 * Describes a fern jungle as static data: one biome with a dawn version for replays, and four tile
 * layouts. Each plan is built alike, from one landmark island made by Around, three plain islands
 * and one small Lawn. The tree fern serves twice, as a sparse planting in Day and as the landmark
 * of the grove.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>A fern jungle: sandy trails and sunny glades between dark thickets.</summary>
public static class Jungle
{
    /// <summary>
    /// The ground falls into bands with sharp edges: sand up to .085, grass from .092, thicket from
    /// .462 and its dark heart from .557. The dawn ground repeats all eleven stops with new
    /// colours, so a stop moved in one list must move in the other, or the trails change width on a
    /// replay. Pebbles end at .03, well inside the sand.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFCEC),
            Shade = Color.Hex(0x70ACD0),
            Rim = Color.Hex(0xFFF8C8),
            Vignette = Color.Hex(0x80C4C8),
            Rays = 0.09f,
            Sway = 0.008f,
        },
        FogColor = Color.Hex(0xA8F0C0),
        Haze = 0.16f,
        Ground = Biome.Soil(dabs: 0.04f, ripples: 0,
            (0, 0xF8DC88), (.06, 0xF0CC78), (.085, 0xDCB064), (.092, 0x80C04C), (.12, 0xA8DC60),
            (.4, 0x90D258), (.455, 0x84CA54), (.462, 0x66BC50), (.55, 0x48AC54), (.557, 0x349854), (1, 0x126858)),
        Plantings =
        [
            new(Density: 2, Growth: (.66f, 1), Size: 1.5f, CommonProps.Rock(0x8890B8, 0xC8D0E8)),
            new(Density: 2.5f, Growth: (.6f, 1), Size: 1.1f, JungleLandmarks.TreeFern),
            new(Density: 5, Growth: (.52f, .75f), Size: 1, JungleLandmarks.Lily),
            new(Density: 32, Growth: (.56f, 1), Size: 1.2f,
                JungleProps.Fern(0x0A7858, 0x40C878), JungleProps.Broadleaf(0x188048, 0x70D058)),
            new(Density: 14, Growth: (.16f, .55f), Size: 0.9f, CommonProps.Tuft(0x48A844, 0xA8E45C), JungleProps.Flower(0xFFFFFF)),
            new(Density: 3, Growth: (0, .03f), Size: 0.8f, CommonProps.Pebbles(0xE0B878)),
        ],
        Air = [Airs.Motes(0xFFF8C8)],
        OnReplay = day => day.AtDawn() with
        {
            Ground = Biome.Soil(dabs: 0.04f, ripples: 0,
                (0, 0xF4F0D4), (.06, 0xE4E4C4), (.085, 0xBCCCAC), (.092, 0x40B098), (.12, 0x78DCB4),
                (.4, 0x58CCAC), (.455, 0x4CC0A8), (.462, 0x34ACA0), (.55, 0x249498), (.557, 0x187C8C), (1, 0x104870)),
        },
    };

    /// <summary>
    /// The four landmarks stand in four different quarters of the tile. The Lawn fills a gap
    /// between the larger islands, as at (4, -7) in the nest's plan, where the nearest bank lies 7
    /// units off.
    /// </summary>
    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Nest", 1, Around(JungleLandmarks.Nest, -5.5f, 5.5f), new(6.5f, 0, 2.6f), new(-5, -6.5f, 2.7f), new(4, 8.2f, 2), Lawn(4, -7)),
        new("Bones", 2, Around(JungleLandmarks.Ribcage, 5, 5), new(-6.5f, 0, 2.7f), new(4.5f, -6.5f, 2.6f), new(-4, 8, 2), Lawn(-5, -7)),
        new("Bloom", 3, Around(JungleLandmarks.GiantBloom, -5, -4.5f), new(1.5f, 7, 2.6f), new(7, -1, 2.5f), new(-7, 5, 2), Lawn(4, -7)),
        new("Grove", 4, Around(JungleLandmarks.TreeFern, 4.5f, -5), new(-6.3f, 1.5f, 2.6f), new(6, 5, 2.5f), new(-5, -7, 2), Lawn(-2, 7)),
    ];

    /// <summary>
    /// Shared by the four landmark islands, so a new size here changes every plan at once.
    /// </summary>
    private static Island Around(Prop landmark, float x, float z) => new(x, z, 3) { Landmark = landmark, LandmarkSize = 1.4f };

    /// <summary>An island too small for a thicket only spreads grass.</summary>
    private static Island Lawn(float x, float z) => new(x, z, 0.6f);
}
