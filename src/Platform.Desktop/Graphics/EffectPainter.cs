/*
 * Draws a batch of loose triangles from one vertex buffer that is refilled at each call. The
 * constructor records the vertex layout once in the vertex array, so Draw only picks the shader,
 * uploads and draws. Blending stays as the caller set it, while depth writes and face culling are
 * left off afterwards.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>Draws the flat figures of a batch in one call.</summary>
internal sealed class EffectPainter : IDisposable
{
    private readonly GL gl;
    private readonly WorldShaders shaders;
    private readonly DrawStatistics statistics;
    private readonly VertexArray array;
    private readonly GpuBuffer vertices;

    public EffectPainter(GL gl, WorldShaders shaders, DrawStatistics statistics)
    {
        this.gl = gl;
        this.shaders = shaders;
        this.statistics = statistics;
        array = new VertexArray(gl);
        vertices = new GpuBuffer(gl, BufferTargetARB.ArrayBuffer);
        array.Bind();
        // The attribute calls below record whichever array buffer is bound, so this has to come
        // before them.
        vertices.Bind();
        int stride = Unsafe.SizeOf<EffectVertex>();
        array.SetFloats(0, 3, stride, 0);
        array.SetFloats(1, 3, stride, 3 * sizeof(float));
        array.SetFloats(2, 4, stride, 6 * sizeof(float));
    }

    /// <param name="pull">How much nearer than they are the figures count against what has been drawn.</param>
    public void Draw(EffectBatch batch, float pull = 0, ShaderFeatures features = ShaderFeatures.None)
    {
        if (batch.Vertices.IsEmpty)
        {
            return;
        }

        shaders.Use(ShaderKind.Effect, features).Set("pull", pull);
        array.Bind();
        vertices.Upload(batch.Vertices);
        // Without depth writes, the figures don't hide what is drawn after them.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)batch.Vertices.Length);
        statistics.CountCall(batch.Vertices.Length / 3);
    }

    public void Dispose()
    {
        array.Dispose();
        vertices.Dispose();
    }
}
