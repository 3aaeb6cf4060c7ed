using SkiaSharp;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Gives a <see cref="Likeness"/> the ink outline that all icons wear.</summary>
internal static class PortraitPainter
{
    private const float OUTLINE = 3.6f;
    private const int STAMPS = 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Paint(SKCanvas canvas, SKImage likeness, float side)
    {
        var frame = Outline(canvas, likeness, side);
        canvas.DrawImage(likeness, frame, Smooth);
    }

    /// <summary>The outline filled with one flat colour: a picture still to be earned.</summary>
    public static void PaintShadow(SKCanvas canvas, SKImage likeness, float side, Color fill)
    {
        var frame = Outline(canvas, likeness, side);
        using var shadow = Silhouette(likeness, Maths.CeilToInt(frame.Width * canvas.TotalMatrix.ScaleX), fill);
        canvas.DrawImage(shadow, frame, Smooth);
    }

    private static SKRect Outline(SKCanvas canvas, SKImage likeness, float side)
    {
        float reach = side / 2 - OUTLINE;
        var frame = new SKRect(-reach, -reach, reach, reach);

        // Stamping the silhouette round a circle keeps corners round; a dilation would square them.
        using var silhouette = Silhouette(likeness, Maths.CeilToInt(frame.Width * canvas.TotalMatrix.ScaleX), Palette.Ink);
        for (int i = 0; i < STAMPS; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / STAMPS);
            using var shifted = canvas.At(cos * OUTLINE, sin * OUTLINE);
            canvas.DrawImage(silhouette, frame, SKSamplingOptions.Default);
        }

        return frame;
    }

    /// <summary>Inked and resampled once, at the size that it is stamped at: doing so for every stamp takes several frames.</summary>
    private static SKImage Silhouette(SKImage likeness, int pixels, Color color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        using var inking = SKColorFilter.CreateBlendMode(Brushes.ToSkia(color), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = inking };
        surface.Canvas.DrawImage(likeness, SKRect.Create(pixels, pixels), Smooth, ink);
        return surface.Snapshot();
    }
}
