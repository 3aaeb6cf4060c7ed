/*
 * Sculpts two things that break apart, a fruiting tree and a pile of logs, and pairs them with
 * their loose pieces. The tree has a whole look of its own and a separate list of shards, while
 * the pile is nothing but shards. Static initializers run from top to bottom, so the props and the
 * leaf style must stay above the two properties built from them, which would otherwise receive
 * null.
 */
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;
using FinToFur.Content.Creatures;

namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>What the dino knocks over: orange trees, and stacks of logs.</summary>
internal static class JungleBreakables
{
    private const int BARK = 0xA86834;
    private const int WOOD = 0xFFDC9A;
    private const int SHADE = 0x2CA040;
    private const int LIME = 0xB8EC3C;
    private const int ORANGE = 0xFF8C14;
    private const int BOUGHS = 5;

    private static readonly Prop Log = new(nameof(Log), new Sculpt { IsAfloat = true }
        .Tube(BARK, [.27, .27], [(0, 0, -.4), (0, 0, .4)], gloss: 0).Paint(WOOD, p => .52f - MathF.Abs(p.Z)), footprint: 0.3f)
    { IsSolid = true };

    private static readonly Prop Bough = new(nameof(Bough), new Sculpt { IsAfloat = true }
        .Clay(0x68C83C, .05, 0).Ball((0, 0, 0), .42).Around(3, (s, _) => s.Ball((0, -.1, .3), .28)).Above(LIME, .15, .4), footprint: 0.3f);

    private static readonly Prop Tree = new("OrangeTree", new Sculpt()
        .Tube(BARK, [.42, .29, .3], [(0, 0, 0), (0, .7, 0), (0, 1.7, 0)], 0xD89E5C, 0)
        .Around(4, (s, _) => s.Tube(BARK, [.2, .1], [(0, .25, .2), (0, .02, .62)], gloss: 0), turn: .4)
        .Clay(SHADE, .05, .15).Ball((0, 2.1, 0), (.85, .62, .85)).Around(BOUGHS, (s, i) => s.Ball((0, 1.8, .88), .5 + .04 * (i % 2)))
        .Above(LIME, 2.2, .5)
        .Around(BOUGHS, (s, _) => s.Bead(ORANGE, (0, 2.08, 1.02), .25, .85), turn: .63)
        .Around(3, (s, _) => s.Bead(ORANGE, (0, 2.64, .42), .25, .85)), footprint: 0.6f)
    { IsSolid = true };

    private static readonly ParticleStyle Leaves = new(BillboardShape.Disc, Color.Hex(LIME), Color.Hex(SHADE), Color.White)
    {
        Burst = 5,
        Life = (0.3f, 0.5f),
        Radius = (0.1f, 0.2f),
        Speed = (4, 7),
        Drag = 5,
        Size = Curve.Lines((0, 1), (1, 0)),
    };

    /// <summary>
    /// Log centres stand at heights 0.35, 0.95 and 1.55, turned 0, 60 and 120 degrees. The loose
    /// boughs share BOUGHS with the sculpted crown, so five of them sit 72 degrees apart, one for
    /// each of its lumps.
    /// </summary>
    public static BreakableTree OrangeTree { get; } = new(Tree,
    [
        .. Enumerable.Range(0, 3).Select(i => LogAt(new(0, 0.35f + 0.6f * i, 0)) with { Heading = 60 * i }),
        .. Enumerable.Range(0, BOUGHS).Select(i =>
            new Shard(Bough, Rotations.Euler(0, 360f * i / BOUGHS, 0).Rotate(new(0, 2.2f, 0.8f)), new(0.6f)) { Scale = 1.3f }),
    ])
    { Food = Prey.Lying(Fruit.Orange), FoodCount = 4, Puff = Leaves };

    /// <summary>
    /// Rows rise by 0.51 and neighbours lie 0.58 apart, just over the 0.5 sides of the boxes, so no
    /// two boxes overlap at rest.
    /// </summary>
    public static BreakableWall LogStack { get; } = new(
        LogAt(new(-0.58f, 0.28f, 0)), LogAt(new(0, 0.28f, 0.1f)), LogAt(new(0.58f, 0.28f, 0)),
        LogAt(new(-0.29f, 0.79f, 0.05f)), LogAt(new(0.29f, 0.79f, -0.05f)));

    private static Shard LogAt(Vector3 at) => new(Log, at, new(0.5f, 0.5f, 1.2f));
}
