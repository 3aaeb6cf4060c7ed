/*
 * Checks how a TimelineDirector plays a two-second scene, through cues and a stop handler that
 * write to one list and a track that stores the last time it was given. xUnit builds a new
 * instance for each test, so the list starts empty.
 */
namespace FinToFur.Platform.Tests.Animation;

public sealed class TimelineDirectorTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> heard = [];
    private float shown;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void It_plays_to_its_last_moment_and_stops_once()
    {
        var director = Start(isLooping: false);

        engine.Run(3);
        // The run has already ended the scene, so this call must not report a second stop.
        director.Stop();

        Assert.Equal(["early", "late", "stopped"], heard);
        Assert.Equal(2, shown);
    }

    [Fact]
    public void Winding_shows_the_moment_at_once_and_skips_the_events_on_the_way()
    {
        var director = Start(isLooping: true);

        director.Seconds = 1;
        Assert.Equal(1, shown);
        // From second 1 this passes "late" at 1.5, wraps at 2 and ends at 0.25, before "early" is
        // due again.
        engine.Run(1.25f);

        Assert.Equal(["late"], heard);
        Assert.Equal(0.25f, director.Seconds, 0.001f);
    }

    private TimelineDirector Start(bool isLooping)
    {
        // Cue times are shares of the length: in a scene of 2 seconds, 0.25 falls at 0.5 seconds
        // and 0.75 at 1.5.
        ClipEvent[] cues = [ClipEvent.At(0.25f, () => heard.Add("early")), ClipEvent.At(0.75f, () => heard.Add("late"))];
        var director = new TimelineDirector(new("Scene", 2) { IsLooping = isLooping, Events = cues }) { Tracks = [time => shown = time] };
        director.OnStopped += () => heard.Add("stopped");
        new SceneObject("Director") { director }.Spawn();
        return director;
    }
}
