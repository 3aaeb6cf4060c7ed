using System.Text;

namespace FinToFur.Platform.Storage;

/// <summary>
/// A file of lines that never outgrows its cap: when it is full, the older half goes. Lines may come from any thread and are
/// written on the folder's own, all that wait at once, so that a slow disk costs a write a batch rather than a line. While
/// the disk lags, at most half a cap's worth waits, and the oldest of it goes first, as in the file.
/// </summary>
internal sealed class LineFile(DataFolder folder, string name, int maxBytes) : IDisposable
{
    private const byte LINE_END = (byte)'\n';

    private readonly Lock gate = new();
    private readonly Queue<byte[]> waiting = [];
    private int waitingBytes;
    private bool isWritePosted;
    private FileStream? stream;

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + (char)LINE_END);
        if (bytes.Length > maxBytes / 2)
        {
            return;
        }

        lock (gate)
        {
            while (waitingBytes + bytes.Length > maxBytes / 2)
            {
                waitingBytes -= waiting.Dequeue().Length;
            }

            waiting.Enqueue(bytes);
            waitingBytes += bytes.Length;
            if (isWritePosted)
            {
                return;
            }

            isWritePosted = true;
        }

        if (!folder.Post(WriteWaiting))
        {
            // The folder is let go: nothing more reaches the file.
            lock (gate)
            {
                waiting.Clear();
                waitingBytes = 0;
            }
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

    private void WriteWaiting()
    {
        byte[] batch;
        lock (gate)
        {
            batch = new byte[waitingBytes];
            int end = 0;
            foreach (var line in waiting)
            {
                line.CopyTo(batch, end);
                end += line.Length;
            }

            waiting.Clear();
            waitingBytes = 0;
            isWritePosted = false;
        }

        stream ??= Open();
        if (stream.Length + batch.Length > maxBytes)
        {
            KeepNewestLines(stream);
        }

        stream.Write(batch);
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
        var tail = new byte[Math.Min(maxBytes / 2, file.Length)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(Array.IndexOf(tail, LINE_END) + 1));
    }
}
