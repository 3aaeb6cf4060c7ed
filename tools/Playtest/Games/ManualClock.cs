namespace FinToFur.Playtest.Games;

/// <summary>A wall clock that starts at the same moment in every run, and moves only when told to.</summary>
internal sealed class ManualClock : TimeProvider
{
    private DateTimeOffset now = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;

    /// <summary>Sets the clock as a player would, to any moment, earlier or later.</summary>
    public void Set(DateTimeOffset moment) => now = moment;
}
