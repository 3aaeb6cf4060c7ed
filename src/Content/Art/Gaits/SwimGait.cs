using FinToFur.Content.Art.Rigging;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Art.Gaits;

/// <summary>Swimming, with the body tipped away from a high camera so that its flank and face show.</summary>
public sealed record SwimGait : Gait
{
    /// <summary>The parameter that scales the tipping; close-ups, which are seen from the side, set it to 0.</summary>
    public const string SHOW_FLANK = "ShowFlank";

    /// <summary>Where in the cycle of <see cref="Flippers"/> the push comes.</summary>
    public const float STROKE_PROGRESS = 0.5f;

    private const float LEAST_STRENGTH = 0.55f;

    private static readonly int ShowFlankId = Animator.Hash(SHOW_FLANK);

    /// <summary>
    /// Keels over half nose up and half onto its side, so that its dazed face and its painted flank show from above
    /// whichever way it was heading, and not the pale belly.
    /// </summary>
    private static readonly Choreography KnockedOut = new Choreography()
        .Keys((0, 0), (.12, 1), (.3, 0)).Lengthen(Body, -.25).Gape(.4)
        .Keys((0, 0), (.15, 1)).ShutEyes(.32).Wail().Turn(Arm, roll: -30).Turn(Tail, yaw: 22).Turn(TailTip, yaw: 25)
        .Wave(lag: .25, beats: 2).Alternating().ShutEyes(.16)
        .Keys((0, 0), (.14, -.1), (.5, 1.25), (.75, .85), (1, 1)).Turn(Root, pitch: -38).Turn(Body, roll: -62)
        .Keys((.2, 0), (1, 1)).Move(Root, (0, .5, 0));

    /// <summary>A wave runs from the nose to the tip of the tail.</summary>
    public static SwimGait Fins { get; } = new()
    {
        Cadence = (1.3f, 3.2f),
        FlankDegrees = 24,
        IsSchooling = true,
        Idle = new Choreography()
            .Wave().Move(Body, (0, .07, 0))
            .Wave(lag: .2).Turn(Body, pitch: 4).Turn(Crest, pitch: 9)
            .Wave(beats: 2).Gape(.06).Grow(Body, (.02, .015, 0))
            .Wave(beats: 3).Turn(Tail, yaw: 9).Turn(Body, yaw: -2)
            .Wave(lag: .05, beats: 3).Turn(TailTip, yaw: 16)
            .Wave(beats: 4).Turn(Arm, yaw: 16, roll: 12),
        Cycle = new Choreography()
            .Hold().Lengthen(Body, .05).Turn(Arm, yaw: 14).Turn(Crest, pitch: -12)
            .Wave().Turn(Body, yaw: 7, roll: -3).Move(Body, (.03, 0, 0))
            .Wave(lag: .12).Turn(Tail, yaw: 20)
            .Wave(lag: .26).Turn(TailTip, yaw: 32).Turn(Crest, roll: 10)
            .Wave(lag: .3).Alternating().Turn(Arm, yaw: 18, roll: 14),
        Lean = new Choreography().Hold().Turn(Body, yaw: 8, roll: -22).Turn(Tail, yaw: -20).Turn(TailTip, yaw: -22).Turn(Crest, roll: 22),
        Death = KnockedOut,
    };

    /// <summary>The front flippers reach slowly forward and sweep quickly back.</summary>
    public static SwimGait Flippers { get; } = new()
    {
        Cadence = (0.8f, 1.5f),
        FlankDegrees = 10,
        RearDegrees = 10,
        Idle = new Choreography()
            .Wave().Move(Body, (0, .07, 0)).Turn(Head, yaw: 10)
            .Wave(lag: .2).Turn(Body, pitch: 3)
            .Wave(beats: 2).Turn(Arm, yaw: 8, roll: 14)
            .Wave(lag: .08, beats: 2).Turn(Forearm, roll: 16).Turn(Leg, yaw: 12),
        Cycle = new Choreography()
            .Keys((0, 0), (.36, -.7), (.62, 1), (1, 0)).Turn(Arm, yaw: 48, roll: -30).Move(Head, (0, -.03, .08)).Lengthen(Body, .05)
            .Keys((0, .5), (.2, -.3), (.46, -1), (.72, 1), (1, .5)).Turn(Forearm, yaw: 18, roll: -24).Turn(Body, pitch: 5)
            .Wave(beats: 2).Alternating().Turn(Leg, pitch: 22, yaw: 12)
            .Wave(lag: .2).Turn(Tail, yaw: 18),
        Lean = new Choreography().Hold().Turn(Body, roll: -24).Turn(Head, yaw: 20).Turn(Tail, yaw: -20),
        Death = KnockedOut,
    };

    /// <summary>A bell clenches and slowly opens again, and its streamers follow.</summary>
    public static SwimGait Bell { get; } = Fins with
    {
        Cadence = (1, 2.2f),
        FlankDegrees = 14,
        Cycle = new Choreography()
            .Keys((0, -.8), (.25, 1), (1, -.8)).Heighten(Head, .36).Move(Body, (0, .14, .1))
            .Wave(lag: .15).Turn(Tail, pitch: 20).Heighten(Tail, .2)
            .Wave(lag: .35).Turn(TailTip, pitch: 30, yaw: 16),
    };

    /// <summary>The tail curls under and flicks out while the legs scurry.</summary>
    public static SwimGait Flick { get; } = Fins with
    {
        FlankDegrees = 34,
        Cycle = new Choreography()
            .Wave().Turn(Tail, pitch: 20).Turn(Body, pitch: -8).Move(Body, (0, 0, .08))
            .Wave(lag: .14).Turn(TailTip, pitch: 34).Turn(Crest, pitch: 16)
            .Wave(beats: 2).Alternating().Turn(Arm, yaw: 26),
    };

    /// <summary>A slow wave runs out to the tips of two wings.</summary>
    public static SwimGait Wings { get; } = Fins with
    {
        Cadence = (0.6f, 1),
        FlankDegrees = 6,
        Cycle = new Choreography()
            .Wave().Turn(Arm, roll: 30).Move(Body, (0, -.1, 0))
            .Wave(lag: .16).Turn(Forearm, roll: 40).Turn(Tail, yaw: 16)
            .Wave(lag: .34).Turn(TailTip, yaw: 30),
    };

    public float FlankDegrees { get; init; }

    /// <summary>How far it lifts its nose when it swims away, which turns its eyes to the camera.</summary>
    public float RearDegrees { get; init; }

    /// <summary>Starts each swimmer at its own point of the cycle. Not for a gait whose events must match its pose.</summary>
    public bool IsSchooling { get; init; }

    public override void Rest(Pose pose, Moment at, float idleProgress)
    {
        Idle.Apply(pose, idleProgress);
        ShowFlank(pose, at.Player);
    }

    public override void Travel(Pose pose, Moment at, Rig rig, float speed)
    {
        float progress = IsSchooling ? (at.Progress + at.Player.Variation) % 1 : at.Progress;
        Cycle.Apply(pose, progress, Maths.Lerp(LEAST_STRENGTH, 1, Effort(speed)));
        ShowFlank(pose, at.Player);
    }

    private void ShowFlank(Pose pose, AnimationPlayer player)
    {
        // Swimming away from the camera it never tips forward, which would bury its head.
        var heading = player.Transform.Forward;
        float pitch = -MathF.Abs(heading.Z) * (heading.Z > 0 ? RearDegrees : FlankDegrees);
        pose.Turn(Root.Index(), new Vector3(pitch, 0, heading.X * FlankDegrees) * player.GetFloat(ShowFlankId));
    }
}
