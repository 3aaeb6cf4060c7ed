/*
 * Paints glows, rays and soft shapes in white, where mostly the alpha varies. Rays and Halo step
 * round the circle with the same spacing, and the rest are single shapes. Flare and Fade turn the
 * canvas and leave it turned, so they need a caller that restores it, as Easel.Centred does.
 */
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints white effects about the origin, to be tinted where they are used.</summary>
internal static class LightPainter
{
    /// <summary>
    /// In degrees. It divides 360 into 15 rays, and each ray fills half its spacing, 12 degrees.
    /// </summary>
    private const int RAY_SPACING = 24;

    public static void Rays(SKCanvas canvas, float radius)
    {
        canvas.Radiate(Disc(0, 0, radius), White.WithAlpha(0.6f), radius);
        for (int degrees = 0; degrees < 360; degrees += RAY_SPACING)
        {
            canvas.Radiate(Wedge(radius, degrees - RAY_SPACING / 4f, degrees + RAY_SPACING / 4f), White, radius);
        }
    }

    /// <summary>Rays that leave their middle clear, so that they seem to come from behind whatever stands there.</summary>
    public static void Halo(SKCanvas canvas, float radius)
    {
        // White without alpha rather than black, so that the blend changes only in strength.
        var clear = White.WithAlpha(0);
        for (int degrees = 0; degrees < 360; degrees += RAY_SPACING)
        {
            var ray = Wedge(radius, degrees - RAY_SPACING / 4f, degrees + RAY_SPACING / 4f);
            // Clear up to 0.4 of the radius, brightest at 0.6 and gone at 0.98.
            canvas.Rings(ray, radius, (0.4f, clear), (0.6f, White), (0.98f, clear));
        }
    }

    /// <summary>
    /// The box's corners lie at about 1.41 of the radius, beyond the last ring, and so stay fully
    /// white.
    /// </summary>
    public static void Vignette(SKCanvas canvas, float radius) => canvas.Rings(
        Box(0, 0, 2 * radius, 2 * radius), radius, (0.25f, White.WithAlpha(0)), (0.5f, White.WithAlpha(0.62f)), (0.85f, White));

    public static void Sparkle(SKCanvas canvas) => canvas.Fill(Svg("M0 -48Q5 -5 48 0Q5 5 0 48Q-5 5 -48 0Q-5 -5 0 -48Z"), White);

    public static void Flare(SKCanvas canvas)
    {
        var clear = White.WithAlpha(0);
        // Gradient only runs from top to bottom, so the canvas is turned to make it run sideways.
        canvas.RotateDegrees(90);
        canvas.Gradient(Box(0, 0, 340, 110), clear, White, clear);
    }

    /// <summary>White at the left edge, clear at the right.</summary>
    public static void Fade(SKCanvas canvas, float width, float height)
    {
        // After this turn the shape's top points right, so the clear colour comes first, and
        // height and width change places.
        canvas.RotateDegrees(90);
        canvas.Gradient(Box(0, 0, height, width), White.WithAlpha(0), White);
    }

    /// <summary>
    /// Leaves a straight stretch of 4 between the rounded corners.
    /// </summary>
    public static void Blank(SKCanvas canvas, float corner) => canvas.Fill(Box(0, 0, 2 * corner + 4, 2 * corner + 4, corner), White);

    public static void Bubble(SKCanvas canvas)
    {
        canvas.Gradient(Disc(0, 0, 28), White.WithAlpha(0.1f), White.WithAlpha(0.4f));
        canvas.Stroke(Disc(0, 0, 28), White.WithAlpha(0.7f), 4);
        canvas.Glint("M-18 -5Q-16 -16 -5 -18", 6);
    }
}
