using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hunter of the shallows, up from the deep: all underbite, fangs and spines behind a glowing lure.</summary>
public static class Angler
{
    private const int VIOLET = 0x6A3CC8;
    private const int DUSK = 0x44259A;
    private const int NIGHT = 0x281A5E;
    private const int CRIMSON = 0xFF3D6A;
    private const int THROAT = 0xB01440;
    private const int GLOW = 0xFFF48C;

    /// <summary>A shade lighter than the skin, so that a shut eye is a lid with a lash line, not a dark hole.</summary>
    private const int LID = 0x8A5EE4;

    public static readonly Figure Figure = new(nameof(Angler), SwimGait.Fins with { Cadence = (1, 2.4f), TopSpeed = 3 }, Describe)
    {
        // Wider and further than other creatures bite, so that the jaws close over the victim from any side. The body dips as it bites,
        // so that the jaws pass under a victim afloat at its own height and the victim's face stays in sight above them.
        Bite = Acts.Bite.Keys((0, 0), (.2, 1), (.42, 1.05), (.58, 0)).Gape(.45).Turn(Head, pitch: -10).Grow(Jaw, (.15, 0, .15))
            .Keys((0, 0), (.16, -.4), (.52, 1), (1, 0)).Move(Body, (0, 0, .3))
            .Keys((0, 0), (.2, 1), (.7, 1), (1, 0)).Move(Root, (0, -.6, 0)),
    };

    private static Sculpt Describe() => new Sculpt { IsAfloat = true }
        .On(Head, (0, 0, -.05)).Clay(VIOLET, .2, Gloss.WET).Ball((0, .14, .16), (.56, .5, .58))
        .On(Tail, (0, 0, -.2)).Limb((0, .08, -.15), .38, (0, .05, -.9), .09)
        .Above(DUSK, .6, .25).Below(0xB49CF5, -.2, .15).Stripes(NIGHT, -.85, -.05, .27, .44, .05)
        .Patch(THROAT, (0, -.16, .56), (.5, .25, .42))
        .On(Head).Eye((.31, .42, .5), .185, 0xE01E3C, Mood.Angry, lid: LID)
        .Repeat(3, (s, i) => s.Dot(0xFF8CC8, (.56, .2 + .03 * i, .14 - .15 * i), .05 - .008 * i, sides: 8))
        .Spike(WHITE, (.27, .08, .62), .07, (.29, -.1, .69))
        .Tube(DUSK, [.06, .04, .03, .03], [(0, .58, .26), (0, 1.08, .16), (0, 1.46, .3), (0, 1.44, .58)], CRIMSON)
        .Bending(Crest, (0, .6, .26), (0, 1.05, .2))
        .On(Crest, (0, .7, .24)).Bead(GLOW, (0, 1.32, .66), .15, Gloss.UNLIT).Below(0xFFB02E, 1.25, .12).Bead(CRIMSON, (0, 1.43, .6), .07)
        .On(Jaw, (0, -.15, .1)).Clay(0x8C64E6, gloss: Gloss.WET).Ball((0, -.25, .46), (.56, .22, .58))
        .Patch(THROAT, (0, -.04, .48), (.53, .2, .55))
        .Repeat(2, (s, i) => Fang(s, angle: .3 + .72 * i, height: .24 + .12 * i))
        .On(Body).Repeat(3, (s, i) => Spine(s, y: .56 - .13 * i, z: -.02 - .24 * i, size: .42 - .07 * i))
        .On(Arm, (.48, -.02, 0)).Fin(VIOLET, CRIMSON, (.42, -.02, 0), thick: .07, outline:
            [(.6, .06, .14), (1.08, .04, -.08), (.8, -.06, -.16), (.94, -.18, -.44), (.48, -.1, -.24)])
        .On(TailTip, (0, 0, -.8)).Fin(DUSK, CRIMSON, (0, .05, -.8), thick: .07, outline:
            [(.12, .32, -.95), (.3, .6, -1.4), (0, .06, -1.2), (-.28, -.42, -1.36), (-.1, -.2, -.95)]);

    private static void Fang(Sculpt sculpt, double angle, double height)
    {
        var (x, z) = Math.SinCos(angle);
        sculpt.Tube(WHITE, [.09, .07, .012], gloss: Gloss.WET, path:
            [(.45 * x, -.18, .46 + .47 * z), (.5 * x, -.18 + height * .55, .46 + .51 * z), (.48 * x, -.18 + height, .46 + .48 * z)]);
    }

    private static void Spine(Sculpt sculpt, double y, double z, double size) =>
        sculpt.Spike(DUSK, (0, y, z), size * .3, (0, y + size, z - size * .55), CRIMSON);
}
