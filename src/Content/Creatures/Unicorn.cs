/*
 * Builds the foal that gallops through the flower hills, and the body on which the Star Unicorn is
 * built. Gallop and Rear only turn and move bones, while Describe places those bones and hangs the
 * shapes on them. Mane and TailLock do the hair, which takes its colours by position from the
 * shared Rainbow list. SuperCreatures calls Describe itself and copies this figure's gait and
 * finish, so changes here reach both creatures.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hero of the flower hills: a white foal with a golden horn, a rainbow mane and tail, and a spotted rump.</summary>
public static class Unicorn
{
    private const int COAT = 0xFFF8FC;
    private const int MUZZLE = 0xFFC4DC;
    private const int HOOF = 0xB884F5;

    /// <summary>The hind hooves land, then the fore hooves, each pair a little apart; then all four are in the air.</summary>
    private static readonly WalkGait Gallop = WalkGait.Quadruped with
    {
        Cadence = (1.5f, 2.7f),
        Footfall = (limb, side) => (limb == Leg ? 0 : 0.36f) + (side == Side.Left ? 0.1f : 0),
        Cycle = new Choreography()
            .Hold().Turn(Head, pitch: -4).Turn(Tail, pitch: 26).Turn(Ear, pitch: -14)
            .Wave(lag: .32).Turn(Body, pitch: 10).Turn(Head, pitch: -6)
            .Keys((0, 0), (.58, 0), (.8, 1), (1, 0)).Move(Root, (0, .2, 0))
            .Wave(lag: .05).Lengthen(Body, .06)
            .Wave(lag: .6).Turn(Tail, pitch: 18, yaw: 8).Turn(Ear, roll: 14).Turn(Crest, pitch: 12),
    };

    /// <summary>Rears up, paws the air and tosses its mane.</summary>
    private static readonly Choreography Rear = new Choreography()
        .Keys((0, 0), (.1, 1), (.2, 0), (.84, 0), (.92, 1), (1, 0)).Heighten(Root, -.14)
        .Keys((.1, 0), (.28, 1), (.72, .92), (.88, 0)).Turn(Root, pitch: -36).Move(Root, (0, .27, 0)).Turn(Head, pitch: 26)
        .Move(Hand, (0, .2, .16)).Turn(Tail, pitch: 45).Gape(.6)
        .Keys((.26, 0), (.36, 1), (.47, -1), (.58, 1), (.7, 0)).Move(Hand, (0, .08, .1)).Turn(Head, roll: 12).Turn(Tail, yaw: 25);

    /// <summary>
    /// Has to come after Gallop and Rear, which are fields and would still be null if this were set
    /// first. In Gallop the footfalls are offset by 0 and .1 for the hind pair and .36 and .46 for
    /// the fore pair, the left foot being the later of the two.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Unicorn), Gallop, Describe) { Finish = Rear };

    /// <summary>
    /// The horn's stripes come from a sine that repeats every .157 in height, about three times
    /// over its length of .5, and the x term slants them. The tail's colour index wraps by
    /// Rainbow.Count, since i + 4 reaches 6 at the last lock.
    /// </summary>
    internal static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .72, -.1)).Clay(COAT, .13).Limb((0, .74, .12), .35, (0, .74, -.36), .38)
        .Jointed(Arm, (.21, .6, .18), .14, (.23, .13, .22), .13).Jointed(Leg, (.22, .62, -.42), .18, (.25, .13, -.46), .13)
        .On(Head, (0, .95, .25)).Limb((0, .88, .2), .25, (0, 1.25, .36), .21)
        .Ball((0, 1.42, .44), (.39, .36, .38)).Ball((0, 1.28, .76), (.26, .21, .26))
        .Below(HOOF, .16).Patch(MUZZLE, (0, 1.25, 1), (.34, .3, .2)).Blush((.33, 1.28, .62))
        .Eye((.25, 1.49, .7), .14, 0x9A4AE8, bulge: .68).Dot(0xD8689C, (.09, 1.37, .99), .025, 6).Grin(1.23, 1.02, .08)
        .Tube(0xFFC82E, [.1, .08, .05, .015], [(0, 1.7, .6), (0, 2.2, .9)], gloss: .8)
        .Paint(0xFFF0A8, p => MathF.Sin(p.Y * 40 + p.X * 22))
        .OneSide(Mane)
        .On(Ear, (.23, 1.69, .32)).Tube(COAT, [.08, .085, .02], [(.23, 1.66, .34), (.37, 1.93, .32)], MUZZLE)
        .On(Body).Dot(Rainbow[0], (.2, 1.06, -.42), .085).Dot(Rainbow[4], (.34, .93, -.24), .06).Dot(Rainbow[2], (.33, .9, -.54), .055)
        .On(Tail, (0, .92, -.66)).OneSide(s => s.Repeat(3, (s, i) => TailLock(s, Rainbow[(i + 4) % Rainbow.Count], side: i - 1)));

    /// <summary>
    /// Run inside OneSide, because the locks all fall towards negative x. Each starts .15 lower and
    /// .08 further back than the one before. The colours 1 to 5 are read without wrapping, so
    /// Rainbow needs at least six entries. Colour 0 goes to the forelock, which has the Crest bone
    /// to itself so that the gait can toss it.
    /// </summary>
    private static void Mane(Sculpt sculpt) => sculpt
        .Repeat(5, (s, i) => s.Tube(Rainbow[i + 1], [.13, .16, .04],
            [(.04, 1.76 - .15 * i, .26 - .08 * i), (-.13, 1.74 - .16 * i, .06 - .06 * i), (-.35, 1.52 - .14 * i, -.02 - .06 * i)]))
        .On(Crest, (0, 1.77, .42)).Tube(Rainbow[0], [.11, .13, .03], [(0, 1.77, .42), (-.17, 1.75, .58), (-.32, 1.65, .64)]);

    /// <summary>
    /// Side is -1, 0 or 1. Squaring it lowers both outer locks alike, to y 1.00 against 1.06 for
    /// the middle one, while the plain factor fans them out to x ±.24. They share one root, at the
    /// pivot of the tail.
    /// </summary>
    private static void TailLock(Sculpt sculpt, int color, int side) => sculpt.Tube(color, [.06, .14, .13, .025],
        [(0, .92, -.66), (.11 * side, 1.06 - .06 * side * side, -.94), (.2 * side, .76, -1.16), (.24 * side, .54, -1.32)]);
}
