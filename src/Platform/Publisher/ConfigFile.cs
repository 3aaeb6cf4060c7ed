/*
 * Reads the player's file once, in the constructor, and keeps only the members whose name and JSON
 * kind match a key of the shipped records. LayOver then merges the kept values into one shipped
 * record at a time and reads the result as a typed object. Faults in the file go through Report to
 * both the log and the error writer, while a shipped record that cannot be read as the requested
 * type makes LayOver throw.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FinToFur.Platform.Publisher;

/// <summary>The player's config.json, laid key by key over shipped records. Whatever is wrong in it is reported and left out.</summary>
internal sealed class ConfigFile
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    // A file of a great many wrong keys would otherwise fill the log and hold up the start.
    private const int MOST_REPORTS = 10;

    private readonly Dictionary<string, JsonElement> values = [];
    private readonly string? path;
    private readonly TextWriter errorOutput;

    /// <param name="shippedRecords">JSON objects whose members give the known keys and their types.</param>
    public ConfigFile(string? path, IEnumerable<string> shippedRecords, TextWriter errorOutput)
    {
        this.path = path;
        this.errorOutput = errorOutput;
        if (!Path.Exists(path))
        {
            return;
        }

        try
        {
            Accept(JsonElement.Parse(File.ReadAllText(path), HandWritten), KindsOfKeys(shippedRecords));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || DataFolder.IsFileFault(fault))
        {
            // Accept may have stored some members before the fault, and half a file must not be
            // laid over the records.
            values.Clear();
            var place = fault is JsonException { LineNumber: { } line } ? $" (line {line + 1})" : "";
            Report($"not readable as a JSON object{place}; the shipped values are used");
        }
    }

    public T LayOver<T>(string shippedRecord)
    {
        var members = JsonNode.Parse(shippedRecord)!.AsObject();
        foreach (var (key, value) in values)
        {
            // Replaces the shipped member or adds it: each accepted key is merged, even one that
            // only another record made known.
            members[key] = JsonSerializer.SerializeToNode(value);
        }

        return Json.TryRead<T>(members.ToJsonString(), out var record)
            ? record
            : throw new InvalidOperationException($"The shipped configuration is not a {typeof(T).Name}.");
    }

    /// <summary>
    /// A key found in several records takes its kind from the first, so the order of the records
    /// matters.
    /// </summary>
    private static Dictionary<string, JsonValueKind> KindsOfKeys(IEnumerable<string> records) => records
        .SelectMany(record => JsonElement.Parse(record).EnumerateObject())
        .DistinctBy(member => member.Name)
        .ToDictionary(member => member.Name, member => member.Value.ValueKind);

    /// <summary>
    /// A number must fit an int, so 2.5 and 3000000000 are refused. The last case expects an object
    /// whose members are all texts; EnumerateObject throws on any other kind.
    /// </summary>
    private static bool Fits(JsonElement value, JsonValueKind kind) => value.ValueKind == kind && kind switch
    {
        JsonValueKind.Number => value.TryGetInt32(out _),
        JsonValueKind.String => value.GetString() is not null,
        _ => value.EnumerateObject().All(member => Fits(member.Value, JsonValueKind.String)),
    };

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Number => "a whole number",
        JsonValueKind.String => "a text in quotes",
        _ => "an object of texts",
    };

    private void Accept(JsonElement file, Dictionary<string, JsonValueKind> kinds)
    {
        int faults = 0;
        foreach (var member in file.EnumerateObject())
        {
            bool isKnown = kinds.TryGetValue(member.Name, out var kind);
            if (isKnown && Fits(member.Value, kind))
            {
                // When a key occurs twice, the last value that fits wins.
                values[member.Name] = member.Value;
            }
            else if (++faults <= MOST_REPORTS)
            {
                Report(isKnown
                    ? $"\"{member.Name}\" must be {Describe(kind)}; the shipped value is used"
                    : $"\"{member.Name}\" is not a known key and is ignored");
            }
        }

        if (faults > MOST_REPORTS)
        {
            // With 13 faults, ten are reported singly and this message counts the other 3.
            Report($"{faults - MOST_REPORTS} more keys are unknown or of the wrong kind, and are left out");
        }
    }

    private void Report(string fault)
    {
        var message = $"{path}: {fault}.";
        Log.Warning(message);
        errorOutput.WriteLine(message);
    }
}
