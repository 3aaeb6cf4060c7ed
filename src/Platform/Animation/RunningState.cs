namespace FinToFur.Platform.Animation;

/// <summary>One animator's copy of a state: its time, its share of the pose and its behaviours.</summary>
internal sealed class RunningState(AnimatorState state, Animator animator, StateBehaviour[] behaviours)
{
    public AnimatorState State => state;

    public StateBehaviour[] Behaviours => behaviours;

    public Playhead Playhead { get; } = new(state.Motion, animator);

    public float Weight { get; set; }

    public void Advance(float seconds, bool sendsEvents) => Playhead.Advance(seconds * (state.Speed?.Invoke(animator) ?? 1), sendsEvents);

    public void NotifyEntered() => Notify(static (behaviour, animator, _) => behaviour.Entered(animator));

    public void NotifyUpdated() => Notify(static (behaviour, animator, time) => behaviour.Updated(animator, time));

    public void NotifyExited() => Notify(static (behaviour, animator, _) => behaviour.Exited(animator));

    private void Notify(Action<StateBehaviour, Animator, float> hook)
    {
        foreach (var behaviour in behaviours)
        {
            // A faulty listener must not leave the machine halfway through a transition.
            try
            {
                hook(behaviour, animator, Playhead.NormalizedTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
