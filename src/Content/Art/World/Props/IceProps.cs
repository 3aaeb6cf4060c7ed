using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>Glacier ice under caps of snow, and crystals in the colours of the aurora.</summary>
public static class IceProps
{
    public const int SNOW = 0xFAFDFF;

    private const int DEEP_ICE = 0x2890E8;
    private const int ICE = 0x58E0F0;
    private const int MINT = 0x90FFC8;
    private const int LILAC = 0xE0B0FF;

    public static Prop Glacier { get; } = new(nameof(Glacier), new Sculpt()
        .OneSide(s => Berg(s, (0, 0, 0), radius: .72, height: 1.7, seed: 7))
        .Around(5, (s, i) => Berg(s, (0, 0, .82), radius: .5, height: .6 + .14 * (i * 2 % 5), seed: i)), footprint: 1.3f)
    { IsSolid = true };

    public static Prop Geode { get; } = new(nameof(Geode), new Sculpt()
        .Bead(SNOW, (0, 0, 0), (1.15, .24, 1.15), Gloss.MATT)
        .OneSide(s => Crystal(s, 0x8858F0, LILAC, (0, 2.1, 0), .36))
        .Around(6, (s, i) => Crystal(s, i % 2 == 0 ? 0x18B8B0 : 0x8858F0, i % 2 == 0 ? MINT : LILAC, (0, 1 + .2 * (i % 3), 1.1), .26)),
        footprint: 1.15f)
    { IsSolid = true };

    public static Prop Igloo { get; } = new(nameof(Igloo), new Sculpt()
        .Bead(0x80C8F8, (0, 0, 0), (1, 1.06, 1))
        .Around(11, (s, _) => s.Bead(SNOW, (0, .16, .9), (.28, .22, .18)))
        .Around(9, (s, _) => s.Bead(SNOW, (0, .54, .72), (.29, .22, .2)), turn: .3)
        .Around(6, (s, _) => s.Bead(SNOW, (0, .84, .42), (.26, .17, .22))).Bead(SNOW, (0, 1.03, 0), (.25, .1, .25))
        .Tube(SNOW, [.17, .17, .17], [(.38, 0, 1.1), (.32, .5, 1.1), (0, .66, 1.1)])
        .Bead(0xFFD868, (0, .18, 1.06), (.3, .4, .14), Gloss.UNLIT), footprint: 1.2f, Detail.FAR)
    { IsSolid = true };

    public static Prop Snowman { get; } = new(nameof(Snowman), new Sculpt()
        .Bead(SNOW, (0, .42, 0), (.75, .6, .75)).Bead(SNOW, (0, 1.25, 0), .48)
        .Bead(0x8858F0, (0, .92, 0), (.56, .14, .56)).Spike(0x8858F0, (0, 1.6, -.06), .28, (0, 2.05, -.25), LILAC)
        .Bead(INK, (.18, 1.44, .39), .065).Spike(0xFF9048, (0, 1.3, .42), .09, (0, 1.34, .85))
        .Spike(0x886078, (.6, .7, 0), .07, (1.15, 1.15, 0)), footprint: 0.8f)
    { IsSolid = true };

    public static Prop Serac { get; } = new(nameof(Serac), new Sculpt()
        .Around(3, (s, i) => Berg(s, (0, 0, .3), radius: .46 - .07 * i, height: 1.1 - .3 * i, seed: i)), footprint: 0.68f)
    { IsSolid = true };

    public static Prop MintCrystals { get; } = Cluster(0x18B8B0, MINT);

    public static Prop LilacCrystals { get; } = Cluster(0x8858F0, LILAC);

    /// <summary>A star of hoar frost, flat on the ice.</summary>
    public static Prop Frost { get; } = new(nameof(Frost), new Sculpt()
        .Around(6, (s, _) => s
            .Leaf(SNOW, SNOW, .035, [(0, .02, 0), (0, .03, .25), (0, .02, .5)])
            .Leaf(SNOW, SNOW, .035, [(0, .02, .2), (.07, .03, .29), (.14, .02, .38)])
            .Leaf(SNOW, SNOW, .035, [(0, .02, .2), (-.07, .03, .29), (-.14, .02, .38)])),
        footprint: 0.45f, Detail.FAR, castsShadow: false);

    public static Prop Crack { get; } = new(nameof(Crack), new Sculpt()
        .Around(3, (s, i) => s.Tube(0x48B8E8, [.04, .03, .008], tip: ICE, gloss: Gloss.UNLIT, path:
            [(0, -.01, 0), (.14, -.01, .34), (-.08, 0, .6), (.1, 0, .8 + .25 * i)])), footprint: 0.5f, Detail.FAR, castsShadow: false);

    public static Prop Drift { get; } = new(nameof(Drift), new Sculpt { IsAfloat = true }
        .Around(3, (s, i) => s.Bead(SNOW, (0, 0, .26), (.42 - .07 * i, .1, .36), Gloss.MATT)),
        footprint: 0.55f, Detail.FAR, castsShadow: false);

    private static Prop Cluster(int root, int tip) => new("Crystals", new Sculpt()
        .Around(4, (s, i) => Crystal(s, root, tip, (0, .5 + .18 * i, .5 - .11 * i), .14)), footprint: 0.34f, Detail.FAR);

    private static void Berg(Sculpt sculpt, Triple at, double radius, double height, int seed) =>
        sculpt.Stone(ICE, at, (radius, height, radius), seed).Below(DEEP_ICE, height * .25, height * .5).Above(SNOW, height * .84);

    private static void Crystal(Sculpt sculpt, int root, int color, Triple tip, double radius) => sculpt.Tube(
        root, [radius * .7, radius, radius * .1], [(0, 0, 0), new(tip.Vector * 0.66f), tip], color, Gloss.BRIGHT);
}
