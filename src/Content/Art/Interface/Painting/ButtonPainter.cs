/*
 * Paints a button in layers: shadow, candy body, then either a gloss or a padlock, as the look
 * demands. Paint settles the corner radius once and hands it to Gloss, so that the shine follows
 * the body's corners.
 */
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Measures;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints the body of a button about the origin. All ornament stays near its two ends, so the middle can stretch.</summary>
internal static class ButtonPainter
{
    public static void Paint(SKCanvas canvas, float width, float height, Tone tone, ButtonLook look)
    {
        // Low buttons get smaller corners: a height of 60 allows at most 18.
        float radius = Math.Min(BUTTON_RADIUS, height * 0.3f);
        var body = Box(0, 0, width, height, radius);
        canvas.Shadow(body, drop: BUTTON_LIP + 2);
        canvas.Candy(body, tone, OUTLINE, lip: BUTTON_LIP);

        if (look == ButtonLook.Raised)
        {
            Gloss(canvas, width, height, radius);
        }
        else if (look == ButtonLook.Locked)
        {
            // The padlock is placed from the right edge, so it keeps to its corner at any width.
            using var corner = canvas.At(width / 2 - 24, -height / 2 - 34, scale: 0.6f, degrees: 10);
            EmblemPainter.Padlock(canvas);
        }
    }

    private static void Gloss(SKCanvas canvas, float width, float height, float radius)
    {
        // With 100 of height above the lip the band is 42 high, and lies 9 below the top edge.
        float band = (height - BUTTON_LIP) / 2 - 8;
        using var top = canvas.At(0, -height / 2);
        canvas.Gradient(Box(0, 9 + band / 2, width - 20, band, radius - 10), White.WithAlpha(0.34f), White.WithAlpha(0.12f));
        canvas.Fill(Oval(0, 0, radius * 0.3f, radius * 0.16f).Moved(radius * 0.66f - width / 2, radius * 0.6f, -38), White.WithAlpha(0.9f));
    }
}
