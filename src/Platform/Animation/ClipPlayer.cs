namespace FinToFur.Platform.Animation;

/// <summary>Plays clips by name, one at a time and without fading: props, plots, a gift that opens.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    private readonly Dictionary<string, float> speeds = [];
    private Clip? clip;
    private Playhead? playhead;

    /// <summary>The first is the default clip.</summary>
    public Clip[] Clips { get; init; } = [];

    /// <summary>Starts the default clip whenever the player is switched on.</summary>
    public bool PlaysAutomatically { get; init; }

    /// <summary>The name of the clip that is running; null once it has ended.</summary>
    public string? PlayingClip => playhead is { HasEnded: false } ? clip?.Name : null;

    public bool Has(string clipName) => Find(clipName) != null;

    public void Play() => Play(Clips[0].Name);

    /// <summary>Starts a clip, unless it is running already. An unknown name is logged and changes nothing.</summary>
    public void Play(string clipName)
    {
        if (Find(clipName) is not { } found)
        {
            Log.Error($"{Name} has no clip \"{clipName}\".");
        }
        else if (PlayingClip != clipName)
        {
            // Restarting the old playhead keeps it from sending the rest of this frame's events.
            playhead?.Restart();
            clip = found;
            playhead = new Playhead(found, this);
        }
    }

    public void SetSpeed(string clipName, float speed) => speeds[clipName] = speed;

    protected internal override void Enabled()
    {
        if (PlaysAutomatically)
        {
            Play();
        }
    }

    private protected override bool Advance(float seconds)
    {
        if (PlayingClip is not { } name)
        {
            return false;
        }

        playhead!.Advance(seconds * speeds.GetValueOrDefault(name, 1), sendsEvents: true);
        return true;
    }

    private protected override void Sample(Pose pose) => playhead?.Sample(pose, 1);

    private Clip? Find(string clipName) => Array.Find(Clips, candidate => candidate.Name == clipName);
}
