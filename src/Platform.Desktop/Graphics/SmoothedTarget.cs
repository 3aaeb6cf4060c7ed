using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>
/// Colour and depth with one sample a pixel, for a renderer that pays for every sample. The picture goes to a target of its
/// own size, or a larger one, through one pass that softens the steps along its edges.
/// </summary>
internal sealed class SmoothedTarget : IWorldTarget
{
    private readonly GL gl;
    private readonly WorldShaders shaders;
    private readonly VertexArray noVertices;
    private readonly GpuTexture color;
    private readonly uint handle;
    private readonly uint depth;

    public SmoothedTarget(GL gl, WorldShaders shaders, VertexArray noVertices, int width, int height)
    {
        this.gl = gl;
        this.shaders = shaders;
        this.noVertices = noVertices;
        Width = width;
        Height = height;
        color = new GpuTexture(gl, width, height);
        handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, color.Handle, 0);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    public int Width { get; }

    public int Height { get; }

    public void Clear(Vector4? background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        Vector4 fill = background.GetValueOrDefault();
        gl.ClearColor(fill.X, fill.Y, fill.Z, fill.W);
        gl.DepthMask(true);
        gl.Clear(background == null ? ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
    }

    public void ResolveTo(RenderTarget target, PixelBox box) => ResolveTo(target, box, over: null);

    /// <param name="over">A picture of the target's size, with its colours multiplied by their opacity, laid over the world's.</param>
    public void ResolveTo(RenderTarget target, PixelBox box, GpuTexture? over)
    {
        target.Bind();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        color.Bind(TextureUnits.PICTURE);
        over?.Bind(TextureUnits.OVER);
        ShaderFeatures features = over != null ? ShaderFeatures.Over : ShaderFeatures.None;
        features |= Width != target.Width || Height != target.Height ? ShaderFeatures.Scaled : ShaderFeatures.None;
        shaders.Use(ShaderKind.Smooth, features).Set("texel", Vector2.One / new Vector2(Width, Height));
        noVertices.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(depth);
        color.Dispose();
    }
}
