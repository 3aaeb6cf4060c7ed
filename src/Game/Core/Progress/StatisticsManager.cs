/*
 * Saves the current time under a preference key and reads it back, using the invariant culture
 * both ways.
 */
using System.Globalization;

namespace FinToFur.Game.Core.Progress;

/// <summary>Keeps moments in the preference store, as Unix seconds.</summary>
public static class StatisticsManager
{
    /// <summary>
    /// GetTime returns this when the stored text does not parse as a whole number.
    /// </summary>
    private const long NEVER = -1;

    public static void SaveCurrentTime(string key) =>
        Preferences.SetString(key, new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));

    public static long GetTime(string key) =>
        long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out long seconds) ? seconds : NEVER;
}
