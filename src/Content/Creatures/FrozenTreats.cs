using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Creatures;

/// <summary>What there is to eat in the ice age. It is all in warm colours, which nothing else there has.</summary>
public static class FrozenTreats
{
    public const int RED = 0xF82848;
    public const int AMBER = 0xFF8418;

    private const int PINK = 0xFF64A8;
    private const int WAFER = 0xF0B060;
    private const double SHINE = 0.85;

    public static readonly Figure Cranberries = Kind(nameof(Cranberries), RED, () => Sprig(RED));
    public static readonly Figure Cloudberries = Kind(nameof(Cloudberries), AMBER, () => Sprig(AMBER));
    /// <summary>Dropped across its way, like <see cref="IceCream"/>, so that a face-on view shows the stick and all three colours.</summary>
    public static readonly Figure Lolly = Kind(nameof(Lolly), AMBER, () => new Sculpt().OneSide(s => LollyAt(s, x: 0, y: .2, across: true)));

    /// <summary>Dropped across its way, so that a face-on view shows the wafer cone beside the scoop and not behind it.</summary>
    public static readonly Figure IceCream = Kind(nameof(IceCream), PINK, () => new Sculpt().OneSide(s => s
        .Tube(0xD88438, [.04, .28], [(-.5, .1, 0), (.02, .46, 0)], WAFER)
        .Bead(PINK, (.24, .62, 0), (.36, .34, .38), Gloss.WET).Bead(0xFFF4D8, (.4, .86, 0), (.22, .18, .24), Gloss.WET)
        .Bead(RED, (.5, 1.06, 0), .12, SHINE)));

    public static readonly Figure Shrub = new("FrostShrub", StillGait.Ripe, DescribeShrub, Detail.NEAR) { Tint = Color.Hex(RED) };

    /// <summary>A striped lolly that leans back on its stick.</summary>
    /// <summary>An ice lolly that rises forward, or, <paramref name="across"/>, sideways, from its stick at (x, y).</summary>
    public static void LollyAt(Sculpt sculpt, double x, double y, bool across = false)
    {
        Triple At(double up, double along) => across ? (x + along, y + up, 0) : (x, y + up, along);
        float Along(Vector3 p) => across ? p.X - (float)x : p.Z;
        sculpt
            .Tube(WAFER, [.07, .07], [At(-.1, -.5), At(.15, -.1)])
            .Tube(0xFFE038, [.24, .26, .22], [At(.2, -.04), At(.56, .42)], gloss: SHINE)
            .Paint(AMBER, p => (float)y + .3f - p.Y - Along(p)).Paint(RED, p => (float)y + .78f - p.Y - Along(p));
    }

    private static Figure Kind(string name, int tint, Func<Sculpt> describe) =>
        new(name, StillGait.Ripe, describe, Detail.NEAR) { Tint = Color.Hex(tint) };

    private static Sculpt Sprig(int berry) => new Sculpt()
        .Around(5, (s, _) => s.Leaf(0x087858, 0x40C878, .2, [(0, .08, .05), (0, .22, .4), (0, .16, .76)]), turn: 1)
        .Around(3, (s, _) => s.Bead(berry, (0, .34, .25), .25, SHINE)).Bead(berry, (0, .64, 0), .23, SHINE);

    private static Sculpt DescribeShrub() => new Sculpt()
        .Clay(0x14986C, .05, .2).Ball((0, .5, 0), .52).Around(5, (s, i) => s.Ball((0, .28, .5), .35 + .04 * (i % 3)))
        .Above(0xFAFDFF, .78)
        .Around(5, (s, _) => s.Bead(RED, (0, .58, .68), .19, SHINE))
        .Around(3, (s, _) => s.Bead(RED, (0, .96, .22), .17, SHINE), turn: .6);
}
