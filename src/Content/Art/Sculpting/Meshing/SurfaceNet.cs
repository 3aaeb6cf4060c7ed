/*
 * Samples a clay's distance field on a grid and weaves a surface where its sign changes. Skin runs
 * the steps in order: SampleField fills the field, FindQuads finds the crossed edges and sums
 * their crossings per cell, and Weave turns those sums into vertices and the quads into triangles.
 * A cell shares its index with its lowest corner, and indices run along x, then y, then z.
 */
namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>Skins clay: one vertex in every grid cell that the skin passes through, and one quad for every edge that it crosses.</summary>
internal sealed class SurfaceNet
{
    // Further than this many cells from the skin only the field's sign matters, so it is stepped instead of sampled.
    private const float FAR_CELLS = 2.6f;
    private const float STEP_CELLS = 1.2f;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    private readonly ClayPiece clay;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int width;
    private readonly int height;
    private readonly float[] field;

    private SurfaceNet(ClayPiece clay, float cell)
    {
        this.clay = clay;
        this.cell = cell;
        origin = clay.Min - new Vector3(cell);

        // Centring a cell on x = 0 keeps the mesh symmetric, with vertices on the spine.
        origin.X = (MathF.Floor(origin.X / cell) - 0.5f) * cell;
        // The extra 3 leaves at least one whole cell beyond Max after truncation, as the origin
        // does below Min, so the skin stays off the border that FindQuads skips.
        var cells = (clay.Max - origin) / cell + new Vector3(3);
        (width, height) = ((int)cells.X, (int)cells.Y);
        field = new float[width * height * (int)cells.Z];
    }

    public static Surface Skin(ClayPiece clay, float cell, float detail)
    {
        var net = new SurfaceNet(clay, cell);
        net.SampleField();
        return net.Weave(detail);
    }

    private Vector3 Corner(int index) => origin + new Vector3(index % width, index / width % height, index / (width * height)) * cell;

    private void SampleField()
    {
        for (int i = 0; i < field.Length; i++)
        {
            var previous = i % width > 0 ? field[i - 1] : 0;
            var isFar = MathF.Abs(previous) > FAR_CELLS * cell;
            // A step of 1.2 cells outpaces a true distance, which changes by at most one cell, so
            // sampling resumes before the skin. With cells of 0.1, a sample of 0.6 is followed by
            // 0.48, 0.36 and 0.24, and then by a new sample. The sign cannot flip, since at least
            // 1.4 cells remain.
            field[i] = isFar ? previous - MathF.CopySign(STEP_CELLS * cell, previous) : clay.DistanceTo(Corner(i));
        }
    }

    private Surface Weave(float detail)
    {
        var crossingSums = new Vector4[field.Length];
        var quads = FindQuads(crossingSums);
        var surface = new Surface(detail);
        var vertexOf = new int[field.Length];
        for (int i = 0; i < field.Length; i++)
        {
            if (crossingSums[i].W > 0)
            {
                var position = clay.Snap(crossingSums[i].AsVector3() / crossingSums[i].W, steps: 1);
                vertexOf[i] = surface.Add(new SurfacePoint(position, clay.NormalAt(position), clay.Color));
            }
        }

        foreach (var quad in quads)
        {
            var (a, b, c, d) = (vertexOf[quad[0]], vertexOf[quad[1]], vertexOf[quad[2]], vertexOf[quad[3]]);
            // AddQuad splits between its first and third corners, so starting from b picks the
            // other diagonal without changing the winding. The shorter one is used.
            if (Diagonal(a, c) < Diagonal(b, d))
            {
                surface.AddQuad(a, b, c, d);
            }
            else
            {
                surface.AddQuad(b, c, d, a);
            }
        }

        return surface;

        float Diagonal(int from, int to) => Vector3.DistanceSquared(surface.Points[from].Position, surface.Points[to].Position);
    }

    /// <summary>The four cells around each crossed edge. Each cell sums its crossings, and counts them in W.</summary>
    private List<int[]> FindQuads(Vector4[] crossingSums)
    {
        var layer = width * height;
        ReadOnlySpan<int> strides = [1, width, layer];
        var quads = new List<int[]>();
        // These bounds keep i - u - v and i + layer inside the field for all three axes.
        for (int i = layer + width; i < field.Length - layer; i++)
        {
            for (int axis = 0; axis < Axes.Length; axis++)
            {
                var (here, next) = (field[i], field[i + strides[axis]]);
                if (here < 0 == next < 0)
                {
                    continue;
                }

                var (u, v) = (strides[(axis + 1) % Axes.Length], strides[(axis + 2) % Axes.Length]);
                // The order flips with the sign, so that the quad faces from the negative side,
                // inside the clay, to the outside.
                quads.Add(here < 0 ? [i, i - u, i - u - v, i - v] : [i, i - v, i - u - v, i - u]);
                foreach (var neighbour in quads[^1])
                {
                    // The crossing is placed by linear interpolation: -0.02 here and 0.06 next put
                    // it a quarter of the way along. The signs differ, so the divisor is never
                    // zero.
                    crossingSums[neighbour] += new Vector4(Corner(i) + Axes[axis] * cell * here / (here - next), 1);
                }
            }
        }

        return quads;
    }
}
