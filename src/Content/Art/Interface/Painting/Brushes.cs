using SkiaSharp;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>The few ways of filling a shape from which every sprite is made. The light comes from the top left.</summary>
internal static class Brushes
{
    /// <summary>Moves the origin until the scope ends.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0, bool mirror = false)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirror ? -scale : scale, scale);
        return scope;
    }

    /// <summary>Keeps paint inside a shape until the scope ends.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKPath path) => canvas.Clipped(path, SKClipOperation.Intersect);

    /// <summary>Keeps paint off a shape until the scope ends.</summary>
    public static SKAutoCanvasRestore Outside(this SKCanvas canvas, SKPath path) => canvas.Clipped(path, SKClipOperation.Difference);

    public static void Fill(this SKCanvas canvas, SKPath path, Color color, float blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color), MaskFilter = softness };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, Color color, float width)
    {
        using var pen = RoundPen(width);
        pen.Color = ToSkia(color);
        canvas.DrawPath(path, pen);
    }

    public static void Gradient(this SKCanvas canvas, SKPath path, params Color[] topToBottom)
    {
        var (top, bottom) = (new SKPoint(0, path.TightBounds.Top), new SKPoint(0, path.TightBounds.Bottom));
        canvas.Shade(path, SKShader.CreateLinearGradient(top, bottom, [.. topToBottom.Select(ToSkia)], SKShaderTileMode.Clamp));
    }

    /// <summary>Fills a shape with light that is brightest at the origin and gone at the radius.</summary>
    public static void Radiate(this SKCanvas canvas, SKPath path, Color color, float radius)
    {
        SKColor[] fading = [ToSkia(color), ToSkia(color.WithAlpha(0))];
        canvas.Shade(path, SKShader.CreateRadialGradient(default, radius, fading, SKShaderTileMode.Clamp));
    }

    /// <summary>Fills a shape with colours that lie in rings about the origin, each at its share of the radius.</summary>
    public static void Rings(this SKCanvas canvas, SKPath path, float radius, params (float Share, Color Color)[] rings)
    {
        SKColor[] colors = [.. rings.Select(ring => ToSkia(ring.Color))];
        float[] shares = [.. rings.Select(ring => ring.Share)];
        canvas.Shade(path, SKShader.CreateRadialGradient(default, radius, colors, shares, SKShaderTileMode.Clamp));
    }

    /// <summary>The house style for anything raised: ink outline, darker lip, gradient face, light top edge.</summary>
    public static void Candy(this SKCanvas canvas, SKPath path, Tone tone, float outline = 4.5f, float lip = 6)
    {
        if (outline > 0)
        {
            canvas.Stroke(path, Ink, 2 * outline);
        }

        using var inside = canvas.Inside(path);
        canvas.DrawColor(ToSkia(tone.Lip), SKBlendMode.SrcOver);
        canvas.Gradient(path.Moved(0, -lip), tone.Light, tone.Base);
        using var topEdge = canvas.Outside(path.Moved(0, Math.Min(5, lip * 0.4f)));
        canvas.DrawColor(ToSkia(White.WithAlpha(lip > 0 ? 0.55f : 0)), SKBlendMode.SrcOver);
    }

    /// <summary>The opposite of candy: a hollow, shaded under its top edge.</summary>
    public static void Hollow(this SKCanvas canvas, SKPath path, Color color, float depth = 7)
    {
        canvas.Fill(path, color);
        using var inside = canvas.Inside(path);
        using var topEdge = canvas.Outside(path.Moved(0, depth));
        canvas.DrawColor(ToSkia(color), SKBlendMode.Multiply);
    }

    public static void Shadow(this SKCanvas canvas, SKPath path, float drop = 14) =>
        canvas.Fill(path.Moved(0, drop), Ink.WithAlpha(0.4f), blur: drop * 0.45f);

    public static void Glint(this SKCanvas canvas, string stroke, float width = 5) =>
        canvas.Stroke(Svg(stroke), White.WithAlpha(0.85f), width);

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static void Shade(this SKCanvas canvas, SKPath path, SKShader shader)
    {
        using (shader)
        {
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(path, paint);
        }
    }

    private static SKAutoCanvasRestore Clipped(this SKCanvas canvas, SKPath path, SKClipOperation operation)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, operation, antialias: true);
        return scope;
    }
}
