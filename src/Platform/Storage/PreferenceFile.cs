namespace FinToFur.Platform.Storage;

/// <summary>The save on disk and its backup. Whenever the process dies, one of the two is whole.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    private const string NAME = "preferences.json";

    private readonly string path = folder.PathOf(NAME);
    private readonly string backupPath = folder.PathOf(NAME + ".bak");
    private readonly string temporaryPath = folder.PathOf(NAME + ".tmp");
    private bool isBlockedByDamagedFile;

    public Dictionary<string, PreferenceValue> Load()
    {
        if (Read(path) is { } saved)
        {
            return saved;
        }

        if (Read(backupPath) is not { } backup)
        {
            return [];
        }

        Log.Warning($"Progress was restored from {backupPath}.");
        Save(backup);
        return backup;
    }

    public void Save(Dictionary<string, PreferenceValue> values)
    {
        if (!isBlockedByDamagedFile)
        {
            folder.TryWrite(() => Replace(PreferenceFormat.Write(values).Span));
        }
    }

    private void Replace(ReadOnlySpan<byte> content)
    {
        using (var temporary = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write))
        {
            temporary.Write(content);
            temporary.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(temporaryPath, path, backupPath);
        }
        else
        {
            File.Move(temporaryPath, path);
        }
    }

    private Dictionary<string, PreferenceValue>? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        var values = PreferenceFormat.Read(TextOf(file));
        if (values is null)
        {
            SetAside(file);
        }

        return values;
    }

    private static string TextOf(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            return "";
        }
    }

    private void SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        if (folder.TryWrite(() => File.Move(file, aside)))
        {
            Log.Warning($"{file} could not be read and was kept as {aside}.");
        }
        else
        {
            // Its owner may yet mend it, so it must not be saved over.
            isBlockedByDamagedFile = true;
            Log.Warning($"{file} could be neither read nor moved.");
        }
    }
}
