namespace FinToFur.Game.World.Schools;

/// <summary>One fish of a decorative school. It tells when it has come to either end of its path.</summary>
public sealed class FishFollowSpline : Component
{
    [Names(NameKind.AnimatorParameter)]
    private const string ANIMATOR_SPEED_NAME = "Speed";

    /// <summary>The step that "Speed" is reckoned in, whatever the frame: a frame's length would make a slow game's fish flap fast.</summary>
    private const float REFERENCE_STEP = 1f / 60;

    private static readonly int SpeedId = Animator.Hash(ANIMATOR_SPEED_NAME);

    internal SplineFollower splineFollower = null!;
    internal Animator animator = null!;
    internal float followSpeed;

    public event Action<FishFollowSpline>? OnEndRiches;

    public SplineFollower SplineFollower => splineFollower;

    private int schoolId;

    public int SchoolId => schoolId;

    public void SetSchoolId(int newId) => schoolId = newId;

    public void SetupSpline(Spline fishMoveSpline) => splineFollower.Spline = fishMoveSpline;

    protected override void Created()
    {
        splineFollower.OnEndReached += SplineFollower_OnArrived;
        splineFollower.OnBeginningReached += SplineFollower_OnArrived;
    }

    protected override void Update() => animator.SetFloat(SpeedId, followSpeed * REFERENCE_STEP);

    protected override void Destroyed()
    {
        splineFollower.OnEndReached -= SplineFollower_OnArrived;
        splineFollower.OnBeginningReached -= SplineFollower_OnArrived;
    }

    private void SplineFollower_OnArrived() => OnEndRiches?.Invoke(this);
}
