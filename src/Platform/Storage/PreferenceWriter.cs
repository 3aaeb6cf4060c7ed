using System.Threading.Channels;

namespace FinToFur.Platform.Storage;

/// <summary>Saves off the frame's thread. When the disk falls behind, only the newest of the waiting saves is written.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    private readonly Channel<Dictionary<string, PreferenceValue>> waiting = Channel.CreateBounded<Dictionary<string, PreferenceValue>>(
        new BoundedChannelOptions(capacity: 1) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly Task writing;

    public PreferenceWriter(PreferenceFile file) => writing = Task.Run(async () =>
    {
        await foreach (var values in waiting.Reader.ReadAllAsync())
        {
            file.Save(values);
        }
    });

    public void Save(Dictionary<string, PreferenceValue> values) => waiting.Writer.TryWrite(new(values));

    /// <summary>Waits until the last save is on disk.</summary>
    public void Dispose()
    {
        waiting.Writer.TryComplete();
        writing.Wait();
    }
}
