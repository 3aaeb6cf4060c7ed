using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace FinToFur.Platform.Storage;

/// <summary>
/// Reads and writes plain records: their public and internal fields by name, compact and in declaration order, enums as integers.
/// A member that is missing or null keeps its constructed value; a field marked <see cref="JsonIgnoreAttribute"/> is left out.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFieldsOnly } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>False when the text is not JSON, or not the JSON of this record.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            record = document.Deserialize<T>(Options);
            return record is not null && !HasGapInList(document.RootElement);
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    // No reader of a record expects a null among the entries of a list.
    private static bool HasGapInList(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Any(entry => entry.ValueKind == JsonValueKind.Null || HasGapInList(entry)),
        JsonValueKind.Object => element.EnumerateObject().Any(member => HasGapInList(member.Value)),
        _ => false,
    };

    private static void UseFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        type.Properties.Clear();
        var fields = type.Type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => (field.IsPublic || field.IsAssembly) && !field.IsDefined(typeof(JsonIgnoreAttribute)))
            .OrderBy(field => field.MetadataToken);
        foreach (var field in fields)
        {
            var member = type.CreateJsonPropertyInfo(field.FieldType, field.Name);
            member.Get = field.GetValue;
            member.Set = (record, value) => field.SetValue(record, value ?? field.GetValue(record));
            type.Properties.Add(member);
        }
    }
}
