/*
 * Sculpts the crops, stores and fittings of a farm as props that are made once, with the class.
 * Upright things stand on y = 0, and what is drawn outside OneSide is mirrored across X, so posts,
 * arms and eyes are often given for +X alone. WheelPost repeats the numbers of WheelHub in its own
 * axle, and a change to either has to be made in both. The crops are not solid, so Passages leaves
 * them alone, while the structures are and must keep their distance.
 */
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>The crops round the fields, and what stands in them.</summary>
public static class FarmProps
{
    private const int HAY = 0xFFDC60;
    private const int OLD_HAY = 0xD89C30;
    private const int WOOD = 0xA86838;
    private const int STALK = 0x389840;
    private const int LEAF = 0x80D048;
    private const int BARN_RED = 0xD85040;
    private const int COAT = 0x5088D8;

    /// <summary>Where a wind wheel turns on its post, in front of the post's top.</summary>
    public static Vector3 WheelHub { get; } = new(0, 2.2f, -.22f);

    /// <summary>A tall post with a red vane behind, for a wind wheel at <see cref="WheelHub"/>.</summary>
    public static Prop WheelPost { get; } = new(nameof(WheelPost), new Sculpt()
        .Tube(WOOD, [.09, .06], [(0, 0, 0), (0, 2.2, 0)]).Tube(WOOD, [.05, .04], [(0, 2.2, -.22), (0, 2.2, .45)])
        .Bead(BARN_RED, (0, 2.24, .55), (.03, .2, .22), Gloss.MATT), footprint: 0.3f)
    { IsSolid = true };

    /// <summary>The flower looks straight up, since tiles are turned at random.</summary>
    public static Prop Sunflower { get; } = new(nameof(Sunflower), new Sculpt()
        .Tube(STALK, [.05, .04], [(0, 0, 0), (0, 1.1, 0)]).Bead(0x784020, (0, 1.16, 0), (.21, .09, .21), Gloss.MATT)
        .Around(10, (s, _) => s.Leaf(0xFFA810, 0xFFE830, .11, [(0, 1.13, .14), (0, 1.2, .33), (0, 1.17, .52)]))
        .Around(3, (s, i) => s.Leaf(STALK, LEAF, .17, [(0, .3 + .1 * i, 0), (0, .55 + .1 * i, .3), (0, .45 + .1 * i, .6)])),
        footprint: 0.3f, Detail.FAR);

    /// <summary>
    /// The five outer blades end at .8 or .94 by turns, and the single middle one tops them at
    /// 1.05.
    /// </summary>
    public static Prop Wheat { get; } = new(nameof(Wheat), new Sculpt()
        .Around(5, (s, i) => s.Leaf(0xF0B830, 0xFFF4A8, .13, [(0, 0, .1), (0, .5, .18), (0, .8 + .14 * (i % 2), .42)], lobes: 3))
        .Leaf(OLD_HAY, HAY, .14, [(0, 0, 0), (0, .6, .04), (0, 1.05, .2)], lobes: 3),
        footprint: 0.24f, Detail.FAR);

    public static Prop Bale { get; } = new(nameof(Bale), new Sculpt()
        .Stone(OLD_HAY, (0, 0, 0), (.46, .68, .68), seed: 3).Above(HAY, .45, .3).Band(WOOD, -.22, .035).Band(WOOD, .22, .035),
        footprint: 0.65f)
    { IsSolid = true };

    /// <summary>
    /// The post at .72 is mirrored to -.72, which makes three with the one in the middle; the rails
    /// run .18 past the outer two. The footprint is a circle of .8, so the fence keeps as much
    /// ground in front and behind as along its length.
    /// </summary>
    public static Prop Fence { get; } = new(nameof(Fence), new Sculpt()
        .Tube(CREAM, [.1, .09], [(0, 0, 0), (0, .72, 0)], WHITE).Tube(CREAM, [.1, .09], [(.72, 0, 0), (.72, .72, 0)], WHITE)
        .Repeat(2, (s, i) => s.Tube(WHITE, [.06, .06], [(-.9, .26 + .3 * i, 0), (.9, .26 + .3 * i, 0)])), footprint: 0.8f, Detail.FAR)
    { IsSolid = true };

