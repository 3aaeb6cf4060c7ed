/*
 * Builds the fox as one walking Figure whose shape comes from Describe. The recipe works through
 * the body, legs, head, jaw, ears and paws and ends with the tail. Colour calls such as Below and
 * Paint belong to the clay or bead shaped before them, so the order of the chain matters as much
 * as its numbers.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hunter of the autumn wood: all points, and a cold crimson that nobody takes for the squirrel's orange.</summary>
public static class Fox
{
    private const int CRIMSON = 0xE01E50;
    private const int WINE = 0xA01448;
    private const int NIGHT = 0x38102E;

    /// <summary>A shade lighter than the coat, so that a shut eye is a lid with a lash line, not a dark hole.</summary>
    private const int LID = 0xEC4A74;

    /// <summary>
    /// The with expression copies the shared four-legged gait and changes TopSpeed in the copy, so
    /// other walkers keep theirs.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Fox), WalkGait.Quadruped with { TopSpeed = 3 }, Describe);

    /// <summary>
    /// The tail starts a second lump of clay, so that its ivory tip is painted on the tail alone.
    /// The tip begins where the Paint expression falls below zero, near z -1.2. The cosine shifts
    /// that edge between -1.15 and -1.25 as x changes, which gives a wavy border instead of a
    /// straight cut.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .56, -.1)).Clay(CRIMSON, .1, Gloss.MATT).Ball((0, .58, -.1), (.29, .27, .54))
        .Jointed(Arm, (.18, .5, .22), .12, (.2, .09, .25), .08).Jointed(Leg, (.19, .52, -.42), .16, (.22, .09, -.45), .08)
        .On(Head, (0, .72, .32)).Ball((0, .92, .48), (.37, .29, .31)).Limb((0, .88, .62), .18, (0, .88, 1.06), .07)
        .Stripes(WINE, -.6, .18, .26, .26, .62).Below(NIGHT, .3)
        .Patch(IVORY, (0, .55, .42), (.18, .24, .2)).Patch(IVORY, (.16, .72, .72), (.32, .15, .42))
        .Eye((.19, 1.04, .68), .135, 0xE01E3C, Mood.Angry, bulge: .66, lid: LID).Bead(NIGHT, (0, .92, 1.11), .065, .8)
        .Spike(IVORY, (.28, .83, .48), .13, (.56, .76, .38)).Spike(CRIMSON, (.3, .95, .42), .1, (.54, .96, .3))
        .Spike(WHITE, (.085, .82, .94), .04, (.09, .68, .96)).Spike(WHITE, (.13, .8, .8), .04, (.14, .68, .82))
        .On(Jaw, (0, .76, .56)).Tube(IVORY, [.13, .05], [(0, .72, .6), (0, .72, .96)]).Bead(MOUTH, (0, .79, .76), (.09, .04, .2))
        .On(Ear, (.2, 1.12, .42)).Tube(CRIMSON, [.16, .12, .015], [(.2, 1.1, .42), (.28, 1.32, .39), (.36, 1.58, .34)], NIGHT, Gloss.MATT)
        .Spike(0xFFC8D0, (.23, 1.2, .51), .07, (.31, 1.42, .44))
        .On(Hand).Bead(NIGHT, (.2, .06, .3), (.095, .065, .13)).On(Foot).Bead(NIGHT, (.22, .06, -.4), (.095, .065, .13))
        .On(Tail, (0, .62, -.58)).Clay(CRIMSON, .1, Gloss.MATT).Limb((0, .62, -.58), .1, (0, .7, -1), .24)
        .On(TailTip, (0, .7, -1)).Limb((0, .7, -1.04), .24, (0, .84, -1.52), .05)
        .Paint(IVORY, p => p.Z + 1.2f + .05f * MathF.Cos(p.X * 30));
}
