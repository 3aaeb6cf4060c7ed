namespace FinToFur.Platform.Storage;

/// <summary>
/// The folder that holds the save, the settings and the logs, locked against a second copy of the program.
/// One that can't be written still opens: writes fail quietly, and <see cref="HasFailedWrite"/> tells of it.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LOCK_FILE = "game.lock";
    private const int LINUX_WOULD_BLOCK = 11;
    private const int MAC_WOULD_BLOCK = 35;
    private const int WINDOWS_SHARING_VIOLATION = unchecked((int)0x80070020);

    private FileStream? lockFile;
    private LogFile? log;
    private volatile bool hasFailedWrite;

    private DataFolder(string location) => Location = location;

    public string Location { get; }

    public bool HasFailedWrite => hasFailedWrite;

    /// <summary>The system's place for a program's data.</summary>
    public static string DefaultPath(string programName)
    {
        var place = OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData;
        return Path.Combine(Environment.GetFolderPath(place, Environment.SpecialFolderOption.DoNotVerify), programName);
    }

    /// <summary>Opens the folder, making it if need be, and starts its game.log. Null when another copy of the program uses it.</summary>
    public static DataFolder? Open(string path)
    {
        var folder = new DataFolder(Path.GetFullPath(path));
        try
        {
            Directory.CreateDirectory(folder.Location);
            // The system drops the lock with the process, so a killed game never locks the next one out.
            folder.lockFile = new FileStream(folder.PathOf(LOCK_FILE), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is LINUX_WOULD_BLOCK or MAC_WOULD_BLOCK or WINDOWS_SHARING_VIOLATION)
        {
            return null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            folder.hasFailedWrite = true;
        }

        folder.log = new LogFile(folder);
        return folder;
    }

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose()
    {
        log?.Dispose();
        lockFile?.Dispose();
    }

    internal static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Runs a change to the folder's files, on any thread, and notes it when the system refuses.</summary>
    internal bool TryWrite(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            hasFailedWrite = true;
            return false;
        }
    }
}
