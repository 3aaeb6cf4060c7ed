namespace FinToFur.Platform.Audio;

/// <summary>A short mono sound, held as samples between -1 and 1. The game makes its sounds in code.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public ReadOnlyMemory<float> Samples { get; }

    public int SampleRate { get; }

    public float Length => (float)Samples.Length / SampleRate;
}
