using Silk.NET.OpenGL;
using SkiaSharp;

namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>Holds a distance field for each letter drawn so far. One serves every size, weight and outline.</summary>
internal sealed class GlyphAtlas(GL gl, SKTypeface typeface) : IDisposable
{
    public const int PAGE_SIDE = 1024;
    public const int TEXELS_PER_EM = 64;

    /// <summary>How far a field reaches out of its letter and into it, in texels.</summary>
    public const int OUTSIDE = 13, INSIDE = 4;

    // Empty rows under each letter, for its outline to drop into.
    private const int DROP_ROOM = 8;

    private readonly Atlas atlas = new(gl, PAGE_SIDE, startsBlank: true);
    private readonly SKFont font = new(typeface, TEXELS_PER_EM) { Hinting = SKFontHinting.None };
    private readonly Dictionary<int, (AtlasRegion, Rect)?> glyphs = [];

    /// <summary>The value of the field at a distance from the letter, in em.</summary>
    public static float LevelAt(float distance) => (OUTSIDE - distance * TEXELS_PER_EM) / (OUTSIDE + INSIDE);

    /// <summary>The field and the area that it covers, in em from the start of the baseline. Null for a blank.</summary>
    public (AtlasRegion Region, Rect Area)? Get(int codepoint)
    {
        if (!glyphs.TryGetValue(codepoint, out var glyph))
        {
            glyphs[codepoint] = glyph = Rasterise(codepoint);
        }

        return glyph;
    }

    public void Dispose()
    {
        atlas.Dispose();
        font.Dispose();
    }

    private (AtlasRegion, Rect)? Rasterise(int codepoint)
    {
        using var path = font.GetGlyphPath(font.GetGlyph(codepoint));
        if (path == null || path.IsEmpty)
        {
            return null;
        }

        var box = SKRectI.Ceiling(path.Bounds, outwards: true);
        box.Inflate(OUTSIDE, OUTSIDE);
        box.Bottom += DROP_ROOM;
        path.Offset(-box.Left, -box.Top);

        var size = new PixelSize(box.Width, box.Height);
        uint[] pixels = Array.ConvertAll(DistanceField.Of(path, size, OUTSIDE, INSIDE), level => (uint)level);
        var area = new Rect(new Vector2(box.Left, -box.Bottom) / TEXELS_PER_EM, size.ToVector2() / TEXELS_PER_EM);
        return (atlas.Add(size, pixels), area);
    }
}
