/*
 * Builds small reef growths as chained Sculpt expressions, with the colours passed in. Each method
 * makes a new Prop per call, so a caller that wants to reuse one must keep it. Where a part
 * repeats in a ring, it is drawn once towards +Z and Around turns the copies about the upright
 * axis, with the index i varying height or size. Only Mound sets IsSolid.
 */
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>The corals of the reef, which are plumper than those of the shallows.</summary>
public static class ReefProps
{
    /// <summary>Old coral rock, with young polyps on its humps.</summary>
    public static Prop Mound(int color, int cap, int polyp) => new("Mound", new Sculpt().OneSide(s => s
        .Clay(color, .1, Gloss.MATT).Ball((0, .2, 0), (.52, .56, .5)).Ball((.42, .1, .26), .34).Ball((-.4, .06, .3), .3)
        .Ball((0, .08, -.46), .3).Above(cap, .55, .35))
        .Around(5, (s, i) => s.Dot(polyp, (0, .68 - .07 * (i % 2), .24 + .1 * (i % 2)), .075 - .02 * (i % 2), sides: 7)), footprint: 0.68f)
    { IsSolid = true };

    /// <summary>
    /// The side twig starts at (0, .26, .34), close to the arm's bend at (0, .3, .42), so moving
    /// the bend means moving the twig too.
    /// </summary>
    public static Prop Staghorn(int root, int tip) => new("Staghorn", new Sculpt()
        .Tube(root, [.15, .1], [(0, 0, 0), (0, 1, 0)], tip)
        .Around(5, (s, i) => s
            .Tube(root, [.14, .12, .09], [(0, .05, 0), (0, .3, .42), (0, .62 + .14 * (i % 2), .68)], tip)
            .Tube(root, [.1, .085], [(0, .26, .34), (.1, .78, .32)], tip)), footprint: 0.56f, Detail.FAR);

    /// <summary>
    /// The core's axis ends at .5 and the ribs' at .8, so the ribs stand up as a rim around the
    /// middle.
    /// </summary>
    public static Prop Barrel(int root, int lip, int hollow) => new("Barrel", new Sculpt()
        .Tube(root, [.26, .4, .36], [(0, .1, 0), (0, .5, 0)], lip, Gloss.MATT).Above(hollow, .7)
        .Around(9, (s, _) => s.Tube(root, [.07, .09, .1], [(0, 0, .24), (0, .36, .4), (0, .8, .33)], lip)), footprint: 0.5f, Detail.FAR);

    /// <summary>
    /// Six is even, so bubbles of .23 and .18 alternate without two equal neighbours.
    /// </summary>
    public static Prop BubbleCoral(int color, int pale) => new("BubbleCoral", new Sculpt()
        .Bead(color, (0, .42, 0), .25, Gloss.WET).Above(pale, .6, .3)
        .Around(6, (s, i) => s.Bead(color, (0, .16, .32), .23 - .05 * (i % 2), Gloss.WET).Above(pale, .36, .3)),
        footprint: 0.48f, Detail.FAR);

    /// <summary>Round caps on stalks, with a ring of spots.</summary>
    public static Prop Toadstools(int stalk, int cap, int spots) => new("Toadstools", new Sculpt()
        .Around(3, (s, i) => s
            .Tube(stalk, [.12, .08], [(0, 0, .14), (0, .3 + .22 * i, .34)])
            .Bead(cap, (0, .36 + .22 * i, .36), (.3 + .04 * i, .11, .3 + .04 * i)).Above(spots, .46 + .22 * i, .08)),
        footprint: 0.58f);

    /// <summary>
    /// Tips rise to 1, 1.14, 1.28, 1 and 1.14 as i runs from 0 to 4.
    /// </summary>
    public static Prop Plumes(int root, int tip) => new("Plumes", new Sculpt()
        .Around(5, (s, i) => s.Leaf(root, tip, .2, [(0, 0, .04), (0, .6, .16), (0, 1 + .14 * (i % 3), .52)], lobes: 5)), footprint: 0.3f);

    /// <summary>
    /// The steep upper spikes are turned by .4, about half the gap between the eight low ones, so
    /// they stand between them.
    /// </summary>
    public static Prop Urchin(int color, int tip) => new("Urchin", new Sculpt()
        .Bead(color, (0, .12, 0), .2)
        .Around(8, (s, _) => s.Spike(color, (0, .12, .12), .06, (0, .2, .42), tip))
        .Around(4, (s, _) => s.Spike(color, (0, .2, .06), .06, (0, .46, .2), tip), turn: .4),
        footprint: 0.4f, Detail.FAR, castsShadow: false);
}
