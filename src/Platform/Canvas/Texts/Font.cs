/*
 * Loads one shared typeface on first use and measures its letters at a large size, divided back to
 * em. Callers multiply by their font size, so an advance is measured once and serves all sizes.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace FinToFur.Platform.Canvas.Texts;

/// <summary>A typeface and its measures in em. It needs no display, so text is laid out the same with and without one.</summary>
public sealed class Font
{
    private const float MEASURING_SIZE = 1024;

    private static readonly Lazy<Font> Bold = new(() => new Font(FontPackage.Read("Inter-Bold.ttf")));

    private readonly ConcurrentDictionary<int, float> advances = new();

    private Font(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        Typeface = SKTypeface.FromData(data);
        // The ruler is made from Typeface, which must be set before this.
        using var ruler = CreateRuler();
        CapHeight = ruler.Metrics.CapHeight / MEASURING_SIZE;
    }

    public static Font Default => Bold.Value;

    public SKTypeface Typeface { get; }

    public float CapHeight { get; }

    /// <summary>
    /// Threads that ask for a new letter together may each measure it, but one result is kept.
    /// </summary>
    public float Advance(int codepoint) => advances.GetOrAdd(codepoint, static (letter, font) => font.Measure(letter), this);

    private float Measure(int codepoint)
    {
        using var ruler = CreateRuler();
        return ruler.MeasureText(char.ConvertFromUtf32(codepoint)) / MEASURING_SIZE;
    }

    /// <summary>
    /// Linear, unhinted metrics grow in proportion to the size, which the division to em relies on.
    /// </summary>
    private SKFont CreateRuler() => new(Typeface, MEASURING_SIZE) { LinearMetrics = true, Hinting = SKFontHinting.None };
}
