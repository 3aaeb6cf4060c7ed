using System.Diagnostics;
using FinToFur.Platform.Desktop.Canvases;
using FinToFur.Platform.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop;

/// <summary>Composes a frame: each camera's world with the canvases that stand in it, then the screen's canvases on top.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly CanvasRenderer canvases;
    private readonly CanvasDrawList list = new();
    private readonly WorldResolution? resolution;
    private RenderTarget? frame;

    public FrameRenderer(GL gl, Rasterizer rasterizer = Rasterizer.Detected)
    {
        this.gl = gl;
        Rasterizer = Rasterizers.Resolve(rasterizer, gl.GetStringS(StringName.Renderer) ?? "");
        world = new WorldRenderer(gl, Rasterizer) { Overlay = DrawWorldCanvases, Interface = DrawScreenCanvases };
        canvases = new CanvasRenderer(gl, world.Textures, world.Statistics);
        resolution = Rasterizer == Rasterizer.Software ? new WorldResolution() : null;
        SpritePreparer.Start();
    }

    public DrawStatistics Statistics => world.Statistics;

    public Rasterizer Rasterizer { get; }

    /// <summary>Lets a new engine's cameras render on request, between frames.</summary>
    public void Attach(Engine engine) => world.Attach(engine);

    /// <param name="isKept">Waits for every sprite at its final size, as a picture that is kept must.</param>
    /// <param name="worldScale">Draws a renderer on the processor's world at this share of the size, rather than as it keeps up.</param>
    public RenderTarget Draw(PixelSize size, bool isKept = false, float? worldScale = null)
    {
        if (frame == null || frame.Width != size.Width || frame.Height != size.Height)
        {
            frame?.Dispose();
            frame = new RenderTarget(gl, size.Width, size.Height);
        }

        canvases.BeginFrame(size, isKept);

        // A picture that is kept is drawn at full size, however long that takes.
        if (resolution == null || isKept || worldScale != null)
        {
            world.Draw(frame, worldScale ?? 1);
            return frame;
        }

        // The renderer draws on its own threads, so the frame is timed to its last pixel.
        long start = Stopwatch.GetTimestamp();
        world.Draw(frame, resolution.Scale);
        gl.Finish();
        resolution.Record(Stopwatch.GetElapsedTime(start), TimeSpan.FromSeconds(1.0 / Engine.Current.TargetFrameRate));
        return frame;
    }

    public void Dispose()
    {
        frame?.Dispose();
        canvases.Dispose();
        world.Dispose();
    }

    private void DrawScreenCanvases(int width, int height)
    {
        // The screen has no depth: an element that is turned out of its plane is flattened into it.
        var screenToClip = Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        Engine.Current.Canvases.CollectScreen(list);
        canvases.Draw(list, screenToClip, new PixelSize(width, height));
    }

    private void DrawWorldCanvases(Camera camera, int width, int height)
    {
        Engine.Current.Canvases.CollectWorld(list, camera.CullingMask);
        canvases.Draw(list, camera.ViewProjection, new PixelSize(width, height));
    }
}
