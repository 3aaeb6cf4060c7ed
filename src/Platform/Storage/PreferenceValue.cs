namespace FinToFur.Platform.Storage;

/// <summary>What a preference key holds: a text, or, when there is none, an integer.</summary>
internal readonly record struct PreferenceValue(int Number, string? Text);
