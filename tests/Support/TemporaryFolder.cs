namespace FinToFur.Testing;

/// <summary>A folder for one test, removed with all that is in it afterwards.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("fin-to-fur-").FullName;

    public string PathOf(string name) => Path.Combine(Location, name);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Writes a file and returns its path.</summary>
    public string Write(string name, string content)
    {
        File.WriteAllText(PathOf(name), content);
        return PathOf(name);
    }

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
