using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>A block of vertices, indices or other data on the graphics card.</summary>
internal sealed class GpuBuffer(GL gl, BufferTargetARB target, BufferUsageARB usage = BufferUsageARB.StreamDraw) : IDisposable
{
    public uint Handle { get; } = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, Handle);

    /// <summary>Binds the buffer and replaces its storage, so that draws still reading the old contents are not waited for.</summary>
    public void Upload<T>(ReadOnlySpan<T> data)
        where T : unmanaged
    {
        Bind();
        gl.BufferData(target, data, usage);
    }

    public void Dispose() => gl.DeleteBuffer(Handle);
}
