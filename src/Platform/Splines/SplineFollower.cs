namespace FinToFur.Platform.Splines;

/// <summary>Carries its object along a spline at a steady speed, and stops at the end.</summary>
public sealed class SplineFollower : Component
{
    private bool hasArrived;

    public event Action? OnEndReached;

    public event Action? OnBeginningReached;

    public Spline? Spline { get; set; }

    public bool IsFollowing { get; set; } = true;

    public bool IsBackward { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>When above 0, the seconds that the whole path takes, whatever its length and <see cref="Speed"/>.</summary>
    public float Duration { get; set; }

    public bool FacesForward { get; set; } = true;

    /// <summary>How far to the right of the path and above it the object travels.</summary>
    public Vector2 Offset { get; set; }

    public float Fraction { get; private set; }

    /// <summary>Puts the object at a fraction of the path, ready to travel again.</summary>
    public void Restart(float fraction = 0)
    {
        Fraction = Maths.Clamp01(fraction);
        hasArrived = false;
        if (Spline.Exists())
        {
            Place(Spline);
        }
    }

    protected internal override void Update()
    {
        if (!IsFollowing || hasArrived || !Spline.Exists())
        {
            return;
        }

        float wholeTime = Duration > 0 ? Duration : Spline.Length / Speed;
        float goal = IsBackward ? 0 : 1;
        Fraction = wholeTime > 0 ? Maths.MoveTowards(Fraction, goal, Time.DeltaTime / wholeTime) : goal;
        Place(Spline);
        hasArrived = Fraction == goal;
        if (hasArrived)
        {
            (IsBackward ? OnBeginningReached : OnEndReached)?.Invoke();
        }
    }

    private void Place(Spline path)
    {
        var direction = path.EvaluateDirection(Fraction);
        Transform.Position = path.Evaluate(Fraction) + Rotations.Look(direction).Rotate(new Vector3(Offset, 0));
        if (FacesForward)
        {
            Transform.LookAlong(IsBackward ? -direction : direction);
        }
    }
}
