/*
 * Copies a mesh into static buffers once and records in a vertex array how the shaders read it.
 * Locations 0 to 3 come from the mesh's vertices, those from 4 on from the shared instance buffer.
 * A draw then needs only Bind and fresh data in that buffer, which belongs to the caller and isn't
 * disposed here.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>A mesh on the graphics card, wired to the buffer that instances are streamed through.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const uint FIRST_INSTANCE_LOCATION = 4;
    private const int FLOATS_PER_LOCATION = 4;

    private readonly VertexArray array;
    private readonly GpuBuffer vertices;
    private readonly GpuBuffer indices;

    public GpuMesh(GL gl, MeshData data, GpuBuffer instances)
    {
        array = new VertexArray(gl);
        // The index buffer's binding is stored in the bound vertex array, so the array has to be
        // bound before the indices are uploaded.
        array.Bind();
        indices = new GpuBuffer(gl, BufferTargetARB.ElementArrayBuffer, BufferUsageARB.StaticDraw);
        indices.Upload<int>(data.Indices);
        vertices = new GpuBuffer(gl, BufferTargetARB.ArrayBuffer, BufferUsageARB.StaticDraw);
        vertices.Upload<Vertex>(data.Vertices);

        int stride = Unsafe.SizeOf<Vertex>();
        array.SetFloats(0, 3, stride, OffsetOf(nameof(Vertex.Position)));
        array.SetFloats(1, 3, stride, OffsetOf(nameof(Vertex.Normal)));
        array.SetBytes(2, stride, OffsetOf(nameof(Vertex.Paint)));
        array.SetBytes(3, stride, OffsetOf(nameof(Vertex.Bone)));

        // An instance is nothing but floats, which the shaders take four at a time.
        instances.Bind();
        stride = Unsafe.SizeOf<MeshInstance>();
        uint location = FIRST_INSTANCE_LOCATION;
        for (int offset = 0; offset < stride; offset += FLOATS_PER_LOCATION * sizeof(float))
        {
            // The last location takes what is left: 72 bytes would make four locations of four
            // floats and one of two.
            int count = Math.Min(FLOATS_PER_LOCATION, (stride - offset) / sizeof(float));
            array.SetFloats(location++, count, stride, offset, isPerInstance: true);
        }
    }

    public void Bind() => array.Bind();

    public void Dispose()
    {
        array.Dispose();
        vertices.Dispose();
        indices.Dispose();
    }

    private static int OffsetOf(string field) => (int)Marshal.OffsetOf<Vertex>(field);
}
