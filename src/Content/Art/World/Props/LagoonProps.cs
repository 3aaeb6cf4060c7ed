using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>What grows and stands in the lagoon: dark at the root, and shining by its own light at the tip.</summary>
public static class LagoonProps
{
    private const int ROCK = 0x3450B0;
    private const int ROCK_CAP = 0x70A0E4;
    private const int MARBLE = 0xA8C8F8;
    private const int AQUA = 0x68F8F0;
    private const int VIOLET = 0x5838C0;
    private const int LILAC = 0xC898FF;

    /// <summary>The only green in the lagoon, and tall enough to swim through.</summary>
    public static Prop Kelp { get; } = new("GlowKelp", new Sculpt()
        .Around(4, (s, i) => s.Leaf(0x086058, 0x58E070, .19,
            [(0, 0, .08), (.14, .7, .16), (-.12, 1.3 + .1 * i, .2), (.14, 1.8 + .14 * i, .34), (0, 2.1 + .18 * i, .7)])), footprint: 0.3f);

    public static Prop Plinth { get; } = SeaLandmarks.Landmark("Plinth", footprint: 1, new Sculpt()
        .Stone(ROCK, (0, 0, 0), (1, 1.5, 1)).Above(ROCK_CAP, 1.2, .5)
        .Around(4, (s, i) => s.Stone(ROCK, (0, 0, .85), (.45, .5 + .1 * i, .45), seed: i).Above(ROCK_CAP, .6, .3)));

    public static Prop Geode { get; } = SeaLandmarks.Landmark("Geode", footprint: 1.9f, Dais()
        .Tube(VIOLET, [.4, .42, .04], [(0, .3, 0), (0, 1.5, 0), (0, 2.1, 0)], AQUA, Gloss.BRIGHT)
        .Around(7, (s, i) => s.Tube(VIOLET, [.26, .3, .03], tip: i % 2 == 0 ? LILAC : AQUA, gloss: Gloss.BRIGHT, path:
            [(0, .3, .4), (0, .9 + .15 * (i % 2), 1.1), (0, 1.3 + .25 * (i % 2), 1.6)])));

    public static Prop MoonDial { get; } = SeaLandmarks.Landmark("MoonDial", footprint: 1.9f, Dais()
        .Tube(MARBLE, [.04, .26, .36, .26, .04], gloss: Gloss.BRIGHT, path:
            [(-.6, .8, .85), (.35, .8, .8), (.75, .8, 0), (.35, .8, -.8), (-.6, .8, -.85)])
        .Around(12, (s, _) => s.Bead(AQUA, (0, .5, 1.45), (.07, .07, .16), Gloss.UNLIT)));

    public static Prop Shrine { get; } = SeaLandmarks.Landmark("Shrine", footprint: 1.9f, Dais()
        .Around(6, (s, _) => s.Tube(ROCK_CAP, [.22, .17, .12], [(0, .3, 1.35), (0, 1.2, 1.25), (0, 1.8, .5)], MARBLE))
        .Bead(VIOLET, (0, .9, 0), .55, Gloss.UNLIT).Above(AQUA, 1.3, .5));

    public static Prop Lotus { get; } = SeaLandmarks.Landmark("Lotus", footprint: 2, new Sculpt()
        .Around(8, (s, _) => s.Fin(ROCK, LILAC, (0, .2, .2), [(-.6, .4, 1.2), (0, .8, 2.2), (.6, .4, 1.2)], thick: .14))
        .Around(6, (s, _) => s.Fin(VIOLET, MARBLE, (0, .5, .1), [(-.42, .9, .75), (0, 1.5, 1.3), (.42, .9, .75)], thick: .12), turn: .3)
        .Around(6, (s, _) => s.Tube(VIOLET, [.05, .1], [(0, .5, 0), (0, 1.4, .32)], AQUA, Gloss.UNLIT)));

    public static Prop Boulder { get; } = CommonProps.Rock(ROCK, ROCK_CAP);

    public static Prop Lamps(int stalk, int light) => new("Lamps", new Sculpt()
        .Around(4, (s, i) => s
            .Tube(stalk, [.07, .04], [(0, 0, .05), (0, .4 + .1 * i, .14), (0, .55 + .16 * i, .42)])
            .Bead(light, (0, .55 + .16 * i, .44), (.1, .12, .1), Gloss.UNLIT)), footprint: 0.4f, Detail.FAR);

    public static Prop GlowCaps(int cap, int light) => new("GlowCaps", new Sculpt()
        .Around(3, (s, i) => s
            .Tube(cap, [.1, .07], [(0, 0, .14), (0, .3 + .2 * i, .34)])
            .Bead(cap, (0, .34 + .2 * i, .36), (.24 + .05 * i, .14, .24 + .05 * i), Gloss.UNLIT).Above(light, .46 + .2 * i, .12)),
        footprint: 0.55f, Detail.FAR);

    public static Prop Crystals(int root, int tip) => new("Crystals", new Sculpt()
        .Around(5, (s, i) => s.Tube(root, [.12, .15, .02], tip: tip, gloss: Gloss.BRIGHT, path:
            [(0, 0, .08), (0, .3 + .1 * i, .36 - .05 * i), (0, .48 + .15 * i, .56 - .08 * i)])), footprint: 0.45f, Detail.FAR)
    { IsSolid = true };

    private static Sculpt Dais() => new Sculpt()
        .Bead(ROCK, (0, 0, 0), (1.9, .35, 1.9), Gloss.MATT).Bead(ROCK, (0, .3, 0), (1.6, .3, 1.6), Gloss.SATIN).Above(ROCK_CAP, .6, .3);
}
