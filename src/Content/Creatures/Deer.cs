/*
 * Builds the deer as one static Figure that pairs a walking gait with the sculpting recipe in
 * Describe. The recipe is handed over as a method, not as a finished Sculpt, and shapes the animal
 * bone by bone. Paired parts are written for positive x only.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The spearmen's usual game: a golden, dappled deer with branching antlers and a white scut.</summary>
public static class Deer
{
    private const int HIDE = 0xF09C40;
    private const int ANTLER = 0x80482C;
    /// <summary>
    /// Colours the nose as well as the hooves, so a change here shows on the face too.
    /// </summary>
    private const int HOOF = 0x54302C;

    public static readonly Figure Figure =
        new(nameof(Deer), WalkGait.Quadruped with { Cadence = (1.5f, 3) }, Describe, Detail.FAR) { Tint = Color.Hex(HIDE) };

    /// <summary>
    /// Both antler spikes start on the antler tube: one at its middle point (.34, 1.64, .3), the
    /// other along its lower stretch. Move the tube's path and they must move with it, or they
    /// float free.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .64, -.12)).Clay(HIDE, .1, Gloss.MATT).Ball((0, .7, -.14), (.35, .3, .52))
        .Jointed(Arm, (.19, .58, .16), .13, (.22, .1, .19), .095).Jointed(Leg, (.21, .6, -.42), .16, (.24, .1, -.46), .095)
        .On(Head, (0, .84, .26)).Limb((0, .8, .22), .2, (0, 1.1, .4), .17).Ball((0, 1.2, .46), (.33, .29, .3))
        .Ball((0, 1.1, .74), (.17, .14, .2))
        .Below(HOOF, .15).Patch(CREAM, (0, .86, .52), (.22, .27, .42))
        .Eye((.19, 1.28, .68), .115, 0x5A3A20, bulge: .7).Bead(HOOF, (0, 1.16, .92), (.08, .06, .06))
        .Tube(ANTLER, [.06, .055, .03], [(.13, 1.42, .42), (.34, 1.64, .3), (.42, 1.86, .36)], 0xC89060)
        .Spike(ANTLER, (.26, 1.57, .34), .055, (.2, 1.76, .56)).Spike(ANTLER, (.34, 1.64, .3), .055, (.62, 1.72, .2))
        .On(Ear, (.26, 1.3, .38)).Bead(HIDE, (.43, 1.33, .36), (.18, .07, .1), Gloss.MATT)
        .On(Body).Repeat(3, (s, i) => s.Dot(IVORY, (.14, .98, .02 - .21 * i), .06, sides: 6))
        .Repeat(2, (s, i) => s.Dot(IVORY, (.3, .86, -.08 - .22 * i), .05, sides: 6))
        .On(Tail, (0, .8, -.6)).Bead(IVORY, (0, .9, -.7), (.11, .13, .13), Gloss.MATT);
}
