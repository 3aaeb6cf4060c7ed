using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>The bones of all creatures in view as one buffer texture, so that differently posed equals share a draw call.</summary>
internal sealed class BoneBuffer(GL gl) : IDisposable
{
    private readonly GpuBuffer buffer = new(gl, BufferTargetARB.TextureBuffer);
    private readonly uint texture = gl.GenTexture();

    public void Upload(ReadOnlySpan<AffineRows> bones)
    {
        if (bones.IsEmpty)
        {
            return;
        }

        buffer.Upload(bones);
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.BONES);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer.Handle);
    }

    public void Dispose()
    {
        gl.DeleteTexture(texture);
        buffer.Dispose();
    }
}
