/*
 * Defines a biped figure from two halves: a sculpted body and a timed axe swing. Describe places
 * clay, beads and tubes bone by bone and ends by handing the sculpt to Axe, while Chop turns and
 * moves those same bones. The two must therefore agree on bones and positions: the axe is laid
 * through the hand that the swing carries.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hero of the birch meadow: a checked shirt, a bobble hat, a ginger beard, and an axe that does his biting.</summary>
public static class Woodcutter
{
    private const int SKIN = 0xFFC8A0;
    private const int SHIRT = 0xF04840;
    private const int CHECK = 0xA82038;
    private const int DENIM = 0x3060D0;
    private const int HAT = 0x2888F8;
    private const int BEARD = 0xC85C20;
    private const int LEATHER = 0x70402C;

    /// <summary>
    /// Signal 0 fires at .55, the very key at which the downswing reaches its full pose; signal 1
    /// follows at .9, while that pose fades out. Retiming Chop means moving these too.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Woodcutter), WalkGait.Biped, Describe)
    {
        Bite = Chop,
        BiteEvents = [Acts.Signal(0, progress: .55), Acts.Signal(1, progress: .9)],
    };

    /// <summary>Swings the axe back over his shoulder, and brings it down with his whole weight.</summary>
    private static Choreography Chop => new Choreography()
        .Keys((0, 0), (.3, 1), (.38, 1), (.52, 0)).Turn(Arm, pitch: -55, roll: 30).Turn(Body, pitch: -14, yaw: 32).Heighten(Body, .1)
        .Keys((.38, 0), (.55, 1), (.72, .9), (1, 0)).Turn(Arm, pitch: 30, yaw: -45).Turn(Hand, pitch: 35).Gape(.5)
        .Turn(Body, pitch: 20, yaw: -24).Move(Body, (0, -.05, .2)).Turn(Head, pitch: -16).Turn(Crest, pitch: 30);

    /// <summary>
    /// The shirt's check comes from the product of two sines, which changes sign every π/19, about
    /// 0.165 units, along X and Y.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .5, 0)).Clay(SHIRT, .1, Gloss.MATT).Limb((0, .62, 0), .3, (0, .84, 0), .28)
        .Jointed(Leg, (.16, .48, 0), .14, (.19, .12, .02), .11).Paint(CHECK, p => MathF.Sin(p.X * 19) * MathF.Sin(p.Y * 19)).Below(DENIM, .6)
        .On(Head, (0, 1, 0)).Clay(SKIN).Ball((0, 1.39, .03), (.43, .4, .4)).Paint(BEARD, p => p.Z + .06f)
        .Eye((.16, 1.42, .4), .105, 0x2878C8, lid: SKIN).Blush((.29, 1.3, .32)).Bead(0xFFA888, (0, 1.32, .44), .07)
        .Bead(SKIN, (.43, 1.36, .03), (.07, .1, .07))
        .Clay(BEARD, .08, Gloss.MATT).Ball((0, 1.11, .27), (.25, .17, .2)).Ball((.24, 1.19, .2), .15).Grin(1.18, .46, .08)
        .Clay(HAT, .05, Gloss.MATT).Ball((0, 1.66, -.06), (.38, .28, .36)).Ball((0, 1.59, -.04), (.45, .1, .43)).Below(IVORY, 1.66)
        .On(Crest, (0, 1.88, -.1)).Bead(IVORY, (0, 2, -.12), .13, Gloss.MATT)
        .On(Foot).Bead(LEATHER, (.2, .08, .08), (.135, .1, .2))
        .On(Forearm, (.46, .76, .02)).On(Arm, (.24, .9, 0))
        .Tube(SHIRT, [.13, .11, .1], [(.2, .9, 0), (.46, .76, .02), (.55, .76, .18)], CHECK, Gloss.MATT)
        .Bending(Forearm, (.36, .8, 0), (.5, .76, .1))
        .On(Hand, (.58, .77, .28)).Bead(SKIN, (.58, .77, .28), .115)
        .OneSide(Axe);

    /// <summary>
    /// The handle must pass the hand at (.58, .77, .28): at that height it runs through about (.61,
    /// .77, .28). The bead of the head sits 85% of the way up.
    /// </summary>
    private static void Axe(Sculpt sculpt) => sculpt
        .Tube(0xE0A058, [.05, .045], [(.56, .56, .2), (.78, 1.44, .52)])
        .Fin(0x7888B0, WHITE, (.74, 1.32, .4), [(.92, 1.46, .86), (.92, 1.28, .92), (.88, 1.1, .86), (.82, .98, .74)], thick: .1)
        .Bead(0x7888B0, (.75, 1.31, .47), (.09, .12, .15), Gloss.WET);
}
