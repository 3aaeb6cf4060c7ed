namespace FinToFur.Platform.Audio;

/// <summary>Plays clips from its object through the speaker, if the machine has one; without one it does nothing.</summary>
public sealed class AudioSource : Component
{
    private const float MINIMUM_PITCH = 0.01f;

    private ISpeakerChannel? channel;
    private bool isChannelOpened;

    public AudioClip? Clip { get; set; }

    public bool IsLooping { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPlaying => channel?.IsPlaying ?? false;

    public void Play()
    {
        if (Clip is not null && Channel() is { } voice)
        {
            voice.Play(Clip, Math.Clamp(Volume, 0, 1), MathF.Max(Pitch, MINIMUM_PITCH), IsLooping);
        }
    }

    public void Stop() => channel?.Stop();

    protected internal override void Destroyed()
    {
        channel?.Dispose();
        channel = null;
    }

    // A channel costs the speaker a stream, so only a source that plays gets one.
    private ISpeakerChannel? Channel()
    {
        if (!isChannelOpened)
        {
            isChannelOpened = true;
            channel = Engine.Current.Settings.Speaker?.OpenChannel();
        }

        return channel;
    }
}
