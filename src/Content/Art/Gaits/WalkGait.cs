using FinToFur.Content.Art.Rigging;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Art.Gaits;

/// <summary>
/// Walking and running. A foot on the ground moves back exactly as fast as the body moves on; where the legs are too short for
/// the stride, it spends longer in the air instead of sliding.
/// </summary>
public sealed record WalkGait : Gait
{
    private const float MOST_TIME_ON_GROUND = 0.6f;
    private const float LEAST_STRENGTH = 0.25f;
    private const float ANKLE_DEGREES = 70;

    // As shares of the leg's length.
    private const float LONGEST_STEP = 1.35f;
    private const float STEP_HEIGHT = 0.5f;
    private const float CROUCH = 0.16f;

    /// <summary>The glance changes sides a little left of straight ahead, so that the commonest heading has a steady face.</summary>
    private const float GLANCE_BIAS = 0.26f;
    private const float GLANCE_SHARPNESS = 7;
    private const float CHIN_UP_DEGREES = 12;

    private static readonly int ShowFlankId = Animator.Hash(SwimGait.SHOW_FLANK);

    private static readonly Choreography Breathing = new Choreography()
        .Wave(beats: 2).Heighten(Body, .022).Move(Body, (0, .012, 0))
        .Wave(lag: .06, beats: 2).Turn(Head, pitch: 2.5).Turn(Ear, roll: 4).Turn(Crest, pitch: 6)
        .Keys((0, 0), (.12, 1), (.34, 1), (.5, -.8), (.72, -.8), (.86, 0)).Turn(Head, yaw: 16, roll: -4)
        .Wave(beats: 2).Turn(Tail, yaw: 10)
        .Wave(lag: .08, beats: 2).Turn(TailTip, yaw: 14)
        .Hold().Turn(Head, pitch: -8).Move(Body, (0, -.015, 0));

    private static readonly Choreography KeelOver = Keel(side: 1);

    /// <summary>
    /// Keels over the other way, so that a shelled or many-legged creature shows its back and its legs in the air
    /// to a camera in front of it, not a dark, bare underside.
    /// </summary>
    public static Choreography KeelOverBackUp { get; } = Keel(side: -1);

    private static Choreography Keel(double side) => new Choreography()
        .Keys((0, 0), (.12, 1), (.28, 0)).Heighten(Root, .16).Gape(.4).Turn(Head, pitch: -20)
        .Keys((0, 0), (.18, 1)).ShutEyes().Wail()
        .Keys((.1, 0), (.22, -.08), (.55, 1), (.68, .88), (.8, 1)).Turn(Root, roll: 88 * side).Move(Root, (.6 * side, .42, 0))
        .Keys((.3, 0), (.62, 1.3), (.85, 1)).Turn(Head, pitch: 12, roll: 8 * side).Turn(Tail, yaw: 18).Turn(Ear, roll: -20);

    /// <summary>A trot: diagonal pairs of feet land together.</summary>
    public static WalkGait Quadruped { get; } = new()
    {
        Limbs = [Arm, Leg],
        Cadence = (1.5f, 3.4f),
        Idle = Breathing,
        Cycle = new Choreography()
            .Hold().Turn(Head, pitch: -12)
            .Wave(lag: .25, beats: 2).Move(Body, (0, .05, 0)).Heighten(Body, .04)
            .Wave(lag: .33, beats: 2).Turn(Head, pitch: -5).Turn(Ear, roll: 14).Turn(Crest, pitch: 12).Turn(Tail, pitch: 6)
            .Wave().Turn(Body, yaw: 3, roll: 4).Turn(Head, yaw: -3, roll: -5)
            .Wave(lag: .12).Turn(Tail, yaw: 14)
            .Wave(lag: .26).Turn(TailTip, yaw: 22),
        Lean = new Choreography().Hold().Turn(Body, roll: -12).Turn(Head, yaw: 24).Turn(Tail, yaw: -20).Turn(TailTip, yaw: -18),
        Death = KeelOver,
    };

