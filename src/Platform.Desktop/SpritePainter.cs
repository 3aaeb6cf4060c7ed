/*
 * Draws a sprite into a new bitmap that the caller must dispose, stretching its own units to fill
 * the pixels.
 */
using SkiaSharp;

namespace FinToFur.Platform.Desktop;

/// <summary>Turns a sprite into pixels.</summary>
internal static class SpritePainter
{
    /// <summary>RGBA with premultiplied alpha.</summary>
    public static SKBitmap Paint(Sprite sprite, PixelSize size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The axes scale separately: 50 units across 100 pixels give 2.
        canvas.Scale(size.Width / sprite.Size.X, size.Height / sprite.Size.Y);
        Log.Guard(() => sprite.Paint(canvas));
        return bitmap;
    }
}
