using SDL;
using static SDL.SDL3;

namespace FinToFur.Platform.Desktop.Sound;

/// <summary>The default playback device, which mixes one stream for each channel. A machine without one plays nothing.</summary>
internal sealed unsafe class DesktopSpeaker : ISpeaker, IDisposable
{
    private const string LINUX_SOUND_DEVICES = "/dev/snd";
    private const string SOUND_SERVERS = "pipewire,pulseaudio";

    private readonly SDL_AudioDeviceID device;
    private readonly SDL_AudioSpec output;
    private readonly List<DesktopSpeakerChannel> channels = [];

    private DesktopSpeaker(SDL_AudioDeviceID device, SDL_AudioSpec output)
    {
        this.device = device;
        this.output = output;
    }

    /// <summary>The speaker, or null when the system has no sound; that is said in the log and is no fault.</summary>
    /// <param name="drivers">SDL's audio drivers to try, by name; by default those that it finds.</param>
    public static DesktopSpeaker? TryOpen(string drivers = "")
    {
        // The sound library of Linux writes its complaints to the console when it finds no card, which would tell the player
        // of a fault where there is none; sound servers are still worth asking, as they may play elsewhere.
        if (drivers.Length == 0 && OperatingSystem.IsLinux() && !Directory.Exists(LINUX_SOUND_DEVICES))
        {
            drivers = SOUND_SERVERS;
        }

        if (drivers.Length > 0)
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, drivers);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"The game is silent: there is no sound output ({SDL_GetError()}).");
            return null;
        }

        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        SDL_AudioSpec output;
        int frames;
        if (device == 0 || !SDL_GetAudioDeviceFormat(device, &output, &frames))
        {
            Log.Info($"The game is silent: the sound device could not be opened ({SDL_GetError()}).");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        return new DesktopSpeaker(device, output);
    }

    public ISpeakerChannel OpenChannel()
    {
        var format = output;
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream == null || !SDL_BindAudioStream(device, stream))
        {
            Log.Warning($"A sound channel could not be opened: {SDL_GetError()}");
            SDL_DestroyAudioStream(stream);
            return new DesktopSpeakerChannel(null, channels);
        }

        var channel = new DesktopSpeakerChannel(stream, channels);
        channels.Add(channel);
        return channel;
    }

    /// <summary>Keeps looping clips queued; the host calls it once a frame.</summary>
    public void Pump()
    {
        foreach (var channel in channels)
        {
            channel.TopUp();
        }
    }

    public void Dispose()
    {
        foreach (var channel in channels.ToArray())
        {
            channel.Dispose();
        }

        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
