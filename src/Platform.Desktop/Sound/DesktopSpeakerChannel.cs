using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace FinToFur.Platform.Desktop.Sound;

/// <summary>One stream bound to the speaker's device. It takes mono floats at the clip's rate and lets the device convert them.</summary>
internal sealed unsafe class DesktopSpeakerChannel(SDL_AudioStream* stream, List<DesktopSpeakerChannel> owners) : ISpeakerChannel
{
    // A loop is put again when less than this share of the clip is still waiting to be heard.
    private const float LOOP_REFILL_SHARE = 0.5f;

    private AudioClip? looping;

    public bool IsPlaying => stream != null && SDL_GetAudioStreamQueued(stream) > 0;

    public void Play(AudioClip clip, float volume, float pitch, bool isLooping)
    {
        if (stream == null)
        {
            return;
        }

        SDL_ClearAudioStream(stream);
        var input = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = clip.SampleRate };
        SDL_SetAudioStreamFormat(stream, &input, null);
        SDL_SetAudioStreamGain(stream, volume);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        looping = isLooping ? clip : null;
        Put(clip);
    }

    public void Stop()
    {
        looping = null;
        if (stream != null)
        {
            SDL_ClearAudioStream(stream);
        }
    }

    public void TopUp()
    {
        if (looping is not null && SDL_GetAudioStreamQueued(stream) < looping.Samples.Length * sizeof(float) * LOOP_REFILL_SHARE)
        {
            Put(looping);
        }
    }

    public void Dispose()
    {
        owners.Remove(this);
        looping = null;
        SDL_DestroyAudioStream(stream);
    }

    private void Put(AudioClip clip)
    {
        var bytes = MemoryMarshal.AsBytes(clip.Samples.Span);
        fixed (byte* data = bytes)
        {
            SDL_PutAudioStreamData(stream, (IntPtr)data, bytes.Length);
        }
    }
}
