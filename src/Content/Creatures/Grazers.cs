/*
 * Defines two herd animals and an egg. Both animals start from Trunk, which shapes the body, legs,
 * tail and head in a given hide colour, then take their eyes and grin from Face and add their own
 * armour. These helpers work on one Sculpt that remembers its current bone, so the order of calls
 * decides what each new piece hangs on.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The round, blunt plant eaters that herd on the volcanic plain, and the eggs that they leave about.</summary>
public static class Grazers
{
    private const int SKY = 0x38B0FF;
    private const int LEMON = 0xFFD838;
    private const int TEAL = 0x10B8B0;

    public static readonly Figure Triceratops =
        new(nameof(Triceratops), WalkGait.Quadruped, DescribeTriceratops, Detail.FAR) { Tint = Color.Hex(SKY) };

    /// <summary>
    /// The tint is the teal of the shell, not the lemon hide that goes to Trunk.
    /// </summary>
    public static readonly Figure Clubtail =
        new(nameof(Clubtail), WalkGait.Quadruped with { Cadence = (1.2f, 2.6f), Death = WalkGait.KeelOverBackUp }, DescribeClubtail, Detail.FAR) { Tint = Color.Hex(TEAL) };

    public static readonly Figure Egg = new(nameof(Egg), StillGait.Ripe, DescribeEgg, Detail.FAR) { Tint = Color.Hex(TEAL) };

    /// <summary>Spots on the back, where stripes broke into facets at the grain of a herd beast.</summary>
    private static Sculpt DescribeTriceratops() => Trunk(SKY)
        .On(Body).Dot(0x1C74E0, (.2, .9, -.42), .12).Dot(0x1C74E0, (.14, .95, -.1), .1).Dot(0x1C74E0, (0, .93, -.3), .09)
        .With(Face)
        .Bead(0xFFF4D0, (0, 1, .36), (.52, .44, .09)).Patch(0xFF8CB4, (0, .92, .36), (.41, .41, .3))
        .Spike(IVORY, (.17, 1.04, .56), .07, (.23, 1.34, .72)).Spike(IVORY, (0, .84, .94), .07, (0, 1.02, 1.03));

    /// <summary>
    /// Both rows of studs follow the curve of the shell. Their middle studs share its centre at z
    /// -.18, while the outer two, at .12 and -.48, are drawn in by .06: down on the upper row,
    /// inwards on the lower.
    /// </summary>
    private static Sculpt DescribeClubtail() => Trunk(LEMON)
        .With(Face)
        .On(Body).Bead(TEAL, (0, .7, -.18), (.56, .36, .62), Gloss.WET)
        .Repeat(3, (s, i) => s.Bead(IVORY, (.2, 1.01 - .06 * Math.Abs(i - 1), .12 - .3 * i), .095))
        .Repeat(3, (s, i) => s.Bead(IVORY, (.53 - .06 * Math.Abs(i - 1), .76, .12 - .3 * i), .095))
        .On(TailTip).Bead(TEAL, (0, .54, -1.2), (.25, .16, .19), Gloss.WET);

    private static Sculpt Trunk(int hide) => new Sculpt()
        .On(Body, (0, .54, -.12)).Clay(hide, .1, .4).Ball((0, .58, -.14), (.46, .37, .56))
        .Jointed(Arm, (.28, .48, .16), .17, (.33, .15, .19), .15).Jointed(Leg, (.3, .5, -.4), .2, (.35, .15, -.43), .16)
        .On(Tail, (0, .56, -.55)).Limb((0, .56, -.55), .22, (0, .48, -.88), .13)
        .On(TailTip, (0, .48, -.85)).Limb((0, .48, -.88), .12, (0, .54, -1.15), .07)
        .On(Head, (0, .66, .32)).Ball((0, .8, .56), (.35, .31, .32)).Ball((0, .69, .84), (.25, .19, .23));

    /// <summary>
    /// Leaves the Sculpt on the Head bone. The triceratops relies on this, since its frill and
    /// horns follow without an On of their own and would otherwise stay on Body.
    /// </summary>
    private static void Face(Sculpt sculpt) => sculpt.On(Head).Eye((.22, .9, .76), .125, 0x5A3A20, bulge: .7).Grin(.66, 1.06, .09);

    /// <summary>
    /// The lower end has its radius equal to its height, .36, so the egg touches the ground, and it
    /// narrows to a top at .92.
    /// </summary>
    private static Sculpt DescribeEgg() => new Sculpt()
        .Clay(IVORY, .2, Gloss.WET).Limb((0, .36, 0), .36, (0, .66, 0), .26)
        .Dot(TEAL, (.2, .76, .12), .1).Dot(TEAL, (0, .72, -.3), .12).Dot(TEAL, (.34, .44, -.14), .1).Dot(TEAL, (0, .46, .36), .12);
}
