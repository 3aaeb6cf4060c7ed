/*
 * Sculpts a frosted tree, a heap of rock and a wall of ice, and pairs each with the loose pieces
 * that take its place when it breaks. Tree and Wall throw out food as well, and all three share
 * the same splinters. Bricks gives the positions for both the standing wall and its pieces, so the
 * two stay aligned. Static initializers run from top to bottom, so the props and Splinters must
 * stay above the breakables that use them, which would otherwise receive nulls.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;
using FinToFur.Content.Creatures;
using static FinToFur.Content.Art.World.Props.IceProps;

namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>What the mammoth smashes: frosted trees, rocks and walls of ice. Each shows the food that it holds.</summary>
internal static class IceBreakables
{
    private const int BARK = 0x885878;
    private const int FROND = 0xB880F0;
    private const int SLATE = 0x7878B0;
    private const int ICE = 0x58C0FF;
    private const int BOUGHS = 5;
    private const int LUMPS = 5;
    private const float BRICK_LENGTH = 1;
    private const float BRICK_HEIGHT = 0.66f;
    /// <summary>
    /// With three courses this gives rows of 4, 3 and 2 bricks, nine in all, and so nine pieces
    /// when the wall breaks.
    /// </summary>
    private const int LOWEST_COURSE = 4;
    private const int COURSES = 3;

    /// <summary>
    /// Centred on its origin and 0.9 long, the same as the z size of its shard in Tree.
    /// </summary>
    private static readonly Prop Log =
        new(nameof(Log), new Sculpt { IsAfloat = true }.Log(BARK, 0xFFE8D0, (0, 0, -.45), (0, 0, .45), .26), footprint: 0.3f)
        { IsSolid = true };

    private static readonly Prop Bough =
        new(nameof(Bough), new Sculpt { IsAfloat = true }.Bead(FROND, (0, 0, 0), (.55, .42, .55)).Above(SNOW, .12), footprint: 0.3f);

    private static readonly Prop Rowan = new(nameof(Rowan), new Sculpt()
        .Tube(BARK, [.42, .27, .28], [(0, 0, 0), (0, .7, 0), (0, 1.6, 0)], gloss: 0)
        .Clay(FROND, .05, .15).Ball((0, 1.95, 0), (.75, .58, .75)).Around(BOUGHS, (s, _) => s.Ball((0, 1.62, .8), .48))
        .Paint(SNOW, p => 2.14f + .05f * MathF.Sin(p.X * 7) - p.Y)
        .Around(BOUGHS, (s, _) => s.Bead(FrozenTreats.RED, (0, 2, .98), .22, .85))
        .Around(3, (s, _) => s.Bead(FrozenTreats.RED, (0, 2.52, .2), .19, .85)), footprint: 0.6f)
    { IsSolid = true };

    private static readonly Prop Lump =
        new(nameof(Lump), new Sculpt().Stone(SLATE, (0, -.25, 0), (.38, .6, .38)).Above(SNOW, .24), footprint: 0.2f) { IsSolid = true };

    private static readonly Prop Cairn = new(nameof(Cairn), new Sculpt()
        .OneSide(s => s.Stone(SLATE, (0, 0, 0), (.55, 1, .55)).Above(SNOW, .82))
        .Around(LUMPS, (s, i) => s.Stone(SLATE, (0, 0, .52), (.35, .5 + .1 * (i % 3), .35), seed: i))
        .Around(3, (s, _) => s.Bead(FrozenTreats.AMBER, (0, 1.08, .2), .2, .85)), footprint: 0.8f)
    { IsSolid = true };

    private static readonly Prop Brick =
        new(nameof(Brick), new Sculpt { IsAfloat = true }.OneSide(s => Lay(s, Vector3.Zero)), footprint: 0.3f) { IsSolid = true };

    private static readonly Prop Rampart = new(nameof(Rampart), new Sculpt().OneSide(s =>
    {
        Bricks.ToList().ForEach(at => Lay(s, at));
        // The middle lolly stands over the top course, which ends at 3 * 0.66 = 1.98. The outer
        // two, at x = -1.25 and 1.25, are beyond that course's ends and stand over the step of the
        // second, which ends at 1.32.
        s.Repeat(3, (top, i) => FrozenTreats.LollyAt(top, x: 1.25 * (i - 1), y: i == 1 ? 2.15 : 1.5));
    }), footprint: 1)
    { IsSolid = true };

    private static readonly ParticleStyle Splinters = new(BillboardShape.Spark, Color.White, Color.Hex(ICE), Color.Hex(0xE0B0FF))
    {
        Burst = 6,
        Life = (0.35f, 0.6f),
        Radius = (0.16f, 0.34f),
        Speed = (6, 11),
        Drag = 5,
        Size = Curve.Lines((0, 1), (1, 0)),
    };

    /// <summary>
    /// The trunk falls into three logs at heights 0.35, 0.95 and 1.55, each turned 60 degrees from
    /// the one below.
    /// </summary>
    public static BreakableTree Tree { get; } = new(Rowan,
    [
        .. Enumerable.Range(0, 3).Select(i => new Shard(Log, new(0, 0.35f + 0.6f * i, 0), new(0.5f, 0.5f, 0.9f)) { Heading = 60 * i }),
        .. Ring(Bough, BOUGHS, new(0, 2.1f, 0.8f)),
    ])
    { Food = Treat(FrozenTreats.Cranberries), Puff = Splinters };

    public static BreakableRock Rock { get; } =
        new(Cairn, Splinters, [new(Lump, new(0, 0.85f, 0), new(0.5f)), .. Ring(Lump, LUMPS, new(0, 0.28f, 0.5f))]);

    /// <summary>
    /// The span runs between the middles of the outermost bricks of the lowest course: 1 * (4 - 1)
    /// = 3, from -1.5 to 1.5. With the default trunk radius of 0.45, Footing.Row fills it with five
    /// posts, 0.75 apart.
    /// </summary>
    public static BreakableTree Wall { get; } = new(Rampart, [.. Bricks.Select(at => new Shard(Brick, at, new(0.85f, 0.6f, 0.8f)))])
    { Food = Treat(FrozenTreats.Lolly), FoodCount = 5, Puff = Splinters, Span = BRICK_LENGTH * (LOWEST_COURSE - 1) };

    /// <summary>The middle of every brick of the wall, each course one shorter than the one under it.</summary>
    private static IEnumerable<Vector3> Bricks =>
        from course in Enumerable.Range(0, COURSES)
        let count = LOWEST_COURSE - course
        from i in Enumerable.Range(0, count)
        select new Vector3((i - (count - 1) / 2f) * BRICK_LENGTH, (course + 0.5f) * BRICK_HEIGHT, 0);

    /// <summary>
    /// Taken from a little farther than most food, so that the big mammoth, slow to turn, reaches a treat at its side instead of
    /// circling it for good.
    /// </summary>
    public static EnemyKind Treat(Figure figure) => Prey.Lying(figure) with { Touch = (new(0, 0.4f, 0), 0.9f) };

    /// <summary>
    /// Takes the middle of a brick and sets the stone half a brick lower, so the lowest course,
    /// with its middle at 0.33, starts at 0. The fixed seed gives standing and loose bricks the
    /// same shape.
    /// </summary>
    private static void Lay(Sculpt sculpt, Vector3 at) => sculpt
        .Stone(ICE, new(at - Vector3.UnitY * BRICK_HEIGHT / 2), (.6, .78, .6), seed: 3)
        .Below(0x2870E8, at.Y - .12, .3).Above(SNOW, at.Y + .42, .14);

    /// <summary>
    /// Turns the first position about the vertical axis in equal steps, 72 degrees for five pieces,
    /// so its height and distance from the axis hold for the whole ring.
    /// </summary>
    private static IEnumerable<Shard> Ring(Prop look, int count, Vector3 first) =>
        Enumerable.Range(0, count).Select(i => new Shard(look, Rotations.Euler(0, 360f * i / count, 0).Rotate(first), new(0.5f)));
}
