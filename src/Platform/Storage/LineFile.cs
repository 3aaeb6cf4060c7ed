using System.Text;

namespace FinToFur.Platform.Storage;

/// <summary>A file of lines that never outgrows its cap: when it is full, the older half goes. Safe on any thread.</summary>
internal sealed class LineFile(DataFolder folder, string name, int maxBytes) : IDisposable
{
    private const byte LINE_END = (byte)'\n';

    private readonly Lock gate = new();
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
            folder.TryWrite(() =>
            {
                stream ??= Open();
                if (stream.Length + bytes.Length > maxBytes)
                {
                    KeepNewestLines(stream);
                }

                stream.Write(bytes);
            });
        }
    }

    public void Delete()
    {
        Dispose();
        folder.TryWrite(() => File.Delete(folder.PathOf(name)));
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private FileStream Open()
    {
        // Unbuffered, so that a line is in the file even when the process dies right after.
        var file = new FileStream(folder.PathOf(name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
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
