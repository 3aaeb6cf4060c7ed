/*
 * Makes the ice, pond, pine and landmarks of the tundra. Most are properties built once when the
 * class is initialised; Pine is a method because its needle colour varies. Landmark gives the
 * igloo, stone man and snowman their shared footprint and solidity, while Ice and Pond are not
 * solid. Ring lays points around a circle or a wavy shore, and serves both the pond's surface in
 * Sheet and the joints that Course draws on the igloo.
 */
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>What stands in the snow of the tundra.</summary>
public static class TundraProps
{
    private const int SNOW = 0xFAFDFF;
    private const int FROST = 0xD8FAFF;
    private const int ICE = 0x3CA8F0;
    private const int JOINT = 0x98C0F0;
    private const int STONE = 0x8490CC;
    private const int BARK = 0x8A5238;
    private const int RING_POINTS = 36;

    public static Prop Ice { get; } = new(nameof(Ice), new Sculpt()
        .Tube(ICE, [.14, .2, .01], [(0, 0, 0), (0, 1, 0)], FROST, Gloss.WET)
        .Around(3, (s, i) => s.Tube(ICE, [.1, .14, .01], [(0, 0, .14), (0, .5 + .1 * i, .46)], FROST, Gloss.WET)),
        footprint: 0.4f, Detail.FAR);

    /// <summary>Frozen hard, so everyone walks over it.</summary>
    public static Prop Pond { get; } = new(nameof(Pond), new Sculpt().OneSide(s => s
        .With(Sheet)
        .Repeat(3, (s, i) => s.Tube(FROST, [.015, .04, .015], [(.36 * i - .9, .02, .1 * i - .2), (.3 * i - .2, .02, .9 - .22 * i)]))
        .Tube(FROST, [.025, .012], [(1.5, .02, -.6), (1, .02, -.5), (.8, .02, -.8), (.3, .02, -.7)])),
        footprint: 2.25f, castsShadow: false);

    /// <summary>
    /// Three courses at latitudes .3, .68 and 1.06. The step of .38 equals the length of the
    /// upright joints in Course, so they reach down to the ring below; change both together. Around
    /// with a count of 1 serves only to turn each course by i, which staggers the joints.
    /// </summary>
    public static Prop Igloo { get; } = Landmark(nameof(Igloo), new Sculpt()
        .Clay(SNOW, .05, Gloss.MATT).Ball((0, .1, 0), 1.1).Limb((0, .15, .7), .5, (0, .15, 1.1), .48)
        .Below(0xC8E0FC, .3, .4).Dot(0x405898, (0, .22, 1.6), .3).Dot(0xFFB848, (0, 1.2, 0), .16)
        .Repeat(3, (s, i) => s.Around(1, (s, _) => Course(s, latitude: .3 + .38 * i), turn: i)));

    /// <summary>
    /// Each stone starts below the top of the one under it, at .6 on legs .8 high, then .95 under
    /// 1.05 and 1.2 under 1.29, so no gaps show.
    /// </summary>
    public static Prop StoneMan { get; } = Landmark(nameof(StoneMan), new Sculpt()
        .Stone(STONE, (.42, 0, 0), (.36, .8, .4)).OneSide(s => s
            .Stone(STONE, (0, .6, 0), (.7, .45, .46), seed: 1).Stone(STONE, (0, .95, 0), (1.15, .34, .38), seed: 2).Above(SNOW, 1.2, .08)
            .Stone(STONE, (0, 1.2, 0), (.36, .55, .34), seed: 3).Above(SNOW, 1.62, .08))
        .Around(2, (s, i) => s.Stone(STONE, (0, 0, .85), (.36, .34, .3), seed: 4 + i).Above(SNOW, .26, .08)));

    /// <summary>
    /// The belly reaches up to 1.18 and the head down to .94, and the scarf at 1.08 covers where
    /// they meet.
    /// </summary>
    public static Prop Snowman { get; } = Landmark(nameof(Snowman), new Sculpt()
        .Clay(SNOW, .04, Gloss.MATT).Ball((0, .5, 0), (.8, .68, .8)).Ball((0, 1.4, 0), .46).Below(0xC8E0FC, .3, .5)
        .Dot(INK, (.17, 1.58, .4), .06).Repeat(2, (s, i) => s.Dot(INK, (0, .6 + .24 * i, .66), .06))
        .Spike(0xFF8828, (0, 1.44, .4), .1, (0, 1.48, .9)).Bead(0x10A890, (0, 1.08, 0), (.52, .13, .52), Gloss.MATT)
        .Log(0x405898, 0x6880C8, (0, 1.74, -.08), (0, 2.08, -.16), .27)
        .Tube(BARK, [.05, .035], [(.55, .85, 0), (1.15, 1.25, 0)]).Spike(BARK, (.92, 1.1, 0), .04, (1.22, 1.04, .12)));

