/*
 * Models the star and the two butterflies that a unicorn eats, with a looping motion for either
 * kind. The butterflies come from one method that captures their two colours in the sculpting
 * lambda, so another colour needs only another call. Flapping turns the Arm bone, on which the
 * wings are sculpted, and moves the root with it.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>What a unicorn lives on: fallen stars and butterflies.</summary>
public static class Wishes
{
    private const int GOLD = 0xFFE038;

    /// <summary>Sets a star off from the yellow of a rainbow.</summary>
    private const int OUTLINE = 0xE06018;

    /// <summary>
    /// One whole turn and a whole number of beats bring the star back to its first pose, so the
    /// loop has no jump.
    /// </summary>
    private static readonly StillGait Twinkle = StillGait.Of(new Choreography()
        .Revolve(0, 1).Turn(Root, yaw: 360)
        .Wave(beats: 3).Move(Root, (0, .1, 0)).Grow(Body, .07).Turn(Body, roll: 10));

    /// <summary>
    /// The same flap serves twice: ten beats in the still loop, and a single beat as the Cycle that
    /// goes with the Cadence. It must stay above the butterfly fields, whose initialisers read it.
    /// </summary>
    private static readonly StillGait Flutter = StillGait.Of(Flapping(beats: 10)) with { Cadence = (3, 5), Cycle = Flapping(beats: 1) };

    public static readonly Figure Star = new(nameof(Star), Twinkle, DescribeStar, Detail.NEAR) { Tint = Color.Hex(GOLD) };
    /// <summary>
    /// The figure's name is "Butterfly", not the name of this field, unlike the blue one below.
    /// </summary>
    public static readonly Figure OrangeButterfly = Butterfly("Butterfly", 0xFF7020, 0xFFC040);
    public static readonly Figure BlueButterfly = Butterfly(nameof(BlueButterfly), 0x1870FF, 0x70D8FF);

    /// <summary>
    /// The held roll of -44 spreads the raised wings, and the wave beats about that pose. The root
    /// dips in the same wave, so the body bobs in time with the wings at any number of beats.
    /// </summary>
    private static Choreography Flapping(int beats) => new Choreography()
        .Hold().Turn(Arm, roll: -44)
        .Wave(beats: beats).Turn(Arm, roll: 32).Move(Root, (0, -.06, 0));

    /// <summary>It floats flat, to show its five points to a high camera.</summary>
    private static Sculpt DescribeStar() => new Sculpt { IsAfloat = true }.On(Body, (0, .55, 0))
        .Clay(0xFFF078, gloss: Gloss.BRIGHT).Ball((0, .55, 0), (.31, .24, .31))
        .Around(5, (s, _) => s.Tube(GOLD, [.21, .06], [(0, .55, .17), (0, .55, .55)], 0xFFD020, Gloss.BRIGHT))
        .Around(5, (s, _) => s.Tube(OUTLINE, [.23, .085], [(0, .45, .17), (0, .48, .59)]))
        .Dot(INK, (.11, .77, -.03), .05).Dot(TONGUE, (0, .77, .1), .045);

    /// <summary>Its wings are sculpted raised, for its portrait; the gait spreads them.</summary>
    private static Figure Butterfly(string name, int wing, int inner) => new(name, Flutter, () => new Sculpt { IsAfloat = true }
        .On(Body, (0, .75, 0)).Tube(INK, [.05, .09, .08], [(0, .75, -.34), (0, .77, .2)]).Bead(CREAM, (0, .8, .3), .13)
        .Tube(INK, [.018, .035], [(.04, .88, .36), (.18, .98, .6)])
        .On(Arm, (.05, .75, 0))
        .Fin(inner, wing, (.04, .75, .02), [(.12, .92, .42), (.32, 1.35, .58), (.42, 1.57, .26), (.31, 1.33, -.04)])
        .Fin(inner, wing, (.04, .75, -.02), [(.27, 1.23, -.04), (.32, 1.34, -.34), (.2, 1.09, -.54), (.08, .84, -.34)])
        .Bead(WHITE, (.29, 1.28, .28), (.07, .1, .1)), Detail.FAR)
    { Tint = Color.Hex(wing) };
}
