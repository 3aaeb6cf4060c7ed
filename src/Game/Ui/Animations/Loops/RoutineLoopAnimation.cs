using FinToFur.Game.Core.Timing;

namespace FinToFur.Game.Ui.Animations.Loops;

/// <summary>A loop that runs frame by frame on game time. Stopped, it leaves its element as it is at that moment.</summary>
public abstract class RoutineLoopAnimation : BaseLoopAnimation
{
    /// <summary>Reads the starting values anew. A cycle that is already running goes on beside the new one.</summary>
    public sealed override void StartAnimation()
    {
        isAnimationStopped = false;
        StartRoutine(Begin());
    }

    public sealed override void StopAnimation()
    {
        isAnimationStopped = true;
        StopRoutines();
    }

    protected override void Started()
    {
        if (beginOnStart)
        {
            StartAnimation();
        }
    }

    protected override void Destroyed() => StopAnimation();

    /// <summary>Reads the starting values, and returns the steps to run.</summary>
    protected abstract IEnumerable<Wait> Begin();

    /// <summary>Shows a value of the cycle's curve.</summary>
    protected abstract void Apply(float value);

    /// <summary>Waits out the record's fixed delay, plays its curve once and starts the next cycle.</summary>
    protected IEnumerable<Wait> CurveCycle(AnimationInfo info)
    {
        if (info.delay > 0)
        {
            yield return Wait.Seconds(info.delay);
        }

        float progress = 0;
        while (progress < 1)
        {
            progress += info.duration > 0 ? Time.DeltaTime / info.duration : 1;
            Apply(info.curve.Evaluate(progress));
            yield return Wait.Frame;
        }

        StartAnimation();
    }
}
