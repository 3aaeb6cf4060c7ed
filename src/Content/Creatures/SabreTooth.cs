/*
 * Sculpts a four-legged cat whose Arm bones serve as forelegs, and pairs it with a slowed or
 * quickened walk through Cadence. Describe runs from the body to the head, then to the paws and
 * the tail.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>
/// The hunter of the tundra: a striped violet cat, all shoulders and ruff, with sabres that show from above, and pointed ears
/// and a raised, dark-tipped tail that show from behind.
/// </summary>
public static class SabreTooth
{
    private const int COAT = 0x9040E0;
    private const int NIGHT = 0x34145C;
    private const int RUFF = 0xF03860;
    private const int MUZZLE = 0xF0D8FF;
    private const int EAR = 0xFF9CC8;

    /// <summary>A shade lighter than the coat, so that shut eyes are lids rather than holes.</summary>
    private const int LID = 0xA862F0;

    public static readonly Figure Figure = new(nameof(SabreTooth), WalkGait.Quadruped with { Cadence = (1.1f, 2.5f) }, Describe);

    /// <summary>
    /// Stripes comes before the head's Clay, which keeps them off the face. The ruff is three
    /// spikes a side, rising from y .78 to 1.08 as they close in from x .32 to .24, and one on the
    /// middle line. The inner ear is thinner than the outer and lies about .05 ahead of it, or it
    /// would be buried. Above(MOUTH, .73) colours just the top .03 of the jaw, which reaches .76.
    /// Tail and TailTip meet at (0, .96, -1.13) with the same radius, .105, so that no step shows
    /// where the tip bends.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .58, -.1)).Clay(COAT, .1, Gloss.MATT).Limb((0, .68, .1), .39, (0, .56, -.54), .27)
        .Jointed(Arm, (.31, .6, .2), .19, (.38, .12, .28), .14).Jointed(Leg, (.23, .52, -.56), .18, (.31, .11, -.62), .13)
        .Stripes(NIGHT, -.78, .3, .27, .4, .56)
        .On(Head, (0, .78, .38)).Clay(COAT, .08, Gloss.MATT).Ball((0, .98, .62), (.44, .35, .36)).Ball((.1, .86, .9), (.18, .14, .17))
        .Patch(MUZZLE, (0, .82, .94), (.32, .15, .2))
        .Eye((.18, 1.08, .82), .125, 0xE01E3C, Mood.Angry, bulge: .7, lid: LID).Bead(RUFF, (0, .96, 1.01), (.08, .05, .05))
        .Tube(CREAM, [.075, .07, .015], [(.17, .82, .95), (.25, .6, 1.1), (.27, .32, 1.14)], WHITE)
        .Repeat(3, (s, i) => s.Spike(RUFF, (.32 - .04 * i, .78 + .15 * i, .46), .14, (.68 - .07 * i, .7 + .23 * i, .26), NIGHT))
        .Spike(RUFF, (0, 1.16, .42), .14, (0, 1.38, .14), NIGHT)
        .On(Ear, (.24, 1.16, .56)).Fin(COAT, NIGHT, (.27, 1.14, .54), [(.1, 1.22, .58), (.32, 1.6, .46), (.5, 1.2, .46)], thick: .1)
        .Fin(EAR, MUZZLE, (.28, 1.18, .59), [(.18, 1.27, .61), (.32, 1.5, .53), (.42, 1.25, .52)], thick: .04)
        .On(Jaw, (0, .76, .62)).Bead(MUZZLE, (0, .69, .8), (.14, .07, .17)).Above(MOUTH, .73)
        .On(Hand).Bead(MUZZLE, (.38, .08, .33), (.14, .08, .16), Gloss.MATT)
        .Repeat(3, (s, i) => s.Spike(IVORY, (.27 + .08 * i, .08, .36), .045, (.25 + .1 * i, .02, .52)))
        .On(Foot).Bead(MUZZLE, (.31, .08, -.58), (.13, .08, .15), Gloss.MATT)
        .On(Tail, (0, .64, -.74)).Tube(COAT, [.11, .11, .105], [(0, .66, -.74), (0, .72, -.98), (0, .96, -1.13)], gloss: Gloss.MATT)
        .On(TailTip, (0, .96, -1.13)).Tube(NIGHT, [.105, .1, .075], [(0, .96, -1.13), (0, 1.16, -1.16), (0, 1.38, -1.1)], gloss: Gloss.MATT);
}
