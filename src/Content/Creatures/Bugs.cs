/*
 * Defines three insects and the gaits of the two that move. Scuttle adapts the four-legged walk by
 * removing its planted limbs and swinging the legs in a cycle instead; Hop starts from Scuttle and
 * replaces the cadence and cycle. The ant uses a still gait. Initialisers run from top to bottom,
 * so Feeling must precede Scuttle, and Scuttle must precede the beetle and the cricket.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>A lizard's meals: scuttling beetles, hopping crickets, and honey ants too full to move.</summary>
public static class Bugs
{
    private const int SAPPHIRE = 0x2870FF;
    private const int NAVY = 0x283078;
    private const int GRASS = 0x70DC20;
    private const int MOSS = 0x30A030;
    private const int HONEY = 0xFFB000;
    private const int CHESTNUT = 0x783828;

    /// <summary>
    /// Two waves of different beat, one for the body and one for the feelers and head, keep the
    /// idle insect from moving all as one.
    /// </summary>
    private static readonly Choreography Feeling = new Choreography()
        .Wave(beats: 2).Heighten(Body, .05)
        .Wave(beats: 3).Turn(Ear, yaw: 18).Turn(Head, yaw: 8);

    /// <summary>Many stiff legs that row to and fro: too quick and too small for planted feet to show.</summary>
    public static WalkGait Scuttle { get; } = WalkGait.Quadruped with
    {
        Limbs = [],
        TopSpeed = 3,
        Cadence = (2.5f, 5),
        Idle = Feeling,
        Cycle = new Choreography()
            .Wave().Alternating().Turn(Arm, yaw: 24).Turn(Leg, yaw: -24)
            .Wave(lag: .2).Turn(Body, yaw: 5, roll: 3).Turn(Tail, yaw: 5)
            .Wave(lag: .35).Turn(Ear, yaw: 10).Turn(TailTip, yaw: 8),
        Death = WalkGait.KeelOverBackUp,
    };

    public static Figure Beetle { get; } = new(nameof(Beetle), Scuttle, DescribeBeetle, Detail.FAR) { Tint = Color.Hex(SAPPHIRE) };

    /// <summary>
    /// Hop is computed when this line runs and copies Scuttle, which must exist by then; copying
    /// null would throw and leave the whole class unusable.
    /// </summary>
    public static Figure Cricket { get; } = new(nameof(Cricket), Hop, DescribeCricket, Detail.FAR) { Tint = Color.Hex(GRASS) };

    public static Figure HoneyAnt { get; } = new(nameof(HoneyAnt), StillGait.Ripe, DescribeAnt, Detail.NEAR) { Tint = Color.Hex(HONEY) };

    /// <summary>
    /// The body squashes and the legs fold at .12, before the root leaves the ground at .15. It
    /// stretches by .3, peaks .8 up at .55 and lands at .95. Limbs, idle, top speed and death come
    /// from Scuttle.
    /// </summary>
    private static WalkGait Hop => Scuttle with
    {
        Cadence = (1.6f, 2.4f),
        Cycle = new Choreography()
            .Keys((0, 0), (.15, 0), (.55, 1), (.95, 0), (1, 0)).Move(Root, (0, .8, 0))
            .Keys((0, 0), (.12, -.6), (.3, 1), (.7, .2), (1, 0)).Lengthen(Body, .16).Turn(Body, pitch: -20).Turn(Leg, pitch: 55),
    };

    /// <summary>
    /// The front and hind stubs hang on Arm and the middle one on Leg. Scuttle turns those two
    /// bones opposite ways, so the middle leg rows against its neighbours.
    /// </summary>
    private static Sculpt DescribeBeetle() => new Sculpt()
        .On(Body, (0, .3, 0)).Bead(NAVY, (0, .24, -.1), (.4, .2, .5))
        .Bead(SAPPHIRE, (.17, .38, -.14), (.33, .32, .54), gloss: .85).Above(0x58D0FF, .66, .25)
        .Bead(IVORY, (.24, .65, -.02), (.1, .05, .11)).Bead(IVORY, (.22, .62, -.34), (.08, .05, .09))
        .On(Head, (0, .3, .35)).Clay(NAVY, .1, Gloss.WET).Ball((0, .34, .5), (.32, .26, .27)).Eye((.17, .48, .62), .15, INK, bulge: .8)
        .On(Ear, (.1, .5, .6)).Tube(NAVY, [.03, .06], [(.08, .4, .7), (.24, .52, .92)], SAPPHIRE)
        .On(Arm, (.3, .2, .1)).With(s => Stub(s, .18, .16)).With(s => Stub(s, -.34, -.16))
        .On(Leg, (.3, .2, -.1)).With(s => Stub(s, -.08, 0));

    /// <summary>
    /// Splay shifts the foot along z from the hip. The foot's centre is at .07, equal to the tube's
    /// radius, so it just touches the ground.
    /// </summary>
    private static void Stub(Sculpt sculpt, double z, double splay) => sculpt.Tube(NAVY, [.07, .07], [(.3, .22, z), (.58, .07, z + splay)]);

    /// <summary>
    /// The thigh ends and the shin begins at the same point, (.54, .72, -.5), and both belong to
    /// Leg. Move one end without the other and the knee comes apart.
    /// </summary>
    private static Sculpt DescribeCricket() => new Sculpt()
        .On(Body, (0, .3, 0)).Bead(GRASS, (0, .34, -.2), (.28, .26, .58), gloss: .7).Above(0xD8FF60, .56, .15)
        .On(Head, (0, .4, .25)).Clay(GRASS, .1, Gloss.WET).Ball((0, .5, .42), (.32, .3, .3)).Eye((.19, .66, .54), .17, INK, bulge: .8)
        .On(Ear, (.08, .7, .5)).Spike(MOSS, (.07, .72, .45), .05, (.36, 1, 1))
        .On(Arm, (.2, .25, .2)).Spike(MOSS, (.2, .28, .18), .07, (.46, .02, .42))
        .On(Leg, (.22, .3, -.1)).Tube(MOSS, [.15, .07], [(.26, .3, -.08), (.54, .72, -.5)], GRASS)
        .Spike(MOSS, (.54, .72, -.5), .07, (.6, .02, -.75));

    /// <summary>
    /// The belly's underside is at .62 - .46 = .16, the height at which the feet end, so the ant
    /// rests on its load. No bones are named, as it stays in place.
    /// </summary>
    private static Sculpt DescribeAnt() => new Sculpt()
        .Bead(HONEY, (0, .62, -.2), (.48, .46, .5), gloss: .85).Above(0xFFF060, .95, .35)
        .Spike(CHESTNUT, (.12, .34, .28), .07, (.55, .16, .5)).Spike(CHESTNUT, (.12, .34, .2), .07, (.64, .16, .12))
        .Clay(CHESTNUT, .1, Gloss.WET).Ball((0, .44, .5), (.28, .24, .26)).Eye((.15, .58, .6), .14, INK, bulge: .8)
        .Spike(CHESTNUT, (.06, .6, .55), .045, (.28, .85, .92));
}
