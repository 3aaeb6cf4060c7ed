using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Rigging;

namespace FinToFur.Content.Stages.Previews;

/// <summary>The hero of a preview, at a size that fills the picture whatever its shape. All that it does is a function of time.</summary>
internal sealed class PreviewHero
{
    private const float LONGEST = 2.9f;
    private const float TALLEST = 2.3f;
    private const float POSE_HEADING = 207;
    private const float TURN_SECONDS = 0.7f;
    private const float BITE_SECONDS = 0.55f;

    /// <summary>How far through a bite the jaws close.</summary>
    private const float SNAP_PROGRESS = 0.55f;

    /// <summary>The turn that it leans into, in degrees a frame for each lap a second.</summary>
    private const float LEAN_PER_PACE = 6;

    private static readonly int SpeedId = Animator.Hash(Cues.SPEED);
    private static readonly int RotationId = Animator.Hash(Cues.ROTATION);

    private readonly Figure figure;
    private readonly Animator animator;
    private readonly Bounds bounds;
    private float now;

    public PreviewHero(Figure figure)
    {
        this.figure = figure;
        bounds = figure.Mesh.Data.Bounds;
        Scale = MathF.Min(LONGEST / MathF.Max(bounds.Size.X, bounds.Size.Z), TALLEST / bounds.Size.Y);
        Model = figure.BuildCloseUp().Scaled(Scale);
        animator = Model.Get<Animator>()!;
        animator.Acting = Act;
    }

    public SceneObject Model { get; }

    public float Scale { get; }

    public float MiddleHeight => bounds.Center.Y * Scale;

    /// <summary>A photograph must not catch it blinking.</summary>
    public bool KeepsEyesOpen { get; set; }

    /// <summary>How far ahead of it food has to be to be bitten.</summary>
    public float Reach => (bounds.Center.Z + bounds.Extents.Z) * Scale;

    public void Show(float seconds)
    {
        now = seconds;
        float share = PreviewScript.ShareAt(seconds);
        float pace = PreviewScript.PaceAt(seconds);
        float heading = Maths.LerpAngle(Lap.HeadingAt(share), POSE_HEADING, PreviewScript.PosingAt(seconds, TURN_SECONDS));
        Model.At(Lap.PointAt(share)).Turned(yaw: heading);
        animator.SetFloat(SpeedId, pace * Lap.TangentAt(share).Length());
        animator.SetFloat(RotationId, pace * LEAN_PER_PACE);
    }

    private static void Perform(Choreography act, Pose pose, float progress)
    {
        if (progress is > 0 and < 1)
        {
            act.Apply(pose, progress);
        }
    }

    private void Act(Pose pose)
    {
        for (int i = 0; i < PreviewScript.Bites.Count; i++)
        {
            Perform(figure.Bite, pose, (now - PreviewScript.Bites[i]) / BITE_SECONDS + SNAP_PROGRESS);
        }

        Perform(figure.Finish, pose, (now - PreviewScript.CHEER_START) / PreviewScript.CHEER_SECONDS);

        // The animator blinks in its own time, and a lid that both of them shut would roll open again.
        foreach (var side in Bone.Eyelid.Sides())
        {
            int lid = Bone.Eyelid.Index(side);
            float excess = pose[lid].EulerAngles.X - (KeepsEyesOpen ? 0 : Choreography.LID_SHUT);
            pose.Turn(lid, -Vector3.UnitX * MathF.Max(excess, 0));
        }
    }
}
