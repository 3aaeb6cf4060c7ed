namespace FinToFur.Platform.Audio;

/// <summary>The machine's sound output. A host without one hands in none, and the game stays silent.</summary>
public interface ISpeaker
{
    /// <summary>A voice of its own, which the speaker mixes with the others.</summary>
    ISpeakerChannel OpenChannel();
}
