namespace FinToFur.Platform.Animation;

/// <summary>A function of time over bones, with the events that playing it sends. Built once and shared.</summary>
public sealed class Clip(string name, float seconds, Action<Pose, Moment>? animate = null) : Motion
{
    public string Name => name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool IsLooping { get; init; }

    /// <summary>In the order of their progress.</summary>
    public ClipEvent[] Events
    {
        get;
        init => field = [.. value.OrderBy(clipEvent => clipEvent.Progress)];
    } = [];

    public override IEnumerable<Clip> Clips => [this];

    internal override Clip Leader(AnimationPlayer player) => this;

    internal override void Sample(Pose pose, Moment moment) => animate?.Invoke(pose, moment);
}
