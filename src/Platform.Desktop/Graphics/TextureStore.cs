using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = FinToFur.Platform.Rendering.Texture;

namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>The pixels behind textures: premultiplied, the bottom row first.</summary>
internal sealed class TextureStore : IDisposable
{
    private readonly GL gl;
    private readonly GpuCache<RenderTexture, RenderTarget> targets;
    private readonly GpuCache<Sprite, GpuTexture> sprites;

    public TextureStore(GL gl)
    {
        this.gl = gl;
        sprites = new GpuCache<Sprite, GpuTexture>(Paint);

        // What a render texture shows can't be made again, so it stays however long it is unused.
        targets = new GpuCache<RenderTexture, RenderTarget>(CreateTarget, idleFrames: int.MaxValue);
    }

    /// <summary>Real pixels to a canvas unit.</summary>
    public float PixelDensity { get; set; } = 1;

    /// <summary>Leaves the bound framebuffer as it is, so it can be asked in the middle of a pass.</summary>
    public GpuTexture Get(Texture texture) => texture is RenderTexture drawn ? targets.Get(drawn).Texture : sprites.Get((Sprite)texture);

    /// <summary>For drawing into: a target made before the texture or the window changed size is replaced.</summary>
    public RenderTarget GetTarget(RenderTexture texture)
    {
        RenderTarget target = targets.Get(texture);
        if ((target.Width, target.Height) != PixelSizeOf(texture.DrawnSize))
        {
            targets.Free(texture);
        }

        return targets.Get(texture);
    }

    public void Copy(RenderTexture source, RenderTexture destination)
    {
        RenderTarget target = GetTarget(destination);
        targets.Get(source).CopyTo(target.Handle, 0, 0, target.Width, target.Height);
    }

    public void Sweep()
    {
        targets.Sweep();
        sprites.Sweep();
    }

    public void Clear()
    {
        targets.Clear();
        sprites.Clear();
    }

    public void Dispose() => Clear();

    private (int Width, int Height) PixelSizeOf(Vector2 size) =>
        (Math.Max(1, Maths.RoundToInt(size.X * PixelDensity)), Math.Max(1, Maths.RoundToInt(size.Y * PixelDensity)));

    private RenderTarget CreateTarget(RenderTexture texture)
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        uint framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);

        var (width, height) = PixelSizeOf(texture.DrawnSize);
        var target = new RenderTarget(gl, width, height);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        return target;
    }

    private GpuTexture Paint(Sprite sprite)
    {
        var (width, height) = PixelSizeOf(sprite.Size);
        using SKBitmap bitmap = SpritePainter.Paint(sprite, new PixelSize(width, height));
        var texture = new GpuTexture(gl, width, height);
        for (int row = 0; row < height; row++)
        {
            texture.Write(0, height - 1 - row, width, 1, bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.RowBytes));
        }

        return texture;
    }
}
