using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>The one big thing on each stretch of the reef. Each lies wide and low, under the swimmers.</summary>
public static class ReefLandmarks
{
    private const int ROCK = 0x5040C0;
    private const int ROCK_CAP = 0x9080F0;
    private const int GOLD = 0xFFD040;
    private const int OLD_GOLD = 0xD89828;
    private const int WOOD = 0xA86C50;
    private const int DARK_WOOD = 0x68405C;
    private const int BONE = 0xF0E0C8;
    private const int OLD_BONE = 0x9888D8;
    private const int ICE = 0x90F0FF;
    private const int TEAL = 0x2090D8;
    private const int PURPLE = 0x8038D0;
    private const int ORCHID = 0xD090FF;

    public static Prop CoralTree { get; } = SeaLandmarks.Landmark("CoralTree", footprint: 2, Bed(1.2)
        .Tube(PURPLE, [.45, .26, .2], [(0, .2, 0), (0, 1.85, 0)], ICE)
        .Around(6, (s, i) => s
            .Tube(PURPLE, [.3, .21, .17], [(0, .45, .1), (0, .8, 1.1), (0, 1.3 + .2 * (i % 2), 1.95)], ICE)
            .Tube(PURPLE, [.18, .15], [(0, .7, .75), (.1, 1.65, .95)], ICE)
            .Tube(PURPLE, [.16, .13], [(0, .85, 1.2), (.65, 1.15, 1.7)], ICE)));

    public static Prop Treasure { get; } = SeaLandmarks.Landmark("Treasure", footprint: 1.9f, Bed(1.8)
        .Repeat(3, (s, i) => s
            .Tube(DARK_WOOD, [.17, .17], [(0, .5 + .25 * i, .65), (1, .5 + .25 * i, .65)], WOOD)
            .Tube(DARK_WOOD, [.17, .17], [(0, .5 + .25 * i, -.65), (1, .5 + .25 * i, -.65)], WOOD)
            .Tube(WOOD, [.17, .17], [(1, .5 + .25 * i, -.65), (1, .5 + .25 * i, .65)])
            .Tube(DARK_WOOD, [.2, .2], [(0, 1.2 + .26 * i, -.85 - .2 * i), (1, 1.2 + .26 * i, -.85 - .2 * i)], WOOD))
        .Tube(OLD_GOLD, [.2, .2], [(1.02, .4, .67), (1.02, 1.05, .67)], GOLD, Gloss.WET)
        .Tube(OLD_GOLD, [.22, .22, .22], [(1.02, .4, -.67), (1.02, 1.1, -.75), (1.02, 1.78, -1.3)], GOLD, Gloss.WET)
        .Bead(GOLD, (0, .85, .82), (.2, .24, .1), Gloss.WET)
        .Bead(OLD_GOLD, (0, .95, 0), (.95, .36, .6), Gloss.WET)
        .Around(7, (s, i) => s.Bead(GOLD, (0, 1.3 - .06 * (i % 2), .25 + .2 * (i % 2)), (.19, .06, .19), Gloss.WET))
        .Bead(ICE, (0, 1.42, 0), .2, gloss: .8));

    public static Prop Ribs { get; } = SeaLandmarks.Landmark("Ribs", footprint: 2, new Sculpt()
        .Repeat(8, (s, i) => s.Bead(OLD_BONE, (0, .2, .9 - .48 * i), (.36 - .025 * i, .28, .22)).Above(BONE, .3, .3))
        .Repeat(4, (s, i) => s.Tube(OLD_BONE, [.17, .17, .09],
            [(.2, .15, .7 - .62 * i), (1.3 - .15 * i, .6, .6 - .62 * i), (1.2 - .14 * i, 1.3 - .12 * i, .5 - .62 * i),
                (.55, 1.8 - .22 * i, .45 - .62 * i)], BONE))
        .Clay(OLD_BONE, .2).Ball((0, .4, 1.5), (.78, .62, .62)).Ball((0, .22, 2.1), (.5, .3, .65)).Above(BONE, .4, .5)
        .Dot(ROCK, (.42, .82, 1.75), .22));

    public static Prop Nautilus { get; } = SeaLandmarks.Landmark("Nautilus", footprint: 1.9f, Bed(1.7)
        .OneSide(s => s.Repeat(22, Chamber)));

    public static Prop GiantAnemone { get; } = SeaLandmarks.Landmark("GiantAnemone", footprint: 2, Bed(1.4)
        .Bead(PURPLE, (0, .6, 0), (1, .5, 1)).Bead(GOLD, (0, 1.05, 0), (.36, .2, .36), Gloss.WET)
        .Around(13, (s, i) => s.Tube(PURPLE, [.2, .15, .19], [(0, .6, .8), (.1, .8, 1.45), (.35, .85 + .2 * (i % 2), 1.95)], ORCHID))
        .Around(9, (s, _) => s.Tube(TEAL, [.17, .13, .18], [(0, .9, .5), (-.05, 1.35, .8), (-.25, 1.65, 1.2)], ICE)));

    private static Sculpt Bed(double radius) => new Sculpt()
        .Clay(ROCK, .25, Gloss.MATT).Ball((0, 0, 0), (radius * .8, .45, radius * .8))
        .Around(7, (s, i) => s.Ball((0, 0, radius * .75), radius * (.26 + .05 * (i % 2)))).Above(ROCK_CAP, .4, .35);

    /// <summary>Each is a little smaller, higher and further in than the last, which winds them into a shell.</summary>
    private static void Chamber(Sculpt sculpt, int index)
    {
        double size = Math.Pow(.925, index);
        double angle = .52 * index;
        Triple at = (1.25 * size * Math.Sin(angle), 1.75 - .95 * size, 1.25 * size * Math.Cos(angle));
        sculpt.Bead(index % 2 == 0 ? BONE : TEAL, at, .72 * size + .06, Gloss.WET);
    }
}
