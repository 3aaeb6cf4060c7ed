/*
 * Wraps a framebuffer whose colour and depth are multisampled renderbuffers. A picture starts with
 * Clear, which also binds the target, and ends with ResolveTo, which copies the averaged colour
 * into an ordinary target; depth isn't copied. ResolveTo leaves the two framebuffers bound for
 * reading and drawing, so whatever draws next has to bind its own.
 */
using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>Colour and depth with four samples a pixel, which cameras draw into before the picture is averaged.</summary>
internal sealed class MultisampleTarget : IWorldTarget
{
    private const uint SAMPLES = 4;

    private readonly GL gl;
    private readonly uint handle;
    private readonly uint color;
    private readonly uint depth;

    public MultisampleTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        handle = gl.GenFramebuffer();
        // Attach works on the bound framebuffer, and both it and Bind read Width and Height, which
        // therefore have to be set above.
        Bind();
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public int Width { get; }

    public int Height { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(Vector4? background)
    {
        Bind();
        Vector4 fill = background.GetValueOrDefault();
        gl.ClearColor(fill.X, fill.Y, fill.Z, fill.W);
        // Clearing obeys the depth mask, which the painters may have left off.
        gl.DepthMask(true);
        gl.Clear(background == null ? ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Averages the samples of the box into the same pixels of a target of the same size.</summary>
    public void ResolveTo(RenderTarget target, PixelBox box)
    {
        int right = box.X + box.Width;
        int top = box.Y + box.Height;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Handle);
        // A multisampled blit can't stretch, so source and destination share their corners: a box
        // at (10, 20) of 100 by 50 runs to (110, 70) in both.
        gl.BlitFramebuffer(box.X, box.Y, right, top, box.X, box.Y, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment slot)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Colour and depth need the same sample count, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, SAMPLES, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
