/*
 * Turns billboards and ribbons into a plain list of triangle corners. Add and AddRibbon work out a
 * bottom and a top edge for each quad, and AddQuad makes six vertices of them. The shape travels
 * in every vertex, so different shapes can share the batch. Nothing is sorted or culled here.
 */
using System.Runtime.InteropServices;

namespace FinToFur.Platform.Rendering;

/// <summary>Flat figures gathered as triangles, to be drawn in one go and in the order given.</summary>
public sealed class EffectBatch
{
    private readonly List<EffectVertex> vertices = [];

    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal void Clear() => vertices.Clear();

    /// <summary>Lays a figure into the plane of two unit vectors.</summary>
    internal void Add(in Billboard figure, Vector3 right, Vector3 up)
    {
        var stretch = new Vector2(Vector3.Dot(figure.Stretch, right), Vector3.Dot(figure.Stretch, up));
        float extraLength = stretch.Length();
        // Stretch within the plane sets the direction in place of Rotation, and half of it goes to
        // each end: radius 1 and a stretch of (3, 4) give sin 0.6, cos 0.8 and a full length of 7.
        // Without stretch, the division would be by zero.
        var (sin, cos) = extraLength > 0
            ? (stretch.X / extraLength, stretch.Y / extraLength)
            : float.SinCos(float.DegreesToRadians(figure.Rotation));
        Vector3 across = (right * cos - up * sin) * figure.Radius;
        Vector3 along = (right * sin + up * cos) * (figure.Radius + extraLength / 2);
        Vector4 color = Premultiply(figure.Color, figure.IsAdditive);
        AddQuad(figure.Shape, new Edge(figure.Position - along, across, color), new Edge(figure.Position + along, across, color));
    }

    internal void AddRibbon(ReadOnlySpan<RibbonPoint> points, Vector3 viewDirection, bool isAdditive)
    {
        Edge previous = default;
        for (int i = 0; i < points.Length; i++)
        {
            // The direction at a point runs from the neighbour before to the one after; an end
            // point stands in for its missing neighbour. Adjoining quads share an edge, so bends
            // leave no gap.
            Vector3 heading = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            Vector3 across = Vector3.Cross(heading, viewDirection).Normalized() * points[i].Width / 2;
            var edge = new Edge(points[i].Position, across, Premultiply(points[i].Color, isAdditive));
            if (i > 0)
            {
                AddQuad(BillboardShape.Band, previous, edge);
            }

            previous = edge;
        }
    }

    /// <summary>
    /// At alpha 0.5, (1, 0.5, 0) becomes (0.5, 0.25, 0), with an alpha of 0.5, or 0 when additive.
    /// </summary>
    private static Vector4 Premultiply(Color color, bool isAdditive) =>
        new Vector4(color.ToVector3(), isAdditive ? 0 : 1) * color.A;

    private void AddQuad(BillboardShape shape, in Edge bottom, in Edge top)
    {
        var bottomRight = new EffectVertex(bottom.Middle + bottom.Across, new Vector2(1, -1), (float)shape, bottom.Color);
        var topLeft = new EffectVertex(top.Middle - top.Across, new Vector2(-1, 1), (float)shape, top.Color);
        vertices.Add(new EffectVertex(bottom.Middle - bottom.Across, -Vector2.One, (float)shape, bottom.Color));
        vertices.Add(topLeft);
        vertices.Add(bottomRight);
        vertices.Add(bottomRight);
        vertices.Add(topLeft);
        vertices.Add(new EffectVertex(top.Middle + top.Across, Vector2.One, (float)shape, top.Color));
    }

    private readonly record struct Edge(Vector3 Middle, Vector3 Across, Vector4 Color);
}
