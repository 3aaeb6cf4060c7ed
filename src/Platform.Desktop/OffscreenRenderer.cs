using System.Runtime.InteropServices;
using FinToFur.Platform.Desktop.Windowing;
using SkiaSharp;

namespace FinToFur.Platform.Desktop;

/// <summary>Draws the running game exactly as the window would, but into pictures.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow context = GlWindow.Offscreen();
    private readonly FrameRenderer renderer;

    public OffscreenRenderer(Rasterizer rasterizer = Rasterizer.Detected) => renderer = new FrameRenderer(context.Gl, rasterizer);

    /// <summary>How the world is drawn, as the driver's renderer made it or as asked.</summary>
    public Rasterizer Rasterizer => renderer.Rasterizer;

    /// <summary>Call it for each engine, before its first frame.</summary>
    public void Attach(Engine engine) => renderer.Attach(engine);

    /// <summary>
    /// Draws a frame to its last pixel without reading it back, and tells what it took. As in a window, a sprite may be shown
    /// at a coarser size while its own is painted in the background.
    /// </summary>
    public (int DrawCalls, int Triangles) Draw(PixelSize size)
    {
        renderer.Draw(size);
        context.Gl.Finish();
        return (renderer.Statistics.DrawCalls, renderer.Statistics.Triangles);
    }

    /// <summary>Draws a frame with every sprite at its final size, and reads it back.</summary>
    public SKBitmap Capture(PixelSize size) => Capture(size, worldScale: 1);

    /// <summary>As <see cref="Capture(PixelSize)"/>, with a renderer on the processor drawing the world at a share of the size.</summary>
    internal SKBitmap Capture(PixelSize size, float worldScale)
    {
        byte[] pixels = renderer.Draw(size, isKept: true, worldScale).ReadPixels();

        // A window shows no alpha, so neither does its picture.
        for (int alpha = sizeof(uint) - 1; alpha < pixels.Length; alpha += sizeof(uint))
        {
            pixels[alpha] = byte.MaxValue;
        }

        var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Marshal.Copy(pixels, 0, picture.GetPixels(), pixels.Length);
        return picture;
    }

    public void Dispose()
    {
        renderer.Dispose();
        context.Dispose();
    }
}
