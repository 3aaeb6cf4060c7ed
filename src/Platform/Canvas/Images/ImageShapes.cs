/*
 * Builds the geometry for images that a single quad cannot show. Both methods pair positions in
 * the area with texture coordinates from 0 to 1 and only append to the draw list, so the caller
 * adds the picture itself.
 */
namespace FinToFur.Platform.Canvas.Images;

/// <summary>Cuts sliced and radially filled images into quads.</summary>
internal static class ImageShapes
{
    private const int QUADRANTS = 4;

    public static void AddSliced(CanvasDrawList list, Rect area, Sprite sprite)
    {
        // An empty area could otherwise divide zero by zero in the squeeze.
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // In a rectangle smaller than its borders, they are squeezed until they meet.
        var squeeze = area.Size / Vector2.Max(area.Size, low + high);
        // With borders of 20 on both sides of a width of 30, the squeeze is 0.75 and each border
        // takes 15.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int row = 0; row < cuts.Length - 1; row++)
        {
            for (int column = 0; column < cuts.Length - 1; column++)
            {
                list.AddQuad(
                    Crossing(cuts, column, row),
                    Crossing(cuts, column + 1, row + 1),
                    Crossing(uvs, column, row),
                    Crossing(uvs, column + 1, row + 1));
            }
        }
    }

    /// <summary>Adds a quad for each quadrant that the sweep from twelve o'clock reaches.</summary>
    public static void AddSector(CanvasDrawList list, Rect area, float amount, bool isAnticlockwise)
    {
        var from = Vector2.UnitY;
        var to = isAnticlockwise ? -Vector2.UnitX : Vector2.UnitX;
        // An amount of 0.6 gives 2.4 quadrants: two whole ones, then one swept by 0.4 of a right
        // angle.
        for (float left = amount * QUADRANTS; left > 0; left--)
        {
            var (sin, cos) = MathF.SinCos(Math.Min(left, 1) * MathF.PI / 2);
            // Dividing by the larger part moves the end from the unit circle out to the edge of
            // the square from -1 to 1.
            var end = (from * cos + to * sin) / Math.Max(sin, cos);
            // Past 45 degrees the quad needs the square's corner; before that the end is repeated,
            // which leaves a triangle but still four vertices.
            ReadOnlySpan<Vector2> corners = [Vector2.Zero, from, sin > cos ? from + to : end, end];
            foreach (var corner in corners)
            {
                var uv = (corner + Vector2.One) / 2;
                list.AddVertex(area.Min + area.Size * uv, uv);
            }

            (from, to) = (to, -from);
        }
    }

    private static Vector2 Crossing(ReadOnlySpan<Vector2> cuts, int column, int row) => new(cuts[column].X, cuts[row].Y);
}
