using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>What grows and stands in a birch meadow.</summary>
public static class MeadowProps
{
    public const int BIRCH_BARK = 0xFFFCF4;
    public const int BIRCH_MARK = 0x484058;

    private const int STALK = 0x389858;
    private const int STRAW = 0xF8DC78;
    private const int WEATHERED = 0x987868;
    private const int STONE = 0x8890B8;
    private const int PALE_STONE = 0xD0D8EC;

    /// <summary>Dark and low, so that nobody takes it for a birch to fell.</summary>
    public static Prop Spruce { get; } = new("Spruce", new Sculpt()
        .Repeat(4, (s, i) => s.Skirt(0x146860, (0, 1 + .42 * i, 0), .3 - .1 * i, 1.05 - .21 * i, .8 - .05 * i, scallops: 8 - i)
            .Below(0x40A878, .5 + .45 * i, .35)), footprint: 0.6f, Detail.FAR)
    { IsSolid = true };

    public static Prop Daisies { get; } = new("Daisies", new Sculpt()
        .Around(5, (s, _) => s.Leaf(WHITE, WHITE, .08, [(0, .14, .03), (0, .18, .14), (0, .16, .27)]))
        .Bead(0xFFD030, (0, .18, 0), (.08, .05, .08)), footprint: 0.26f, Detail.FAR, castsShadow: false);

    public static Prop Well { get; } = Landmark("Well", new Sculpt()
        .Bead(0x38A8E8, (0, .4, 0), (.95, .08, .95), Gloss.WET)
        .Around(9, (s, i) => s.Stone(STONE, (0, 0, 1), (.42, .7, .3), seed: i).Above(PALE_STONE, .5, .2))
        .Log(WEATHERED, CREAM, (1.05, 0, 0), (1.05, 1.7, 0), .13).Log(WEATHERED, CREAM, (-1.3, 1.45, 0), (1.3, 1.45, 0), .12)
        .Log(STRAW, STRAW, (-.25, 1.45, 0), (.25, 1.45, 0), .19).Log(0x5878B8, 0x80D0F8, (0, .7, 0), (0, 1.08, 0), .24));

    public static Prop Haystack { get; } = Landmark("Haystack", new Sculpt()
        .Repeat(4, (s, i) => s.Skirt(STRAW, (0, .75 + .38 * i, 0), 1 - .32 * i, 1.5 - .29 * i, .75, scallops: 13 - 2 * i)
            .Above(0xD8A848, .65 + .38 * i, .35))
        .Log(WEATHERED, CREAM, (0, 1.7, 0), (0, 2.4, 0), .08));

    public static Prop Pond { get; } = Landmark("Pond", new Sculpt()
        .Bead(0x38A8E8, (0, .04, 0), (1.45, .08, 1.45), Gloss.WET).Bead(0x88DCF8, (0, .09, 0), (.9, .05, .9), Gloss.WET)
        .Around(12, (s, i) => s.Stone(STONE, (0, 0, 1.45), (.36, .24 + .1 * (i % 3), .28), seed: i).Above(PALE_STONE, .25, .2))
        .Around(3, (s, _) => s.Bead(0x58C060, (0, .14, .62), (.28, .03, .28)).Bead(0xFF98C8, (0, .21, .62), (.12, .09, .12))));

    public static Prop Hives { get; } = Landmark("Hives", new Sculpt().Around(3, (hive, _) => hive
        .Log(WEATHERED, CREAM, (0, 0, .85), (0, .3, .85), .6)
        .Repeat(4, (s, i) => s.Bead(STRAW, (0, .45 + .21 * i, .85), (.54 - .035 * i * i, .18, .54 - .035 * i * i), Gloss.MATT))
        .Bead(BIRCH_MARK, (0, .52, 1.33), (.13, .13, .08))));

    public static Prop Lupins(int petal, int tip) => new("Lupins", new Sculpt()
        .Around(4, (s, _) => s.Leaf(STALK, 0x88D068, .18, [(0, .05, .05), (0, .3, .3), (0, .2, .62)]))
        .Around(3, (s, i) => s.Tube(petal, [.14, .11, .04], [(0, .42, .2), (0, .66, .27), (0, .95 + .1 * i, .35)], tip)),
        footprint: 0.36f, Detail.FAR);

    private static Prop Landmark(string name, Sculpt sculpt) => new(name, sculpt, footprint: 1.5f) { IsSolid = true };
}
