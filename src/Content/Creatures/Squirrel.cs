/*
 * Builds the climbing hero as a Figure: a sculpted model, a bounding gait and three clips for its
 * time on a tree. The clips are choreographies of keyed and waving bone turns, and are registered
 * under the names that TreeController holds, so a clip and the state it belongs to meet only
 * through those constants. Describe is handed over as a delegate and gives the model on demand.
 * The bones it places are the ones the gait and the clips turn, so the pivots in the sculpt decide
 * how those motions look.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.World.Trees;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hero of the autumn wood: tufted ears, a striped back, and a tail as big as the rest of it.</summary>
public static class Squirrel
{
    private const int FUR = 0xFF7E22;
    private const int SUNLIT = 0xFFA038;
    private const int RUST = 0xA83C18;

    /// <summary>It bounds with both pairs of feet together and is mostly in the air, so none of them is planted.</summary>
    private static readonly WalkGait Bounding = WalkGait.Quadruped with
    {
        Limbs = [],
        Cadence = (2, 3.1f),
        Cycle = new Choreography()
            .Hold().Turn(Head, pitch: -12).Turn(Tail, pitch: -14).Move(Root, (0, .15, 0))
            .Wave().Move(Root, (0, .15, 0)).Lengthen(Body, .14).Turn(Arm, pitch: -50).Turn(Leg, pitch: 48)
            .Wave(lag: -.25).Turn(Body, pitch: -14).Turn(Head, pitch: 10)
            .Wave(lag: .1).Turn(Tail, pitch: -16).Turn(Ear, pitch: -16)
            .Wave(lag: .28).Turn(TailTip, pitch: -24),
    };

    /// <summary>
    /// The keys tip the body up by 72 degrees within the first 16% of the clip, hold it until 72%,
    /// and bring it level at the end, so the clip starts and finishes in the ordinary pose. The
    /// four-beat waves run over this and do the actual clambering.
    /// </summary>
    private static Choreography Scramble => new Choreography()
        .Keys((0, 0), (.16, 1), (.72, 1), (1, 0)).Turn(Body, pitch: -72).Turn(Head, pitch: 18).Turn(Tail, pitch: -25).Turn(Arm, roll: 28)
        .Wave(beats: 4).Turn(Arm, pitch: -45).Turn(Leg, pitch: 40).Lengthen(Body, .12).Turn(Tail, yaw: 14)
        .Wave(lag: .05, beats: 4).Turn(TailTip, yaw: 22);

    /// <summary>
    /// This one loops, so its keys begin and end at 0 to hide the seam. Over the 3 seconds it looks
    /// one way from 0.3 to 1.05 s and the other way from 1.5 to 2.4 s, the head's 48 degrees adding
    /// to the root's 24.
    /// </summary>
    private static Choreography Lookout => new Choreography()
        .Hold().Turn(Body, pitch: -38).Move(Body, (0, .14, 0)).Turn(Head, pitch: 16).Turn(Leg, pitch: 38).Turn(Arm, pitch: -25)
        .Turn(Tail, pitch: 12)
        .Keys((0, 0), (.1, 1), (.35, 1), (.5, -1), (.8, -1), (1, 0)).Turn(Head, yaw: 48).Turn(Root, yaw: 24)
        .Wave(beats: 4).Turn(TailTip, yaw: 16).Turn(Ear, roll: 7).Heighten(Body, .02);

    /// <summary>
    /// A whole 360 degrees leaves the body facing as it began, so nothing has to turn it back.
    /// </summary>
    private static Choreography Somersault => new Choreography()
        .Revolve(.05, .9).Turn(Body, pitch: -360)
        .Keys((0, 0), (.2, 1), (.75, 1), (1, 0)).Turn(Arm, roll: 50).Turn(Leg, roll: 35).Gape(.5).Turn(Tail, pitch: -25);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Bounding. The
    /// three choreographies are properties and may stand anywhere. The climbing clips take their
    /// length from FruitTree, which keeps them in step with the climb when its times change.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Squirrel), Bounding, Describe)
    {
        Actions =
        [
            new(Scramble.ToClip(TreeController.CLIMB, FruitTree.CLIMB_SECONDS)),
            new(Lookout.ToLoop(TreeController.CLIMB_IDLE, seconds: 3)),
            new(Somersault.ToClip(TreeController.CLIMB_DOWN, FruitTree.CLIMB_DOWN_SECONDS)),
        ],
    };

    /// <summary>
    /// On chooses the bone that the shapes after it belong to, and a second On without a point
    /// returns to a bone placed earlier, as for the paws. The last Paint has its edge where the
    /// function is zero, at z = -1.36 - .045 cos(26x), so the cream tail tip ends in a wavy line
    /// between z -1.405 and -1.315.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .44, -.08)).Clay(FUR, .1, Gloss.MATT).Ball((0, .45, -.06), (.35, .32, .48))
        .On(Leg, (.25, .38, -.26)).Ball((.27, .3, -.25), (.18, .24, .26))
        .On(Arm, (.19, .38, .22)).Limb((.19, .38, .22), .12, (.2, .11, .3), .085)
        .On(Head, (0, .62, .3)).Ball((0, .9, .44), (.4, .35, .35)).Ball((.2, .76, .53), (.23, .18, .2)).Ball((0, .81, .72), (.15, .12, .15))
        .Above(SUNLIT, 1.15, .3).Patch(RUST, (0, .74, -.14), (.27, .2, .42)).Patch(CREAM, (.11, .76, -.14), (.055, .2, .36))
        .Patch(CREAM, (0, .34, .3), (.16, .26, .24)).Patch(CREAM, (.12, .7, .7), (.32, .16, .27))
        .Eye((.2, 1, .72), .145, 0x6A3418, bulge: .7).Grin(.73, .83, .085).Bead(MOUTH, (0, .87, .87), (.06, .045, .045), .8)
        .Bead(WHITE, (.026, .71, .85), (.028, .05, .018))
        .On(Ear, (.22, 1.16, .36)).Tube(FUR, [.11, .125, .03], [(.22, 1.13, .37), (.31, 1.32, .35), (.38, 1.56, .3)], RUST, Gloss.MATT)
        .Bead(0xFFC8A8, (.3, 1.31, .45), (.06, .1, .04), Gloss.MATT)
        .On(Arm).Bead(CREAM, (.2, .06, .35), (.095, .065, .12), Gloss.MATT)
        .On(Leg).Bead(CREAM, (.31, .065, -.12), (.11, .07, .21), Gloss.MATT)
        .On(Tail, (0, .46, -.48)).Clay(FUR, .14, Gloss.MATT).Limb((0, .46, -.5), .13, (0, .66, -.92), .29)
        .On(TailTip, (0, .78, -.95)).Limb((0, .72, -.95), .29, (0, 1.16, -1.02), .37).Limb((0, 1.22, -1.05), .34, (0, 1.24, -1.4), .25)
        .Ball((0, 1.04, -1.52), .17).Above(SUNLIT, 1.3, .4).Patch(RUST, (0, 1.3, -.9), (.1, .6, .55))
        .Paint(CREAM, p => p.Z + 1.36f + .045f * MathF.Cos(p.X * 26));
}
