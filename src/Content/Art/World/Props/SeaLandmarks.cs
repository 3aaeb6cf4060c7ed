/*
 * Holds large sea-floor models that are built once, when the class is initialised, and handed out
 * again at each read. They all pass through Landmark, which fixes the highest-detail setting used
 * here and makes them solid, while each property supplies its own footprint and Sculpt. Repeated
 * parts are drawn once towards +Z and turned by Around, or stepped along by Repeat. Ruin also
 * calls Column, which adds its shapes straight to the Sculpt it is given.
 */
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>The one big thing by which a stretch of sea floor is remembered. Each lies wide and low, under the swimmers.</summary>
public static class SeaLandmarks
{
    private const int STONE = 0x7088E8;
    private const int STONE_CAP = 0xC0DCFC;
    private const int DARK_STONE = 0x4068CC;
    private const int MOSS = 0x48D8B0;
    private const int IRON = 0x5878D0;
    private const int SILVER = 0xB0C8F8;
    private const int ROPE = 0xF0E0B8;
    private const int PLANK = 0xC89468;
    private const int DARK_PLANK = 0x8C5C54;
    private const int MARBLE = 0xE0D8D0;
    private const int OLD_MARBLE = 0x98A8E8;
    private const int SAND = 0xFCE8C8;

    /// <summary>Three legs, so that an opening faces the camera in any turn.</summary>
    public static Prop Arch { get; } = Landmark("Arch", footprint: 2.7f, new Sculpt()
        .Around(3, (s, i) => s
            .Stone(STONE, (0, 0, 2.05), (.82, .95, .75), seed: i).Above(STONE_CAP, .8, .14)
            .Stone(STONE, (.7, 0, 2.4), .42, seed: i + 3).Above(STONE_CAP, .36, .1)
            .Stone(STONE, (0, .7, 1.7), (.62, .75, .64), seed: i + 1).Above(STONE_CAP, 1.25, .14)
            .Stone(STONE, (0, 1.2, 1), (.54, .62, .66), seed: i + 2).Above(STONE_CAP, 1.62, .14))
        .Stone(STONE, (0, 1.4, 0), (.85, .58, .85)).Above(MOSS, 1.88)
        .Around(5, (s, _) => s.Tube(MARBLE, [.14, .06], [(0, 2, .04), (0, 1.98, .44)])));

    /// <summary>
    /// The lower shell lies almost flat, its rim reaching z 1.6, while the upper one leans back to
    /// z -2.2 at height 2. The last bead has its centre at .98 and radius .5, so its underside at
    /// .48 sinks into the wet bead below, whose top is at .64.
    /// </summary>
    public static Prop GiantClam { get; } = Landmark("GiantClam", footprint: 2, new Sculpt()
        .OneSide(s => s
            .Fin(0x7868E8, 0xC8B8FF, (0, .12, -1),
                [(-1.1, .3, -.8), (-1.7, .5, .2), (-1.1, .55, 1.25), (0, .55, 1.6), (1.1, .55, 1.25), (1.7, .5, .2), (1.1, .3, -.8)],
                9, .14)
            .Fin(0xA060D8, 0xF8B8E0, (0, .2, -.85),
                [(-1.1, .45, -1), (-1.6, 1.15, -1.5), (-1, 1.8, -2), (0, 2, -2.2), (1, 1.8, -2), (1.6, 1.15, -1.5), (1.1, .45, -1)], 9, .16)
            .Bead(0x50E0D0, (0, .42, .15), (1.05, .22, .9), Gloss.WET)
            .Bead(0xFFFAF0, (0, .98, .15), .5, gloss: .8)));

    /// <summary>
    /// Neighbouring pieces share joints and must move together: shank and arm both start at (0,
    /// .42, -1.6), the ring starts where the shank ends at (0, 1.1, 1.35), and the rope starts just
    /// past the ring's last point.
    /// </summary>
    public static Prop Anchor { get; } = Landmark("Anchor", footprint: 1.8f, new Sculpt()
        .Stone(DARK_STONE, (0, 0, .6), (.7, .75, .6), seed: 2)
        .Tube(IRON, [.24, .19], [(0, .42, -1.6), (0, 1.1, 1.35)], SILVER, Gloss.WET)
        .Tube(IRON, [.26, .23, .17], [(0, .42, -1.6), (.9, .48, -1.3), (1.35, .64, -.55)], SILVER, Gloss.WET)
        .Tube(SILVER, [.32, .05], [(1.33, .64, -.6), (1.46, .8, .1)], gloss: Gloss.WET)
        .Tube(DARK_PLANK, [.17, .15], [(0, 1, .9), (.95, 1, .9)], PLANK).Bead(SILVER, (1, 1, .9), .21)
        .Tube(SILVER, [.11, .11], [(0, 1.1, 1.35), (.32, 1.14, 1.5), (.4, 1.2, 1.8), (.26, 1.26, 2.04), (0, 1.28, 2.12)])
        .OneSide(s => s.Tube(ROPE, [.09, .09],
            [(0, 1.3, 2.15), (-.6, .7, 2.3), (-1.3, .15, 1.9), (-1.6, .1, 1.1), (-1.1, .1, .6)])));

