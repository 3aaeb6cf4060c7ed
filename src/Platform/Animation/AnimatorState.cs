namespace FinToFur.Platform.Animation;

/// <summary>A state of an <see cref="AnimatorController"/>.</summary>
public sealed record AnimatorState(string Name, Motion Motion)
{
    public AnimatorState(Clip clip) : this(clip.Name, clip) { }

    /// <summary>How fast the state plays, asked every frame; 1 when null.</summary>
    public Func<Animator, float>? Speed { get; init; }

    /// <summary>Plays on top of the entry state, which runs on beneath it: a bite that does not break the stride.</summary>
    public bool IsLayered { get; init; }

    /// <summary>Makes the state's behaviours, of which each animator has its own.</summary>
    public Func<StateBehaviour>[] Behaviours { get; init; } = [];
}
