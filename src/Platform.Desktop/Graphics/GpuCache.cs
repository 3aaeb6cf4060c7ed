/*
 * Makes a value the first time its key is asked for and hands out the same one until it is freed.
 * Get stamps the entry with the current frame; Sweep advances that frame and frees what has gone
 * stale. The cache owns its values, so callers must not dispose them.
 */
namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>Things on the graphics card, kept until their asset is destroyed or they have gone unused for too long.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames = GpuCache<TKey, TValue>.TEN_SECONDS) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int TEN_SECONDS = 600;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;

    public TValue Get(TKey key)
    {
        if (!entries.TryGetValue(key, out Entry? entry))
        {
            entry = new Entry(create(key));
            entries.Add(key, entry);
        }

        entry.LastUsedFrame = frame;
        return entry.Value;
    }

    public void Free(TKey key)
    {
        if (entries.Remove(key, out Entry? entry))
        {
            entry.Value.Dispose();
        }
    }

    /// <summary>Called once a frame.</summary>
    public void Sweep()
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            // With 600 idle frames, a value last used in frame 100 survives frame 700 and goes in
            // frame 701.
            if (key is EngineObject { IsDestroyed: true } || frame - entry.LastUsedFrame > idleFrames)
            {
                // A Dictionary allows removal while it is enumerated; adding an entry in this loop
                // would make it throw.
                Free(key);
            }
        }
    }

    public void Clear()
    {
        foreach (TKey key in entries.Keys)
        {
            Free(key);
        }
    }

    public void Dispose() => Clear();

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public long LastUsedFrame { get; set; }
    }
}
