/*
 * Colours the points of a surface by the sign of a field, blending over a soft edge or cutting the
 * mesh along a hard one. ApplyTo recolours the points first and notes which are covered;
 * CutAlongEdge then relies on both to split the triangles, with FindEdge locating each cut.
 */
namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>A coat of paint that covers a surface wherever its field is negative.</summary>
internal sealed record PaintLayer(Vector3 Color, Func<Vector3, float> Field, float Softness)
{
    private const int EDGE_SEARCH_STEPS = 6;

    public void ApplyTo(Surface surface)
    {
        var points = surface.Points;
        var isCovered = new bool[points.Count];
        for (int i = 0; i < isCovered.Length; i++)
        {
            var value = Field(points[i].Position);
            isCovered[i] = value < 0;
            // The limits run backwards so that cover grows as the field falls: full at -Softness,
            // half at zero, none at +Softness.
            var cover = Softness > 0 ? Maths.SmoothStep(Softness, -Softness, value) : isCovered[i] ? 1 : 0;
            points[i] = points[i] with { Color = Vector3.Lerp(points[i].Color, Color, cover) };
        }

        if (Softness <= 0)
        {
            CutAlongEdge(surface, isCovered);
        }
    }

    /// <summary>Splits each triangle that the paint's edge crosses into three, each wholly on one side.</summary>
    private void CutAlongEdge(Surface surface, bool[] isCovered)
    {
        var cuts = new Dictionary<(int, int), int>();
        var whole = surface.Triangles;
        surface.Triangles = new(whole.Count);
        foreach (var triangle in whole)
        {
            var (a, b, c) = triangle;
            if (isCovered[a] == isCovered[b] && isCovered[b] == isCovered[c])
            {
                surface.Triangles.Add(triangle);
                continue;
            }

            // One corner is always alone on its side. Turning the triple until that corner is a
            // keeps the winding, which swapping two corners would reverse.
            while (isCovered[b] != isCovered[c])
            {
                (a, b, c) = (b, c, a);
            }

            surface.Triangles.AddRange([(a, Cut(a, b), Cut(a, c)), (Cut(b, a), b, c), (Cut(b, a), c, Cut(c, a))]);
        }

        int Cut(int own, int other)
        {
            // The key is ordered, so an edge gets one vertex for each colour, and neighbouring
            // triangles that share the edge share those vertices too.
            if (!cuts.TryGetValue((own, other), out var cut))
            {
                // Searching always from the covered end puts the two colours' vertices at exactly the same place.
                var (inside, outside) = isCovered[own] ? (own, other) : (other, own);
                var edge = FindEdge(surface.Points[inside], surface.Points[outside]);
                cuts[(own, other)] = cut = surface.Add(edge with { Color = surface.Points[own].Color });
            }

            return cut;
        }
    }

    /// <summary>
    /// Halves the interval six times, which leaves the share within 1/128 of a single crossing.
    /// With the edge at 0.3 it tries 0.5, 0.25, 0.375 and so on, and ends at about 0.305.
    /// </summary>
    private SurfacePoint FindEdge(SurfacePoint inside, SurfacePoint outside)
    {
        var (share, step) = (0.5f, 0.25f);
        for (int i = 0; i < EDGE_SEARCH_STEPS; i++, step /= 2)
        {
            share += Field(Vector3.Lerp(inside.Position, outside.Position, share)) < 0 ? step : -step;
        }

        var normal = Geometry.Unit(Vector3.Lerp(inside.Normal, outside.Normal, share));
        return new SurfacePoint(Vector3.Lerp(inside.Position, outside.Position, share), normal, Color);
    }
}
