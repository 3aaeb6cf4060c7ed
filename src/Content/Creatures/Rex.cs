/*
 * Sculpts two figures from one shared body plan. Describe takes the colours, the mood and the
 * height of the back spikes, and calls Spine for the row from head to tail. Hero uses it as it is,
 * while DescribeRival adds horns and tail spikes to the result. A change to Describe therefore
 * shows on both, and on any other caller in the assembly.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The tyrants of the volcanic plain, all head and no arms: the green hero, and its horned violet rival.</summary>
public static class Rex
{
    private const int GREEN = 0x38C450;
    private const int VIOLET = 0x8434DC;
    private const int NIGHT = 0x38105C;
    private const int BELLY = 0xFFEEA8;

    /// <summary>A shade lighter than the rival's hide, so that its shut eyes are lids with a lash line, not dark holes.</summary>
    private const int RIVAL_LID = 0x9C58EC;

    /// <summary>The same for the hero, a shade lighter than its green.</summary>
    private const int HERO_LID = 0x58D468;

    /// <summary>
    /// Must stay above Hero and Rival: static fields are set in the order they are written, and
    /// further down it would still be unset when they are handed it.
    /// </summary>
    private static readonly WalkGait Stomp = WalkGait.Biped with { Cadence = (1.2f, 2.5f) };

    /// <summary>
    /// The lambda is there to bind this figure's arguments, as Figure takes a description without
    /// any. The spine of .24 against the rival's .42 gives it the lower ridge.
    /// </summary>
    public static readonly Figure Hero = new(nameof(Rex), Stomp, () => Describe(GREEN, 0x12804C, Mood.Sweet, 0xFF8A1E, spine: .24, lid: HERO_LID));

    public static readonly Figure Rival = new(nameof(Rival), Stomp, DescribeRival, Detail.NEAR);

    /// <summary>
    /// On(Head) and On(TailTip) need no position here, because Describe has already placed those
    /// bones. The horns are added last, over the finished head. Each tail spike starts .06 higher
    /// and .2 further back than the one before, since the tail climbs toward its end.
    /// </summary>
    private static Sculpt DescribeRival() => Describe(VIOLET, NIGHT, Mood.Angry, 0xF0204C, spine: .42, lid: RIVAL_LID)
        .On(Head).Tube(NIGHT, [.11, .08, .015], [(.28, 1.58, .28), (.5, 1.76, .2), (.54, 2, .36)], tip: 0xF0204C)
        .Spike(NIGHT, (0, 1.48, .98), .09, (0, 1.76, 1.1), tip: 0xF0204C)
        .On(TailTip).Repeat(2, (s, i) => s.Spike(0xF0204C, (.04, .66 + .06 * i, -1.1 - .2 * i), .07, (.36, .8, -1.25 - .22 * i), 0xFFD83C));

    /// <param name="lid">Of its eyelids; by default its marks.</param>
    internal static Sculpt Describe(int hide, int marks, Mood mood, int crest, double spine, int? lid = null) => new Sculpt()
        .On(Body, (0, .68, -.1)).Clay(hide, .14, .4).Limb((0, .7, -.16), .45, (0, .98, .16), .34)
        .Jointed(Leg, (.34, .62, -.14), .27, (.41, .15, -.14), .14).Ball((.41, .1, 0), (.19, .11, .26))
        .On(Tail, (0, .68, -.45)).Limb((0, .7, -.4), .33, (0, .6, -.92), .19)
        .On(TailTip, (0, .6, -.88)).Limb((0, .6, -.92), .18, (0, .74, -1.45), .065)
        .On(Head, (0, 1.02, .22)).Ball((0, 1.34, .36), (.47, .38, .42)).Ball((0, 1.32, .8), (.41, .23, .43))
        .Patch(BELLY, (0, .66, .32), (.29, .42, .36)).Stripes(marks, -1.3, -.1, .3, .38, .64)
        .Eye((.29, 1.56, .56), .155, 0xE0701A, mood, bulge: .7, lid: lid ?? marks).Dot(marks, (.14, 1.5, 1.1), .036, 6)
        .Repeat(3, (s, i) => s.Spike(WHITE, (.33 - .052 * i * i, 1.22, .76 + .17 * i), .07, (.35 - .054 * i * i, 1.07, .77 + .18 * i)))
        .With(s => Spine(s, crest, 1.67, .28, spine * .8)).With(s => Spine(s, crest, 1.52, .04, spine))
        .On(Body).With(s => Spine(s, crest, 1.12, -.22, spine)).With(s => Spine(s, crest, .98, -.52, spine))
        .On(Tail).With(s => Spine(s, crest, .79, -.84, spine * .8))
        .On(Jaw, (0, 1.08, .38)).Clay(hide).Limb((0, 1.04, .42), .25, (0, .95, .7), .15).Ball((0, .94, .78), (.34, .12, .35))
        .Below(BELLY, .9).Patch(MOUTH, (0, 1.11, .76), (.3, .15, .35)).Bead(TONGUE, (0, 1.03, .8), (.14, .05, .19))
        .Spike(WHITE, (.16, .99, 1), .048, (.17, 1.12, 1.02))
        .On(Arm, (.3, .86, .25)).Tube(hide, [.1, .08, .07], [(.27, .86, .2), (.46, .74, .34), (.43, .76, .5)])
        .Spike(IVORY, (.43, .76, .53), .05, (.42, .68, .65))
        .On(Foot).Repeat(3, (s, i) => s.Spike(IVORY, (.31 + .1 * i, .09, .18), .06, (.28 + .13 * i, .04, .34)))
        .On(TailTip).Spike(crest, (0, .74, -1.16), .08, (0, .74 + spine * .7, -1.26), 0xFFD83C);

    /// <summary>
    /// The tip leans back by half the height, so taller spikes also sweep further: a height of .42
    /// at y 1.12, z -.22 ends at y 1.54, z -.43. The caller selects the bone first, so that each
    /// spike moves with the part it stands on.
    /// </summary>
    private static void Spine(Sculpt sculpt, int color, double y, double z, double height) =>
        sculpt.Spike(color, (0, y, z), .125, (0, y + height, z - height * .5), 0xFFD83C);
}
