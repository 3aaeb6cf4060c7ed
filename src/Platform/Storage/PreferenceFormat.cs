/*
 * Turns the values of a save into UTF-8 JSON and back, keeping nothing between calls. The JSON
 * type alone tells the two kinds apart: a string becomes a text, a number an integer.
 * PreferenceFile takes a null from Read as a damaged save and sets the file aside.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace FinToFur.Platform.Storage;

/// <summary>The text of a save: one flat JSON object whose members are integers or texts.</summary>
internal static class PreferenceFormat
{
    private static readonly JsonWriterOptions Layout = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ReadOnlyMemory<byte> Write(Dictionary<string, PreferenceValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Layout);
        writer.WriteStartObject();
        // Sorted, so that equal values give equal bytes whatever order they were set in.
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Text is null)
            {
                writer.WriteNumber(key, value.Number);
            }
            else
            {
                writer.WriteString(key, value.Text);
            }
        }

        writer.WriteEndObject();
        // The writer holds back its last bytes until flushed, so the buffer would be cut short
        // without this.
        writer.Flush();
        return buffer.WrittenMemory;
    }

    /// <summary>Null when the text is no JSON object. Members of any other type are left out.</summary>
    public static Dictionary<string, PreferenceValue>? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, PreferenceValue>();
            // A root such as [1] throws InvalidOperationException here, which ends as null; of
            // duplicate names the last usable one wins.
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                {
                    values[member.Name] = new PreferenceValue(0, member.Value.GetString());
                }
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                {
                    // 1.5 or 3000000000 doesn't get here: it is no Int32, so only that key is
                    // lost.
                    values[member.Name] = new PreferenceValue(number, null);
                }
            }

            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
