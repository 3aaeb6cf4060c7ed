using static SDL.SDL3;

namespace FinToFur.Platform.Desktop.Windowing;

/// <summary>Holds the loop to the game's frame rate on any monitor, and times the frames.</summary>
internal sealed class FramePacer(Engine engine)
{
    private const float NANOSECONDS = 1e9f;

    // Frames reach the eye evenly although the loop wakes a little early or late, so motion must advance evenly too.
    private const float JITTER = 0.2f;

    private ulong? frameStart;
    private ulong due;

    /// <summary>Lets the next frame have the usual length, however long ago the last one was.</summary>
    public void SkipPause() => frameStart = null;

    /// <summary>Sleeps until the next frame is due and returns its length in seconds.</summary>
    public float WaitForFrame()
    {
        ulong period = (ulong)(NANOSECONDS / engine.TargetFrameRate);
        ulong now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayPrecise(due - now);
            now = SDL_GetTicksNS();
        }

        // A late frame moves the schedule: catching up would show as a burst of short frames.
        due = Math.Max(due + period, now + (ulong)(period * (1 - JITTER)));
        float periods = (float)(now - frameStart ?? period) / period;
        frameStart = now;
        return (MathF.Abs(periods - 1) <= JITTER ? 1 : periods) / engine.TargetFrameRate;
    }
}
