using FinToFur.Content.Art.Rigging;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>The triangles of one piece while it is being made. For each, cross(b − a, c − a) points outwards.</summary>
internal sealed class Surface(float detail, Side side = Side.Right)
{
    /// <summary>At this detail and below, ribs, lids and the like are too small to see and are left out.</summary>
    private const float COARSE_DETAIL = 0.6f;
    private const float SLIVER = 1e-13f;
    private const float SAME_POINT = 1e-9f;

    public float Detail => detail;

    public bool IsCoarse => detail <= COARSE_DETAIL;

    public Side Side => side;

    public List<SurfacePoint> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; set; } = [];

    /// <summary>A number of segments, scaled to the detail.</summary>
    public int Segments(float atFullDetail, int least) => Math.Max(least, (int)MathF.Round(atFullDetail * detail));

    public int Add(SurfacePoint point)
    {
        Points.Add(point);
        return Points.Count - 1;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A sheet of quads whose normals come from its neighbouring points. Wrapping joins the last column to the first.</summary>
    public void AddGrid(
        int columns, int rows, bool wraps, Func<int, int, (Vector3 At, Vector3 Color)> pointAt, Vector3 normalBias = default)
    {
        var first = Points.Count;
        for (int i = 0; i < rows * columns; i++)
        {
            var (position, color) = pointAt(i % columns, i / columns);
            Points.Add(new SurfacePoint(position, default, color));
        }

        for (int i = 0; i < rows * columns; i++)
        {
            var (column, row) = (i % columns, i / columns);
            Points[first + i] = Points[first + i] with { Normal = Geometry.Unit(NormalAt(column, row) + normalBias) };
            if (row + 1 < rows && (wraps || column + 1 < columns))
            {
                AddQuad(first + i, Index(column + 1, row), Index(column + 1, row + 1), Index(column, row + 1));
            }
        }

        int Index(int column, int row) =>
            first + Math.Clamp(row, 0, rows - 1) * columns + (wraps ? (column + columns) % columns : Math.Clamp(column, 0, columns - 1));

        Vector3 Across(int column, int row) => Points[Index(column + 1, row)].Position - Points[Index(column - 1, row)].Position;

        Vector3 Along(int column, int row) => Points[Index(column, row + 1)].Position - Points[Index(column, row - 1)].Position;

        Vector3 NormalAt(int column, int row)
        {
            // A row that has shrunk to a point borrows its direction from the next one.
            var isPole = Across(column, row).LengthSquared() < SAME_POINT;
            var ring = !isPole ? row : row == 0 ? 1 : row - 1;
            var normal = Geometry.Unit(Vector3.Cross(Across(column, ring), Along(column, row)));
            var opposite = column + columns / 2;
            return isPole && wraps
                ? Geometry.Unit(normal + Geometry.Unit(Vector3.Cross(Across(opposite, ring), Along(opposite, row))))
                : normal;
        }
    }

    /// <summary>Moves everything into a frame that turns or mirrors it.</summary>
    public void Place(Matrix4x4 frame)
    {
        for (int i = 0; i < Points.Count; i++)
        {
            var (position, normal, color) = Points[i];
            Points[i] = new SurfacePoint(Vector3.Transform(position, frame), Vector3.TransformNormal(normal, frame), color);
        }

        if (frame.GetDeterminant() < 0)
        {
            Triangles = Triangles.ConvertAll(triangle => (triangle.A, triangle.C, triangle.B));
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        var corner = Points[a].Position;
        if (Vector3.Cross(Points[b].Position - corner, Points[c].Position - corner).LengthSquared() > SLIVER)
        {
            Triangles.Add((a, b, c));
        }
    }
}
