namespace FinToFur.Content.Art.World;

/// <summary>
/// A cleft along X, with round ends: a ledge, and layered walls that narrow down to a stream. It is drawn as ground, with the
/// ramp of its material running from the ledge (0) to the bottom (1).
/// </summary>
/// <param name="Spine">From its middle to where an end begins.</param>
/// <param name="HalfWidth">From the spine to where walkers must stop.</param>
public sealed record Chasm(float Spine, float HalfWidth, int Seed)
{
    private const int CORNERS = 44;
    private const float LEDGE = 0.62f;
    private const float LEDGE_HEIGHT = 0.05f;
    private const float DEPTH = 5.2f;
    private const float TAPER = 0.45f;
    private const float MEANDER = 0.3f;
    private const float MEANDER_PER_UNIT = 0.8f;
    private const float CRAGS = 0.42f;
    private const float RAGGED_LEDGE = 0.4f;

    /// <summary>The ground ends this far under the ledge.</summary>
    private const float TUCK = 0.4f;

    /// <summary>The wall from the brink down: at each share of the depth, the share of the width that is still open.</summary>
    private static readonly (float Depth, float Open)[] Terraces =
        [(0, 1), (.03f, .95f), (.24f, .92f), (.26f, .76f), (.52f, .72f), (.54f, .56f), (.93f, .48f), (.96f, .36f), (1, 0)];

    /// <summary>Opens a flat mesh for a chasm that lies at some place in it.</summary>
    public MeshData Cut(MeshData ground, Matrix4x4 place)
    {
        Matrix4x4.Invert(place, out var toChasm);
        Vertex[] vertices = [.. ground.Vertices];
        var isInside = new bool[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var point = Vector3.Transform(vertices[i].Position, toChasm);
            var onSpine = Vector3.UnitX * Math.Clamp(point.X, -Spine, Spine);
            isInside[i] = Vector3.Distance(point, onSpine) < HalfWidth + TUCK;
            if (isInside[i])
            {
                vertices[i].Position = Vector3.Transform(onSpine + (point - onSpine).Normalized() * (HalfWidth + TUCK), place);
            }
        }

        return new(vertices, [.. ground.Indices.Chunk(3).Where(corners => !corners.All(i => isInside[i])).SelectMany(corners => corners)]);
    }

    /// <summary>Every facet has corners of its own, so that the rock looks hewn.</summary>
    public MeshData ToMesh()
    {
        var random = new RandomSource(Seed);
        var columns = Enumerable.Range(0, CORNERS).Select(i => Column(MathF.Tau * i / CORNERS, random)).ToList();
        List<Vertex> vertices = [];
        foreach (var (left, right) in columns.Zip([.. columns.Skip(1), columns[0]]))
        {
            for (int row = 1; row < left.Length; row++)
            {
                Vector3[] corners = [left[row - 1], left[row], right[row], left[row - 1], right[row], right[row - 1]];
                var normal = Vector3.Cross(right[row] - left[row - 1], right[row - 1] - left[row]).Normalized();
                vertices.AddRange(corners.Select(corner => new Vertex
                {
                    Position = corner,
                    Normal = normal,
                    Paint = new Color(Maths.InverseLerp(DEPTH * Terraces[1].Depth * 2, -DEPTH, corner.Y), 0, 0).Pack(),
                }));
            }
        }

        return new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }

    /// <summary>The points of one line of the rock, from the foot of the ledge over the brink to the bottom.</summary>
    private Vector3[] Column(float angle, RandomSource random)
    {
        float along = MathF.Cos(angle);
        float x = along * (Spine + HalfWidth);
        float intoEnd = MathF.Max(MathF.Abs(x) - Spine, 0) / HalfWidth;
        float z = MathF.CopySign(MathF.Sqrt(MathF.Max(1 - intoEnd * intoEnd, 0)), MathF.Sin(angle)) * HalfWidth;
        var onSpine = Vector3.UnitX * Math.Clamp(x, -Spine, Spine);
        var outwards = (new Vector3(x, 0, z) - onSpine) / HalfWidth;
        var foot = onSpine + outwards * (HalfWidth + LEDGE + random.Range(0, RAGGED_LEDGE));

        var bed = new Vector3(along * Spine, 0, MEANDER * MathF.Sin(x * MEANDER_PER_UNIT));
        var brink = new Vector3(x, 0, bed.Z + z * (1 - TAPER * along * along) - outwards.Z * random.Range(0, CRAGS));
        var top = Vector3.UnitY * LEDGE_HEIGHT;
        return
        [
            foot,
            foot - outwards * LEDGE_HEIGHT + top,
            .. Terraces.Select(step => Vector3.Lerp(bed, brink, step.Open) + top - Vector3.UnitY * step.Depth * DEPTH),
        ];
    }
}
