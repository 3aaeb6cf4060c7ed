/*
 * Callers name a texture and clip with Use, add quads, and finally Flush, which uploads all the
 * vertices together and draws the runs in the order they were gathered. That order alone decides
 * what covers what, since the depth test is off. Shader variants are compiled when a run first
 * needs them and kept until Dispose.
 */
using System.Runtime.InteropServices;
using FinToFur.Platform.Desktop.Graphics;
using Silk.NET.OpenGL;
using VertexArray = FinToFur.Platform.Desktop.Graphics.VertexArray;

namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>Gathers quads in order, and draws each run that shares a texture and a clip in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    private readonly GL gl;
    private readonly VertexArray layout;
    private readonly GpuBuffer buffer;
    private readonly Dictionary<(bool IsText, bool IsClipped), ShaderProgram> programs = [];
    private readonly List<QuadVertex> vertices = [];
    private readonly List<Run> runs = [];

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        layout = new VertexArray(gl);
        buffer = new GpuBuffer(gl, BufferTargetARB.ArrayBuffer);
        // The vertex array records whichever buffer is bound when an attribute is set, so both are
        // bound first.
        layout.Bind();
        buffer.Bind();
        layout.SetFloats(0, 4, QuadVertex.SIZE, 0);
        layout.SetFloats(1, 2, QuadVertex.SIZE, QuadVertex.UV_OFFSET);
        layout.SetBytes(2, QuadVertex.SIZE, QuadVertex.COLOR_OFFSET);
        layout.SetFloats(3, 3, QuadVertex.SIZE, QuadVertex.INK_OFFSET);
    }

    /// <summary>Says how the quads that follow are drawn.</summary>
    public void Use(GpuTexture texture, bool isText, CanvasClip clip)
    {
        // A run keeps the isText it began with, as a change of that alone starts no new one.
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != clip)
        {
            runs.Add(new Run(texture, isText, clip, vertices.Count));
        }
    }

    /// <summary>
    /// Needs a preceding Use, or the vertices belong to no run. The corners go around the quad,
    /// which is split along the diagonal from 0 to 2.
    /// </summary>
    public void Add(ReadOnlySpan<QuadVertex> quad)
    {
        // Passed straight to the list, the corners would be put into a new array for every quad.
        ReadOnlySpan<QuadVertex> triangles = [quad[0], quad[1], quad[2], quad[0], quad[2], quad[3]];
        vertices.AddRange(triangles);
    }

    /// <summary>Draws what was gathered over the bound target, and empties the batch.</summary>
    /// <param name="pixelsPerUnit">The target's pixels to one of the logical screen's.</param>
    public void Flush(Vector2 pixelsPerUnit, DrawStatistics statistics)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // The shaders put out premultiplied colour, so the source is not multiplied by its alpha
        // again.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        layout.Bind();
        // The span looks into the list's own storage, so the list must not grow or be cleared
        // until the upload is done.
        buffer.Upload<QuadVertex>(CollectionsMarshal.AsSpan(vertices));

        for (int i = 0; i < runs.Count; i++)
        {
            // A run ends where the next begins, and the last at the end of the list. With starts
            // at 0 and 12 and 18 vertices, the runs have 12 and 6, or four triangles and two.
            int count = (i + 1 < runs.Count ? runs[i + 1].First : vertices.Count) - runs[i].First;
            Prepare(runs[i], pixelsPerUnit);
            gl.DrawArrays(PrimitiveType.Triangles, runs[i].First, (uint)count);
            statistics.CountCall(count / 3);
        }

        gl.Disable(EnableCap.Blend);
        vertices.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        layout.Dispose();
        buffer.Dispose();
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>
    /// Centre and half size, as the fragment shader expects. At 2 pixels per unit, an area of 100
    /// by 40 centred on (60, 30) becomes (120, 60, 100, 40).
    /// </summary>
    private static Vector4 Box(Rect area, Vector2 pixelsPerUnit)
    {
        var half = area.Size * pixelsPerUnit / 2;
        return new Vector4(area.Center * pixelsPerUnit, half.X, half.Y);
    }

    private void Prepare(Run run, Vector2 pixelsPerUnit)
    {
        var variant = (run.IsText, run.Clip.IsSet);
        if (!programs.TryGetValue(variant, out var program))
        {
            // The shader tests only TEXT and CLIPPED; the other two names just fill the slot.
            string[] defines = [run.IsText ? "TEXT" : "PICTURE", run.Clip.IsSet ? "CLIPPED" : "WHOLE"];
            programs[variant] = program = new ShaderProgram(gl, CanvasShaders.VERTEX, CanvasShaders.Fragment, defines);
        }

        program.Use();
        run.Texture.Bind();
        // Set for each clipped run, since runs that share a program can differ in their clips.
        if (run.Clip.IsSet)
        {
            var outline = Box(run.Clip.Outline, pixelsPerUnit);
            program.Set("clipBox", Box(run.Clip.Area, pixelsPerUnit));
            program.Set("clipOutline", outline);
            // A radius above the shorter half side would make the corners overlap. On half sides
            // of 40 and 20, a radius of 50 becomes 20.
            program.Set("clipRadius", MathF.Min(run.Clip.CornerRadius * pixelsPerUnit.X, MathF.Min(outline.Z, outline.W)));
        }
    }

    private readonly record struct Run(GpuTexture Texture, bool IsText, CanvasClip Clip, int First);
}
