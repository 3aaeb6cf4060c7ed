namespace FinToFur.Platform.Scenes;

/// <summary>What a routine waits for before its next step. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
