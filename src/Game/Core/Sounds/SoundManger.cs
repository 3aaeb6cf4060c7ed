using FinToFur.Game.Core.Diagnostics;

namespace FinToFur.Game.Core.Sounds;

/// <summary>
/// Plays the sounds of its table on two effect channels and a button channel. Every button of the game sounds through
/// <see cref="PlayButton"/>.
/// </summary>
public sealed class SoundManger : Component
{
    private const string NO_SUCH_SOUND = "ZVUK NE ZASECHEN";

    private static SoundManger? instance;

    internal List<SoundInfo> soundList = [];
    internal AudioSource audioSource2 = null!;
    internal AudioSource audioSource1 = null!;
    internal AudioSource audioSourceButton = null!;

    private AudioSource? audioSourceTemp;
    private SoundInfo? soundInfoNow;

    // Not stored: each new manager starts with sound on.
    private bool isSoundOn = true;

    /// <summary>The manager made last; missing while no scene holds one.</summary>
    public static SoundManger? Instance => instance.Exists() ? instance : null;

    public bool IsSoundOn
    {
        get => isSoundOn;
        set => isSoundOn = value;
    }

    public void Play(GameSoundType gameSoundType)
    {
        if (!isSoundOn)
        {
            return;
        }

        if (Last(gameSoundType) is not { } sound)
        {
            CustomDebug.Log(NO_SUCH_SOUND);
            return;
        }

        var channel = sound.isSecondChenal ? audioSource2 : audioSource1;
        channel.IsLooping = sound.isLoop;
        channel.Clip = sound.audioClip;
        Start(channel, sound);
    }

    /// <summary>The button channel keeps the clip and the looping that its scene gave it.</summary>
    public void PlayButton()
    {
        if (isSoundOn && Last(GameSoundType.ButtonPress) is { } sound)
        {
            Start(audioSourceButton, sound);
        }
    }

    public void Stop(bool isSecondChenal)
    {
        var channel = isSecondChenal ? audioSource2 : audioSource1;
        if (channel.IsPlaying)
        {
            channel.Stop();
        }
    }

    protected override void Created()
    {
        instance = this;
        Engine.Current.Canvases.OnButtonClicked += Canvases_OnButtonClicked;
    }

    protected override void Destroyed()
    {
        Engine.Current.Canvases.OnButtonClicked -= Canvases_OnButtonClicked;
        Tweens.Kill(this);
    }

    private SoundInfo? Last(GameSoundType gameSoundType)
    {
        for (int i = soundList.Count - 1; i >= 0; i--)
        {
            if (soundList[i].soundType == gameSoundType)
            {
                return soundList[i];
            }
        }

        return null;
    }

    private void Start(AudioSource channel, SoundInfo sound)
    {
        audioSourceTemp = channel;
        soundInfoNow = sound;
        channel.Volume = sound.Volume();
        channel.Pitch = sound.Pitch();

        // A later request within the delay takes the channel over.
        Tweens.Sequence().ThenWait(sound.delay).Then(Restart).InRealTime().WithId(this);
    }

    private void Restart()
    {
        audioSourceTemp?.Stop();
        audioSourceTemp?.Play();
    }

    private void Canvases_OnButtonClicked(Button button) => PlayButton();
}
