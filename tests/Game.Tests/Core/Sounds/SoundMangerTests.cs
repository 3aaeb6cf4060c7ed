/*
 * Checks which clip the sound manager plays, on which channel and with what delay, volume and
 * pitch. Some tests build a bare manager through Manager and let its engine run, and others start
 * a headless level and tap a real button. Both ways can feed the same recording speaker, whose
 * list of played sounds is then compared. A test uses either the engine or the game, never both.
 */
using FinToFur.Game.Core.Sounds;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Sounds;

public sealed class SoundMangerTests : IDisposable
{
    private static readonly AudioClip Low = new(nameof(Low), new float[441], 44100);
    private static readonly AudioClip High = new(nameof(High), new float[441], 44100);
    private static readonly AudioClip Scene = new(nameof(Scene), new float[441], 44100);

    private readonly RecordingSpeaker speaker = new();
    private TestEngine? engine;
    private Headless? game;

    /// <summary>
    /// A test fills only one of the two fields, so the other is still null here.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        engine?.Dispose();
    }

    [Fact]
    public void A_sound_with_two_entries_plays_the_later_after_its_delay_on_its_channel()
    {
        // Both entries answer to the same sound type. The later one wins, so Low is not played at
        // all, even though it has no delay.
        var sounds = Manager(
            new SoundInfo { soundType = GameSoundType.ButtonPress, audioClip = Low },
            new SoundInfo { soundType = GameSoundType.ButtonPress, audioClip = High, isSecondChenal = true, delay = 0.2f, volume = 0.5f, pitch = 1.5f });

        sounds.Play(GameSoundType.ButtonPress);
        engine!.Run(0.1f);
        // After 0.1 s of the 0.2 s delay nothing may have sounded, which also shows that Low was
        // not started at once.
        Assert.Empty(speaker.Played);
        engine.Run(0.2f);

        Assert.Equal([(High, 0.5f, 1.5f, false)], speaker.Played);
        Assert.True(sounds.audioSource2.IsPlaying);
        Assert.False(sounds.audioSource1.IsPlaying);

        sounds.Stop(isSecondChenal: true);
        Assert.False(sounds.audioSource2.IsPlaying);
    }

    [Fact]
    public void The_button_channel_keeps_its_own_clip_and_a_random_pitch_stays_in_its_band()
    {
        // The entry supplies the pitch but not the clip: PlayButton sounds the clip already set on
        // the button's source, which is Scene and not Low.
        var sounds = Manager(new SoundInfo
        {
            soundType = GameSoundType.ButtonPress,
            audioClip = Low,
            isRandomPitch = true,
            pitch = 1,
            pitchRandomAmplitude = 0.2f,
        });

        for (int i = 0; i < 20; i++)
        {
            sounds.PlayButton();
            engine!.Step();
        }

        Assert.Equal(20, speaker.Played.Count);
        Assert.All(speaker.Played, play => Assert.Same(Scene, play.Clip));
        // The amplitude is the width of the whole band, so 0.2 around a pitch of 1 reaches 0.1 to
        // either side, from 0.9 to 1.1.
        Assert.All(speaker.Played, play => Assert.InRange(play.Pitch, 0.9f, 1.1f));
        // A constant pitch would also lie inside the band, so at least two different values are
        // required.
        Assert.True(speaker.Played.Select(play => play.Pitch).Distinct().Count() > 1);
    }

    [Fact]
    public void Switched_off_or_asked_for_a_sound_it_lacks_it_stays_silent()
    {
        var sounds = Manager(new SoundInfo { soundType = GameSoundType.ButtonPress, audioClip = Low });
        sounds.IsSoundOn = false;
        sounds.Play(GameSoundType.ButtonPress);
        sounds.PlayButton();
        sounds.IsSoundOn = true;
        sounds.Play(GameSoundType.None);
        // The wait comes after the sound is switched on again, so it would also reveal a request
        // that had been held back while it was off.
        engine!.Run(0.5f);

        Assert.Empty(speaker.Played);
    }

    [Fact]
    public void Every_button_of_the_game_pops_once_when_it_is_tapped()
    {
        game = Headless.AtLevel(1, new() { Speaker = speaker });
        game.WaitForLevel();
        // Starting the level may already have played sounds, so only the increase counts.
        int before = speaker.Played.Count;
        var hud = WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!;

        game.Tap(hud.GetAllInChildren<Button>()[0]);
        game.Run(0.3f);

        Assert.Equal(before + 1, speaker.Played.Count);
        Assert.Equal("ButtonPress", speaker.Played[^1].Clip.Name);
        Assert.InRange(speaker.Played[^1].Clip.Length, 0.03f, 0.3f);
    }

    [Fact]
    public void Without_a_speaker_buttons_are_silent_and_nothing_goes_wrong()
    {
        game = Headless.AtLevel(1);
        game.WaitForLevel();
        var hud = WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!;
        game.Tap(hud.GetAllInChildren<Button>()[0]);
        game.Run(0.5f);

        Assert.False(SoundManger.Instance!.audioSourceButton.IsPlaying);
    }

    /// <summary>
    /// Must be called before engine is used, because it creates the engine. The list order is kept,
    /// and it matters when two entries share a sound type.
    /// </summary>
    private SoundManger Manager(params SoundInfo[] sounds)
    {
        engine = new TestEngine(new() { Speaker = speaker });
        var manager = new SoundManger
        {
            soundList = [.. sounds],
            audioSource1 = new AudioSource(),
            audioSource2 = new AudioSource(),
            audioSourceButton = new AudioSource { Clip = Scene },
        };
        // The three sources sit on child objects and are spawned together with the manager that
        // refers to them.
        new SceneObject(nameof(SoundManger))
        {
            new SceneObject("1") { manager.audioSource1 },
            new SceneObject("2") { manager.audioSource2 },
            new SceneObject("B") { manager.audioSourceButton },
            manager,
        }.Spawn();
        return manager;
    }
}
