/*
 * Sets out a farm as static data: one biome and four tile layouts. Every plan has two islands with
 * landmarks, both made by Around, and two plain ones. The landmark that names the plan comes
 * first, each time in another quarter of the tile.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;
using static FinToFur.Content.Art.World.Props.FarmProps;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>A farm at noon: mown grass between stands of ripe wheat and sunflowers.</summary>
public static class Farmland
{
    /// <summary>
    /// Green ends sharply at .44 to .448, where the straw colours begin. The grass and flowers stop
    /// growing at .42 and the wheat starts at .49, so a shift of that edge calls for new Growth
    /// spans too. Without an OnReplay, the replay is the default dusk.
    /// </summary>
    public static Biome Noon { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFDF0),
            Shade = Color.Hex(0xA0B0D0),
            Rim = Color.Hex(0xFFF0B8),
            Vignette = Color.Hex(0xD8E0B0),
            Rays = 0.18f,
            Sway = 0.012f,
        },
        FogColor = Color.Hex(0xFFF4B8),
        Haze = 0.26f,
        Ground = Biome.Soil(dabs: 0.05f, ripples: 0.02f,
            (0, 0xA8DC68), (.1, 0x9CD860), (.108, 0x88CC58), (.4, 0x70BC50), (.44, 0x60B04C), (.448, 0xF8E090), (.52, 0xF0CC70),
            (.528, 0xE8B848), (.75, 0xD09C38), (1, 0xB07830)),
        Plantings =
        [
            new(Density: 7, Growth: (.53f, .7f), Size: 1, Fence, Bale, Fence),
            new(Density: 20, Growth: (.53f, 1), Size: 1.1f, Sunflower),
            new(Density: 66, Growth: (.49f, 1), Size: 1.05f, Wheat),
            new(Density: 16, Growth: (0, .42f), Size: 0.9f, CommonProps.Tuft(0x50A848, 0xC8F078), JungleProps.Flower(0xFFFFFF),
                CommonProps.Tuft(0x68B848, 0xE8F090), JungleProps.Flower(0x88B8FF)),
        ],
        Air = [Airs.Motes(0xFFFFE8) with { Drift = new(0.6f, 0.1f, 0), Wobble = 0.25f }],
    };

    /// <summary>
    /// Names come from nameof, so renaming a landmark in FarmProps also renames its plan.
    /// </summary>
    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new(nameof(Scarecrow), 81, Around(Scarecrow, -4.8f, 5.4f), Around(Haystack, 6, 1), new(-5, -6.5f, 2.6f), new(4, 8.2f, 1.9f)),
        new(nameof(Haystack), 82, Around(Haystack, 4.8f, 5.2f), Around(Scarecrow, -6, -0.5f), new(4.5f, -6.5f, 2.6f), new(-4, 8, 1.9f)),
        new(nameof(Well), 83, Around(Well, -4.8f, -4.5f), Around(Scarecrow, 1, 6.8f), new(7, -1.5f, 2.6f), new(-7.3f, 5, 1.9f)),
        new(nameof(Beehives), 84, Around(Beehives, 4.5f, -5), Around(Well, -5.8f, 2), new(5.5f, 5.5f, 2.6f), new(-5, -7.3f, 1.9f)),
    ];

    /// <summary>
    /// Fixes the size of the island and of its landmark for all eight calls, so a plan chooses just
    /// the prop and the place.
    /// </summary>
    private static Island Around(Prop landmark, float x, float z) => new(x, z, 3) { Landmark = landmark, LandmarkSize = 1.2f };
}
