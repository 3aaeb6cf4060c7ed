namespace FinToFur.Platform.Animation;

/// <summary>A test of one parameter that a transition waits for.</summary>
public sealed record Condition(string Parameter, Func<float, bool> Holds)
{
    internal int ParameterId { get; } = Animator.Hash(Parameter);

    /// <summary>A trigger that was fired, or a bool that is true.</summary>
    public static Condition IsSet(string parameter) => new(parameter, value => value != 0);

    public static Condition Is(string parameter, int wanted) => new(parameter, value => value == wanted);

    public static Condition IsClear(string parameter) => Is(parameter, 0);
}
