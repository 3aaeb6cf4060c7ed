/*
 * Sculpts a small floating swimmer in three fused sections, head, tail and tail tip, and pairs it
 * with a flicking gait.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>A banded, hump-backed morsel with long feelers, quicker than it looks.</summary>
public static class Shrimp
{
    private const int CORAL = 0xFF6A38;
    private const int PEACH = 0xFFC08A;

    /// <summary>
    /// Tint takes the same CORAL as the body, so that one change recolours both.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Shrimp), SwimGait.Flick, Describe, Detail.CROWD) { Tint = Color.Hex(CORAL) };

    /// <summary>
    /// Below and Band come once all three sections are in the clay and before the fan, so they run
    /// along the whole body. The hump comes from the last section, which drops from y .22 to -.12.
    /// </summary>
    private static Sculpt Describe() => new Sculpt { IsAfloat = true }
        .On(Head, (0, .1, .1)).Clay(CORAL, .1, Gloss.WET).Ball((0, .08, .4), (.38, .38, .5))
        .On(Tail, (0, .15, 0)).Limb((0, .18, .05), .35, (0, .22, -.42), .28)
        .On(TailTip, (0, .2, -.45)).Limb((0, .22, -.42), .28, (0, -.12, -.85), .15)
        .Below(PEACH, -.15, .2).Band(IVORY, -.2, .08)
        .Fin(CORAL, PEACH, (0, -.1, -.8), [(.46, -.16, -1.18), (0, -.22, -1.36), (-.46, -.16, -1.18)])
        .On(Head).Eye((.23, .32, .62), .19, INK, bulge: .8)
        .On(Crest, (0, .3, .7)).Spike(CORAL, (.06, .25, .8), .07, (.45, .62, 1.35), IVORY)
        .On(Arm, (.25, -.15, .25)).Fin(PEACH, PEACH, (.2, -.12, .25), [(.62, -.3, .5), (.4, -.2, .22), (.62, -.3, -.06)]);
}
