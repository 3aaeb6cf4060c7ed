namespace FinToFur.Platform.Animation;

/// <summary>A state machine over motions, built once and shared. A name that leads nowhere is refused when it is built.</summary>
public sealed class AnimatorController
{
    /// <param name="parameters">What the rules may set.</param>
    /// <param name="states">The first is the entry state.</param>
    /// <param name="transitions">When several could be taken, the first wins.</param>
    public AnimatorController(AnimatorParameter[] parameters, AnimatorState[] states, StateTransition[] transitions)
    {
        Parameters = parameters;
        States = states;
        Transitions = transitions;

        ArgumentOutOfRangeException.ThrowIfZero(states.Length);
        var namedStates = transitions.SelectMany(transition => transition.NotFrom.Append(transition.To).Append(transition.From));
        var namedParameters = transitions.Select(transition => transition.When?.Parameter);
        var unknown = namedStates.Except(states.Select(state => state.Name))
            .Concat(namedParameters.Except(parameters.Select(parameter => parameter.Name)));
        if (unknown.FirstOrDefault(name => name != null) is { } name)
        {
            throw new ArgumentException($"A transition names \"{name}\", which the controller lacks.", nameof(transitions));
        }
    }

    public IReadOnlyList<AnimatorParameter> Parameters { get; }

    public IReadOnlyList<AnimatorState> States { get; }

    public IReadOnlyList<StateTransition> Transitions { get; }

    /// <summary>Loops on top of every state: blinking, breathing.</summary>
    public Clip? Overlay { get; init; }

    public IEnumerable<ClipEvent> Events => States.SelectMany(state => state.Motion.Clips).SelectMany(clip => clip.Events);
}
