using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>What a mermaid gathers, and the clams and jellies that she meets on the way.</summary>
public static class LagoonLife
{
    private const float STAR_GRAIN = 0.36f;
    private const int ORANGE = 0xFF9430;
    private const int SHELL = 0x8C60E8;
    private const int SHELL_RIM = 0xE0B8FF;
    private const int NACRE = 0xFF9CCC;
    private const double CUP_LIP = .22;
    private const double PEARL = .4;
    private const int RIBS = 7;
    private const double RIB_SPREAD = .27;
    private const int RIM_POINTS = 19;

    /// <summary>Of the clam's hinge, so that its lower valve lies on the sand instead of in it.</summary>
    private const double LIFT = .15;

    public static readonly Figure Pearl = PearlOf(nameof(Pearl), 0xFFD0EC, WHITE, 0xC890F0);
    public static readonly Figure GoldPearl = PearlOf(nameof(GoldPearl), 0xFFB820, 0xFFF498, 0xF07818);

    public static readonly Figure Starfish = new(nameof(Starfish), Cartwheel, DescribeStarfish, STAR_GRAIN) { Tint = Color.Hex(ORANGE) };

    public static readonly Figure Lantern = new(nameof(Lantern), SwimGait.Bell with { FlankDegrees = 0 }, DescribeLantern, Detail.NEAR);

    /// <summary>Sculpted shut. It gapes as it lies.</summary>
    public static readonly Figure Clam = new(nameof(Clam), Gaping, DescribeClam, Detail.NEAR);

    private static StillGait Gaping => StillGait.Of(new Choreography()
        .Hold().Turn(Head, pitch: -60)
        .Wave(beats: 3).Turn(Head, pitch: 10).Heighten(Body, .04));

    private static SwimGait Cartwheel => SwimGait.Fins with
    {
        Cadence = (0.7f, 1.6f),
        FlankDegrees = 0,
        Cycle = new Choreography().Wave().Turn(Body, yaw: 30, roll: 6).Wave(beats: 2).Heighten(Body, .2),
    };

    /// <summary>
    /// A lustrous bead that sits on the ground whole: a deeper shade of its colour rises from below to a pale crown, with
    /// a white highlight on the sunny side and a four-pointed twinkle on its shoulder, so that it reads as a treasure and
    /// not as a plain ball.
    /// </summary>
    private static Figure PearlOf(string name, int color, int sheen, int shade) => new(name, StillGait.Ripe, () => new Sculpt { IsAfloat = true }
        .Bead(color, (0, PEARL, 0), PEARL, Gloss.BRIGHT).Below(shade, PEARL * .6, .3).Above(sheen, PEARL * 1.5, .24)
        .Bead(WHITE, (-.13, PEARL + .24, .2), (.11, .07, .09), Gloss.UNLIT)
        .Bead(WHITE, (.14, PEARL * 2, .06), (.26, .03, .045), Gloss.UNLIT).Bead(WHITE, (.14, PEARL * 2, .06), (.045, .03, .26), Gloss.UNLIT)
        .Bead(WHITE, (.2, PEARL + .12, .3), (.05, .03, .05), Gloss.UNLIT))
    { Tint = Color.Hex(color) };

    private static Sculpt DescribeStarfish() => new Sculpt { IsAfloat = true }
        .Around(5, (s, _) => s.Tube(ORANGE, [.27, .1], [(0, 0, .2), (0, .04, .74)], 0xFFE058, Gloss.WET))
        .Clay(ORANGE, gloss: Gloss.WET).Ball((0, .04, 0), (.4, .3, .4)).Eye((.16, .32, .1), .13, INK, forward: .15);

    private static Sculpt DescribeLantern() => new Sculpt { IsAfloat = true }
        .On(Head, (0, .1, 0)).Bead(0x2878F0, (0, .26, 0), (.62, .48, .62), Gloss.BRIGHT).Above(0x60E0F8, .66, .4)
        .Skirt(0xA070F0, (0, .16, 0), topRadius: .56, hemRadius: .82, drop: .2, scallops: 9)
        .Around(6, (s, _) => s.Bead(WHITE, (0, .56, .44), .07, Gloss.UNLIT))
        .On(Tail, (0, 0, 0))
        .Around(6, (s, _) => s.Tube(0x9878FF, [.08, .06, .05], tip: 0x90FFFF, gloss: Gloss.UNLIT, path:
            [(0, 0, .36), (.12, -.45, .55), (-.1, -.8, .6), (.1, -1.05, .9)]));

    private static Sculpt DescribeClam() => new Sculpt()
        .With(s => Valve(s, y: LIFT - .14, outside: -1))
        .On(Head, (0, LIFT, -.75)).With(s => Valve(s, y: LIFT + .14, outside: 1))
        .Eye((.3, LIFT + .32, .66), .2, 0x6A3CD8, bulge: .8);

    /// <summary>The lower valve's rim curls up into a cup, so that from above it reads as a shell around its nacre.</summary>
    private static double LipOf(double outside) => outside < 0 ? CUP_LIP : 0;

    /// <summary>
    /// One shell: a plate of clay with ribs fanning over it from the hinge to a rolled rim through their ends, so that the
    /// edge is scalloped rather than a row of beads.
    /// </summary>
    private static void Valve(Sculpt sculpt, double y, double outside)
    {
        Triple RimAt(double i)
        {
            var (x, z) = Math.SinCos(RIB_SPREAD * (i - RIBS / 2));
            double length = 1.6 - .02 * (i - RIBS / 2) * (i - RIBS / 2);
            return (x * length, y + LipOf(outside), z * length - .85);
        }

        sculpt.Clay(SHELL, .06, Gloss.WET).Ball((0, y + outside * (outside > 0 ? .08 : .02), -.02), (1.02, .11, .74))
            .OneSide(s => s
                .Repeat(RIBS, (_, i) =>
                {
                    var (x, z) = Math.SinCos(RIB_SPREAD * (i - RIBS / 2));
                    s.Tube(SHELL, [.06, .13, .1], [(0, y, -.72), (x * .85, y + outside * (outside > 0 ? .2 : .11), z * .85 - .75), RimAt(i)], SHELL_RIM, Gloss.WET);
                })
                .Tube(SHELL_RIM, [.1, .1], [.. Enumerable.Range(0, RIM_POINTS).Select(k => RimAt(k * (RIBS - 1.0) / (RIM_POINTS - 1)))], gloss: Gloss.WET))
            .Bead(NACRE, (0, (y + LIFT) / 2, .05), (.66, .1, .58), Gloss.BRIGHT);
    }
}
