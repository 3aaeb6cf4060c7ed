using System.Text.Json;
using System.Text.Json.Nodes;

namespace FinToFur.Tests.Rig;

/// <summary>The save of a program that runs outside the test, read while it may be writing it.</summary>
internal sealed class SaveFile(DirectoryInfo folder)
{
    private readonly string path = Path.Combine(folder.FullName, "preferences.json");

    /// <summary>What the save holds under a key, as text; none if it holds nothing there yet.</summary>
    public string? Says(string key)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path))?[key]?.ToString();
        }
        catch (Exception unreadable) when (unreadable is FileNotFoundException or JsonException)
        {
            return null;
        }
    }
}
