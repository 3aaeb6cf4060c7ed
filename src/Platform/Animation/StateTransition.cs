namespace FinToFur.Platform.Animation;

/// <summary>A way into a state. It is taken once its exit time has passed and its condition holds.</summary>
public sealed record StateTransition(string To)
{
    /// <summary>The state that it leaves; null for any state.</summary>
    public string? From { get; init; }

    /// <summary>States that an any-state transition must not cut short. Its trigger waits until they are over.</summary>
    public string[] NotFrom { get; init; } = [];

    public Condition? When { get; init; }

    /// <summary>The normalised time that the state being left must have reached.</summary>
    public float ExitTime { get; init; }

    public float FadeSeconds { get; init; } = 0.12f;

    /// <summary>Taken while its own state runs, it starts that state over.</summary>
    public bool Restarts { get; init; }

    internal bool Leaves(string state) => From == null ? Array.IndexOf(NotFrom, state) < 0 : From == state;
}
