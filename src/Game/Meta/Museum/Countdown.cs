using System.Globalization;

namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// A countdown on a text, as hours, minutes and seconds. It is written anew only when the second shown changes, so that a
/// window that counts every frame makes no new string in between.
/// </summary>
internal sealed class Countdown
{
    private long shownSeconds = -1;

    /// <summary>A span as hours, minutes and seconds, with every hour shown however many days it holds.</summary>
    public static string Format(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
        {
            left = TimeSpan.Zero;
        }

        return string.Format(CultureInfo.InvariantCulture, "{0:D1}:{1:D2}:{2:D2}", (long)left.TotalHours, left.Minutes, left.Seconds);
    }

    public void Show(Text text, TimeSpan left)
    {
        long seconds = Math.Max(0, left.Ticks) / TimeSpan.TicksPerSecond;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            text.Value = Format(left);
        }
    }
}
