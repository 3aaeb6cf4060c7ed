namespace FinToFur.Game.Core.Sounds;

/// <summary>One entry of the sound table: which clip a sound plays, on which channel, and how much it varies.</summary>
public sealed class SoundInfo
{
    internal GameSoundType soundType;
    internal AudioClip audioClip = null!;
    internal bool isSecondChenal;
    internal float delay;
    internal bool isLoop;
    internal float volume = 1;
    internal bool isRandomVolume;
    internal float volumeRandomAmplitude;
    internal float pitch = 1;
    internal bool isRandomPitch;
    internal float pitchRandomAmplitude;

    public GameSoundType SoundType => soundType;

    public float Volume() => Varied(volume, isRandomVolume, volumeRandomAmplitude);

    public float Pitch() => Varied(pitch, isRandomPitch, pitchRandomAmplitude);

    // A sound is decoration, so its variety must not draw from the numbers that decide how a seed plays.
    private static float Varied(float value, bool isRandom, float amplitude) =>
        isRandom ? Chance.Decoration.Range(value - amplitude / 2, value + amplitude / 2) : value;
}
