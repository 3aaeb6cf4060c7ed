using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace FinToFur.Platform.Storage;

/// <summary>
/// Opens, creates and syncs the data folder's files without writing through a link that someone left in the folder: a
/// link there could lead to any file that the player may write, a system file among them.
/// </summary>
internal static partial class FolderFiles
{
    private const int INTERRUPTED = 4;

    // What a file that can't be synced, such as a pipe, answers; a file of the disk never does.
    private const int CANNOT_SYNC = 22;

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Creates a file anew in place of whatever stood under its name. The creation is exclusive, so that a link put there
    /// since is refused rather than followed.
    /// </summary>
    public static FileStream CreateFresh(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Waits until what was written to the file is on the disk, and throws when the disk says it is not.</summary>
    /// <exception cref="IOException">The disk is full, over its quota or failing.</exception>
    public static void SyncToDisk(FileStream file)
    {
        file.Flush();
        if (OperatingSystem.IsWindows())
        {
            file.Flush(flushToDisk: true);
            return;
        }

        // The runtime's own flush to disk passes over some of the answers that mean the data did not get there.
        int answer;
        while ((answer = Sync(file.SafeFileHandle)) != 0 && Marshal.GetLastPInvokeError() == INTERRUPTED)
        {
        }

        int error = Marshal.GetLastPInvokeError();
        if (answer != 0 && error != CANNOT_SYNC)
        {
            throw new IOException($"{file.Name} did not reach the disk: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
    }

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle file);
}
