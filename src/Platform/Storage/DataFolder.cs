namespace FinToFur.Platform.Storage;

/// <summary>
/// The folder that holds the save, the settings and the logs, locked against a second copy of the program.
/// One that can't be written still opens: writes fail quietly, and the save tells of it.
/// Its files are written on a thread of their own, never through a link left in the folder.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LOCK_FILE = "game.lock";
    private const int LINUX_WOULD_BLOCK = 11;
    private const int MAC_WOULD_BLOCK = 35;
    private const int WINDOWS_SHARING_VIOLATION = unchecked((int)0x80070020);

    private readonly DiskQueue disk = new();
    private FileStream? lockFile;
    private LogFile? log;

    private DataFolder(string location) => Location = location;

    public string Location { get; }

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
            string lockPath = folder.PathOf(LOCK_FILE);
            if (FolderFiles.IsLink(lockPath) && !folder.SetAside(lockPath, "link", "is a link"))
            {
                throw new IOException($"{lockPath} is a link and could not be moved.");
            }

            // The system drops the lock with the process, so a killed game never locks the next one out.
            folder.lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is LINUX_WOULD_BLOCK or MAC_WOULD_BLOCK or WINDOWS_SHARING_VIOLATION)
        {
            return null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // Play goes on without the lock; the first save that fails says so.
        }

        folder.log = new LogFile(folder);
        return folder;
    }

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    /// <summary>Waits until every write asked for so far is done.</summary>
    public void WaitForWrites() => disk.Drain();

    /// <summary>Writes what is left, then lets the folder go.</summary>
    public void Dispose()
    {
        log?.Dispose();
        disk.Dispose();
        lockFile?.Dispose();
    }

    internal static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Asks for a change to the folder's files, made on the folder's own thread. False once the folder is let go.</summary>
    internal bool Post(Action change) => disk.Post(() => TryWrite(change));

    /// <summary>
    /// Moves a file that must not be read or written, such as a damaged save or a link, to a free name beside it, where its
    /// owner finds it. False when the folder would not let it move.
    /// </summary>
    /// <param name="kind">Names the free name: the file becomes FILE.KIND-1, or the first number not taken.</param>
    /// <param name="fault">What is wrong with it, for the log: "could not be read", "is a link".</param>
    internal bool SetAside(string file, string kind, string fault)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.{kind}-{number}").First(name => !Path.Exists(name));
        if (TryWrite(() => MoveEntry(file, aside)))
        {
            Log.Warning($"{file} {fault} and was kept as {aside}.");
            return true;
        }

        Log.Warning($"{file} {fault} and could not be moved.");
        return false;
    }

    // A link moves as itself, whatever it leads to.
    private static void MoveEntry(string from, string to)
    {
        if (!FolderFiles.IsLink(from) && Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to);
        }
    }

    /// <summary>Runs a change to the folder's files, on any thread. False when the system refuses it.</summary>
    internal bool TryWrite(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return false;
        }
    }
}
