namespace FinToFur.Platform.Desktop;

/// <summary>The computer lacks something that the game needs. The message is one sentence for the player, saying what to do.</summary>
public sealed class DesktopException(string message, string detail) : Exception(message)
{
    /// <summary>The system's own words for the fault, for the log.</summary>
    public string Detail { get; } = detail;
}
