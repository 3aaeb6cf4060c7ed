/*
 * The outline is cut into straight segments, and each one lowers the squared distance of the
 * pixels near it, so that the smallest survives. A filled drawing of the same shape then tells
 * inside from outside, which gives the distance its sign before it is scaled to a byte. The shape
 * must already lie in the pixel space of the given size, as GlyphAtlas arranges by offsetting its
 * path.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>Measures each pixel's distance from a shape's edge, from which the shape is drawn sharp at any size and weight.</summary>
internal static class DistanceField
{
    private const int CHORDS_PER_CURVE = 4;

    /// <summary>One byte a pixel: 0 at <paramref name="outside"/> pixels from it, 255 at <paramref name="inside"/> within it.</summary>
    public static byte[] Of(SKPath shape, PixelSize size, float outside, float inside)
    {
        var squares = new float[size.Width * size.Height];
        // Starting at the full reach makes a pixel that no segment comes near end as exactly 0
        // outside the shape. Squares only shrink from here, so the scaled value cannot fall below
        // 0 and needs only an upper limit.
        Array.Fill(squares, outside * outside);
        foreach (var (from, to) in Edges(shape))
        {
            Approach(squares, size, from, to, outside);
        }

        using var mask = new SKBitmap(size.Width, size.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.DrawPath(shape, paint);

        // One index serves both the mask and the squares, which relies on mask rows of one byte a
        // pixel without padding.
        var coverage = mask.GetPixelSpan();
        var field = new byte[squares.Length];
        for (int i = 0; i < field.Length; i++)
        {
            // With 13 outside and 4 inside, a pixel 2 outside the edge gives 255 * 11 / 17 = 165,
            // the edge itself 195, and 4 or more within it 255.
            float depth = MathF.Sqrt(squares[i]) * (coverage[i] > byte.MaxValue / 2 ? 1 : -1);
            field[i] = (byte)MathF.Round(byte.MaxValue * MathF.Min(1, (depth + outside) / (outside + inside)));
        }

        return field;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Approach(float[] squares, PixelSize size, Vector2 from, Vector2 to, float reach)
    {
        // Pixels beyond the reach could not beat the starting value, so only the segment's box
        // grown by it is visited, cut to the field.
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(size.Width - 1, size.Height - 1));
        var edge = to - from;
        // Dividing by the squared length makes the dot product below run from 0 at one end to 1 at
        // the other. The floor keeps a segment of no length from dividing by zero; it then counts
        // as a point.
        var projector = edge / MathF.Max(edge.LengthSquared(), 1e-6f);
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                float square = (offset - edge * Math.Clamp(Vector2.Dot(offset, projector), 0, 1)).LengthSquared();
                ref float nearest = ref squares[y * size.Width + x];
                nearest = square < nearest ? square : nearest;
            }
        }
    }

    // A TrueType outline has only lines and quadratic curves.
    private static List<(Vector2 From, Vector2 To)> Edges(SKPath shape)
    {
        var edges = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        // Closing each contour adds the last side, which the filled mask has as well, so distance
        // and sign agree there.
        using var iterator = shape.CreateIterator(forceClose: true);
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            if (verb == SKPathVerb.Line)
            {
                edges.Add((points[0], points[1]));
            }
            else if (verb == SKPathVerb.Quad)
            {
                // The counter is a float so that the divisions give 0, 0.25, 0.5, 0.75 and 1 and
                // each chord starts where the last one ended.
                for (float i = 0; i < CHORDS_PER_CURVE; i++)
                {
                    edges.Add((OnCurve(points, i / CHORDS_PER_CURVE), OnCurve(points, (i + 1) / CHORDS_PER_CURVE)));
                }
            }
        }

        return edges;
    }

    private static Vector2 OnCurve(SKPoint[] points, float t) =>
        Vector2.Lerp(Vector2.Lerp(points[0], points[1], t), Vector2.Lerp(points[1], points[2], t), t);
}
