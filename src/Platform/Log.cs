namespace FinToFur.Platform;

/// <summary>The process's log. It may be written from any thread; whoever listens decides where it goes.</summary>
public static class Log
{
    public static event Action<LogEntry>? OnEntry;

    /// <summary>Whether <see cref="Info"/> is passed on. Anything more serious always is.</summary>
    public static bool IsVerbose { get; set; } = true;

    public static void Info(string message)
    {
        if (IsVerbose)
        {
            OnEntry?.Invoke(new(LogLevel.Info, message));
        }
    }

    public static void Warning(string message) => OnEntry?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => OnEntry?.Invoke(new(LogLevel.Error, message, Environment.StackTrace));

    public static void Exception(Exception exception) =>
        OnEntry?.Invoke(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback of the game's; an exception in it is logged, and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
