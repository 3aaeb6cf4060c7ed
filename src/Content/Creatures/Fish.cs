using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The first hero: a round, banded orange fish, whose high-set eyes and twin fan of a tail show from above.</summary>
public static class Fish
{
    /// <summary>The hero's own colours: orange with ivory bands.</summary>
    public static readonly FishPaint Orange = new(0xFF8A1A, 0xFF6A14, 0xFFD866, IVORY, 0xFFDC4A, 0x1E9BD8);

    public static readonly Figure Figure = new(nameof(Fish), SwimGait.Fins with { FlankDegrees = 16, RearDegrees = 28 }, () => Describe(Orange))
    {
        // The jaw rests inside the head and shoots out like a scoop, or the head would hide the bite from a camera behind it.
        Bite = Acts.Bite.Keys((0, 0), (.2, 1), (.42, 1.05), (.58, 0))
            .Turn(Head, pitch: -6).Move(Jaw, (0, -.24, .2)).Grow(Jaw, (.5, .45, .55)).Grow(Mouth, (.7, .3, 1.5)),
    };

    /// <summary>The hero in other colours, as its skins wear it.</summary>
    public static Sculpt Describe(FishPaint paint) => new Sculpt { IsAfloat = true }
        .On(Head, (0, 0, 0)).Clay(paint.Body, .2, Gloss.WET).Ball((0, 0, .18), (.52, .5, .58))
        .On(Tail, (0, 0, -.1)).Limb((0, 0, -.08), .37, (0, .03, -.6), .13)
        .Above(paint.Back, .45, .3).Below(paint.Belly, -.25, .22).Band(paint.Bands, -.06, .08).Band(paint.Bands, -.44, .05)
        .Blush((.38, -.08, .54))
        .On(Head).Eye((.28, .29, .48), .21, paint.Iris, forward: .3, bulge: .44).Grin(-.02, .76, .095)
        .On(Jaw, (0, -.14, .34)).Bead(paint.Jaw, (0, -.14, .34), (.3, .15, .3), Gloss.BRIGHT).Above(MOUTH, -.07)
        .Bead(TONGUE, (0, -.02, .42), (.13, .05, .13))
        .On(Body).Fin(paint.Back, paint.Crest, (0, .3, -.08), [(0, .47, .14), (0, .74, 0), (0, .7, -.28), (0, .32, -.48)], ribs: 4, thick: .1)
        .On(Arm, (.4, -.1, .15))
        .Fin(paint.Flipper, paint.FinEdge, (.42, -.1, .2), [(.68, -.3, .3), (.92, -.4, .08), (.88, -.24, -.2), (.58, -.04, -.2)], ribs: 3)
        .On(TailTip, (0, 0, -.55)).Fin(paint.Back, paint.FinEdge, (.02, .03, -.5), ribs: 4, thick: .07, outline:
            [(.02, .36, -.76), (.04, .44, -1.12), (.28, .2, -1.3), (.52, -.14, -1.18), (.54, -.4, -.92), (.26, -.3, -.64)]);
}
