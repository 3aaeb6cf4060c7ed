/*
 * Builds the swimming hero of the reef from a sculpt, the flipper gait and a bite of its own. The
 * stroke events are made from the same progress constant that SwimGait holds, so they stay tied to
 * the gait's stroke. The bite moves the head and jaw bones that Describe places, and leans on
 * their pivots.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hero of the reef: a plated shell with a golden rim, rowed along by two long flippers.</summary>
public static class Turtle
{
    private const int SKIN = 0x9BDE4A;
    private const int FLIPPER_TIP = 0x5CC040;
    private const int PLATE = 0x3CC286;

    /// <summary>
    /// In the bite the jaw's keys are back at 0 by .58 and the head's only at .75, so the mouth
    /// closes while the neck is still stretched. Both go slightly past 1 before returning.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Turtle), SwimGait.Flippers, Describe)
    {
        CycleEvents = Acts.Stroke(SwimGait.STROKE_PROGRESS),

        // The neck shoots out and a scoop of a jaw beyond it, so that the bite shows past the shell from behind.
        Bite = Acts.Bite.Keys((0, 0), (.2, 1), (.45, 1.05), (.75, 0)).Move(Head, (0, .08, .2)).Grow(Head, (.22, .22, .22))
            .Keys((0, 0), (.2, 1), (.42, 1.05), (.58, 0)).Turn(Jaw, pitch: -8).Move(Jaw, (0, -.1, .13)).Grow(Jaw, (.9, .4, .55)),
    };

    /// <summary>
    /// The golden rim is a flat bead about the shell's axis, .12 wider than the shell all round (.7
    /// against .58, .76 against .64), so only its edge shows. Forearm is placed before Arm so that
    /// Arm is the current bone when the flipper is added. Bending then passes the flipper over to
    /// Forearm between x .6 and 1, centred on that bone's pivot at .8; move the pivot and the bend
    /// together.
    /// </summary>
    private static Sculpt Describe() => new Sculpt { IsAfloat = true }
        .Clay(0x128F72, .06, .5).Ball((0, .08, -.15), (.58, .44, .64)).Below(CREAM, -.06)
        .Dot(0x4FD08C, (0, .6, -.15), .22, 6, .02).Dot(PLATE, (0, .4, .3), .19, 6, .02).Dot(PLATE, (0, .4, -.6), .19, 6, .02)
        .Dot(PLATE, (.42, .38, .08), .2, 6, .02).Dot(PLATE, (.42, .38, -.38), .2, 6, .02)
        .Bead(0xFFCB52, (0, -.02, -.15), (.7, .14, .76))
        .On(Head, (0, .05, .4)).Clay(SKIN).Limb((0, 0, .35), .2, (0, .2, .62), .19)
        .Ball((0, .36, .78), (.39, .35, .37)).Ball((0, .25, .96), (.28, .19, .24))
        .Patch(0xE6F59A, (0, .02, .89), (.3, .2, .4), .06).Patch(0xFFB870, (.31, .26, 1), .08, .08)
        .Eye((.21, .46, 1.04), .15, 0x8A5222).Grin(.27, 1.2, .095)
        .On(Jaw, (0, .22, .8)).Bead(0xE6F59A, (0, .22, .9), (.22, .1, .22), Gloss.BRIGHT).Above(MOUTH, .26)
        .Bead(TONGUE, (0, .3, .96), (.1, .04, .1))
        .On(Forearm, (.8, -.1, .32)).On(Arm, (.42, -.1, .22))
        .Fin(SKIN, FLIPPER_TIP, (.62, -.1, .26), thick: .11, outline:
            [(.34, -.1, .3), (.7, -.08, .52), (1.08, -.12, .38), (1.3, -.18, -.04), (.88, -.12, .06), (.4, -.1, .04)])
        .Bending(Forearm, (.6, -.1, .3), (1, -.1, .3))
        .On(Leg, (.34, -.1, -.6)).Fin(SKIN, FLIPPER_TIP, (.34, -.1, -.6), thick: .1, outline:
            [(.56, -.1, -.54), (.76, -.14, -.84), (.62, -.16, -1.08), (.28, -.1, -.84)])
        .On(Tail, (0, -.08, -.8)).Spike(SKIN, (0, -.1, -.78), .1, (0, -.08, -1.08));
}
