using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>Says where a shader's inputs lie. Attributes are described while the array and their buffer are bound.</summary>
internal sealed class VertexArray(GL gl) : IDisposable
{
    private readonly uint handle = gl.GenVertexArray();

    public void Bind() => gl.BindVertexArray(handle);

    public void SetFloats(uint location, int count, int stride, int offset, bool isPerInstance = false) =>
        Describe(location, count, VertexAttribPointerType.Float, stride, offset, isPerInstance);

    /// <summary>Four bytes that the shader reads as a vec4 in [0, 1].</summary>
    public void SetBytes(uint location, int stride, int offset, bool isPerInstance = false) =>
        Describe(location, 4, VertexAttribPointerType.UnsignedByte, stride, offset, isPerInstance);

    public void Dispose() => gl.DeleteVertexArray(handle);

    private unsafe void Describe(uint location, int count, VertexAttribPointerType type, int stride, int offset, bool isPerInstance)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location, isPerInstance ? 1u : 0u);
    }
}
