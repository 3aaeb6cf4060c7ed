namespace FinToFur.Game.Core.Diagnostics;

/// <summary>Where the game sends its own diagnostics. A release build keeps them out of the player's log.</summary>
public static class CustomDebug
{
    /// <summary>
    /// Every build a player gets is a release build; only a run with --debug is not, so that the developers' level list
    /// can be tried there.
    /// </summary>
    public static bool IsReleaseBuild => !Engine.Current.Settings.IsDebug;

    public static void Log(object? message) { }

    public static void LogWarning(object? message) { }

    public static void LogError(object? message) { }
}
