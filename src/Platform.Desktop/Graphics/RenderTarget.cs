using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>A texture that can be drawn into. It has no depth, and starts out transparent and bound.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const int BYTES_PER_PIXEL = 4;

    private readonly GL gl;

    public RenderTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Texture = new GpuTexture(gl, width, height);
        Handle = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        Clear(Vector4.Zero);
    }

    public uint Handle { get; }

    public GpuTexture Texture { get; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    /// <summary>Directs drawing to the whole of this target.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the target and fills it.</summary>
    public void Clear(Vector4 color)
    {
        Bind();
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Stretches the picture over a rectangle of another framebuffer; 0 is the window's.</summary>
    public void CopyTo(uint framebuffer, int x, int y, int width, int height)
    {
        var filter = width == Width && height == Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>The picture as RGBA bytes, the top row first.</summary>
    public byte[] ReadPixels()
    {
        int stride = Width * BYTES_PER_PIXEL;
        var pixels = new byte[stride * Height];
        Bind();
        for (int row = 0; row < Height; row++)
        {
            Span<byte> line = pixels.AsSpan(row * stride, stride);
            gl.ReadPixels(0, Height - 1 - row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        Texture.Dispose();
    }
}
