using static SDL.SDL3;

namespace FinToFur.Platform.Desktop.Windowing;

/// <summary>Holds the loop to its frame rate on any monitor, and times the frames.</summary>
internal sealed class FramePacer
{
    public const int RATE = 60;

    private const ulong SECOND = 1_000_000_000;
    private const ulong PERIOD = SECOND / RATE;

    // Frames reach the eye evenly although the loop wakes a little early or late, so motion must advance evenly too.
    private const float JITTER = 0.2f;

    private ulong frameStart;
    private ulong due;

    public FramePacer() => SkipPause();

    /// <summary>Lets the next frame have the usual length, however long ago the last one was.</summary>
    public void SkipPause()
    {
        due = Math.Max(due, SDL_GetTicksNS());
        frameStart = due - PERIOD;
    }

    /// <summary>Sleeps until the next frame is due and returns its length in seconds.</summary>
    public float WaitForFrame()
    {
        ulong now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayPrecise(due - now);
            now = SDL_GetTicksNS();
        }

        // A late frame moves the schedule: catching up would show as a burst of short frames.
        due = Math.Max(due, now - (ulong)(PERIOD * JITTER)) + PERIOD;
        float periods = (float)(now - frameStart) / PERIOD;
        frameStart = now;
        return (MathF.Abs(periods - 1) <= JITTER ? 1 : periods) / RATE;
    }
}
