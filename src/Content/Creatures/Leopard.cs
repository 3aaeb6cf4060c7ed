/*
 * Builds the leopard as one walking Figure with its own cadence. Describe shapes the body, head
 * and jaw, then has Rosette mark the coat and Claws arm all the paws, and ends with the tail.
 * Colour calls act on the piece before them: the dark Above and Band calls at the end mark the
 * tail tube, and would land elsewhere if another piece came between.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hunter of the palm coast: a low, scarlet cat with dark rosettes, long fangs and a lashing tail.</summary>
public static class Leopard
{
    private const int COAT = 0xF0383C;
    private const int NIGHT = 0x40102E;
    private const int EMBER = 0xFF9440;

    /// <summary>A shade lighter than the coat, so that a shut eye is a lid with a lash line, not a dark hole.</summary>
    private const int LID = 0xF86062;

    public static readonly Figure Figure = new(nameof(Leopard), WalkGait.Quadruped with { Cadence = (1.1f, 2.6f) }, Describe);

    /// <summary>
    /// The spine rosettes lie at z .04, -.25 and -.54 and the flank ones at .15, -.15 and -.45, so
    /// the rows are staggered.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .55, -.1)).Clay(COAT, .1, Gloss.MATT).Limb((0, .6, .15), .31, (0, .58, -.52), .26)
        .Jointed(Arm, (.24, .56, .2), .15, (.28, .1, .26), .115).Jointed(Leg, (.22, .56, -.55), .18, (.28, .1, -.6), .11)
        .On(Head, (0, .72, .35)).Ball((0, .9, .58), (.39, .31, .33)).Ball((0, .8, .84), (.21, .14, .17))
        .Patch(CREAM, (0, .74, .88), (.25, .13, .24)).Patch(CREAM, (0, .4, .3), (.15, .22, .3))
        .Eye((.18, 1.02, .8), .125, 0xE01E3C, Mood.Angry, bulge: .7, lid: LID).Bead(NIGHT, (0, .89, .99), (.075, .05, .05))
        .Spike(WHITE, (.12, .74, .92), .05, (.13, .52, .97)).Spike(CREAM, (.32, .82, .62), .11, (.56, .76, .54))
        .Dot(NIGHT, (0, 1.2, .56), .06).Dot(NIGHT, (.12, 1.16, .42), .045).Dot(NIGHT, (0, 1.06, .28), .05)
        .On(Ear, (.24, 1.1, .5)).Spike(COAT, (.25, 1.1, .5), .13, (.38, 1.4, .44), NIGHT)
        .On(Jaw, (0, .7, .6)).Bead(CREAM, (0, .64, .78), (.15, .07, .17)).Above(MOUTH, .68)
        .On(Body).Repeat(3, (s, i) => Rosette(s, (0, .9, .04 - .29 * i)))
        .Repeat(3, (s, i) => Rosette(s, (.24, .78, .15 - .3 * i))).Dot(NIGHT, (.36, .6, -.56), .06).Dot(NIGHT, (.3, .56, -.12), .06)
        .On(Hand).With(s => Claws(s, .33)).On(Foot).With(s => Claws(s, -.53))
        .On(TailTip, (0, .62, -1.1)).On(Tail, (0, .64, -.72))
        .Tube(COAT, [.085, .075, .095], [(0, .66, -.72), (0, .58, -1.05), (0, .7, -1.35), (0, .98, -1.45)], gloss: Gloss.MATT)
        .Above(NIGHT, .84).Band(NIGHT, -.92, .05).Band(NIGHT, -1.14, .05).Bending(TailTip, (0, .6, -.95), (0, .7, -1.35));

    /// <summary>
    /// The ember centre is raised by .025 so that it lies clear of the dark dot under it, which has
    /// the same position.
    /// </summary>
    private static void Rosette(Sculpt sculpt, Triple at) => sculpt.Dot(NIGHT, at, .1, sides: 7).Dot(EMBER, at, .045, 6, raise: .025);

    /// <summary>
    /// Roots stand at x .21, .28 and .35 and tips at .19, .28 and .37, so the claws fan out around
    /// the paw's centre at .28. The z passed in is .07 ahead of that centre: .33 for a front paw at
    /// .26, -.53 for a hind one at -.6. Move a paw and its claws must follow.
    /// </summary>
    private static void Claws(Sculpt sculpt, double z) =>
        sculpt.Repeat(3, (s, i) => s.Spike(IVORY, (.21 + .07 * i, .07, z), .04, (.19 + .09 * i, .02, z + .14)));
}