    /// <summary>
    /// Four strakes are stacked from the keel up. The bow climbs .3 a step and the stern only .24,
    /// so the top one runs from 1.1 at the bow to .87 at the stern. The three cross planks lie at z
    /// .95, -.05 and -1.05, and Math.Abs(i - 1) makes the outer two narrower, .83 against .95, to
    /// follow the hull.
    /// </summary>
    public static Prop Wreck { get; } = Landmark("Wreck", footprint: 2, new Sculpt()
        .Bead(DARK_PLANK, (0, .1, 0), (.95, .22, 2), Gloss.MATT)
        .Repeat(4, (s, i) => s.Tube(i == 3 ? MARBLE : i == 2 ? 0x3C78D8 : PLANK, [.13, .16, .13],
            [(0, .2 + .3 * i, 1.9 + .14 * i), (.62 + .1 * i, .15 + .24 * i, 1), (.82 + .11 * i, .12 + .23 * i, -.3),
                (.55 + .09 * i, .15 + .24 * i, -1.6), (0, .15 + .24 * i, -1.85)], gloss: Gloss.MATT))
        .Repeat(3, (s, i) => s.Bead(PLANK, (0, .66, .95 - i), (.95 - .12 * Math.Abs(i - 1), .08, .26), Gloss.MATT))
        .Tube(DARK_PLANK, [.16, .19], [(0, .1, 1.95), (0, 1.45, 2.45)], PLANK)
        .OneSide(s => s
            .Tube(DARK_PLANK, [.14, .11], [(0, .2, .45), (.35, 1.85, .3)], PLANK)
            .Fin(MARBLE, OLD_MARBLE, (.22, 1.2, .3), [(.36, 1.8, .25), (.9, 1.5, -.4), (.7, 1.2, -.5), (1.2, 1, -1.1), (.2, .85, .3)])));

    /// <summary>
    /// Even columns are whole and odd ones broken: i from 0 to 4 gives heights 1.9, .9, 1.7, 1.1
    /// and 1.5. As five is odd, the whole columns 4 and 0 stand side by side. Of the eleven rim
    /// stones, numbers 1, 5 and 9 get moss and the others sand.
    /// </summary>
    public static Prop Ruin { get; } = Landmark("Ruin", footprint: 2.3f, new Sculpt()
        .Clay(DARK_STONE, .15, Gloss.MATT).Ball((0, 0, 0), (2.1, .3, 2.1)).Above(STONE, .25, .2)
        .Around(11, (s, i) => s.Stone(OLD_MARBLE, (0, 0, 1.85), (.5, .3 + .04 * (i % 3), .42), seed: i)
            .Above(i % 4 == 1 ? MOSS : SAND, .28, .2))
        .Around(6, (s, i) => s.Stone(OLD_MARBLE, (0, .1, .8), (.42, .28, .42), seed: i).Above(SAND, .36, .2))
        .Around(5, (s, i) => Column(s, height: i % 2 == 0 ? 1.9 - .1 * i : .8 + .1 * i, hasCapital: i % 2 == 0))
        .Tube(0xA85858, [.16, .42, .36, .15, .24], [(0, .5, 0), (0, 1.25, 0)], 0xF0A878, Gloss.WET).Above(0x703850, 1.43));

    /// <summary>
    /// Gives big props the same detail and solidity, so a change here reaches each landmark above.
    /// </summary>
    internal static Prop Landmark(string name, float footprint, Sculpt sculpt) =>
        new(name, sculpt, footprint, Detail.HERO) { IsSolid = true };

    /// <summary>A bundle of flutes on a round foot, which darken towards the ground.</summary>
    private static void Column(Sculpt sculpt, double height, bool hasCapital)
    {
        // Distance from the middle of the ruin. The column is built out here on +Z because the
        // caller's Around turns it about the centre; at zero the five would coincide.
        const double RING = 1.55;
        const int FLUTES = 7;
        sculpt.Bead(OLD_MARBLE, (0, .4, RING), (.46, .18, .46), Gloss.SATIN).Above(MOSS, .5, .15);
        for (int i = 0; i < FLUTES; i++)
        {
            // SinCos returns the sine first, so x is the sine and flute 0 lies on the outer side,
            // at +Z.
            var (x, z) = Math.SinCos(Math.Tau * i / FLUTES);
            // Whole flutes end at the centre of the capital's lower bead, which hides their tops.
            // Broken ones are cut on a slant along x: at height .9 they end between about .76 and
            // 1.04.
            double top = hasCapital ? height - .1 : height + .14 * x;
            sculpt.Tube(OLD_MARBLE, [.13, .115], [(.2 * x, .4, RING + .2 * z), (.16 * x, top, RING + .16 * z)], SAND);
        }

        if (hasCapital)
        {
            // The two beads overlap, from height - .22 to height + .02 and from height - .1 to
            // height + .2, so no gap shows between them. A column of 1.9 thus tops out at 2.1.
            sculpt.Bead(OLD_MARBLE, (0, height - .1, RING), (.38, .12, .38), Gloss.SATIN)
                .Bead(OLD_MARBLE, (0, height + .05, RING), (.47, .15, .47), Gloss.SATIN).Above(SAND, height + .08, .2);
        }
    }
}
