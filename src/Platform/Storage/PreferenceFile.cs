namespace FinToFur.Platform.Storage;

/// <summary>The save on disk and its backup. Whenever the process dies, one of the two is whole.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    private const string NAME = "preferences.json";

    private readonly string path = folder.PathOf(NAME);
    private readonly string backupPath = folder.PathOf(NAME + ".bak");
    private readonly string temporaryPath = folder.PathOf(NAME + ".tmp");
    private bool isBlockedByDamagedFile;
    private volatile bool isWritable = true;

    /// <summary>Whether the last save went right; true until the first is tried.</summary>
    public bool IsWritable => isWritable;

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

    /// <summary>False when the values did not reach the disk, which then holds the last save that did.</summary>
    public bool Save(Dictionary<string, PreferenceValue> values)
    {
        isWritable = !isBlockedByDamagedFile && folder.TryWrite(() => Replace(PreferenceFormat.Write(values).Span));
        return isWritable;
    }

    private void Replace(ReadOnlySpan<byte> content)
    {
        // Made new, so that a link left under the temporary name is replaced rather than written through.
        using (var temporary = FolderFiles.CreateFresh(temporaryPath))
        {
            temporary.Write(content);
            FolderFiles.SyncToDisk(temporary);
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
        if (Directory.Exists(file))
        {
            // Nothing could be saved under its name while it stands there.
            isBlockedByDamagedFile |= !folder.SetAside(file, "damaged", "is a folder, not a save");
            return null;
        }

        if (!File.Exists(file))
        {
            return null;
        }

        var values = PreferenceFormat.Read(TextOf(file));
        if (values is null && !folder.SetAside(file, "damaged", "could not be read"))
        {
            // Its owner may yet mend it, so it must not be saved over.
            isBlockedByDamagedFile = true;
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
}