    /// <summary>A bouncy run, with the arms swinging against the legs.</summary>
    public static WalkGait Biped { get; } = new()
    {
        Limbs = [Leg],
        Cadence = (1.5f, 3.2f),
        Idle = new Choreography()
            .Hold().Turn(Arm, roll: -20)
            .Wave(lag: .05, beats: 2).Turn(Arm, roll: 5).Turn(Forearm, yaw: 6)
            .And(Breathing),
        Cycle = new Choreography()
            .Hold().Turn(Body, pitch: 10).Turn(Head, pitch: -22).Turn(Arm, roll: -14)
            .Wave(lag: .25, beats: 2).Move(Body, (0, .055, 0)).Heighten(Body, .05)
            .Wave(lag: .33, beats: 2).Turn(Head, pitch: -4).Turn(Ear, roll: 14).Turn(Crest, pitch: 12).Turn(Tail, pitch: 8)
            .Wave(lag: -.2).Turn(Body, yaw: 10, roll: 3).Turn(Head, yaw: -9)
            .Wave(lag: -.2).Alternating().Turn(Arm, pitch: 30, yaw: 28)
            .Wave(lag: -.1).Alternating().Turn(Forearm, yaw: 20)
            .Wave().Turn(Tail, yaw: 14)
            .Wave(lag: .15).Turn(TailTip, yaw: 20),
        Lean = new Choreography().Hold().Turn(Body, roll: -15).Turn(Head, yaw: 22, roll: 6).Turn(Tail, yaw: -24),
        Death = KeelOver,
    };

    public required Bone[] Limbs { get; init; }

    /// <summary>How it bends to the right while it heads away from the camera, so that an eye and a flank show.</summary>
    public Choreography Glance { get; init; } =
        new Choreography().Hold().Turn(Body, yaw: 20).Turn(Head, yaw: 54, roll: 8).Turn(Tail, yaw: -14);

    /// <summary>Where in the cycle each foot comes down; a trot, unless it is set.</summary>
    public Func<Bone, Side, float> Footfall { get; init; } = Touchdown;

    public override Bone[] WalksOn => Limbs;

    /// <summary>Where in a trot the foot of a limb comes down: the place for a footprint's event.</summary>
    public static float Touchdown(Bone limb, Side side) => limb == Leg == (side == Side.Right) ? 0 : 0.5f;

    public override void Rest(Pose pose, Moment at, float idleProgress)
    {
        Idle.Apply(pose, idleProgress);
        ShowFace(pose, at.Player);
    }

    public override void Travel(Pose pose, Moment at, Rig rig, float speed)
    {
        float strength = Maths.Lerp(LEAST_STRENGTH, 1, Effort(speed));
        Cycle.Apply(pose, at.Progress, strength);
        ShowFace(pose, at.Player);

        float stride = speed / CyclesPerSecond(speed);
        float step = MathF.Min(stride * MOST_TIME_ON_GROUND, rig.LegLength * LONGEST_STEP);
        float timeOnGround = stride > 0 ? step / stride : MOST_TIME_ON_GROUND;
        pose.Move(Body.Index(), -Vector3.UnitY * CROUCH * step / LONGEST_STEP);
        foreach (var limb in Limbs)
        {
            foreach (var side in limb.Sides())
            {
                float sinceTouchdown = Maths.Repeat(at.Progress - Footfall(limb, side), 1);
                float stance = Maths.Clamp01(sinceTouchdown / timeOnGround);
                float swing = Maths.InverseLerp(timeOnGround, 1, sinceTouchdown);
                float lift = MathF.Sin(MathF.PI * swing) * MathF.Sqrt(strength);
                float forward = 0.5f - stance + Maths.SmoothStep(0, 1, swing);
                int foot = limb.End().Index(side);
                pose.Move(foot, new Vector3(0, lift * STEP_HEIGHT * rig.LegLength, forward * step));
                pose.Turn(foot, Vector3.UnitX * ANKLE_DEGREES * strength * lift * MathF.Cos(MathF.PI * swing));
            }
        }
    }

    private void ShowFace(Pose pose, AnimationPlayer player)
    {
        var heading = player.Transform.Forward;
        float share = player.GetFloat(ShowFlankId);
        Glance.Apply(pose, 0, share * MathF.Max(heading.Z, 0) * MathF.Tanh((heading.X + GLANCE_BIAS) * GLANCE_SHARPNESS));
        pose.Turn(Head.Index(), -Vector3.UnitX * CHIN_UP_DEGREES * share * MathF.Abs(heading.Z));
    }
}
