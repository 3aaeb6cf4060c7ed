namespace FinToFur.Platform.Audio;

/// <summary>One voice of a speaker: it plays one clip at a time, and a new one cuts the old short.</summary>
public interface ISpeakerChannel : IDisposable
{
    bool IsPlaying { get; }

    /// <param name="pitch">A speed factor: 2 plays the clip an octave higher in half the time.</param>
    void Play(AudioClip clip, float volume, float pitch, bool isLooping);

    void Stop();
}
