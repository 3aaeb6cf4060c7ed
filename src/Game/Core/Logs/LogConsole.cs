using FinToFur.Game.Core.Singletons;

namespace FinToFur.Game.Core.Logs;

/// <summary>
/// Keeps the newest messages of the process's log for the debug window's console. The log may be written from any
/// thread, so every use of the list holds the console's lock.
/// </summary>
public sealed class LogConsole : Singleton<LogConsole>
{
    public const int MAX_LOG_COUNT = 1000;

    private readonly List<Log> logs = [];
    private readonly Lock guard = new();

    /// <summary>A copy, oldest first: messages that come later are not in it.</summary>
    public List<Log> Logs
    {
        get
        {
            lock (guard)
            {
                return [.. logs];
            }
        }
    }

    public void ClearLogs()
    {
        lock (guard)
        {
            logs.Clear();
        }
    }

    internal static LogType TypeOf(LogLevel level) => level switch
    {
        LogLevel.Info => LogType.Log,
        LogLevel.Warning => LogType.Warning,
        LogLevel.Error => LogType.Error,
        _ => LogType.Exception,
    };

    protected override void Created() => Platform.Log.OnEntry += Log_OnEntry;

    protected override void Destroyed() => Platform.Log.OnEntry -= Log_OnEntry;

    private void Log_OnEntry(LogEntry entry)
    {
        var log = new Log(entry.Message, entry.StackTrace, TypeOf(entry.Level));
        lock (guard)
        {
            if (logs.Count > 0 && logs[^1].Equals(log))
            {
                logs[^1].duplicateCount++;
                return;
            }

            logs.Add(log);
            if (logs.Count > MAX_LOG_COUNT)
            {
                logs.RemoveRange(0, logs.Count - MAX_LOG_COUNT);
            }
        }
    }
}
