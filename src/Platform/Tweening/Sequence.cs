namespace FinToFur.Platform.Tweening;

/// <summary>
/// Waits, calls and tweens, one after the other. A curve eases the time of the whole; a step that is over is never taken back.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = [];
    private int next;
    private int currentLoop;

    internal Sequence()
        : base(0)
    {
    }

    public Sequence ThenWait(float seconds)
    {
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence Then(Action? callback)
    {
        entries.Add(new Entry(Duration, Duration, callback, null));
        return this;
    }

    /// <summary>Takes over a tween that is fully set up. It keeps its delay, ease and callbacks, but not its id and clock.</summary>
    public Sequence Then(Tween tween)
    {
        if (tween.Loops == ENDLESS)
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        }

        float start = Duration;
        Duration += (float)tween.TotalTime;
        tween.IsInSequence = true;
        entries.Add(new Entry(start, Duration, null, tween));
        return this;
    }

    private protected override void Begin() => BeginLoop(0);

    private protected override void Apply(int loop, float progress, bool withCallbacks)
    {
        while (currentLoop < loop)
        {
            if (!PlayUntil(Duration, withCallbacks))
            {
                return;
            }

            BeginLoop(currentLoop + 1);
        }

        float eased = progress < 1 && Ease is not null ? Ease.Evaluate(progress) : progress;
        PlayUntil(eased * Duration, withCallbacks);
    }

    private void BeginLoop(int loop)
    {
        currentLoop = loop;
        next = 0;
        foreach (var entry in entries)
        {
            entry.Tween?.Rewind(keepWaitedDelay: false);
        }
    }

    /// <summary>Returns false when a callback has ended or restarted the sequence.</summary>
    private bool PlayUntil(float time, bool withCallbacks)
    {
        int runBefore = Run;
        while (Run == runBefore && next < entries.Count)
        {
            var entry = entries[next];
            if (time + TIME_TOLERANCE < entry.End)
            {
                if (time >= entry.Start)
                {
                    entry.Tween?.Seek(time - entry.Start, withCallbacks);
                }

                break;
            }

            next++;
            entry.Tween?.Complete(withCallbacks);
            Call(entry.Callback, withCallbacks);
        }

        return Run == runBefore;
    }

    private readonly record struct Entry(float Start, float End, Action? Callback, Tween? Tween);
}
