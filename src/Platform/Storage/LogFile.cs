/*
 * Listens to the process's log from construction until disposal, and hands each entry as
 * timestamped text to a LineFile, which writes it on the folder's thread.
 */
using System.Globalization;

namespace FinToFur.Platform.Storage;

/// <summary>Copies the process's log to game.log for as long as it lives.</summary>
internal sealed class LogFile : IDisposable
{
    internal const int MAX_BYTES = 1 << 20;

    private readonly LineFile file;

    public LogFile(DataFolder folder)
    {
        file = new LineFile(folder, "game.log", MAX_BYTES);
        Log.OnEntry += Log_OnEntry;
    }

    public void Dispose()
    {
        // Unhooked before the file closes, since an entry appended afterwards would open it again.
        Log.OnEntry -= Log_OnEntry;
        file.Dispose();
    }

    private void Log_OnEntry(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}");
        file.Append(entry.StackTrace.Length > 0 ? $"{line}\n{entry.StackTrace}" : line);
    }
}
