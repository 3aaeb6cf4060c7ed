using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FinToFur.Content.Art.Rigging;
using SkiaSharp;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Draws a mesh into a square picture without the graphics card: softly lit, as large as fits.</summary>
internal sealed class Likeness : IDisposable
{
    private const int SIDE = 384;
    private const float GLINT_SHARPNESS = 40;
    private const float GLINT_STRENGTH = 0.7f;

    // A portrait usually sits in a ring, so the corners of its square are kept fairly clear.
    private const float MOST_RADIUS = 1.06f;

    // Height over the lesser of width and length.
    private const float FLAT_SHARE = 0.45f;

    private static readonly Quaternion SideView = Rotations.Euler(-14, 0, 0) * Rotations.Euler(0, 128, 0);
    private static readonly Quaternion TopView = Rotations.Euler(-68, 0, 0);
    private static readonly Quaternion FaceView = Rotations.Euler(-4, 0, 0) * Rotations.Euler(0, 162, 0);
    private static readonly Bone[] HeadBones = [Bone.Head, Bone.Jaw, Bone.Mouth, Bone.Crest, Bone.Ear, Bone.Eyelid];
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.35f, 0.7f, -0.65f));
    private static readonly Vector3 ToGlint = Vector3.Normalize(ToLight - Vector3.UnitZ);
    private static readonly Vector3 Shade = new(0.8f, 0.68f, 0.84f);
    private static readonly Vector3 Sun = new(1.08f, 1.06f, 1.02f);

    // Each picture would otherwise leave large arrays that only a full collection takes.
    private readonly uint[] pixels = ArrayPool<uint>.Shared.Rent(SIDE * SIDE);
    private readonly float[] depths = ArrayPool<float>.Shared.Rent(SIDE * SIDE);

    private Likeness()
    {
        Array.Clear(pixels);
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>All of it, from the side; but from above if it is so flat that the side would show only an edge.</summary>
    public static SKImage Of(MeshData mesh)
    {
        Vector3[] points = [.. mesh.Vertices.Select(vertex => vertex.Position)];
        var size = points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
        bool isFlat = size.Y < FLAT_SHARE * Math.Min(size.X, size.Z);
        return Draw([.. mesh.Indices.Select(index => mesh.Vertices[index])], isFlat ? TopView : SideView);
    }

    /// <summary>Only the head of a rigged mesh, nearly from the front.</summary>
    public static SKImage OfFace(MeshData mesh)
    {
        var head = HeadBones.SelectMany(bone => bone.Sides().Select(side => bone.Index(side))).ToHashSet();
        var triangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3);
        return Draw([.. triangles.Where(corners => corners.All(corner => head.Contains(corner.Bone))).SelectMany(all => all)], FaceView);
    }

    private static SKImage Draw(Vertex[] triangles, Quaternion view)
    {
        using var likeness = new Likeness();
        var corners = Frame(triangles, view);
        for (int i = 0; i < corners.Length; i += 3)
        {
            likeness.Fill(corners[i], corners[i + 1], corners[i + 2]);
        }

        var format = new SKImageInfo(SIDE, SIDE, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(likeness.pixels.AsSpan(0, SIDE * SIDE)));
    }

    public void Dispose()
    {
        ArrayPool<uint>.Shared.Return(pixels);
        ArrayPool<float>.Shared.Return(depths);
    }

    /// <summary>Turns the vertices to the viewer, lights them, and puts them in pixels with y running down.</summary>
    private static Corner[] Frame(Vertex[] vertices, Quaternion view)
    {
        Vector3[] points = [.. vertices.Select(vertex => view.Rotate(vertex.Position))];
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var middle = (min + max) / 2;
        float radius = points.Max(point => (point - middle).Xy().Length());
        float reach = Math.Max(Math.Max(max.X - middle.X, max.Y - middle.Y), radius / MOST_RADIUS);
        var scale = new Vector3(1, -1, 1) * (SIDE / 2 - 1) / reach;
        var centre = new Vector3(SIDE / 2);
        return [.. points.Zip(vertices, (point, vertex) => new Corner((point - middle) * scale + centre, Lit(vertex, view)))];
    }

    private static Vector3 Lit(Vertex vertex, Quaternion view)
    {
        var paint = Color.Unpack(vertex.Paint);
        if (vertex.Gloss == byte.MaxValue)
        {
            return paint.ToVector3();
        }

        var normal = view.Rotate(vertex.Normal);
        float light = Maths.SmoothStep(-0.2f, 0.8f, Vector3.Dot(normal, ToLight)) * paint.A;
        float glint = MathF.Pow(Math.Max(Vector3.Dot(normal, ToGlint), 0), GLINT_SHARPNESS) * vertex.Gloss / byte.MaxValue;
        return paint.ToVector3() * Vector3.Lerp(Shade, Sun, light) + new Vector3(glint * GLINT_STRENGTH);
    }

    private static float Cross(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    // The first portraits are drawn before the jitter would get round to optimising this, and a frame waits for each.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Corner a, Corner b, Corner c)
    {
        float area = Cross(a.Point, b.Point, c.Point.X, c.Point.Y);
        var min = Vector3.Min(a.Point, Vector3.Min(b.Point, c.Point));
        var max = Vector3.Max(a.Point, Vector3.Max(b.Point, c.Point));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var share = new Vector3(Cross(b.Point, c.Point, x, y), Cross(c.Point, a.Point, x, y), Cross(a.Point, b.Point, x, y)) / area;
                float depth = Vector3.Dot(share, new Vector3(a.Point.Z, b.Point.Z, c.Point.Z));
                if (share is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[y * SIDE + x])
                {
                    depths[y * SIDE + x] = depth;
                    pixels[y * SIDE + x] = new Color(share.X * a.Color + share.Y * b.Color + share.Z * c.Color).Pack();
                }
            }
        }
    }

    private readonly record struct Corner(Vector3 Point, Vector3 Color);
}
