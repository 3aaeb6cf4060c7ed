namespace FinToFur.Platform.Publisher;

/// <summary>One language's texts by key. A text may hold the places {0} to {4} for values.</summary>
public sealed record TextTable(string Language, string Code, IReadOnlyDictionary<string, string> Texts);
