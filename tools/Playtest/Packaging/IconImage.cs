using SkiaSharp;

namespace FinToFur.Playtest.Packaging;

/// <summary>A square picture of an icon at one size, encoded as PNG, which both icon files can hold as it is.</summary>
internal sealed record IconImage(int Side, byte[] Png)
{
    public static IconImage Paint(Sprite sprite, int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
            sprite.Paint(canvas);
        }

        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new IconImage(side, encoded.ToArray());
    }
}
