namespace FinToFur.Game.Core.Diagnostics;

/// <summary>Where the game sends its own diagnostics. A release build keeps them out of the player's log.</summary>
public static class CustomDebug
{
    public static bool IsReleaseBuild => true;

    public static void Log(object? message) { }

    public static void LogWarning(object? message) { }

    public static void LogError(object? message) { }
}
