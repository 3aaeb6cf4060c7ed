/*
 * Models a two-legged hunter as a single Figure, made of a walking gait and the Describe that
 * sculpts it. Describe works bone by bone: On picks the bone that the next pieces belong to, and
 * Clay starts a new mass, whose colouring has to come before the next Clay. Paired parts are given
 * for one side and mirrored.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hunter of the fern jungle: a lean red runner with a flaming frill, a striped back and a fan on its tail.</summary>
public static class Raptor
{
    private const int HIDE = 0xF0303F;
    private const int MARKS = 0x5E1250;
    private const int BELLY = 0xFFDC9A;
    private const int FLAME = 0xFFD02E;

    /// <summary>A shade lighter than the hide, so that a shut eye is a lid with a lash line, not a dark hole.</summary>
    private const int LID = 0xF85A66;

    public static readonly Figure Figure = new(nameof(Raptor), WalkGait.Biped with { TopSpeed = 3 }, Describe);

    /// <summary>
    /// Patch and Stripes wait until body, legs, tail and head are all in the first clay, and colour
    /// it whatever the current bone: the belly is patched while that bone is Head. The jaw has a
    /// clay of its own, or Below(BELLY, .95) would turn the legs pale too. The squared terms bend a
    /// row into a curve: the upper teeth stand at x .215, .18 and .075, closing in toward the nose.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .7, -.1)).Clay(HIDE, .16).Limb((0, .74, -.16), .35, (0, 1.02, .16), .25)
        .Jointed(Leg, (.28, .62, -.12), .21, (.31, .14, -.12), .11).Ball((.31, .09, 0), (.16, .1, .24))
        .On(Tail, (0, .7, -.4)).Limb((0, .72, -.35), .26, (0, .64, -.9), .16)
        .On(TailTip, (0, .62, -.85)).Limb((0, .64, -.9), .15, (0, .76, -1.35), .065)
        .On(Head, (0, 1.05, .2)).Ball((0, 1.4, .28), (.35, .36, .39)).Ball((0, 1.37, .7), (.28, .21, .42))
        .Patch(BELLY, (0, .72, .32), (.22, .4, .34)).Stripes(MARKS, -1.2, -.1, .3, .28, .66)
        .Eye((.22, 1.6, .5), .14, 0xD8401A, Mood.Angry, bulge: .65, lid: LID).Dot(MARKS, (.11, 1.54, 1), .032, 6)
        .Repeat(3, (s, i) => s.Spike(WHITE, (.215 - .035 * i * i, 1.27, .66 + .165 * i), .066, (.225 - .035 * i * i, 1.13, .67 + .17 * i)))
        .Repeat(3, (s, i) => s.Spike(0xFF7A24, (0, 1.7 - .07 * i * i, .3 - .19 * i), .09, (0, 1.94 - .09 * i * i, .18 - .26 * i), FLAME))
        .On(Ear, (.14, 1.5, .1)).Fin(HIDE, FLAME, (.14, 1.5, .1), [(.24, 1.9, -.05), (.56, 1.72, -.2), (.56, 1.32, -.14)], ribs: 3)
        .On(Jaw, (0, 1.14, .3)).Clay(HIDE).Limb((0, 1.1, .35), .18, (0, 1, .6), .13).Ball((0, .99, .68), (.23, .11, .32))
        .Below(BELLY, .95).Patch(MOUTH, (0, 1.16, .66), (.2, .15, .32)).Spike(WHITE, (.11, 1.04, .88), .045, (.12, 1.16, .9))
        .On(Arm, (.2, .9, .22)).Tube(HIDE, [.09, .07, .06], [(.2, .9, .2), (.36, .8, .34), (.32, .8, .5)])
        .Spike(IVORY, (.32, .8, .52), .045, (.31, .72, .64))
        .On(Foot).Repeat(3, (s, i) => s.Spike(IVORY, (.31 + .09 * (i - 1), .08, .16), .055, (.31 + .12 * (i - 1), .03, .33)))
        .On(TailTip).Fin(HIDE, FLAME, (0, .72, -1.15), [(.26, .8, -1.45), (0, .92, -1.78), (-.26, .8, -1.45)], ribs: 5);
}
