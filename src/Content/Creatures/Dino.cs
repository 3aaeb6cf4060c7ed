/*
 * Defines the dinosaur hero: a four-legged walking figure with one extra action, a ram against
 * trees. Describe shapes the body and leaves the repeated details to Plate and Toes, which add to
 * the same Sculpt on whichever bone was chosen last. The ram is a choreography turned into a
 * half-second clip under the trigger key that the tree-breaking code defines, so the two sides
 * share one name.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Game.World.Breakables;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hero of the fern jungle: a blue, long-necked plant eater with orange plates down its back.</summary>
public static class Dino
{
    private const int SPOT = 0x2F7FEA;

    /// <summary>Rears up, then rams with its forehead halfway through.</summary>
    private static readonly Choreography Ram = new Choreography()
        .Keys((0, 0), (.26, 1), (.46, 0)).Turn(Body, pitch: -24).Move(Root, (0, .1, -.3)).Turn(Head, pitch: -16).Turn(Tail, pitch: 20)
        .Keys((.28, 0), (.48, 1), (.64, .8), (1, 0)).Move(Root, (0, 0, .45)).Turn(Head, pitch: 48).Turn(Tail, pitch: 30).ShutEyes()
        .Keys((.42, 0), (.54, 1), (.78, -.4), (1, 0)).Lengthen(Body, -.2);

    /// <summary>
    /// Must stay below Ram. Static fields are initialised in the order they are written, and ToClip
    /// is called during this one's initialisation, when Ram would still be null if it came later.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Dino), WalkGait.Quadruped, Describe)
    {
        Actions = [new(Ram.ToClip(BreakingTreeConstroller.ATTACK_TREE_ANIMATION_TRIGGER_KEY, seconds: 0.5))],
    };

    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .62, -.12)).Clay(0x48A4FF, .1, .45).Ball((0, .68, -.12), (.48, .4, .6))
        .Jointed(Arm, (.3, .56, .2), .18, (.34, .16, .23), .165).Jointed(Leg, (.32, .58, -.4), .23, (.36, .16, -.43), .175)
        .On(Tail, (0, .66, -.55)).Limb((0, .68, -.55), .28, (0, .6, -1), .16)
        .On(TailTip, (0, .6, -.95)).Limb((0, .6, -1), .15, (0, .75, -1.38), .07)
        .On(Head, (0, .85, .35)).Limb((0, .82, .28), .26, (0, 1.35, .52), .18)
        .Ball((0, 1.56, .6), (.37, .34, .36)).Ball((0, 1.44, .88), (.31, .21, .28))
        .Above(0x6CC0FF, 1.4, .4).Patch(CREAM, (0, .68, .55), (.22, .6, .36)).Patch(0xFFA8D8, (.32, 1.44, .84), .08, .08)
        .Eye((.23, 1.68, .82), .15, 0x7A3FD0, bulge: .72).Grin(1.45, 1.16, .11).Dot(0x2A5CB8, (.1, 1.58, 1.08), .025, 6)
        .With(s => Plate(s, 1.84, .42, .16)).With(s => Plate(s, 1.2, .22, .16, lean: 1))
        .On(Body).Dot(SPOT, (.34, .94, .02), .1).Dot(SPOT, (.34, .94, -.3), .12).Dot(SPOT, (.48, .76, -.1), .06)
        .With(s => Plate(s, 1.04, -.08, .25)).With(s => Plate(s, .99, -.48, .25, lean: .4))
        .On(Tail).With(s => Plate(s, .77, -.86, .18, lean: .4))
        .On(Hand).With(s => Toes(s, .34, .37)).On(Foot).With(s => Toes(s, .36, -.28));

    /// <summary>
    /// Adds a plate that starts slightly below y, to sink its root into the back, and tilts towards
    /// the tail as lean grows. With y 1.04, z -.08, size .25 and the default lean, it runs from
    /// height .99 to 1.2275 and back to z -.12. A lean of 1 more than halves the rise.
    /// </summary>
    private static void Plate(Sculpt sculpt, double y, double z, double size, double lean = .2) =>
        sculpt.Tube(0xFF7A2E, [size * .62, size * .55, size * .2], tip: 0xFFC83C, path:
            [(0, y - size * .2, z), (0, y + size * (.85 - .5 * lean), z - size * lean * .8)]);

    /// <summary>
    /// Sets three toes side by side around x, the middle one .035 further forward. For x .34 and z
    /// .37 they stand at x .245, .34 and .435, the outer two at z .335.
    /// </summary>
    private static void Toes(Sculpt sculpt, double x, double z) =>
        sculpt.Repeat(3, (s, i) => s.Bead(IVORY, (x + .095 * (i - 1), .07, z - (i == 1 ? 0 : .035)), .052));
}
