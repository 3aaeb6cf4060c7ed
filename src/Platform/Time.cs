namespace FinToFur.Platform;

/// <summary>The running game's clocks, in seconds. Real time ignores <see cref="Scale"/>; both stand still during a pause.</summary>
public static class Time
{
    public const float FIXED_DELTA_TIME = 1f / 60;

    /// <summary>The game time of this frame or, inside a physics step, of the step.</summary>
    public static float DeltaTime => Clock.Delta;

    public static float RealDeltaTime => Clock.RealDelta;

    /// <summary>The whole length of this frame, where the other clocks leave out most of a stall.</summary>
    public static float UncappedDeltaTime => Clock.UncappedDelta;

    public static float SmoothDeltaTime => Clock.SmoothDelta;

    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;

    public static int FrameCount => Clock.FrameCount;

    public static DateTime UtcNow => Engine.Current.Settings.WallClock.GetUtcNow().UtcDateTime;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static FrameClock Clock => Engine.Current.Clock;
}
