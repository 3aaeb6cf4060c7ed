/*
 * Builds volcanic scenery as static props, made once when the class is first used. Each property
 * chains shapes onto a new Sculpt and hands it to a Prop with a name and a footprint. Volcano and
 * LavaPool share Melt, which lays the molten surface, while the other props place their own
 * glowing or bony parts. Molten parts use Gloss.UNLIT and the basalt does not, so rock darkens
 * with the scene while lava keeps its colour.
 */
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>Basalt and lava. The lava takes no light, so it glows at any hour.</summary>
public static class VolcanoProps
{
    private const int BASALT = 0x54405F;
    private const int ASH = 0x9C84A8;
    /// <summary>
    /// The three heats run from coolest to hottest, the order in which Melt stacks them from the
    /// rim inwards.
    /// </summary>
    private const int EMBER = 0xFF5A1A;
    private const int LAVA = 0xFF9A1E;
    private const int WHITE_HOT = 0xFFE85A;

    /// <summary>
    /// Melt sits at 1.18, just above the skirt's top at 1.15, so the crater looks full. The streams
    /// alternate by i % 2: even ones end at height .42 and z 1.16, odd ones run on down to .12 and
    /// z 1.36.
    /// </summary>
    public static Prop Volcano { get; } = new(nameof(Volcano), new Sculpt()
        .Skirt(BASALT, (0, 1.15, 0), .5, 1.4, 1.2, scallops: 9).Above(ASH, 1, .5)
        .Around(8, (s, i) => s.Stone(BASALT, (0, 1.02, .52), (.24, .26, .17), seed: i).Above(ASH, 1.2, .1))
        .With(s => Melt(s, y: 1.18, radius: .5))
        .Around(4, (s, i) => s.Tube(WHITE_HOT, [.12, .1, .15], tip: EMBER, gloss: Gloss.UNLIT, path:
            [(0, 1.22, .45), (.08, .82, .86), (-.04, .42 - .3 * (i % 2), 1.16 + .2 * (i % 2))]), turn: .4), footprint: 1.35f)
    { IsSolid = true };

    /// <summary>
    /// The stones stand at 1.2, the radius given to Melt, so they hide the rim of the outer disc.
    /// Their heights cycle through .24, .31 and .38.
    /// </summary>
    public static Prop LavaPool { get; } = new(nameof(LavaPool), new Sculpt()
        .With(s => Melt(s, y: .04, radius: 1.2))
        .Around(3, (s, i) => s.Bead(WHITE_HOT, (0, .1, .62 + .1 * i), .08 + .03 * i, Gloss.UNLIT))
        .Around(13, (s, i) => s.Stone(BASALT, (0, 0, 1.2), (.33, .24 + .07 * (i % 3), .22), seed: i).Above(ASH, .26, .1)),
        footprint: 1.35f)
    { IsSolid = true };

    /// <summary>
    /// The outer columns climb like a stair, from .55 to 1.11. The ash line rises with them, from
    /// .45 to .93, so that even the lowest column keeps a pale cap.
    /// </summary>
    public static Prop Columns { get; } = new(nameof(Columns), new Sculpt()
        .OneSide(s => s.Stone(BASALT, (0, 0, 0), (.48, 1.5, .48)).Above(ASH, 1.2, .3))
        .Around(5, (s, i) => s.Stone(BASALT, (0, 0, .62), (.38, .55 + .14 * i, .38), seed: i).Above(ASH, .45 + .12 * i, .2)), footprint: 1.1f)
    { IsSolid = true };

    /// <summary>
    /// Ribs shrink towards the tail: the first bows out to .8 and rises to 1.15, the fourth to .59
    /// and .73. Their z runs from .66 to -.6, which stays within the spine.
    /// </summary>
    public static Prop Ribs { get; } = new(nameof(Ribs), new Sculpt()
        .Tube(CREAM, [.1, .15, .06], [(0, .1, 1), (0, .14, 0), (0, .08, -1.2)])
        .Repeat(4, (s, i) => s.Tube(CREAM, [.11, .1, .04], tip: IVORY, path:
            [(0, .1, .66 - .42 * i), (.8 - .07 * i, .45, .66 - .42 * i), (.42, 1.15 - .14 * i, .66 - .42 * i)])), footprint: 1.05f)
    { IsSolid = true };

    /// <summary>
    /// The arms lie almost level with the ground, so the prop casts no shadow. They end at .66, .8
    /// and .94, which keeps the star uneven.
    /// </summary>
    public static Prop Crack { get; } = new(nameof(Crack), new Sculpt()
        .Around(3, (s, i) => s.Tube(WHITE_HOT, [.085, .06, .015], tip: EMBER, gloss: Gloss.UNLIT, path:
            [(0, -.02, 0), (.14, -.02, .26), (-.08, -.01, .5), (.06, 0, .66 + .14 * i)])), footprint: 0.5f, Detail.FAR, castsShadow: false);

    public static Prop Vent { get; } = new(nameof(Vent), new Sculpt()
        .Skirt(BASALT, (0, .5, 0), .24, .55, .52, scallops: 6).Above(ASH, .4, .25)
        .Bead(LAVA, (0, .5, 0), (.23, .07, .23), Gloss.UNLIT)
        .Bead(WHITE_HOT, (0, .56, 0), .11, Gloss.UNLIT), footprint: 0.55f, Detail.FAR);

    public static Prop Embers { get; } = new(nameof(Embers), new Sculpt()
        .Bead(EMBER, (0, 0, 0), (.32, .03, .32), Gloss.UNLIT)
        .Around(3, (s, i) => s.Stone(BASALT, (0, 0, .21), (.17, .14 + .05 * i, .15), seed: i)),
        footprint: 0.4f, Detail.FAR, castsShadow: false);

    /// <summary>
    /// Stacks three flat discs of equal thickness, each .025 higher and narrower than the last.
    /// Without the rise the smaller ones would vanish inside the largest. For a radius of .5 they
    /// measure .5, .38 and about .2, the last slightly oval.
    /// </summary>
    private static void Melt(Sculpt sculpt, double y, double radius) => sculpt
        .Bead(EMBER, (0, y, 0), (radius, .04, radius), Gloss.UNLIT)
        .Bead(LAVA, (0, y + .025, 0), (radius * .76, .04, radius * .76), Gloss.UNLIT)
        .Bead(WHITE_HOT, (0, y + .05, 0), (radius * .42, .04, radius * .38), Gloss.UNLIT);
}