    /// <summary>
    /// Three skirts, narrower and with fewer scallops towards the top. The snow function gives the
    /// height of a wavy line minus the point's own height. Its factor 4 must stay a whole number,
    /// or the line would break where Atan2 jumps from π to -π.
    /// </summary>
    public static Prop Pine(int needles) => new(nameof(Pine), new Sculpt()
        .Tube(BARK, [.19, .15], [(0, 0, 0), (0, .6, 0)])
        .Repeat(3, (s, i) => s.Around(1, turn: i, part: (s, _) => s
            .Skirt(needles, (0, 1.25 + .52 * i, 0), i == 2 ? 0 : .2, .98 - .22 * i, .9 - .04 * i, scallops: 9 - i)
            .Paint(SNOW, p => 0.73f + 0.56f * i + 0.055f * MathF.Sin(MathF.Atan2(p.X, p.Z) * 4 + i * 2) - p.Y))),
        footprint: 0.6f, Detail.FAR)
    { IsSolid = true };

    private static Prop Landmark(string name, Sculpt sculpt) => new(name, sculpt, footprint: 1.25f) { IsSolid = true };

    /// <summary>Rings of colour, from the deep middle out over the shallows to a low bank of snow.</summary>
    private static void Sheet(Sculpt sculpt)
    {
        (double Radius, double Y, int Color)[] bands =
        [
            (0, .02, 0x28A8F4), (1, .02, 0x48C0F8), (1.5, .02, 0x78D8FC), (1.76, .02, 0xB4F0FC), (1.79, .02, 0x78B0F0),
            (1.87, .05, 0xB8D4FC), (1.9, .07, SNOW), (2.05, 0, 0xE0EEFF),
        ];
        // Worked out once per band, so pointAt only looks points up. The first band has radius 0,
        // and its points all fall together in the middle.
        var rings = Array.ConvertAll(bands, band => Ring(angle => band.Radius * Shore(angle), band.Y));
        // Columns run backwards round the ring. Column 0 reads index RING_POINTS, which exists
        // because Ring repeats its first point at the end.
        sculpt.Shape([(0, 0, 0)], Gloss.MATT, surface => surface.AddGrid(RING_POINTS, bands.Length, wraps: true, normalBias: Vector3.UnitY,
            pointAt: (column, row) => (rings[row][RING_POINTS - column], Rgb(bands[row].Color))));
    }

    /// <summary>
    /// Whole multiples of the angle bring the shore back to its start after a full turn. The factor
    /// stays between .81 and 1.19, and is 1.07 at angle 0.
    /// </summary>
    private static double Shore(double angle) => 1 + .12 * Math.Sin(2 * angle) + .07 * Math.Cos(3 * angle);

    /// <summary>The joints of one ring of the igloo's blocks.</summary>
    private static void Course(Sculpt sculpt, double latitude) => sculpt
        .Tube(JOINT, [.025, .025], Ring(_ => 1.1 * Math.Cos(latitude), .1 + 1.1 * Math.Sin(latitude)))
        .Around(7, (s, _) => s.Tube(JOINT, [.022, .022], [OnDome(latitude), OnDome(latitude - .19), OnDome(latitude - .38)]));

    /// <summary>
    /// Must match the igloo's ball, centred at .1 with radius 1.1, as must the ring in Course.
    /// </summary>
    private static Triple OnDome(double latitude) => (0, .1 + 1.1 * Math.Sin(latitude), 1.1 * Math.Cos(latitude));

    /// <summary>
    /// Returns RING_POINTS + 1 points, the last on top of the first, so that a tube drawn through
    /// them closes.
    /// </summary>
    private static Triple[] Ring(Func<double, double> radius, double y) =>
    [
        .. from i in Enumerable.Range(0, RING_POINTS + 1)
           let angle = Math.Tau * i / RING_POINTS
           select (Triple)(radius(angle) * Math.Sin(angle), y, radius(angle) * Math.Cos(angle)),
    ];
}
