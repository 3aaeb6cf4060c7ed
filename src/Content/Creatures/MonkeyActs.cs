using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.World.Stones;
using FinToFur.Game.World.Trees;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Creatures;

/// <summary>What only the monkey does: it rattles palms, leaps on stones, shows off up there and somersaults down.</summary>
internal static class MonkeyActs
{
    /// <summary>The height of its middle, about which it somersaults.</summary>
    private const double WAIST = 0.9;

    private const double SPIN_FROM = 0.1;
    private const double SPIN_TO = 0.85;

    public static AnimatorState[] All =>
    [
        new(Shake.ToClip(TreeController.SHAKE_TREE, FruitTree.SHAKE_SECONDS)),
        new(Leap.ToClip(StoneJumpController.JUMP_UP, JumpingStone.UP_SECONDS * 1.1)),
        new(ShowOff.ToLoop(StoneJumpController.STONE_IDLE, seconds: 1.5)),
        new(Somersault()),
    ];

    // It stays where the tree takes it, outside the fruit that hangs under the crown, so that the fruit is behind its head.
    private static Choreography Shake => new Choreography()
        .Keys((0, 0), (.12, 1), (.85, 1), (1, 0)).Turn(Arm, yaw: -55, roll: 22).Turn(Head, pitch: -26).Gape(.5)
        .Keys((.1, 0), (.22, 1), (.35, -1), (.48, 1), (.61, -1), (.74, .8), (.9, 0))
        .Turn(Body, pitch: 14, roll: 20).Move(Body, (-.1, 0, .1)).Turn(Head, roll: -14).Turn(Tail, yaw: 40).Turn(Ear, roll: 22);

    private static Choreography Leap => new Choreography()
        .Keys((0, -.6), (.18, 1), (.55, 0), (.8, .3), (.95, -1), (1, -.8)).Heighten(Root, .22)
        .Keys((0, 0), (.2, 1), (.75, 1), (1, 0)).Turn(Arm, roll: 62).Turn(Tail, pitch: -35).Turn(Ear, roll: -20).Gape(.5)
        .Keys((.15, 0), (.5, 1), (.85, 0)).Move(Foot, (.1, .3, .15)).Turn(Body, pitch: 14);

    private static Choreography ShowOff => new Choreography()
        .Hold().Turn(Head, pitch: -16).Move(Body, (0, -.07, 0)).Turn(Arm, roll: 22).Gape(.3)
        .Wave(beats: 4).Move(Body, (0, .05, 0)).Turn(Ear, roll: 12)
        .Wave().Turn(Head, yaw: 40, roll: -8).Turn(Body, yaw: 18)
        .Wave(beats: 3).Alternating().Turn(Arm, roll: 34).Turn(Forearm, roll: 25)
        .Wave(lag: .1, beats: 2).Turn(Tail, yaw: 28).Turn(TailTip, yaw: 24);

    private static Clip Somersault()
    {
        var tuck = new Choreography()
            .Revolve(SPIN_FROM, SPIN_TO).Turn(Root, pitch: 360)
            .Keys((0, 0), (.25, 1), (.7, 1), (.95, 0)).Move(Foot, (0, .32, .2)).Turn(Head, pitch: 18).Turn(Arm, yaw: -40).ShutEyes()
            .Keys((.7, 0), (.9, 1), (1, .6)).Turn(Arm, roll: 55);
        return new(StoneJumpController.JUMP_DOWN, JumpingStone.DOWN_SECONDS, (pose, at) =>
        {
            tuck.Apply(pose, at.Progress);

            // The root turns about the feet, so it is moved to keep the waist on the arc.
            var (sin, cos) = MathF.SinCos(MathF.Tau * Maths.SmoothStep((float)SPIN_FROM, (float)SPIN_TO, at.Progress));
            pose.Move(Root.Index(), new Vector3(0, 1 - cos, -sin) * (float)WAIST);
        });
    }
}