    /// <summary>
    /// Each tier's hem hangs below the top of the tier beneath and is wider than it: the second
    /// falls to 1.15 - .6 = .55, under the first one's top at .75.
    /// </summary>
    public static Prop Haystack { get; } = new(nameof(Haystack), new Sculpt()
        .Skirt(OLD_HAY, (0, .75, 0), .75, 1.1, .75, scallops: 12).Skirt(0xF4C048, (0, 1.15, 0), .45, .95, .6, scallops: 10)
        .Skirt(HAY, (0, 1.55, 0), .06, .66, .55, scallops: 8).Tube(WOOD, [.07, .06], [(0, 1.4, 0), (0, 1.9, 0)]), footprint: 1.1f)
    { IsSolid = true };

    /// <summary>
    /// The arm and its straw fingers are given once and mirrored. The bird is inside OneSide so
    /// that it sits on one arm only: its underside, 1.36 - .13 = 1.23, just sinks into the sleeve,
    /// whose top is at about 1.25.
    /// </summary>
    public static Prop Scarecrow { get; } = new(nameof(Scarecrow), new Sculpt()
        .Tube(WOOD, [.08, .08], [(0, 0, 0), (0, 1, 0)]).Skirt(HAY, (0, .65, 0), .2, .4, .35, scallops: 9)
        .Skirt(COAT, (0, 1.2, 0), .2, .38, .65, scallops: 5, stretchZ: .8).Tube(COAT, [.14, .13], [(0, 1.1, 0), (.68, 1.12, 0)])
        .Repeat(3, (s, i) => s.Spike(HAY, (.72, 1.12, 0), .07, (1.02, 1.1, .14 * (i - 1))))
        .Clay(0xF8DCA8, gloss: Gloss.MATT).Ball((0, 1.5, 0), .32).Dot(0x402838, (.13, 1.55, .28), .06)
        .Line(0x402838, .02, (-.14, 1.41, .27), (0, 1.36, .29), (.14, 1.41, .27)).Spike(0xFF8020, (0, 1.48, .3), .05, (0, 1.48, .5))
        .Skirt(WOOD, (0, 1.8, -.08), .22, .44, .1, scallops: 7).Spike(WOOD, (0, 1.8, -.08), .22, (0, 2.15, -.2))
        .OneSide(s => s.Bead(0x403860, (.55, 1.36, 0), (.12, .13, .19)).Bead(0x403860, (.55, 1.52, .1), .1)
            .Spike(HAY, (.55, 1.52, .18), .04, (.55, 1.5, .32))), footprint: 0.6f)
    { IsSolid = true };

    /// <summary>
    /// The bucket is a skirt that narrows downwards, from .2 to .14, and hangs from y = .92 to .66,
    /// clear of the water at .3. The rope ends at .9, just inside its rim.
    /// </summary>
    public static Prop Well { get; } = new(nameof(Well), new Sculpt()
        .Around(9, (s, i) => s.Stone(0xA098B8, (0, 0, .7), (.3, .55, .24), seed: i).Above(0xE8E0F0, .45, .2))
        .Bead(0x40C0F8, (0, .3, 0), (.6, .05, .6), Gloss.WET).Tube(WOOD, [.07, .07], [(.72, .4, 0), (.72, 1.3, 0)])
        .Tube(WOOD, [.09, .09], [(-.85, 1.25, 0), (.85, 1.25, 0)]).Tube(CREAM, [.025, .025], [(0, 1.25, 0), (0, .9, 0)])
        .Skirt(BARN_RED, (0, .92, 0), .2, .14, .26, scallops: 6), footprint: 1)
    { IsSolid = true };

    /// <summary>
    /// Subtracting .03 * i * i rounds each hive into a dome, with radii of .46, .43, .34 and .19.
    /// The footprint just covers the widest ring, which reaches .58 + .46 = 1.04 from the middle.
    /// The dark entrance is centred at .98, so that its front pokes out of the straw.
    /// </summary>
    public static Prop Beehives { get; } = new(nameof(Beehives), new Sculpt().Around(3, (s, _) => s
        .Repeat(4, (s, i) => s.Bead(i % 2 == 0 ? OLD_HAY : HAY, (0, .16 + .2 * i, .58), (.46 - .03 * i * i, .17, .46 - .03 * i * i), 0))
        .Bead(0x603018, (0, .24, .98), .1, 0)), footprint: 1.05f)
    { IsSolid = true };
}
