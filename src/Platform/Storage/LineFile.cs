using System.Text;

namespace FinToFur.Platform.Storage;

/// <summary>
/// A file of lines that never outgrows its cap: when it is full, the older half goes. Lines may come from any thread and
/// are written on the folder's own; while the disk lags, at most a cap's worth waits and later lines are dropped.
/// </summary>
internal sealed class LineFile(DataFolder folder, string name, int maxBytes) : IDisposable
{
    private const byte LINE_END = (byte)'\n';

    private FileStream? stream;
    private long waitingBytes;

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + (char)LINE_END);
        if (bytes.Length > maxBytes / 2 || Interlocked.Add(ref waitingBytes, bytes.Length) > maxBytes)
        {
            Interlocked.Add(ref waitingBytes, -bytes.Length);
            return;
        }

        bool isPosted = folder.Post(() =>
        {
            Interlocked.Add(ref waitingBytes, -bytes.Length);
            stream ??= Open();
            if (stream.Length + bytes.Length > maxBytes)
            {
                KeepNewestLines(stream);
            }

            stream.Write(bytes);
        });
        if (!isPosted)
        {
            Interlocked.Add(ref waitingBytes, -bytes.Length);
        }
    }

    public void Delete() => folder.Post(() =>
    {
        Close();
        File.Delete(folder.PathOf(name));
    });

    /// <summary>Closes the file once the lines that wait are in it.</summary>
    public void Dispose()
    {
        folder.Post(Close);
        folder.WaitForWrites();
    }

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }

    private FileStream Open()
    {
        string path = folder.PathOf(name);
        if (FolderFiles.IsLink(path) && !folder.SetAside(path, "link", "is a link"))
        {
            throw new IOException($"{path} is a link and could not be moved.");
        }

        // Unbuffered, so that a line is in the file even when the process dies right after.
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        file.Seek(0, SeekOrigin.End);
        return file;
    }

    private void KeepNewestLines(FileStream file)
    {
        var tail = new byte[maxBytes / 2];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(Array.IndexOf(tail, LINE_END) + 1));
    }
}
