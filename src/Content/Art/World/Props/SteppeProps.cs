/*
 * Supplies the stones, tent, tusks and grass of the steppe. The landmarks are properties, built
 * once when the class is initialised and solid, while FeatherGrass takes its colours as arguments,
 * makes a new Prop per call and is not solid. Parts are drawn towards +Z and turned into place by
 * Around; PaintedRock repeats Handprint that way for its four sides.
 */
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>The grasses of the steppe, and what the first people have left standing in them.</summary>
public static class SteppeProps
{
    private const int STONE = 0x9888C0;
    private const int SUNLIT = 0xFFD8C8;
    private const int SLATE = 0xF0D8C8;
    private const int OCHRE = 0xD84828;
    private const int HIDE = 0xE89858;
    private const int POLE = 0x8A5030;

    public static Prop Menhir { get; } = new(nameof(Menhir), new Sculpt().OneSide(s => s
        .Stone(STONE, (0, 0, 0), (.42, 1.45, .34), seed: 2).Above(SUNLIT, 1.25, .5).Stone(STONE, (.36, 0, .22), .24)), footprint: 0.55f)
    { IsSolid = true };

    /// <summary>
    /// The quarter turn moves the two posts from the Z axis onto the X axis, at .62 either way,
    /// under the lintel that runs along X. The lintel starts at 1.16 while the posts reach 1.4, so
    /// they sink into it and leave no gap. The two small stones get no turn and stay on Z, before
    /// and behind the opening.
    /// </summary>
    public static Prop Henge { get; } = new(nameof(Henge), new Sculpt()
        .Around(2, turn: Math.PI / 2, part: (s, i) => s.Stone(STONE, (0, 0, .62), (.36, 1.4, .33), seed: i).Above(SUNLIT, 1.4, .8))
        .OneSide(s => s.Stone(STONE, (0, 1.16, 0), (1.15, .42, .42), seed: 3).Above(SUNLIT, 1.45, .2))
        .Around(2, (s, i) => s.Stone(STONE, (0, 0, .85), (.3, .55, .24), seed: 4 + i).Above(SUNLIT, .5, .2)), footprint: 1.15f)
    { IsSolid = true };

    /// <summary>
    /// Each of the four tusk points has its own radius. The curve swings out to x 1, then back to
    /// .55 as it rises, so the footprint of 1.1 is set by the widest point and not the tip.
    /// </summary>
    public static Prop Tusks { get; } = new(nameof(Tusks), new Sculpt()
        .Bead(CREAM, (0, .42, -.35), (.55, .52, .5)).Bead(CREAM, (0, .24, .1), (.34, .26, .36)).Bead(0x78508C, (.26, .66, -.04), .15, 0)
        .Tube(0xF8D8A0, [.17, .17, .12, .03], [(.24, .2, .2), (.8, .25, .6), (1, .85, .85), (.55, 1.45, .75)], WHITE), footprint: 1.1f)
    { IsSolid = true };

    /// <summary>It is painted all round and on top, since tiles are turned at random.</summary>
    public static Prop PaintedRock { get; } = new(nameof(PaintedRock), new Sculpt()
        .Clay(SLATE, .08, Gloss.MATT).Ball((0, .3, 0), (1, .72, 1))
        .Around(4, (s, i) => s.Ball((0, .2, .72), (.42, .44 + .1 * i, .42)), turn: Math.PI / 4).Below(STONE, .3, .3)
        .Dot(OCHRE, (0, 1.05, 0), .17).Around(8, (s, _) => s.Dot(0xFF9820, (0, 1, .3), .06, sides: 6))
        .Around(4, (s, _) => Handprint(s))
        .Around(4, (s, i) => s.Stone(STONE, (0, 0, 1), (.3, .26, .22), seed: i), turn: .3), footprint: 1.15f)
    { IsSolid = true };

    /// <summary>
    /// The order of the Above calls matters, since each paints over what the last one coloured
    /// higher up: cream stays from .45 to .62, ochre from .62 to .8, and hide beyond. The poles
    /// start at 1.2, below the skirt's top at 1.4, so their lower ends are hidden.
    /// </summary>
    public static Prop Tent { get; } = new(nameof(Tent), new Sculpt()
        .Skirt(HIDE, (0, 1.4, 0), .14, 1.05, 1.42, scallops: 8).Above(CREAM, .45).Above(OCHRE, .62).Above(HIDE, .8)
        .Around(4, (s, _) => s.Tube(POLE, [.055, .045], [(0, 1.2, -.1), (0, 1.85, .26)]))
        .Around(4, (s, _) => s.Tube(CREAM, [.1, .09, .02], [(0, 0, 1), (0, .4, 1.1), (0, .8, .86)], WHITE)), footprint: 1.1f)
    { IsSolid = true };

    /// <summary>
    /// Seven outer blades arch over, and three steeper ones, turned by .4, fill the centre.
    /// </summary>
    public static Prop FeatherGrass(int root, int plume) => new("FeatherGrass", new Sculpt()
        .Around(7, (s, i) => s.Leaf(root, plume, .11, [(0, 0, .04), (0, .5, .2), (0, .62 + .14 * (i % 2), .66)]))
        .Around(3, (s, _) => s.Leaf(root, plume, .12, [(0, 0, 0), (0, .6, .08), (0, 1.02, .32)]), turn: .4), footprint: 0.42f, Detail.FAR);

    /// <summary>
    /// Finger roots sit at x -.09, -.03, .03 and .09 and the tips at twice that, so the hand
    /// spreads. The z values shrink with height to follow PaintedRock's main ball, and must change
    /// with it.
    /// </summary>
    private static void Handprint(Sculpt sculpt) => sculpt.Dot(OCHRE, (0, .66, .88), .14)
        .Repeat(4, (s, i) => s.Line(OCHRE, .035, (.06 * i - .09, .74, .82), (.12 * i - .18, .9, .6)));
}
