/*
 * Runs an iterator of waits, one step at a time. The runner takes the first step on starting, then
 * calls Advance once a frame, which moves the iterator only when its current wait is over. The end
 * of the steps or an exception stops it for good.
 */
namespace FinToFur.Platform.Scenes;

/// <summary>Steps that a component spreads over frames. They end when its object is deactivated or the component destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Reveals an owner switched off and on again between two checks, which IsActive alone would
    /// miss.
    /// </summary>
    private readonly int deactivationsAtStart;
    private bool isOver;
    private int lastFrame;
    private float waited;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        deactivationsAtStart = owner.SceneObject.DeactivationCount;
        isOver = !owner.SceneObject.IsActive;
    }

    public bool IsRunning =>
        !isOver && Owner.Exists() && Owner.SceneObject.IsActive && Owner.SceneObject.DeactivationCount == deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => isOver = true;

    internal void Advance(bool isFirstStep)
    {
        try
        {
            if (IsRunning && (isFirstStep || IsWaitOver()))
            {
                lastFrame = Engine.Current.Routines.Frame;
                waited = 0;
                if (!steps.MoveNext())
                {
                    Stop();
                }
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsWaitOver()
    {
        // A routine started during the runner's update is reached again in that same pass, and
        // must not step twice.
        if (lastFrame == Engine.Current.Routines.Frame)
        {
            return false;
        }

        var wait = steps.Current;
        waited += wait.IsRealTime ? Time.RealDeltaTime : Time.DeltaTime;
        // With frames of 0.2, a wait of 0.5 ends on the third, and the surplus 0.1 is dropped.
        return waited >= wait.Duration && (wait.Condition?.Invoke() ?? true);
    }
}
