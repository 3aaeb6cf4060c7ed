using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>What grows on the flower hills, and the rainbow that leads from one to the next.</summary>
public static class FlowerProps
{
    private const int STALK = 0x30A888;
    private const int LEAF = 0x80E0B0;
    private const int PINK = 0xFF90C8;
    private const int BLOSSOM = 0xFFD0E8;
    private const int LILAC = 0xB898F8;
    private const int SKY = 0xA0D8FF;
    private const int POLLEN = 0xFFF0B0;

    private const float BRIDGE_REACH = 2.6f;
    private const float BRIDGE_BOW = 0.8f;
    private const float STRIPE = 0.29f;

    public static Prop Hillock { get; } = new("Hillock", new Sculpt()
        .Bead(0x48B890, (0, 0, 0), (1.15, .8, 1.15), gloss: 0).Above(0xA0ECB0, .6, .5)
        .Around(5, (s, i) => s.Bead(i % 2 == 0 ? BLOSSOM : PINK, (0, .6, .76), (.13, .08, .13), gloss: 0))
        .With(s => Bloom(s, PINK, .84, .2)), footprint: 1.05f)
    { IsSolid = true };

    public static Prop Lupins { get; } = new("Lupins", new Sculpt()
        .Around(3, (s, i) => s.Tube(0x8868E8, [.08, .15, .04], [(0, .15, .14), (0, .45, .22), (0, .85 + .12 * i, .32)], BLOSSOM))
        .With(Leaves), footprint: 0.42f, Detail.FAR);

    public static Prop CherryTree { get; } = new("CherryTree", new Sculpt()
        .Tube(0xA06888, [.36, .22, .22], [(0, 0, 0), (0, .6, 0), (0, 1.2, 0)])
        .Around(5, (s, i) => s.Bead(PINK, (0, 1.3 + .1 * (i % 2), .62), (.56, .44, .56), gloss: 0).Above(BLOSSOM, 1.65, .35))
        .Bead(0xFFB8DC, (0, 1.75, 0), (.66, .5, .66), gloss: 0).Above(0xFFF0F8, 2.15, .3), footprint: 0.6f)
    { IsSolid = true };

    public static Prop Crystals { get; } = new("Crystals", new Sculpt()
        .Stone(0x80A8F8, (0, 0, 0), (.5, 1.7, .5), seed: 2).Above(0xE0F8FF, 1.3, .6)
        .Around(5, (s, i) => s.Stone(LILAC, (0, 0, .68), (.3, .6 + .2 * (i % 3), .3), seed: i).Above(SKY, .6, .4)), footprint: 1)
    { IsSolid = true };

    public static Prop Turret { get; } = new("Turret", new Sculpt()
        .Tube(0xF0E0FF, [.72, .62], [(0, 0, 0), (0, 1, 0)], WHITE, Gloss.MATT)
        .Skirt(0x9070F0, (0, 1.7, 0), .45, .92, .55, scallops: 10).Skirt(PINK, (0, 2.35, 0), .03, .6, .8, scallops: 8)
        .Bead(POLLEN, (0, 2.4, 0), .11)
        .Around(4, (s, _) => s.Bead(0x6858C0, (0, .55, .62), (.17, .28, .1))), footprint: 0.85f)
    { IsSolid = true };

    public static Prop GiantDaisy { get; } = new("GiantDaisy", new Sculpt()
        .Tube(STALK, [.24, .14], [(0, 0, 0), (0, 1, 0)])
        .Around(5, (s, _) => s.Leaf(STALK, LEAF, .36, [(0, .05, .1), (0, .4, .8), (0, .25, 1.5)]), turn: .6)
        .With(s => Bloom(s, SKY, 1.05, .6)), footprint: 0.7f)
    { IsSolid = true };

    /// <summary>It lies along Z and bows to one side, so that from above it has a rainbow's shape. A cloud carries each end.</summary>
    public static Mesh RainbowBridge { get; } = new Sculpt { IsAfloat = true }
        .OneSide(s => s.Repeat(Rainbow.Count, (s, i) => s.Tube(Rainbow[i], [.19, .19], Stripe(i), gloss: Gloss.BRIGHT)))
        .OneSide(s => s.Repeat(2, (s, i) => Cloud(s, z: BRIDGE_REACH * (2 * i - 1))))
        .ToMesh(Detail.HERO, castsShadow: false);

    /// <summary>The X of the middle of the <see cref="RainbowBridge"/> at some Z.</summary>
    public static float BridgeSwerve(float z) => BRIDGE_BOW * (1 - z * z / (BRIDGE_REACH * BRIDGE_REACH));

    public static Prop Cosmos(int petal) =>
        new("Cosmos", new Sculpt().With(Leaves).With(s => Bloom(s, petal, .42, .21)), footprint: 0.45f, Detail.FAR);

    private static void Leaves(Sculpt sculpt) =>
        sculpt.Around(4, (s, _) => s.Leaf(STALK, LEAF, .14, [(0, .03, .04), (0, .2, .3), (0, .16, .6)]), turn: .5);

    private static void Bloom(Sculpt sculpt, int petal, double y, double size) => sculpt
        .Around(6, (s, _) => s.Tube(petal, [size * .25, size * .46], [(0, y, size * .3), (0, y + size * .1, size * 1.05)], gloss: 0))
        .Bead(POLLEN, (0, y + size * .3, 0), size * .45);

    private static Triple[] Stripe(int index) =>
    [
        .. Enumerable.Range(-3, 7).Select(i => BRIDGE_REACH * i / 3)
            .Select(z => new Triple(new(BridgeSwerve(z) + STRIPE * ((Rainbow.Count - 1) / 2f - index), -0.04f, z))),
    ];

    private static void Cloud(Sculpt sculpt, float z) => sculpt.Repeat(5, (s, i) => s
        .Bead(0xD8D0FF, (.46 * (i - 2), .02, z * (1 + .05 * (i % 2))), (.4, .2 + .04 * Math.Abs(i - 2), .42), gloss: 0)
        .Above(WHITE, .18, .2));
}
