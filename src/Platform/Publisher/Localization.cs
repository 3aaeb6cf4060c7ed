using System.Text.RegularExpressions;

namespace FinToFur.Platform.Publisher;

/// <summary>Looks texts up in the chosen language, then in English. A key that neither has stands for itself.</summary>
public sealed class Localization
{
    private static readonly Regex Place = new(@"\{([0-4])\}");

    private readonly IReadOnlyList<TextTable> tables;
    private readonly Dictionary<string, string> english;
    private TextTable? chosen;

    internal Localization(IReadOnlyList<TextTable> tables)
    {
        this.tables = tables;
        english = Find(nameof(BrondelLanguage.English))?.Texts.ToDictionary() ?? [];
    }

    public bool Has(string key) => english.ContainsKey(key);

    /// <summary>The keys that have an English text and none in the language, in no set order. Every key is missing from a language without a table.</summary>
    public IEnumerable<string> MissingIn(string language) =>
        Find(language)?.Texts is { } texts ? english.Keys.Where(key => !texts.ContainsKey(key)) : english.Keys;

    /// <summary>The English text of a key, for whoever translates it.</summary>
    public string? EnglishOf(string key) => english.GetValueOrDefault(key);

    /// <summary>Takes the wording that a layout was written with as the English text, unless the table has one for the key.</summary>
    public void AddEnglish(string key, string text) => english.TryAdd(key, text);

    /// <summary>A place without a value stays in the text, so that the caller can use it as a format.</summary>
    public string Get(string key, params string?[] values)
    {
        var text = chosen?.Texts.GetValueOrDefault(key) ?? english.GetValueOrDefault(key, key);
        return Place.Replace(text, place => values.ElementAtOrDefault(place.Groups[1].ValueSpan[0] - '0') ?? place.Value);
    }

    internal void Choose(string language) => chosen = Find(language);

    private TextTable? Find(string language) => tables.FirstOrDefault(table =>
        language.Equals(table.Language, StringComparison.OrdinalIgnoreCase)
        || language.Equals(table.Code, StringComparison.OrdinalIgnoreCase));
}
