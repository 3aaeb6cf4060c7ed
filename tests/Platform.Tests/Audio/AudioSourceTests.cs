/*
 * Checks what an AudioSource asks of the speaker and what it reports about itself, once with a
 * recording speaker and once with none.
 */
namespace FinToFur.Platform.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// 4410 samples at 44100 a second last 0.1 seconds, the length checked below.
    /// </summary>
    private static readonly AudioClip Beep = new(nameof(Beep), new float[4410], 44100);

    [Fact]
    public void A_source_plays_its_clip_on_a_channel_of_its_own_within_the_speakers_range()
    {
        var speaker = new RecordingSpeaker();
        using var game = new TestEngine(new() { Speaker = speaker });
        // Volume and pitch lie outside the speaker's range on purpose: 3 must arrive as 1, and -1
        // as 0.01.
        var quiet = new AudioSource { Clip = Beep, Volume = 3, Pitch = -1, IsLooping = true };
        var silent = new AudioSource();
        new SceneObject("Sources") { quiet, silent }.Spawn();

        // A source with no clip must not reach the speaker, so the list of played sounds holds
        // only the beep.
        silent.Play();
        quiet.Play();
        Assert.True(quiet.IsPlaying);
        quiet.Stop();

        Assert.Equal([(Beep, 1f, 0.01f, true)], speaker.Played);
        Assert.False(quiet.IsPlaying);
        Assert.Equal(1, speaker.Stops);
        Assert.Equal(0.1f, Beep.Length, 4);
    }

    [Fact]
    public void Without_a_speaker_a_source_is_silent_and_never_playing()
    {
        using var game = new TestEngine();
        var source = new AudioSource { Clip = Beep };
        new SceneObject("Source") { source }.Spawn();

        source.Play();
        source.Stop();

        Assert.False(source.IsPlaying);
    }
}
