using System.Threading.Channels;

namespace FinToFur.Platform.Storage;

/// <summary>
/// Saves off the frame's thread. When the disk falls behind, only the newest of the waiting saves is written; when it
/// refuses one, that save is tried again every little while until the disk takes it or a newer one comes.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    private readonly Channel<Dictionary<string, PreferenceValue>> waiting = Channel.CreateBounded<Dictionary<string, PreferenceValue>>(
        new BoundedChannelOptions(capacity: 1) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly PreferenceFile file;
    private readonly Task writing;

    public PreferenceWriter(PreferenceFile file)
    {
        this.file = file;
        writing = Task.Run(WriteAll);
    }

    /// <summary>Whether the last save reached the disk, or none was tried yet and the folder could be written.</summary>
    public bool IsWritable => file.IsWritable;

    public void Save(Dictionary<string, PreferenceValue> values) => waiting.Writer.TryWrite(new(values));

    /// <summary>Waits until the last save is on disk, or has had one more try.</summary>
    public void Dispose()
    {
        waiting.Writer.TryComplete();
        writing.Wait();
    }

    private async Task WriteAll()
    {
        var reader = waiting.Reader;
        while (await reader.WaitToReadAsync())
        {
            if (!reader.TryRead(out var values))
            {
                continue;
            }

            Task<bool>? newerComes = null;
            while (!file.Save(values) && !reader.Completion.IsCompleted)
            {
                newerComes ??= reader.WaitToReadAsync().AsTask();
                await Task.WhenAny(Task.Delay(RetryPause), newerComes);
                if (newerComes.IsCompleted)
                {
                    newerComes = null;
                }

                if (reader.TryRead(out var newer))
                {
                    values = newer;
                }
            }
        }
    }
}
