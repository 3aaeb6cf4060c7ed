using SkiaSharp;

namespace FinToFur.Tests.Rig;

/// <summary>A sprite as it should look at some scale, painted apart from the renderer, to be looked for in screenshots.</summary>
internal sealed class Likeness
{
    private const int SAMPLES_ACROSS = 60;

    private readonly List<(Vector2 Offset, Vector3 Color)> opaque = [];

    public Likeness(Sprite sprite, float scale)
    {
        using var bitmap = new SKBitmap((int)(sprite.Size.X * scale), (int)(sprite.Size.Y * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        sprite.Paint(canvas);

        int stride = Math.Max(1, bitmap.Width / SAMPLES_ACROSS);
        for (int y = 0; y < bitmap.Height; y += stride)
        {
            for (int x = 0; x < bitmap.Width; x += stride)
            {
                if (bitmap.GetPixel(x, y) is { Alpha: 255 } color)
                {
                    var offset = new Vector2(x + 0.5f, y + 0.5f) - sprite.Size * scale / 2;
                    opaque.Add((offset, new Vector3(color.Red, color.Green, color.Blue)));
                }
            }
        }
    }

    /// <summary>The mean distance in colour from what stands there, at the best height within <paramref name="sway"/>.</summary>
    public float DifferenceFrom(Screenshot shot, Vector2 centre, int sway = 1) =>
        Enumerable.Range(-sway, 2 * sway + 1).Min(down => opaque.Average(sample =>
        {
            var at = centre + sample.Offset;
            return Vector3.Distance(sample.Color, shot[(int)at.X, (int)at.Y + down]);
        }));
}
