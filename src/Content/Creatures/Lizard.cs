/*
 * Builds one static Figure from a walk, two acts and a body that share named bones. Describe sets
 * clay, fins and spikes on those bones and calls Toes for the hands and feet, while Wriggle and
 * the acts move the bones by name, so a piece put on another bone would follow another motion. The
 * ground is at y = 0, the head faces +z, and limbs and eyes are given at positive x only.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hero of the desert: a turquoise, splay-footed wriggler with a coral frill and a tongue that shoots out.</summary>
public static class Lizard
{
    private const int SKIN = 0x14C4B4;
    private const int LIME = 0xB8F04A;
    private const int GOLD = 0xFFD23C;
    private const int CORAL = 0xFF5A4A;

    /// <summary>The spine bends from side to side with each stride, and the head stays on course.</summary>
    private static readonly WalkGait Wriggle = WalkGait.Quadruped with
    {
        Cadence = (1.8f, 3.8f),
        Cycle = new Choreography()
            .Hold().Turn(Head, pitch: -10).Move(Body, (0, .04, 0))
            .Wave(lag: .25).Turn(Body, yaw: 15).Turn(Head, yaw: -19)
            .Wave(lag: .42).Turn(Tail, yaw: 30)
            .Wave(lag: .6).Turn(TailTip, yaw: 38)
            .Wave(lag: .3, beats: 2).Turn(Ear, yaw: 12),
    };

    /// <summary>
    /// Wriggle has to stay above this field: static fields are set in textual order, and Figure
    /// would otherwise read it unset. In Bite the tongue, which sits on Crest, is fully out from
    /// .22 to .36 of the act and back by .58, while the frill on Ear stays spread until .65.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Lizard), Wriggle, Describe)
    {
        Bite = Acts.Bite
            .Keys((0, 0), (.22, 1), (.36, 1), (.58, 0)).Grow(Crest, (.3, .3, 3.2)).Turn(Crest, pitch: 22)
            .Keys((0, 0), (.2, 1), (.65, 1), (1, 0)).Grow(Ear, .6),
        Finish = Acts.Cheer.Keys((.1, 0), (.3, 1), (.9, 1), (1, 0)).Grow(Ear, .7),
        CycleEvents = Footprints.Steps,
    };

    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .36, -.1)).Clay(SKIN, .1, .4).Ball((0, .38, -.1), (.32, .25, .52))
        .Jointed(Arm, (.2, .36, .18), .125, (.5, .08, .26), .09).Jointed(Leg, (.2, .36, -.36), .15, (.53, .08, -.44), .095)
        .On(Tail, (0, .35, -.5)).Limb((0, .36, -.5), .21, (0, .3, -.95), .14)
        .On(Head, (0, .44, .32)).Limb((0, .42, .3), .21, (0, .6, .52), .22)
        .Ball((0, .68, .68), (.41, .26, .42)).Ball((.22, .86, .62), .18)
        .Patch(0xF4FA9C, (0, .3, .6), (.34, .3, .62)).Blush((.36, .68, .88), .11)
        .Eye((.27, .92, .73), .17, 0xFF9A1E, bulge: .8, forward: .9).Grin(.66, 1.1, .11).Dot(0x0C7A78, (.08, .8, 1.03), .022, 6)
        .Dot(LIME, (0, .92, .42), .07)
        .On(Crest, (0, .6, .75)).Tube(TONGUE, [.04, .045, .07], [(0, .6, .75), (0, .6, .88), (0, .6, .95)])
        .On(Ear, (.2, .62, .42))
        .Fin(CORAL, GOLD, (.18, .62, .42), [(.22, .98, .24), (.52, .88, .2), (.66, .64, .26), (.54, .42, .38)], ribs: 3)
        .On(Body).Dot(GOLD, (.19, .58, .06), .07).Dot(GOLD, (.21, .56, -.17), .085).Dot(GOLD, (.17, .55, -.4), .07)
        .Repeat(3, (s, i) => s.Spike(CORAL, (0, .58 - .02 * i, .06 - .22 * i), .09, (0, .77 - .035 * i, -.02 - .22 * i), 0xFFA23C))
        .On(Tail).Dot(GOLD, (0, .54, -.68), .07).Dot(GOLD, (0, .46, -.88), .055)
        .On(TailTip, (0, .3, -.92)).OneSide(s => s.Tube(SKIN, [.14, .115, .085, .06, .04], tip: LIME, path:
            [(0, .3, -.92), (0, .26, -1.22), (.14, .24, -1.48), (.38, .26, -1.46), (.4, .3, -1.26), (.27, .32, -1.25)]))
        .On(Hand).With(s => Toes(s, .5, .26)).On(Foot).With(s => Toes(s, .53, -.44));

    /// <summary>
    /// Fans three beads on an arc of radius .14 about the x and z where the limb ends. The angle
    /// starts at -.4 and grows by .95 radians from +z towards +x, so the fan turns outwards: for
    /// the hand at (.5, .26) the beads land near (.45, .39), (.57, .38) and (.64, .27).
    /// </summary>
    private static void Toes(Sculpt sculpt, double x, double z) =>
        sculpt.Repeat(3, (s, i) => s.Bead(GOLD, (x + .14 * Math.Sin(i * .95 - .4), .05, z + .14 * Math.Cos(i * .95 - .4)), .062));
}
