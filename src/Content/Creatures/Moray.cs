/*
 * Makes the eel's Figure from its own swimming motion, a bite borrowed from Angler, and a sculpt
 * strung along z from the head through Body and Tail to TailTip. Slither sends its wave down that
 * same chain. Describe calls Crest for each of the three bones behind the head, so that every
 * stretch of fin bends with its own piece of the body.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hunter of the lagoon: a long spotted ribbon of an eel with a ragged crest and needles for teeth.</summary>
public static class Moray
{
    private const int RED = 0xF03050;
    private const int CREST = 0x9C20C8;
    private const int CREST_EDGE = 0xFF70D8;

    /// <summary>A shade lighter than the skin, so that a shut eye is a lid with a lash line, not a dark hole.</summary>
    private const int LID = 0xF85A72;

    public static readonly Figure Figure = new(nameof(Moray), Slither, Describe) { Bite = Angler.Figure.Bite };

    /// <summary>
    /// Yaw grows from 16 at the body to 34 and 48 towards the tip, each with a longer lag, so the
    /// bend travels backwards and widens. The head's -18 works against the body's 16 and keeps it
    /// on course.
    /// </summary>
    private static SwimGait Slither => SwimGait.Fins with
    {
        Cadence = (0.8f, 1.7f),
        TopSpeed = 3,
        FlankDegrees = 8,
        Cycle = new Choreography()
            .Hold().Gape(.25)
            .Wave().Turn(Body, yaw: 16).Turn(Head, yaw: -18)
            .Wave(lag: .24).Turn(Tail, yaw: 34)
            .Wave(lag: .46).Turn(TailTip, yaw: 48),
    };

    /// <summary>
    /// The upper teeth are on Head with their tips down and the lower ones on Jaw with their tips
    /// up, so they part when the jaw opens.
    /// </summary>
    private static Sculpt Describe() => new Sculpt { IsAfloat = true }
        .On(Head, (0, 0, .2)).Clay(RED, .12, Gloss.WET).Ball((0, .1, .48), (.32, .3, .36)).Limb((0, .12, .6), .22, (0, .16, .98), .11)
        .On(Body).Limb((0, .02, .16), .24, (0, 0, -.3), .22)
        .On(Tail, (0, 0, -.36)).Limb((0, 0, -.4), .21, (0, 0, -.92), .17)
        .On(TailTip, (0, 0, -1)).Limb((0, 0, -1.04), .16, (0, 0, -1.66), .07)
        .Stripes(0x580C48, -1.6, .2, .3, .3, -.08).Below(0xFFC8A8, -.12)
        .On(Head).Eye((.2, .3, .64), .135, 0xE01E3C, Mood.Angry, bulge: .62, lid: LID)
        .Spike(WHITE, (.11, .08, .92), .045, (.12, -.12, .96)).Spike(WHITE, (.18, .04, .76), .045, (.2, -.14, .8))
        .Fin(CREST, CREST_EDGE, (.24, .06, .34), [(.44, .2, .36), (.62, .22, .06), (.42, .06, .12), (.48, -.08, -.04)], ribs: 3)
        .On(Jaw, (0, -.08, .36)).Bead(0xFFC8A8, (0, -.16, .68), (.25, .1, .42)).Above(MOUTH, -.11)
        .Spike(WHITE, (.08, -.12, 1), .045, (.1, .08, 1.08))
        .On(Body).With(s => Crest(s, z: -.04, back: .2))
        .On(Tail).With(s => Crest(s, z: -.66, back: .15))
        .On(TailTip).With(s => Crest(s, z: -1.3, back: .08));

    /// <summary>
    /// Each fin reaches from z + .34 back to z - .36, and the callers' z values are .62 and .64
    /// apart, so neighbours overlap by .08 and .06. The callers keep back a little under the body's
    /// radius, which sinks the foot of the fin into the flesh.
    /// </summary>
    private static void Crest(Sculpt sculpt, double z, double back) => sculpt.Fin(CREST, CREST_EDGE, (0, back - .05, z), outline:
        [(0, back, z + .34), (0, back + .3, z + .08), (0, back + .14, z), (0, back + .26, z - .3), (0, back - .04, z - .36)]);
}
