/*
 * Sets up a snowfield: Day says how it looks and what stands at which growth, and Plans where the
 * islands lie. Beside and Frozen build the islands that carry landmarks. For a replay
 * Hours.AtNight supplies the light, and fog, haze and ground are then overridden. Plans is built
 * once, while RingOfPines makes new islands on every read.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using static FinToFur.Content.Art.World.Props.TundraProps;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>A bright day of falling snow: rippled drifts, frozen ponds, and stands of laden pines in blue shade.</summary>
public static class Tundra
{
    /// <summary>
    /// The ramp steps at .36 to .37 and again at .52 to .53, and the replay's ramp keeps both
    /// steps. Ice starts at the first, (.5 - .36) / .2 = 0.7 units outside a lone island's shore;
    /// pines wait until .58, 0.4 units inside it. Pines are strewn first, so the rest must fit
    /// between them.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFEFA),
            Shade = Color.Hex(0x98B4F0),
            Rim = Color.Hex(0xFFF4E4),
            Vignette = Color.Hex(0xC0D4FC),
            Sway = 0.006f,
        },
        FogColor = Color.Hex(0xF0F0FF),
        Haze = 0.25f,
        Ground = Biome.Soil(dabs: 0.012f, ripples: 0.016f,
            (0, 0xF8FBFF), (.2, 0xF0F8FF), (.36, 0xE6F2FF), (.37, 0xD8EAFE), (.52, 0xCEE4FD), (.53, 0xBCD8FA), (1, 0x9CBEF4)),
        Plantings =
        [
            new(Density: 34, Growth: (.58f, 1), Size: 1.05f, Pine(0x109480), Pine(0x187C9C)),
            new(Density: 5, Growth: (.5f, .7f), Size: 0.8f, CommonProps.Rock(0x8490CC, 0xFFFFFF)),
            new(Density: 14, Growth: (.36f, .7f), Size: 0.9f, Ice),
            new(Density: 18, Growth: (.2f, .6f), Size: 0.9f, CommonProps.Tuft(0xC89868, 0xF8DCA0), CommonProps.Tuft(0x389888, 0xE8FFFF)),
            new(Density: 3, Growth: (0, .3f), Size: 0.75f, CommonProps.Pebbles(0xC4D4F8)),
        ],
        Air = [Airs.Snow],

        // Under the northern lights, since snow at dusk looks like sand.
        OnReplay = day => day.AtNight() with
        {
            FogColor = Color.Hex(0x58F0C0),
            Haze = 0.4f,
            Ground = Biome.Soil(dabs: 0.012f, ripples: 0.016f,
                (0, 0xD0E0FF), (.36, 0xB8C8FC), (.37, 0xA8B4F4), (.52, 0xA0A8F0), (.53, 0x8C94E4), (1, 0x6870C8)),
        },
    };

    /// <summary>
    /// Each plan has one pond, one other landmark and plain islands for the pines. On a plain
    /// island of radius 3, pines can stand up to about 2.6 units from the middle.
    /// </summary>
    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Igloo", 131, Beside(Igloo, -5, 4.6f), Frozen(4.8f, -3.6f, 1), new(5.5f, 5.5f, 3), new(-5.5f, -5.5f, 2.9f), new(-6, 8, 2)),
        new("Lake", 132, Frozen(-4.9f, 3.8f, 1.3f), new(5.8f, 3.5f, 3), new(-5, -5.5f, 3), Beside(StoneMan, 4.5f, -6)),
        new("Snowman", 133, Beside(Snowman, 4.4f, 4.4f), Frozen(-3, -5.4f, 1.1f), new(-5.5f, 4, 3), new(6, -4.5f, 2.8f),
            new(6, 8, 2)),
        new("Cairn", 134, Beside(StoneMan, -4.6f, -4.4f), Frozen(4.2f, 4.6f, 1.1f), new(5.5f, -4.5f, 3), new(-5.5f, 5, 2.9f),
            new(-8, -6, 2)),
    ];

    /// <summary>Stands around a wide clearing, with ways in from every side.</summary>
    public static Island[] RingOfPines => [new(-7.5f, 7, 3), new(7.5f, 7, 3), new(-8, -7, 2.6f), new(8, -7, 2.6f)];

    /// <summary>Its island is too small for pines, which would hide it.</summary>
    private static Island Beside(Prop landmark, float x, float z) => new(x, z, 1.5f) { Landmark = landmark, LandmarkSize = 1.1f };

    /// <summary>
    /// The radius follows the pond, so size 1.3 gives 2.6 and size 1 gives 2. With a fixed radius,
    /// a larger pond would leave less overgrown ground around it.
    /// </summary>
    private static Island Frozen(float x, float z, float size) => new(x, z, 2 * size) { Landmark = Pond, LandmarkSize = size };
}
