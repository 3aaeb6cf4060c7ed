namespace FinToFur.Platform.Animation;

/// <summary>One animator's run through a controller: which state it is in, and how much the earlier ones still show.</summary>
internal sealed class StateMachine
{
    private readonly AnimatorController controller;
    private readonly RunningState[] states;
    private readonly Playhead? overlay;
    private RunningState? requested;
    private float fadeSeconds;

    /// <summary>Takes over the parameters and behaviours of a predecessor, since the rules keep hold of the behaviours.</summary>
    public StateMachine(AnimatorController controller, Animator animator, StateMachine? predecessor)
    {
        this.controller = controller;
        states = [.. controller.States.Select(state => new RunningState(state, animator, MakeBehaviours(state, predecessor)))];
        overlay = controller.Overlay == null ? null : new Playhead(controller.Overlay, animator);
        Parameters = new ParameterValues(controller.Parameters);
        predecessor?.Parameters.CopyTo(Parameters);
        Current = predecessor?.Current;
        requested = Entry;
    }

    public ParameterValues Parameters { get; }

    public RunningState? Current { get; private set; }

    public IEnumerable<StateBehaviour> Behaviours => states.SelectMany(state => state.Behaviours);

    private RunningState Entry => states[0];

    /// <summary>The entry state's own share of the pose, and that of the states which lie on top of it.</summary>
    private float EntryWeight
    {
        get
        {
            float weight = 0;
            foreach (var state in states)
            {
                weight += state == Entry || state.State.IsLayered ? state.Weight : 0;
            }

            return weight;
        }
    }

    /// <summary>Asks for a cut to the start of a state at the next step. Returns whether there is such a state.</summary>
    public bool Request(string stateName)
    {
        var state = Find(stateName);
        requested = state ?? requested;
        return state != null;
    }

    public void Reset()
    {
        requested = Entry;
        Parameters.ClearTriggers();
        ClearWeights();
    }

    public void Advance(float seconds)
    {
        if (requested is { } wanted)
        {
            requested = null;
            ClearWeights();
            wanted.Weight = 1;
            wanted.Playhead.Restart();
            Enter(wanted, fade: 0);
        }

        TakeTransition(Current!);
        var current = Current!;
        Fade(current, seconds);
        foreach (var state in states)
        {
            bool isLive = state == current || (state == Entry && current.State.IsLayered);
            if (isLive || (state == Entry ? EntryWeight : state.Weight) > 0)
            {
                state.Advance(seconds, sendsEvents: isLive);
            }
        }

        overlay?.Advance(seconds, sendsEvents: true);
        current.NotifyUpdated();
    }

    public void Sample(Pose pose)
    {
        foreach (var state in states)
        {
            state.Playhead.Sample(pose, state == Entry ? EntryWeight : state.Weight);
        }

        overlay?.Sample(pose, 1);
    }

    private static StateBehaviour[] MakeBehaviours(AnimatorState state, StateMachine? predecessor)
    {
        var inherited = predecessor?.Find(state.Name)?.Behaviours ?? [];
        var fresh = Array.ConvertAll(state.Behaviours, make => make());
        return Array.ConvertAll(fresh, made => Array.Find(inherited, old => old.GetType() == made.GetType()) ?? made);
    }

    private RunningState? Find(string stateName)
    {
        foreach (var state in states)
        {
            if (state.State.Name == stateName)
            {
                return state;
            }
        }

        return null;
    }

    private void TakeTransition(RunningState from)
    {
        for (int i = 0; i < controller.Transitions.Count; i++)
        {
            var transition = controller.Transitions[i];
            var condition = transition.When;
            bool isDue = from.Playhead.NormalizedTime >= transition.ExitTime && transition.Leaves(from.State.Name);
            if (!isDue || (condition != null && !condition.Holds(Parameters.Get(condition.ParameterId))))
            {
                continue;
            }

            if (condition != null)
            {
                Parameters.Take(condition.ParameterId);
            }

            // A transition to the running state still uses up its trigger, which would otherwise cut the next state short.
            if (transition.To != from.State.Name)
            {
                var next = Find(transition.To)!;
                if (next != Entry || EntryWeight == 0)
                {
                    next.Playhead.Restart();
                }

                Enter(next, transition.FadeSeconds);
                return;
            }

            if (transition.Restarts)
            {
                from.Playhead.Restart();
                return;
            }
        }
    }

    private void Enter(RunningState next, float fade)
    {
        var previous = Current;
        Current = next;
        fadeSeconds = fade;
        previous?.NotifyExited();
        next.NotifyEntered();
    }

    /// <summary>The current state gains weight, and the others give it up in proportion, so one fade can interrupt another.</summary>
    private void Fade(RunningState current, float seconds)
    {
        if (current.Weight >= 1)
        {
            return;
        }

        float weight = fadeSeconds > 0 ? MathF.Min(current.Weight + seconds / fadeSeconds, 1) : 1;
        float kept = (1 - weight) / (1 - current.Weight);
        foreach (var state in states)
        {
            state.Weight = state == current ? weight : state.Weight * kept;
        }
    }

    private void ClearWeights()
    {
        foreach (var state in states)
        {
            state.Weight = 0;
        }
    }
}
