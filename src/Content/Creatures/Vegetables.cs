/*
 * Models three ripe crops as still figures, made through Grown so that they share a gait and
 * differ in shape, colour and detail. The sculpts rest just above y 0, and the carrot and turnip
 * lie along z with their leaves towards the back.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Creatures;

/// <summary>What the farmer grows.</summary>
public static class Vegetables
{
    private const int ORANGE = 0xFF7810;
    private const int RED = 0xFF3830;
    private const int PURPLE = 0xA848F0;
    private const int STALK = 0x209838;
    private const int LEAF = 0x68E048;

    public static readonly Figure Carrot = Grown(nameof(Carrot), ORANGE, DescribeCarrot);
    public static readonly Figure Tomato = Grown(nameof(Tomato), RED, DescribeTomato, Detail.NEAR);
    public static readonly Figure Turnip = Grown(nameof(Turnip), PURPLE, DescribeTurnip);

    /// <summary>
    /// The colour given here only sets the Tint; the sculpt paints itself, so a crop's new colour
    /// has to be used in both places.
    /// </summary>
    private static Figure Grown(string name, int color, Func<Sculpt> describe, float detail = Detail.FAR) =>
        new(name, StillGait.Ripe, describe, detail) { Tint = Color.Hex(color) };

    /// <summary>It lies on its side, since from above an upright one is all leaves.</summary>
    private static Sculpt DescribeCarrot() => new Sculpt().Around(1, turn: 2.1, part: (s, _) => s
        .Tube(ORANGE, [.29, .22, .06], [(0, .36, -.16), (0, .32, .24), (0, .26, .76)], 0xFFA030, .7)
        .Stripes(0xE05808, -.1, .5, .2, .24, .3)
        .Repeat(3, (s, i) => s.Tube(STALK, [.05, .12], [(0, .4, -.38), (.24 * (i - 1), .52, -.72 - .12 * (i % 2))], LEAF)));

    /// <summary>
    /// One leaf is described, and Around sets five of them about the stem. It starts at y .84, just
    /// over the fruit's top at .82, and droops to .78 at its tip.
    /// </summary>
    private static Sculpt DescribeTomato() => new Sculpt()
        .Bead(RED, (0, .42, 0), (.48, .4, .48), .9).Above(0xFF7058, .8, .3).Tube(STALK, [.05, .06], [(0, .8, 0), (0, 1, .04)], LEAF)
        .Around(5, (s, _) => s.Leaf(STALK, LEAF, .09, [(0, .84, 0), (0, .86, .16), (0, .78, .33)]));

    /// <summary>
    /// The root is white, and the purple is bounded at z .14, where the function crosses zero, with
    /// a soft edge of .1. The middle leaf reaches back to z -.8 and the outer two to -.68, through
    /// i % 2.
    /// </summary>
    private static Sculpt DescribeTurnip() => new Sculpt().Around(1, turn: -1.9, part: (s, _) => s
        .Bead(Pigments.WHITE, (0, .42, 0), (.43, .41, .42), .8).Paint(PURPLE, p => p.Z - 0.14f, .1)
        .Spike(Pigments.WHITE, (0, .4, .34), .15, (0, .42, .7))
        .Repeat(3, (s, i) => s.Tube(STALK, [.05, .12], [(0, .46, -.36), (.24 * (i - 1), .6, -.68 - .12 * (i % 2))], LEAF)));
}
