/*
 * Opens the desktop speaker by driver name and checks how a channel plays, stops and loops, and
 * that an unknown driver yields null without an error in the log. Playback runs in real time, so
 * the tests sleep and poll.
 */
using FinToFur.Platform.Desktop.Sound;

namespace FinToFur.Tests;

/// <summary>The speaker on SDL's own silent audio drivers, which need no sound card.</summary>
public sealed class SpeakerTests
{
    /// <summary>
    /// 4410 samples at 44100 a second last a tenth of a second.
    /// </summary>
    private static readonly AudioClip Pop = new(nameof(Pop), [.. Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.05f))], 44100);

    [Fact]
    public void A_channel_plays_a_clip_until_it_is_stopped_and_a_loop_is_kept_queued()
    {
        using var speaker = DesktopSpeaker.TryOpen("dummy");
        Assert.NotNull(speaker);
        using var channel = (DesktopSpeakerChannel)speaker.OpenChannel();

        channel.Play(Pop, volume: 0.5f, pitch: 1.2f, isLooping: false);
        Assert.True(channel.IsPlaying);
        channel.Stop();
        Assert.False(channel.IsPlaying);

        // A clip that does not loop is heard out.
        channel.Play(Pop, volume: 1, pitch: 1, isLooping: false);
        WaitFor(() => !channel.IsPlaying);

        channel.Play(Pop, volume: 1, pitch: 1, isLooping: true);
        // At least 300 ms, three times the clip's length, so without looping it would have ended
        // by the check below.
        for (int i = 0; i < 30; i++)
        {
            Thread.Sleep(10);
            speaker.Pump();
        }

        Assert.True(channel.IsPlaying);
    }

    [Fact]
    public void Without_a_sound_device_there_is_no_speaker_and_no_error()
    {
        List<LogEntry> errors = [];
        void Note(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Error)
            {
                errors.Add(entry);
            }
        }

        // The log is shared by the whole process, so the handler must come off again even if the
        // assertion fails.
        Log.OnEntry += Note;
        try
        {
            Assert.Null(DesktopSpeaker.TryOpen("no-such-driver"));
        }
        finally
        {
            Log.OnEntry -= Note;
        }

        Assert.Empty(errors);
    }

    /// <summary>
    /// Checks every 10 ms and gives up after 5 seconds, ample for a clip of a tenth of a second.
    /// </summary>
    private static void WaitFor(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < 5, "The clip was never heard out.");
            Thread.Sleep(10);
        }
    }
}
