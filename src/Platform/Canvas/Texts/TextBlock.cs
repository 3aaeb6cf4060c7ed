namespace FinToFur.Platform.Canvas.Texts;

/// <summary>Everything that decides where a text's letters stand. While it stays equal, the layout is kept.</summary>
internal readonly record struct TextBlock(
    string Value,
    TextStyle Style,
    Rect Area,
    float MinSize,
    float MaxSize,
    bool Wraps,
    bool Balances,
    Alignment Alignment,
    float ArchRadius);
