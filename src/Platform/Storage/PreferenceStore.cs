namespace FinToFur.Platform.Storage;

/// <summary>
/// Saved integers and texts by key. All changes of one frame reach the disk together, so a price is never paid without its goods.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly Dictionary<string, PreferenceValue> values;
    private readonly DataFolder? folder;
    private readonly PreferenceWriter? writer;
    private bool hasChanges;
    private bool wasWritable = true;

    /// <summary>Loads the folder's save. Without a folder the store lives in memory, and can serve one engine after another.</summary>
    public PreferenceStore(DataFolder? folder = null)
    {
        this.folder = folder;
        var file = folder is null ? null : new PreferenceFile(folder);
        values = file?.Load() ?? [];
        writer = file is null ? null : new PreferenceWriter(file);
    }

    /// <summary>Raised at the end of a frame whenever saving goes from working to failing.</summary>
    public event Action? OnUnwritable;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int number) => Set(key, new PreferenceValue(number, null));

    public void SetString(string key, string text) => Set(key, new PreferenceValue(0, text));

    public void DeleteKey(string key) => hasChanges |= values.Remove(key);

    public void DeleteAll()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Saves what is left and waits for the disk.</summary>
    public void Dispose()
    {
        SaveChanges();
        writer?.Dispose();
    }

    internal void EndFrame()
    {
        SaveChanges();
        bool isWritable = writer?.IsWritable ?? true;
        if (wasWritable && !isWritable)
        {
            Log.Warning($"Progress can't be saved in {folder!.Location} at the moment; it is tried again until it can.");
            OnUnwritable?.Invoke();
        }

        wasWritable = isWritable;
    }

    private void SaveChanges()
    {
        if (hasChanges)
        {
            hasChanges = false;
            writer?.Save(values);
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        hasChanges |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }
}
