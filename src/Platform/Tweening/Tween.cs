namespace FinToFur.Platform.Tweening;

/// <summary>
/// Something that happens over time. It runs from the moment <see cref="Tweens"/> makes it, and is set up
/// through <see cref="TweenOptions"/> before the next update.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that runs until it is killed.</summary>
    public const int ENDLESS = -1;

    // Twelve frames of 1/60 s must count as 0.2 s, however their sum was rounded.
    private protected const double TIME_TOLERANCE = 1e-5;

    private readonly TweenRunner runner;
    private Phase phase = Phase.Waiting;
    private double elapsed;

    private protected Tween(float duration)
    {
        Duration = Math.Max(duration, 0);
        runner = Engine.Current.Tweens;
        runner.Add(this);
    }

    private enum Phase
    {
        Waiting,
        Playing,
        Completed,
        Killed,
    }

    /// <summary>True until it completes or is killed, also during its delay and while it is paused.</summary>
    public bool IsRunning => phase is Phase.Waiting or Phase.Playing;

    /// <summary>How many times faster than its clock it runs.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal object? Id { get; set; }

    internal EngineObject? Target { get; set; }

    internal float Delay { get; set; }

    internal Curve? Ease { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool UsesRealTime { get; set; }

    internal bool UsesPhysicsStep { get; set; }

    internal Action? StartAction { get; set; }

    internal Action? UpdateAction { get; set; }

    internal Action? CompleteAction { get; set; }

    internal bool IsPaused { get; set; }

    internal bool IsInSequence { get; set; }

    internal bool IsInRunner { get; set; }

    internal double TotalTime => Loops == ENDLESS ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    /// <summary>Changes whenever the tween ends or starts over, which any callback may cause in the middle of a step.</summary>
    private protected int Run { get; private set; }

    /// <summary>Ends it where it stands, for good and without callbacks.</summary>
    public void Kill() => Enter(Phase.Killed);

    /// <summary>Takes it to its end inside the call. An endless tween has no end and goes on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (Loops != ENDLESS)
        {
            Seek(TotalTime, withCallbacks);
        }
    }

    /// <summary>Holds it still until <see cref="Restart"/>.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Plays it again from the beginning, delay included, even after it has completed.</summary>
    public void Restart()
    {
        if (phase == Phase.Killed)
        {
            return;
        }

        Rewind(keepWaitedDelay: false);
        IsPaused = false;
        runner.Add(this);
    }

    internal void Rewind(bool keepWaitedDelay)
    {
        if (phase != Phase.Killed)
        {
            elapsed = keepWaitedDelay ? Math.Min(elapsed, Delay) : 0;
            Enter(Phase.Waiting);
        }
    }

    internal void Advance(float deltaTime) => Seek(elapsed + deltaTime * Speed, withCallbacks: true);

    internal void Seek(double time, bool withCallbacks)
    {
        if (!IsRunning)
        {
            return;
        }

        if (Target is not null && !Target.Exists())
        {
            Kill();
            return;
        }

        elapsed = time;
        try
        {
            Step(withCallbacks);
        }
        catch (Exception exception)
        {
            // A setter that throws would throw again on every frame.
            Kill();
            Log.Exception(exception);
        }
    }

    /// <summary>Runs when the delay ends: the moment to read the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the state at <paramref name="progress"/> (0 to 1, not eased) of the loop with the given index.</summary>
    private protected abstract void Apply(int loop, float progress, bool withCallbacks);

    /// <summary>Runs a callback, and tells whether the step that called it may go on.</summary>
    private protected bool Call(Action? callback, bool withCallbacks)
    {
        int runBefore = Run;
        Log.Guard(withCallbacks ? callback : null);
        return Run == runBefore;
    }

    private void Step(bool withCallbacks)
    {
        if (phase == Phase.Waiting && !TryStart(withCallbacks))
        {
            return;
        }

        int runBefore = Run;
        bool isAtEnd = elapsed + TIME_TOLERANCE >= TotalTime;
        if (isAtEnd || Duration == 0)
        {
            Apply(Math.Max(Loops - 1, 0), 1, withCallbacks);
        }
        else
        {
            double loopsPlayed = Math.Max(elapsed - Delay, 0) / Duration;
            Apply((int)loopsPlayed, (float)(loopsPlayed % 1), withCallbacks);
        }

        if (Run == runBefore && Call(UpdateAction, withCallbacks) && isAtEnd)
        {
            Enter(Phase.Completed);
            Call(CompleteAction, withCallbacks);
        }
    }

    private bool TryStart(bool withCallbacks)
    {
        if (elapsed + TIME_TOLERANCE < Delay)
        {
            return false;
        }

        phase = Phase.Playing;
        Begin();
        return Call(StartAction, withCallbacks);
    }

    private void Enter(Phase next)
    {
        phase = next;
        Run++;
    }
}
