/*
 * Defines the cave bear as a figure with the shared four-legged gait at its own cadence and a bite
 * of its own. Describe models the beast bone by bone, and Claws is used for both fore and hind
 * paws. The bite depends on that division: it lifts Root and Hand, so whatever is sculpted onto
 * the hand, claws included, rises with the blow.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hunter of the steppe: a violet hulk with red hackles and long claws, which rears up to strike.</summary>
public static class CaveBear
{
    private const int COAT = 0x7434B8;
    private const int NIGHT = 0x34145C;
    private const int MUZZLE = 0xD8A8F0;
    private const int HACKLE = 0xFF3C50;

    /// <summary>A shade lighter than the coat, so that a shut eye is a lid with a lash line, not a dark hole.</summary>
    private const int LID = 0x9058CC;

    public static readonly Figure Figure = new(nameof(CaveBear), WalkGait.Quadruped with { Cadence = (1, 2.2f) }, Describe)
    {
        // The rearing peaks at .28 with a pitch of -28 and is over by .58. Root rises along with
        // the pitch, and the hands lift further still. And joins the common bite to this, so the
        // jaws need no keys here.
        Bite = new Choreography()
            .Keys((0, 0), (.28, 1), (.58, 0)).Turn(Root, pitch: -28).Move(Root, (0, .24, 0)).Move(Hand, (.1, .24, .14))
            .And(Acts.Bite),
    };

    /// <summary>
    /// The hackles shrink towards the rump: the first rises from 1.15 to 1.46, the fourth from .97
    /// to 1.19, each leaning further back. Claws receives the x of the paw's joint, .41 in front
    /// and .35 behind, so a moved joint needs its claws moved too.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .6, -.1)).Clay(COAT, .12, Gloss.MATT).Limb((0, .74, .06), .47, (0, .62, -.46), .42)
        .Jointed(Arm, (.34, .6, .18), .22, (.41, .15, .26), .17).Jointed(Leg, (.29, .55, -.52), .23, (.35, .15, -.56), .16)
        .On(Head, (0, .8, .4)).Ball((0, .94, .64), (.4, .33, .33)).Ball((0, .84, .94), (.2, .15, .21))
        .Below(NIGHT, .24, .16).Patch(MUZZLE, (0, .8, 1), (.25, .2, .24))
        .Eye((.18, 1.07, .86), .115, 0xE01E3C, Mood.Angry, bulge: .7, lid: LID).Bead(INK, (0, .93, 1.12), (.1, .065, .06))
        .Spike(WHITE, (.12, .77, 1.03), .05, (.13, .56, 1.08)).Spike(COAT, (.33, .84, .62), .13, (.58, .74, .54), MUZZLE)
        .On(Ear, (.28, 1.16, .56)).Bead(COAT, (.32, 1.23, .55), (.14, .14, .08), Gloss.MATT).Bead(HACKLE, (.32, 1.24, .6), (.08, .08, .05))
        .On(Jaw, (0, .74, .68)).Bead(MUZZLE, (0, .66, .88), (.16, .07, .2)).Above(MOUTH, .7)
        .On(Body).Repeat(4, (s, i) => s.Spike(NIGHT, (0, 1.15 - .06 * i, .16 - .24 * i), .14, (0, 1.46 - .09 * i, -.26 * i), HACKLE))
        .Repeat(2, (s, i) => s.Spike(COAT, (.3, 1 - .08 * i, .08 - .3 * i), .13, (.52, 1.2 - .12 * i, -.1 - .3 * i), HACKLE))
        .On(Hand).With(s => Claws(s, .41, .38)).On(Foot).With(s => Claws(s, .35, -.45))
        .On(Tail, (0, .7, -.82)).Bead(MUZZLE, (0, .72, -.9), .12, Gloss.MATT);

    /// <summary>
    /// Using i - 1 centres the three claws on x. The tips are spaced wider than the roots, .13
    /// against .09, so they fan out: for x = .41 the roots lie at .32, .41 and .5, the tips at .28,
    /// .41 and .54.
    /// </summary>
    private static void Claws(Sculpt sculpt, double x, double z) =>
        sculpt.Repeat(3, (s, i) => s.Spike(IVORY, (x + .09 * (i - 1), .1, z), .05, (x + .13 * (i - 1), .03, z + .2)));
}
