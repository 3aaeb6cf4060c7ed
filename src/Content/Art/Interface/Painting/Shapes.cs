/*
 * Builds Skia paths for the painters to fill, stroke or combine. Basic shapes go through Build,
 * while Svg parses path data and Line widens it into a fillable outline. Union, Minus, Within,
 * Puffed and Moved then derive shapes from these without changing their inputs, so a path can be
 * reused after any of them.
 */
using SkiaSharp;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>The outlines that sprites are painted from. Positions are centres, y runs down, and angles run clockwise from up.</summary>
internal static class Shapes
{
    private const float CURVE_PRECISION = 8;

    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Line(string data, float width) => Svg(data).Widened(width);

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(Around(x, y, 2 * radiusX, 2 * radiusY)));

    public static SKPath Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(Around(x, y, width, height), radius, radius));

    public static SKPath Capsule(float x, float y, float width, float height) => Box(x, y, width, height, Math.Min(width, height) / 2);

    /// <summary>
    /// A triangle with a straight far edge, not a slice of a disc. To cut a ring with it, choose a
    /// radius large enough to keep that edge beyond the ring, and an angle below 180 degrees.
    /// </summary>
    public static SKPath Wedge(float radius, float from, float to) => Polygon([default, Polar(radius, from), Polar(radius, to)]);

    /// <summary>
    /// Corners alternate between the two radii every 36 degrees: corner 0 is an outer point
    /// straight up, corner 1 an inner one at 36 degrees.
    /// </summary>
    public static SKPath Pentagram(float outer, float inner) =>
        Polygon([.. Enumerable.Range(0, 10).Select(corner => Polar(corner % 2 == 0 ? outer : inner, corner * 36))]);

    /// <summary>
    /// Needs at least one path, as Aggregate throws on none. A single path comes back as the same
    /// object, not a copy.
    /// </summary>
    public static SKPath Union(params SKPath[] paths) => paths.Aggregate((all, next) => all.Op(next, SKPathOp.Union));

    public static SKPath Minus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Difference);

    public static SKPath Within(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Intersect);

    /// <summary>Grows a shape, rounding its corners.</summary>
    public static SKPath Puffed(this SKPath path, float radius) => Union(path, path.Widened(2 * radius));

    /// <summary>Turns a shape about the origin and then shifts it.</summary>
    public static SKPath Moved(this SKPath path, float x, float y, float degrees = 0)
    {
        // Transform works in place, so a copy is turned to leave the caller's path as it was.
        var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(x, y)));
        return moved;
    }

    public static SKPaint RoundPen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKPath Widened(this SKPath path, float width)
    {
        using var pen = RoundPen(width);
        // Half of the width falls on each side of the line, which is why Puffed asks for twice its
        // radius. The precision scales how finely curves are approximated.
        var outline = pen.GetFillPath(path, CURVE_PRECISION);
        // Merges the overlaps within the outline, or keeps it as it is when Skia can't simplify
        // it.
        return outline.Simplify() ?? outline;
    }

    private static SKPath Polygon(SKPoint[] corners) => Build(path => path.AddPoly(corners, true));

    private static SKPoint Polar(float radius, float degrees)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees));
        // With y running down, 0 degrees gives (0, -radius) and 90 gives (radius, 0).
        return new SKPoint(radius * sine, -radius * cosine);
    }

    private static SKRect Around(float x, float y, float width, float height) =>
        SKRect.Create(x - width / 2, y - height / 2, width, height);

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }
}
