/*
 * Sculpts the plants, rocks and remains of a desert as props that are made once, with the class,
 * and one bare mesh, Log. Prickle, Rib and Grain work out the coordinates of repeated pieces, and
 * Bloom puts the same flower on both Saguaro and Barrel. What is drawn outside OneSide is mirrored
 * across X, so many shapes give only their +X half. Props marked IsSolid take part in the spacing
 * that Passages enforces; the others can be crowded freely.
 */
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>What grows, and what is left, where it is hot and dry.</summary>
public static class DesertProps
{
    private const int CACTUS = 0x3C9A5C;
    private const int CACTUS_TOP = 0x8CD070;
    private const int BLOSSOM = 0xFF8CB8;
    private const int POLLEN = 0xFFE070;
    private const int SANDSTONE = 0xD06848;
    private const int SUNLIT_STONE = 0xF8A868;
    private const int BONE = 0xFFF4DC;
    private const int BARK = 0x94583C;
    private const int HEARTWOOD = 0xE8B478;

    /// <summary>
    /// The trunk's path ends at y = 2 and its round end adds .36, so a bloom at 2.34 rests on the
    /// tip. The spines start at .36 from the axis, inside or at the skin, and end at .54, clear of
    /// the widest girth of .42.
    /// </summary>
    public static Prop Saguaro { get; } = new("Saguaro", new Sculpt().OneSide(s => s
        .Tube(CACTUS, [.36, .42, .36], [(0, 0, 0), (0, 1, 0), (0, 2, 0)], CACTUS_TOP)
        .Tube(CACTUS, [.2, .23, .22], [(.2, .75, 0), (.78, .9, 0), (.86, 1.55, 0)], CACTUS_TOP)
        .Tube(CACTUS, [.19, .21, .2], [(-.2, 1.1, 0), (-.72, 1.22, .1), (-.78, 1.75, .1)], CACTUS_TOP))
        .Around(6, (s, i) => s.Repeat(3, (s, j) => s.Spike(BONE, (0, Prickle(i, j), .36), .035, (0, Prickle(i, j) + .07, .54))))
        .With(s => Bloom(s, 2.34, .15)), footprint: 0.5f)
    { IsSolid = true };

    /// <summary>
    /// The bloom's height, .58, is the top of the ribs: .26 + .32.
    /// </summary>
    public static Prop Barrel { get; } = new("Barrel", new Sculpt()
        .Around(7, (s, _) => s.Bead(CACTUS, (0, .26, .17), (.15, .32, .24), gloss: .2).Above(CACTUS_TOP, .45, .3))
        .With(s => Bloom(s, .58, .11)), footprint: 0.45f, Detail.FAR);

    public static Prop PricklyPear { get; } = new("PricklyPear", new Sculpt().OneSide(s => s
        .Bead(CACTUS, (0, .36, 0), (.36, .42, .15)).Above(CACTUS_TOP, .8, .5)
        .Bead(CACTUS, (.36, .86, .03), (.27, .32, .12)).Above(CACTUS_TOP, 1, .4)
        .Bead(CACTUS, (-.33, .8, -.03), (.22, .27, .11)).Above(CACTUS_TOP, .9, .4)
        .Bead(CACTUS, (.1, .22, .34), (.13, .28, .25)).Above(CACTUS_TOP, .5, .3)
        .Bead(BLOSSOM, (.45, 1.2, .03), .09).Bead(BLOSSOM, (-.4, 1.09, -.03), .08)), footprint: 0.5f, Detail.FAR);

    public static Prop Agave { get; } = new("Agave", new Sculpt()
        .Around(8, (s, i) => s.Leaf(0x488C78, 0xA8D8A0, .15, [(0, .04, .04), (0, .24, .42), (0, .36, .85 + .12 * (i % 2))]))
        .Around(5, (s, _) => s.Leaf(0x488C78, 0xC8E8A8, .13, [(0, .08, 0), (0, .45, .2), (0, .8, .42)]), turn: .3), footprint: 0.55f);

    /// <summary>
    /// Its Name is "Rock", since that is what CommonProps.Rock gives it.
    /// </summary>
    public static Prop Boulder { get; } = CommonProps.Rock(SANDSTONE, SUNLIT_STONE);

    /// <summary>
    /// Each tier starts inside the one below: the second at .7 under a top of 1, the third at 1.5
    /// under a top of 1.7. Above counts from the ground and not from the stone's foot, so 1.9 falls
    /// on the third tier, which spans 1.5 to 2.1.
    /// </summary>
    public static Prop Butte { get; } = new("Butte", new Sculpt().OneSide(s => s
        .Stone(0xB85048, (0, 0, 0), (1.35, 1, 1.2), seed: 3).Above(SANDSTONE, .5)
        .Stone(SANDSTONE, (.1, .7, 0), (.95, 1, .85), seed: 4).Above(0xF8C890, 1.1).Above(0xE88050, 1.3)
        .Stone(SANDSTONE, (0, 1.5, .05), (1.05, .6, .9), seed: 5).Above(SUNLIT_STONE, 1.9, .1)
        .Stone(SANDSTONE, (1.1, 0, -.75), .42, seed: 6).Above(SUNLIT_STONE, .36, .1)), footprint: 1.35f)
    { IsSolid = true };

