/*
 * Holds the palette, the biome and the four tile layouts of an autumn wood as static data. The
 * colour constants feed both the leaves in the air and the planted props, so one edit recolours
 * them together. Biome.Replay hands Day to its OnReplay, which takes the night look and then lays
 * a blue and violet ground over it. Each plan gives its landmark to the first island and leaves
 * the others plain.
 */
using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.World.Props;

namespace FinToFur.Content.Art.World.Biomes;

/// <summary>A wood in autumn: cool mossy rides between drifts of gold and wine. Orange is left to the squirrel.</summary>
public static class AutumnWood
{
    private const int GOLD = 0xFFD840;
    private const int AMBER = 0xE8A020;
    private const int SCARLET = 0xF05048;
    private const int WINE = 0xA02850;
    private const int PLUM = 0x702860;

    /// <summary>
    /// Must stay above Day: static initialisers run in the order they are written, and Day passes
    /// this array to Airs.Leaves, which would get null if Day came first. Every reader gets the
    /// same array, so treat it as read-only.
    /// </summary>
    public static Color[] LeafColors { get; } = [Color.Hex(GOLD), Color.Hex(0xFFB830), Color.Hex(SCARLET)];

    /// <summary>
    /// Close stops in the ground make a sharp edge, as from .42 to .427, where green turns to gold;
    /// distant ones blend. Floor stays at 0, which makes IsLand true. Haze 0.3 gives a fog 12 / 0.3
    /// = 40 units deep, from 2 before Viewpoint.DISTANCE to 38 past it.
    /// </summary>
    public static Biome Day { get; } = new()
    {
        Ambience = new()
        {
            Sun = Color.Hex(0xFFFCF0),
            Shade = Color.Hex(0xB0A0D0),
            Rim = Color.Hex(0xFFE8A8),
            Vignette = Color.Hex(0xF0C0A0),
            Rays = 0.2f,
            Sway = 0.008f,
        },
        FogColor = Color.Hex(0xFFE490),
        Haze = 0.3f,
        Ground = Biome.Soil(dabs: 0.04f, ripples: 0,
            (0, 0x80C490), (.22, 0x98CC84), (.38, 0xBCD470), (.42, 0xD0D468), (.427, 0xF8D858), (.5, 0xF0C450), (.507, 0xB85858),
            (.7, 0x90385C), (1, 0x602858)),
        Plantings =
        [
            new(Density: 7, Growth: (.66f, 1), Size: 1.25f, WoodProps.Maple(0xC86818, GOLD), WoodProps.Maple(WINE, SCARLET)),
            new(Density: 2, Growth: (.58f, 1), Size: 1, CommonProps.Rock(0x8878A8, 0xC8C0DC)),
            new(Density: 26, Growth: (.52f, 1), Size: 1, WoodProps.Shrub(0xB86820, GOLD), JungleProps.Fern(PLUM, SCARLET),
                JungleProps.Fern(0xA85820, 0xF8C040)),
            new(Density: 18, Growth: (.3f, .6f), Size: 0.95f, WoodProps.FallenLeaves(SCARLET, WINE), WoodProps.FallenLeaves(GOLD, AMBER)),
            new(Density: 11, Growth: (0, .35f), Size: 0.75f, WoodProps.FallenLeaves(0xF0DC60, 0xE0B848),
                CommonProps.Tuft(0x60A870, 0xD0E088)),
        ],
        Air = [Airs.Leaves(LeafColors), Airs.Motes(0xFFF0A8)],

        // A frosty night. The drifts are painted anew, since turning their hue would make them green again.
        OnReplay = day => day.AtNight() with
        {
            Ground = Biome.Soil(dabs: 0.04f, ripples: 0,
                (0, 0x6098D8), (.38, 0x80ACE8), (.42, 0x98BCF0), (.427, 0xC0B0F0), (.54, 0xA888D8), (.547, 0x8858B0), (1, 0x482870)),
        },
    };

    /// <summary>Each leaves two glades free, north-west and south-east of its middle.</summary>
    public static IReadOnlyList<TilePlan> Plans { get; } =
    [
        new("Stump", 31, new(5.5f, 5, 3.2f) { Landmark = WoodLandmarks.Stump },
            new(-6, -4.5f, 2.9f), new(-8, 3.5f, 2), new(8.2f, -3, 2), new(-1, -9, 1.8f)),
        new("LogPile", 32, new(-5.5f, -5, 3.2f) { Landmark = WoodLandmarks.LogPile },
            new(6, 3.5f, 2.9f), new(2.5f, 8.3f, 2), new(-8, 4, 2.1f), new(7.8f, -5.5f, 1.9f)),
        new("StoneRing", 33, new(6.3f, 2.5f, 3.1f) { Landmark = WoodLandmarks.StoneRing },
            new(-4.5f, -6, 3), new(-8, 0.5f, 2.2f), new(3, 8.3f, 2.1f)),
        new("Burrow", 34, new(-6.3f, -2.5f, 3.1f) { Landmark = WoodLandmarks.Burrow },
            new(4.5f, 6, 3), new(8, -1, 2.2f), new(-3, -8.3f, 2.1f), new(-7, 7, 1.8f)),
    ];
}
