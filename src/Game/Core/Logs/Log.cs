namespace FinToFur.Game.Core.Logs;

/// <summary>One entry of the log console. A message that came several times in a row is one entry with a count.</summary>
public sealed class Log(string message, string stackTrace, LogType type) : IEquatable<Log>
{
    /// <summary>The longest text that a row shows; the text field of the console's rows can hold no more.</summary>
    public const int maxMessageLength = 16382;

    public string Message { get; } = message;

    public string StackTrace { get; } = stackTrace;

    public LogType Type { get; } = type;

    internal int duplicateCount = 1;

    public int DuplicateCount => duplicateCount;

    public static string Truncated(string? text) =>
        string.IsNullOrEmpty(text) || text.Length <= maxMessageLength ? text ?? "" : text[..maxMessageLength];

    public string GetTruncatedMessage() => Truncated(Message);

    public string GetTruncatedStackTrace() => Truncated(StackTrace);

    /// <summary>The count is not compared: it says how often an equal entry came.</summary>
    public bool Equals(Log? other) =>
        other is not null && Message == other.Message && StackTrace == other.StackTrace && Type == other.Type;

    public override bool Equals(object? obj) => Equals(obj as Log);

    public override int GetHashCode() => HashCode.Combine(Message, StackTrace, Type);
}
