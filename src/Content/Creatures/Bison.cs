/*
 * Defines the bison as a figure with the shared four-legged gait, changed in its cadence alone.
 * Describe builds the body bone by bone: each On names the bone that the shapes after it belong
 * to, so the order of the chain decides what moves with what. The curls of wool return to the body
 * after the head is done, and so stay on the hump when the head turns.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>Slow, heavy game: a dark woolly hump with short horns, and a small rump behind it.</summary>
public static class Bison
{
    private const int HIDE = 0xC07C48;
    private const int WOOL = 0x80482C;
    private const int CURL = 0x9C5C38;
    private const int MUZZLE = 0xF0C098;

    /// <summary>
    /// The tint repeats the hide colour, so the two change together.
    /// </summary>
    public static readonly Figure Figure =
        new(nameof(Bison), WalkGait.Quadruped with { Cadence = (1.2f, 2.6f) }, Describe, Detail.FAR) { Tint = Color.Hex(HIDE) };

    /// <summary>
    /// The wool's edge follows a function that is zero at a distance of .36 + .05 * cos(14x) from z
    /// = .1. At x = 0 that is .41, so the wool runs from z -.31 to .51; near x = .22 it narrows to
    /// .31. The cosine gives a wavy border in place of a straight cut.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .56, -.12)).Clay(HIDE, .1, Gloss.MATT).Ball((0, .6, -.36), (.39, .34, .44)).Ball((0, .74, .04), (.53, .5, .44))
        .Jointed(Arm, (.29, .46, .14), .18, (.32, .12, .17), .12).Jointed(Leg, (.24, .46, -.52), .16, (.27, .12, -.55), .11)
        .On(Head, (0, .7, .38)).Ball((0, .74, .64), (.35, .32, .3)).Ball((0, .6, .88), (.25, .18, .18))
        .Paint(WOOL, p => MathF.Abs(p.Z - 0.1f) - 0.36f - 0.05f * MathF.Cos(p.X * 14)).Below(INK, .1)
        .Patch(MUZZLE, (0, .56, .98), (.3, .2, .18))
        .Eye((.2, .84, .86), .11, 0x5A3A20, bulge: .7).Dot(WOOL, (.09, .66, 1.04), .035, sides: 6)
        .Bead(WOOL, (0, 1.04, .66), (.22, .13, .19), Gloss.MATT).Spike(WOOL, (0, .48, .78), .13, (0, .22, .76))
        .Tube(CREAM, [.09, .08, .025], [(.26, .94, .62), (.54, 1, .64), (.56, 1.28, .7)], WHITE)
        .On(Body).Repeat(2, (s, i) => s.Bead(CURL, (.2 + .17 * i, 1.13 - .14 * i, .04), (.17, .12, .22), Gloss.MATT))
        .Bead(CURL, (0, 1.18, .06), (.17, .12, .26), Gloss.MATT)
        .On(Tail, (0, .72, -.76)).Tube(HIDE, [.04, .04, .09], [(0, .74, -.74), (0, .7, -.94), (0, .52, -1.04)], WOOL);
}
