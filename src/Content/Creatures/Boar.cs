/*
 * Defines the boar as a figure with the shared four-legged gait at a quicker cadence. Describe
 * models body, legs and head in clay, colours the coat, then adds snout, tusks, ears, bristles and
 * tail. Shapes belong to the bone named by the last On, so moving a line past one of those calls
 * changes what it moves with.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The caveman's game: a round, striped boar with a pink snout, trotting on short legs.</summary>
public static class Boar
{
    private const int HIDE = 0xC87840;
    private const int BRISTLE = 0x6A3828;
    private const int SNOUT = 0xFF9CA8;

    /// <summary>
    /// The tint is a lighter orange than HIDE and has to be changed separately.
    /// </summary>
    public static readonly Figure Figure =
        new(nameof(Boar), WalkGait.Quadruped with { Cadence = (2, 4) }, Describe, Detail.FAR) { Tint = Color.Hex(0xFFA860) };

    /// <summary>
    /// The bristles drop by the square of i, so that the row follows the round back: their roots
    /// lie at .92, .905, .86 and .785. The tail is wrapped in OneSide because its curl crosses the
    /// middle, from x = .1 to -.06, and a mirrored copy would tangle with it.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .5, -.1)).Clay(HIDE, .1, Gloss.MATT).Ball((0, .56, -.14), (.45, .39, .56))
        .Jointed(Arm, (.24, .42, .16), .14, (.27, .1, .18), .1).Jointed(Leg, (.26, .42, -.4), .16, (.29, .1, -.43), .1)
        .On(Head, (0, .62, .28)).Ball((0, .7, .48), (.37, .33, .33)).Limb((0, .64, .6), .2, (0, .62, .82), .16)
        .Below(BRISTLE, .13).Patch(CREAM, (.2, .92, -.2), (.07, .2, .42)).Patch(CREAM, (.42, .72, -.18), (.2, .06, .36))
        .Eye((.2, .84, .7), .115, 0x5A3A20, bulge: .7)
        .Bead(SNOUT, (0, .63, .95), (.19, .15, .08)).Bead(MOUTH, (.07, .65, 1.01), .035)
        .Tube(IVORY, [.06, .055, .02], [(.15, .52, .78), (.29, .58, .86), (.31, .76, .88)])
        .On(Ear, (.24, .92, .42)).Spike(HIDE, (.25, .92, .42), .13, (.46, 1.14, .4), SNOUT)
        .On(Body).Repeat(4, (s, i) => s.Spike(BRISTLE, (0, .92 - .015 * i * i, .16 - .2 * i), .1, (0, 1.15 - .02 * i * i, .06 - .22 * i)))
        .On(Tail, (0, .62, -.68))
        .OneSide(s => s.Tube(SNOUT, [.05, .04], [(0, .62, -.66), (.1, .7, -.86), (0, .84, -.86), (-.06, .72, -.94)]));
}
