namespace FinToFur.Platform.Animation;

/// <summary>Plays a staged scene from the moment that it is switched on: one clip, which can be wound to any time.</summary>
public sealed class TimelineDirector : AnimationPlayer
{
    private readonly Playhead playhead;

    /// <param name="timeline">Its length, whether it loops, its events, and how it moves <see cref="AnimationPlayer.Parts"/>.</param>
    public TimelineDirector(Clip timeline)
    {
        Timeline = timeline;
        playhead = new Playhead(timeline, this);
    }

    /// <summary>Raised once, when a timeline that does not loop has played to its end or <see cref="Stop"/> cuts it short.</summary>
    public event Action? OnStopped;

    public Clip Timeline { get; }

    /// <summary>Each sets something in the scene as a function of <see cref="Seconds"/>, before the frame's animators run.</summary>
    public Action<float>[] Tracks { get; init; } = [];

    public bool IsPlaying { get; private set; } = true;

    /// <summary>The place in the timeline. Setting it shows that moment at once, without the events on the way.</summary>
    public float Seconds
    {
        get => playhead.Progress * Timeline.Seconds;
        set
        {
            playhead.WindTo(MathF.Max(value, 0) / Timeline.Seconds);
            RunTracks();
            ShowPose();
        }
    }

    protected internal override int Order => -1;

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            OnStopped?.Invoke();
        }
    }

    private protected override bool Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return false;
        }

        playhead.Advance(seconds, sendsEvents: true);
        RunTracks();
        if (playhead.HasEnded)
        {
            Stop();
        }

        return true;
    }

    private protected override void Sample(Pose pose) => playhead.Sample(pose, 1);

    private void RunTracks()
    {
        foreach (var track in Tracks)
        {
            track(Seconds);
        }
    }
}
