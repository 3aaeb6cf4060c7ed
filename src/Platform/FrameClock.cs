namespace FinToFur.Platform;

/// <summary>Turns the real time between frames into game time and fixed physics steps.</summary>
internal sealed class FrameClock
{
    public const float LONGEST_FRAME = 0.1f;

    private const float SMOOTHING = 0.2f;

    // Keeps rounding from giving a steady 60 Hz frame no step now and two later.
    private const double STEP_TOLERANCE = 1e-6;

    private float frameDelta;
    private double unsimulated;

    public float Scale { get; set; } = 1;

    public int FrameCount { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float SmoothDelta { get; private set; } = Time.FIXED_DELTA_TIME;

    public bool IsInPhysicsStep { get; private set; }

    public float Delta => IsInPhysicsStep ? Time.FIXED_DELTA_TIME : frameDelta;

    public float RealDelta { get; private set; }

    public float UncappedDelta { get; private set; }

    /// <summary>How far the frame lies past the last physics step, as a fraction of a step.</summary>
    public float StepFraction => Maths.Clamp01((float)(unsimulated / Time.FIXED_DELTA_TIME));

    public void BeginFrame(float seconds)
    {
        FrameCount++;
        UncappedDelta = Math.Max(seconds, 0);
        RealDelta = Math.Min(UncappedDelta, LONGEST_FRAME);
        frameDelta = RealDelta * Scale;
        SmoothDelta = Maths.Lerp(SmoothDelta, frameDelta, SMOOTHING);
        RealNow += RealDelta;
        Now += frameDelta;
        unsimulated += frameDelta;
    }

    public bool TryBeginPhysicsStep()
    {
        IsInPhysicsStep = unsimulated >= Time.FIXED_DELTA_TIME - STEP_TOLERANCE;
        if (IsInPhysicsStep)
        {
            unsimulated -= Time.FIXED_DELTA_TIME;
        }

        return IsInPhysicsStep;
    }
}
