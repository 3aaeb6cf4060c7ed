/*
 * Sculpts an armoured crawler and gives it a bite of its own, in which the tail does the striking.
 * The claws hang on the Ear bones, so the bite and the sculpt must agree on that use.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The desert's hunter: all claws and sting in front, and a soft golden rump that asks to be bitten.</summary>
public static class Scorpion
{
    private const int ARMOUR = 0x9828C8;
    private const int DARK = 0x501880;
    private const int CRIMSON = 0xF82858;
    private const int GOLD = 0xFFC820;

    /// <summary>A shade lighter than the armour, so that a shut eye is a lid with a lash line, not a dark hole.</summary>
    private const int LID = 0xAE50DC;

    /// <summary>
    /// The keys scale each turn of the bite: at .22 the -.6 draws the tail back by about 20 of its
    /// 34 degrees, at .48 it strikes in full, and at 1 all is at rest. The claws swing out of phase
    /// with nothing: they follow the same keys.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Scorpion), Bugs.Scuttle with { Cadence = (1.8f, 3.6f) }, Describe, Detail.NEAR)
    {
        Tint = Color.Hex(GOLD),
        Bite = new Choreography()
            .Keys((0, 0), (.22, -.6), (.48, 1), (.7, .8), (1, 0))
            .Turn(Tail, pitch: 34).Turn(TailTip, pitch: 30).Turn(Body, pitch: 8).Turn(Ear, yaw: -38),
    };

    /// <summary>
    /// Two stilts share each Arm and one has the Leg, so three a side move on two bones. The tail's
    /// beads climb from y .66 to 1.15 while coming forward, which brings the sting over the back to
    /// end at z .1.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .3, 0)).Clay(ARMOUR, .08, Gloss.WET).Ball((0, .32, -.08), (.4, .23, .5))
        .On(Head, (0, .32, .25)).Ball((0, .38, .4), (.36, .26, .3)).Stripes(DARK, -.5, .2, .24, .5, .25)
        .Eye((.17, .56, .54), .135, HUNTER_EYE, Mood.Angry, bulge: .75, lid: LID).Spike(IVORY, (.1, .28, .64), .055, (.05, .2, .84))
        .On(Ear, (.28, .3, .42)).Tube(ARMOUR, [.08, .085], [(.28, .3, .42), (.62, .3, .52)])
        .Bead(CRIMSON, (.66, .32, .7), (.2, .16, .24), gloss: .6)
        .Tube(CRIMSON, [.13, .1, .02], [(.73, .32, .78), (.76, .32, 1.02), (.6, .32, 1.24)], 0xFF90A0)
        .Spike(CRIMSON, (.56, .32, .8), .09, (.46, .32, 1.08), 0xFF90A0)
        .On(Arm, (.3, .28, 0)).With(s => Stilt(s, .1, .14)).With(s => Stilt(s, -.34, -.24))
        .On(Leg, (.3, .28, -.1)).With(s => Stilt(s, -.12, -.05))
        .On(Tail, (0, .32, -.5)).Bead(GOLD, (0, .36, -.68), (.29, .25, .29), gloss: Gloss.BRIGHT)
        .Bead(ARMOUR, (0, .66, -.8), .17, gloss: .6)
        .On(TailTip, (0, .75, -.78)).Bead(DARK, (0, .9, -.74), .155, gloss: .6).Bead(ARMOUR, (0, 1.08, -.58), .15, gloss: .6)
        .Bead(CRIMSON, (0, 1.15, -.34), (.17, .16, .2), gloss: .6).Spike(CRIMSON, (0, 1.14, -.24), .1, (0, 1, .1), IVORY);

    /// <summary>
    /// The knee takes .6 of the splay because it is about .6 of the way out, so the leg looks
    /// straight from above. For z -.34 and splay -.24 the knee is at z -.48 and the foot at -.58.
    /// </summary>
    private static void Stilt(Sculpt sculpt, double z, double splay) =>
        sculpt.Tube(DARK, [.07, .06, .02], [(.3, .3, z), (.62, .38, z + splay * .6), (.82, .02, z + splay)], ARMOUR);
}
