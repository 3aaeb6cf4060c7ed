namespace FinToFur.Platform;

/// <summary>One message of the <see cref="Log"/>.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");
