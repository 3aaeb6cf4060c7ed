namespace FinToFur.Game.Core.Timing;

/// <summary>
/// The end of a wait that is kept between runs and timed by the player's own clock, which the player may set anywhere. An end
/// further off than the wait is long comes only from a clock that has gone back since the wait began, and it counts as the
/// wait's length from now: a wrong clock then costs at most one wait, never as long as the jump.
/// </summary>
public static class WallClockWait
{
    // Far beyond any wait a player meets, and still far inside what a date can hold.
    private static readonly TimeSpan Longest = TimeSpan.FromDays(365 * 1000);

    /// <summary>A wait of <paramref name="count"/> units: none for a count under zero, and the longest a wait may be past that.</summary>
    public static TimeSpan Of(double count, TimeSpan unit) =>
        count <= 0 ? TimeSpan.Zero : count >= Longest / unit ? Longest : unit * count;

    /// <summary>
    /// The stored end, brought no further off than <paramref name="length"/> from <paramref name="now"/>. An end so brought in
    /// still comes no sooner, in the time that really passes, than it would have with a true clock, so no clock gives a wait's
    /// reward more often than its length allows.
    /// </summary>
    public static DateTime Trusted(DateTime end, DateTime now, TimeSpan length) => end - now > length ? now + length : end;
}