    /// <summary>
    /// The first and last ribs are lower, .76 against .94, because the spine arches down towards
    /// both ends.
    /// </summary>
    public static Prop Ribs { get; } = new("Ribs", new Sculpt()
        .Tube(BONE, [.07, .14, .15, .13], [(0, .08, -1.7), (0, .7, -.9), (0, .95, 0), (0, .5, .9)])
        .Repeat(4, (s, i) => s.Tube(BONE, [.09, .085, .05], Rib(-.9 + .42 * i, i is 0 or 3 ? .76 : .94)))
        .Bead(BONE, (0, .32, 1.15), (.44, .36, .44)).Bead(BONE, (0, .2, 1.58), (.26, .2, .36))
        .Bead(0x784048, (.23, .54, 1.32), .12, gloss: 0)
        .Tube(0xE8C8A0, [.13, .1, .03], [(.3, .5, 1), (.8, .6, 1.05), (.92, 1, 1.3)], BONE), footprint: 1.25f)
    { IsSolid = true };

    /// <summary>
    /// Bough and twig share the .15 * i, so that each twig still springs from its bough's bend at
    /// the bough's own height.
    /// </summary>
    public static Prop DeadTree { get; } = new("DeadTree", new Sculpt()
        .Tube(BARK, [.42, .28, .24], [(0, 0, 0), (0, .6, 0), (0, 1.1, 0)])
        .Around(3, (s, i) => s
            .Tube(BARK, [.2, .15, .06], [(0, .9, 0), (0, 1.3 + .15 * i, .65), (.2, 1.9 + .1 * i, 1)], HEARTWOOD)
            .Tube(BARK, [.1, .04], [(0, 1.3 + .15 * i, .62), (-.45, 1.5 + .15 * i, 1.1)], HEARTWOOD)
            .Spike(BARK, (0, .2, -.2), .2, (0, 0, -.85))), footprint: 0.6f)
    { IsSolid = true };

    /// <summary>A trunk that lies along Z with its back just above the ground, wide enough to walk on.</summary>
    public static Mesh Log { get; } = new Sculpt { IsAfloat = true }.OneSide(s => s
        .Repeat(5, (s, i) => s.Tube(i % 2 == 0 ? 0xA86840 : 0xC88850, [.3, .33, .3], Grain(i - 2)))
        .Bead(BARK, (.28, .14, 1.7), (.17, .06, .3), gloss: 0).Bead(HEARTWOOD, (.28, .17, 1.7), (.09, .05, .18), gloss: 0)
        .Bead(0x78B850, (-.5, .08, -1.9), (.3, .1, .42), gloss: 0).Bead(0x90C860, (-.66, .02, -1.45), (.18, .1, .24), gloss: 0)
        .Tube(BARK, [.2, .13], [(.6, -.25, -.8), (1.35, .05, -.35)], HEARTWOOD)
        .Tube(BARK, [.18, .11], [(-.6, -.25, .7), (-1.25, 0, 1.1)], HEARTWOOD)).ToMesh(Detail.NEAR, castsShadow: false);

    /// <summary>
    /// Even sides give .55, 1.1 and 1.65, odd ones .8, 1.35 and 1.9. The pattern closes without two
    /// like neighbours only for an even number of sides.
    /// </summary>
    private static double Prickle(int side, int row) => .55 + .55 * row + .25 * (side % 2);

    /// <summary>
    /// Runs from the spine out to a shoulder at .72 of the top and down to the ground, on the +X
    /// side alone.
    /// </summary>
    private static Triple[] Rib(double z, double top) => [(.05, top, z), (.7, top * .72, z), (.85, 0, z + .08)];

    private static Triple[] Grain(int strand)
    {
        // Strand runs from -2 to 2, and the outer ones lie lower, which rounds the back slightly.
        // In C# -1 % 2 is -1, so the two sides differ: strand 1 reaches 2.45 + .14 - .04 = 2.55,
        // but strand -1 only 2.27. The ends are thus ragged.
        var (x, y, reach) = (.29 * strand, -.13 - .022 * strand * strand, 2.45 + .14 * (strand % 2) - .04 * strand * strand);
        return [(x, y, -reach), (x + .05, y, 0), (x, y, reach)];
    }

    /// <summary>
    /// Petals and pollen scale with size, while y is the height of the petals' middles.
    /// </summary>
    private static void Bloom(Sculpt sculpt, double y, double size) => sculpt
        .Around(5, (s, _) => s.Bead(BLOSSOM, (0, y, size), (size * .7, size * .35, size), gloss: 0))
        .Bead(POLLEN, (0, y + size * .3, 0), size * .55);
}
