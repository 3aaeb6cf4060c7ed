using System.Diagnostics.CodeAnalysis;
using FinToFur.Game.Core.Diagnostics;

namespace FinToFur.Game.Core.Configuration;

/// <summary>The one way to read a JSON-valued key: a text that is empty or does not parse gives the default.</summary>
public static class JsonHelper
{
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? GetFromJson<T>(string? json, T? defaultValue)
    {
        if (string.IsNullOrEmpty(json))
        {
            return defaultValue;
        }

        if (Json.TryRead<T>(json, out var record))
        {
            return record;
        }

        CustomDebug.LogError("T have error json info");
        return defaultValue;
    }
}
