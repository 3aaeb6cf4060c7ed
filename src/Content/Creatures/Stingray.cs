using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>A placid, spotted ray. It is neither food nor danger, only in the way, so it wears a quiet grey.</summary>
public static class Stingray
{
    private const int PEARL = 0xB4BCCC;
    private const int SLATE = 0x667494;

    public static readonly Figure Figure = new(nameof(Stingray), SwimGait.Wings, Describe)
    {
        // A ray that shuttles in the way beats its wings slower as it eases into each turn.
        CycleEvents = [Acts.PacedByTravel],
    };

    private static Sculpt Describe() => new Sculpt { IsAfloat = true }
        .Clay(PEARL, .22, Gloss.WET).Ball((0, 0, .05), (.46, .22, .72))
        .On(Arm, (.25, 0, 0)).Ball((.5, 0, .02), (.42, .11, .5))
        .On(Forearm, (.7, 0, 0)).Ball((.86, 0, -.08), (.3, .08, .27)).Limb((.9, 0, -.08), .09, (1.26, 0, -.28), .05)
        .Paint(SLATE, p => 1.15f - MathF.Abs(p.X), .3).Below(IVORY, -.06, .06)
        .Patch(SLATE, (.5, .12, .12), (.09, .2, .09)).Patch(SLATE, (.8, .08, -.08), (.07, .2, .07))
        .Patch(SLATE, (.46, .12, -.22), (.07, .2, .07))
        .On(Body).Dot(SLATE, (0, .25, .02), .08).Dot(SLATE, (.16, .2, -.28), .06)
        .Eye((.2, .18, .5), .135, 0x1E9BD8, bulge: .7).Grin(.03, .78, .09)
        .On(TailTip, (0, 0, -1)).On(Tail, (0, 0, -.55)).Tube(PEARL, [.11, .06, .03], [(0, 0, -.55), (0, .03, -1.05), (0, .08, -1.6)], SLATE)
        .Bending(TailTip, (0, 0, -.8), (0, 0, -1.4));
}
