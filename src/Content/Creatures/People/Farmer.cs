using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Creatures.People;

/// <summary>The hero of the fields: dungarees, a neckerchief, and a straw hat pushed back to show his face from above.</summary>
public static class Farmer
{
    private const int HAIR = 0xC85820;
    private const int DENIM = 0x2878E8;
    private const int SHIRT = 0xFFF6E4;
    private const int RIBBON = 0xF84840;
    private const int STRAW = 0xFFDC68;
    private const int PLAIT = 0xE8A838;
    private const int BOOT = 0x7A4426;

    /// <summary>
    /// The brim is most of him from above. Pleated like plaited straw, it is drawn with three columns a pleat and reads as
    /// round; plain, a fin's few columns would make it a polygon.
    /// </summary>
    private const int BRIM_PLEATS = 14;

    public static readonly Figure Figure =
        new(nameof(Farmer), HumanActs.Gait, Describe) { IsKnownByFace = true, Bite = HumanActs.Grab, Actions = FarmActs.All };

    private static Sculpt Describe() => new Human { Shirt = SHIRT, Sleeves = SHIRT, Trousers = DENIM, Shoes = BOOT, Iris = 0x288848 }
        .Describe()
        .Line(HAIR, .028, (.1, 1.57, .4), (.19, 1.6, .38), (.28, 1.56, .3))
        .With(s => Human.Hair(s, HAIR))
        .OneSide(s => s.Tube(PLAIT, [.015, .015, .045], [(.07, 1.18, .42), (.24, 1.2, .56), (.4, 1.17, .62)], STRAW))
        .With(Hat)
        .With(Dungarees);

    private static void Hat(Sculpt sculpt) => sculpt.On(Crest, (0, 1.7, -.08))
        .Clay(STRAW, .06, Gloss.MATT).Ball((0, 1.87, -.17), (.37, .29, .35))
        .Paint(RIBBON, p => p.Y - 0.36f * p.Z - 1.97f).Paint(HAIR, p => p.Y - 0.36f * p.Z - 1.81f)
        .OneSide(s => s.Fin(STRAW, PLAIT, (0, 1.76, -.1), [.. Enumerable.Range(0, 17).Select(i => OnBrim(Math.Tau * i / 16))], ribs: BRIM_PLEATS, thick: .05));

    private static Triple OnBrim(double angle) => (.56 * Math.Sin(angle), 1.76 - .19 * Math.Cos(angle), -.14 - .5 * Math.Cos(angle));

    private static void Dungarees(Sculpt sculpt) => sculpt.On(Body)
        .Bead(RIBBON, (0, 1, 0), (.3, .08, .27), Gloss.MATT).Spike(RIBBON, (0, .98, -.24), .1, (0, .82, -.34))
        .Clay(DENIM, .06, Gloss.MATT).Ball((0, .6, 0), (.34, .24, .29)).Ball((0, .76, .14), (.19, .15, .14))
        .Dot(STRAW, (.12, .82, .26), .04).Dot(0x78B8FF, (.14, .58, -.28), .085, sides: 4)
        .Tube(DENIM, [.045, .045, .045, .045], [(.13, .84, .22), (.19, 1.02, .02), (.15, .92, -.2), (.07, .72, -.27)]);
}
