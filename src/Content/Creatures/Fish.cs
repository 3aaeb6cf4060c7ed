using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The first hero: a round orange fish with white bands and a fan of a tail.</summary>
public static class Fish
{
    private const int ORANGE = 0xFF8A1A;
    private const int FLAME = 0xFF6A14;
    private const int BELLY = 0xFFD866;
    private const int FIN_EDGE = 0xFFDC4A;

    public static readonly Figure Figure = new(nameof(Fish), SwimGait.Fins, Describe)
    {
        // The jaw rests inside the head and shoots out like a scoop, or the head would hide the bite from a camera behind it.
        Bite = Acts.Bite.Keys((0, 0), (.2, 1), (.42, 1.05), (.58, 0))
            .Turn(Head, pitch: -16).Move(Jaw, (0, -.27, .24)).Grow(Jaw, (.5, .45, .55)).Grow(Mouth, (.7, .3, 1.5)),
    };

    private static Sculpt Describe() => new Sculpt { IsAfloat = true }
        .On(Head, (0, 0, 0)).Clay(ORANGE, .2, Gloss.WET).Ball((0, 0, .18), (.46, .5, .58))
        .On(Tail, (0, 0, -.1)).Limb((0, 0, -.08), .35, (0, .03, -.66), .12)
        .Above(FLAME, .45, .3).Below(BELLY, -.25, .22).Band(IVORY, .03, .085).Band(IVORY, -.42, .06).Blush((.36, -.12, .52))
        .On(Head).Eye((.3, .18, .55), .19, 0x1E9BD8).Grin(-.09, .75, .125)
        .On(Jaw, (0, -.14, .34)).Bead(0xFFA428, (0, -.14, .34), (.3, .15, .3), Gloss.BRIGHT).Above(MOUTH, -.07)
        .Bead(TONGUE, (0, -.02, .42), (.13, .05, .13))
        .On(Body).Fin(FLAME, 0xFFD23C, (0, .3, 0), [(0, .47, .3), (0, .78, .1), (0, .76, -.22), (0, .34, -.46)], ribs: 4, thick: .1)
        .On(Arm, (.4, -.1, .15))
        .Fin(0xFF7A14, FIN_EDGE, (.36, -.1, .2), [(.7, .1, .1), (.9, -.04, -.06), (.82, -.28, -.04), (.52, -.38, .06)], ribs: 3)
        .On(TailTip, (0, 0, -.6)).Fin(FLAME, FIN_EDGE, (0, .03, -.56), ribs: 5, thick: .07, outline:
            [(-.2, .34, -.8), (-.3, .46, -1.12), (-.12, .2, -1.27), (.12, -.12, -1.27), (.3, -.36, -1.08), (.2, -.28, -.78)]);
}
