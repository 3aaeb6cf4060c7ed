/*
 * Builds the smaller growths and shells of the sea floor, with colours as arguments and a new Prop
 * for each call. Around copies one arm, leaf or plate about the upright axis, which gives most
 * shapes no front or back, and the index i makes the copies uneven. None of them sets IsSolid, and
 * the two that lie flat, Starfish and Scallop, cast no shadow.
 */
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>What grows and lies on a sea floor. Tiles are turned at random, so each must look right from every side.</summary>
public static class SeaProps
{
    /// <summary>
    /// Arms end at .76 or .92 in turn. The twig begins beside the arm's bend at (0, .34, .4) and
    /// leans to one side, so the twigs all wind the same way round.
    /// </summary>
    public static Prop BranchCoral(int root, int tip) => new("BranchCoral", new Sculpt()
        .Tube(root, [.15, .12, .13], [(0, 0, 0), (0, 1.15, 0)], tip)
        .Around(4, (s, i) => s
            .Tube(root, [.14, .115, .135], [(0, .1, 0), (0, .34, .4), (0, .76 + .16 * (i % 2), .54)], tip)
            .Tube(root, [.09, .11], [(0, .32, .38), (.26, .46, .72)], tip), turn: .5), footprint: 0.52f, Detail.FAR);

    /// <summary>
    /// The height at which the hole colour begins climbs with the tube: axis ends of .4, .56, .72
    /// and .88 give .57, .732, .894 and 1.056. Change both steps together, or the holes slide down
    /// or vanish.
    /// </summary>
    public static Prop Sponge(int root, int lip, int hole) => new("Sponge", new Sculpt()
        .Around(4, (s, i) => s
            .Tube(root, [.13, .21, .21], [(0, 0, .14), (0, .4 + .16 * i, .34)], lip, Gloss.MATT).Above(hole, .57 + .162 * i)),
        footprint: 0.45f);

    /// <summary>
    /// The spots are placed by hand on the ball's surface: at height .3 it is about .504 wide, and
    /// that ring sits at .5. A new ball size needs new spot positions.
    /// </summary>
    public static Prop BrainCoral(int color, int spots) => new("BrainCoral", new Sculpt()
        .Clay(color, gloss: Gloss.MATT).Ball((0, .12, 0), (.55, .45, .55)).Above(spots, .7, .5)
        .Dot(spots, (0, .6, 0), .1)
        .Around(7, (s, _) => s.Dot(spots, (0, .5, .28), .07, sides: 7))
        .Around(8, (s, _) => s.Dot(spots, (0, .3, .5), .085, sides: 7), turn: .4), footprint: 0.5f, Detail.FAR);

    /// <summary>Wavy plates, one above the other.</summary>
    public static Prop TableCoral(int heart, int rim) => new("TableCoral", new Sculpt()
        .Around(3, (s, i) => s
            .Skirt(heart, (0, .34 + .2 * i, .3 - .06 * i), .02, .5 - .08 * i, .12, scallops: 7).Below(rim, .26 + .2 * i, .05)),
        footprint: 0.55f, Detail.FAR);

    /// <summary>
    /// Seven low arms spread outwards and three steeper ones fill the middle.
    /// </summary>
    public static Prop Anemone(int root, int tip) => new("Anemone", new Sculpt()
        .Around(7, (s, _) => s.Tube(root, [.06, .09], [(0, .05, .1), (0, .28, .46)], tip))
        .Around(3, (s, _) => s.Tube(root, [.06, .09], [(0, .05, .05), (0, .5, .22)], tip)), footprint: 0.45f, Detail.FAR);

    /// <summary>Ribbed fans that open like a flower.</summary>
    public static Prop SeaFan(int root, int edge) => new("SeaFan", new Sculpt()
        .Around(3, (s, i) => s.Fin(root, edge, (0, 0, .02),
            [(-.42, .3, .26), (-.44, .56 + .08 * i, .56), (0, .68 + .1 * i, .8), (.44, .56 + .08 * i, .56), (.42, .3, .26)],
            ribs: 5, thick: .1)), footprint: 0.68f);

    /// <summary>
    /// The x values swing from side to side to make the blade wave, and the tips end at 1.5, 1.7,
    /// 1.9 and 2.1.
    /// </summary>
    public static Prop Kelp(int root, int tip) => new("Kelp", new Sculpt()
        .Around(4, (s, i) => s.Leaf(root, tip, .19,
            [(0, 0, .08), (.12, .5, .22), (-.1, .9 + .1 * i, .3), (.12, 1.25 + .16 * i, .45), (0, 1.5 + .2 * i, .65)])), footprint: 0.25f);

    /// <summary>
    /// The pale bead is inside the repeated part, so each arm gets its own.
    /// </summary>
    public static Prop Starfish(int color) => new("Starfish", new Sculpt()
        .Around(5, (s, _) => s.Tube(color, [.13, .05], [(0, .05, .04), (0, .03, .36)]).Bead(0xFFF0D8, (0, .14, .17), .03)),
        footprint: 0.5f, Detail.FAR, castsShadow: false);

    /// <summary>
    /// Nothing is repeated here, so it does have a front: the hinge lies at -Z and the rim at +Z.
    /// </summary>
    public static Prop Scallop(int hinge, int rim) => new("Scallop", new Sculpt()
        .Fin(hinge, rim, (0, .04, -.26), [(-.26, .05, -.06), (-.26, .08, .18), (0, .1, .3), (.26, .08, .18), (.26, .05, -.06)], 5, .1),
        footprint: 0.4f, castsShadow: false);
}
