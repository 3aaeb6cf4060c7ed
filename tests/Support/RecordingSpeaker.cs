namespace FinToFur.Testing;

/// <summary>A speaker that hears nothing and notes every clip it is asked to play, with its volume and pitch.</summary>
internal sealed class RecordingSpeaker : ISpeaker
{
    public List<(AudioClip Clip, float Volume, float Pitch, bool IsLooping)> Played { get; } = [];

    public int Stops { get; private set; }

    public ISpeakerChannel OpenChannel() => new Channel(this);

    private sealed class Channel(RecordingSpeaker speaker) : ISpeakerChannel
    {
        public bool IsPlaying { get; private set; }

        public void Play(AudioClip clip, float volume, float pitch, bool isLooping)
        {
            speaker.Played.Add((clip, volume, pitch, isLooping));
            IsPlaying = true;
        }

        public void Stop()
        {
            speaker.Stops += IsPlaying ? 1 : 0;
            IsPlaying = false;
        }

        public void Dispose() => IsPlaying = false;
    }
}
