using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hunter of the reef: a striped crimson torpedo with black-tipped fins and more teeth than its mouth can hide.</summary>
public static class Shark
{
    private const int CRIMSON = 0xE8284C;
    private const int WINE = 0xB81840;
    private const int NIGHT = 0x38102E;

    /// <summary>A shade lighter than the skin, so that a shut eye is a lid with a lash line, not a dark hole.</summary>
    private const int LID = 0xF05070;

    public static readonly Figure Figure = new(nameof(Shark), SwimGait.Fins with { Cadence = (0.8f, 2.2f), TopSpeed = 3 }, Describe)
    {
        Bite = Angler.Figure.Bite,
    };

    private static Sculpt Describe() => new Sculpt { IsAfloat = true }
        .On(Head, (0, 0, 0)).Clay(CRIMSON, .2, Gloss.WET).Ball((0, .05, .15), (.46, .42, .72)).Limb((0, .14, .45), .32, (0, .32, .98), .14)
        .On(Tail, (0, 0, -.1)).Limb((0, .03, -.2), .34, (0, .05, -1.05), .09)
        .Above(WINE, .45, .2).Stripes(NIGHT, -.85, .05, .3, .36, .05).Below(IVORY, -.1)
        .On(Head).Eye((.29, .33, .58), .165, 0xE01E3C, Mood.Angry, bulge: .6, lid: LID)
        .Bead(MOUTH, (0, -.08, .6), (.36, .16, .38))
        .On(Body).Fin(WINE, NIGHT, (0, .3, -.05), [(0, .42, .3), (0, .8, 0), (0, .98, -.36), (0, .62, -.3), (0, .36, -.42)], thick: .1)
        .On(Jaw, (0, -.15, .3)).Clay(0xFFE4DC).Ball((0, -.28, .62), (.44, .17, .56)).Patch(MOUTH, (0, -.1, .66), (.41, .18, .52))
        .Repeat(4, (s, i) => Tooth(s, angle: .52 * i))
        .On(Arm, (.4, -.1, .1)).Fin(CRIMSON, NIGHT, (.32, -.08, .08), thick: .07, outline:
            [(.42, -.08, .36), (.78, -.2, .12), (1.02, -.36, -.32), (.62, -.2, -.2), (.36, -.1, -.2)])
        .On(TailTip, (0, 0, -.9)).Fin(WINE, NIGHT, (0, .05, -.92), thick: .07, outline:
            [(.1, .36, -1.1), (.24, .66, -1.5), (0, .08, -1.26), (-.2, -.36, -1.42), (-.08, -.16, -1.06)]);

    private static void Tooth(Sculpt sculpt, double angle)
    {
        var (x, z) = Math.SinCos(angle);
        sculpt.Spike(WHITE, (.33 * x, -.19, .68 + .38 * z), .075, (.36 * x, 0, .68 + .42 * z));
    }
}
