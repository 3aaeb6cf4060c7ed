using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>An RGBA picture on the graphics card, filtered linearly. Making or changing one binds it to unit 0.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;

    /// <summary>Takes four bytes a pixel, the row at v = 0 first. Without pixels the contents are undefined.</summary>
    public unsafe GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default, bool isRepeating = false)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Handle = gl.GenTexture();
        Bind();
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        GLEnum wrap = isRepeating ? GLEnum.Repeat : GLEnum.ClampToEdge;
        SetParameter(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetParameter(TextureParameterName.TextureWrapS, wrap);
        SetParameter(TextureParameterName.TextureWrapT, wrap);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Replaces a rectangle of the picture.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void SetParameter(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
