using SkiaSharp;

namespace FinToFur.Playtest.Gallery;

/// <summary>One file of the gallery: its name, and how to get to it in a studio of its own.</summary>
internal sealed record Picture(string Name, Func<Studio, SKBitmap> Take);
