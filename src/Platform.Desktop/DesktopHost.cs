using FinToFur.Platform.Desktop.Sound;
using FinToFur.Platform.Desktop.Windowing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace FinToFur.Platform.Desktop;

/// <summary>Runs an engine in a window until the player closes it, or the system asks the program to end.</summary>
/// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
public sealed class DesktopHost(string title, PixelSize size) : IDisposable
{
    private const int ICON_SIDE = 128;

    private readonly GlWindow window = GlWindow.OnDisplay(title, size);
    private readonly DesktopSpeaker? speaker = DesktopSpeaker.TryOpen();

    /// <summary>The sound output, or none on a machine without one.</summary>
    public ISpeaker? Speaker => speaker;

    public void CopyText(string text) => SDL.SDL3.SDL_SetClipboardText(text);

    public void SetIcon(Sprite icon)
    {
        using var painted = SpritePainter.Paint(icon, new PixelSize(ICON_SIDE, ICON_SIDE));
        using var straight = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        window.SetIcon(straight);
    }

    public void Run(Engine engine, CloseSignals signals)
    {
        using var renderer = new FrameRenderer(window.Gl);
        renderer.Attach(engine);

        // The first frame is the slowest to draw, and the window would stand empty meanwhile.
        engine.Step(Time.FIXED_DELTA_TIME);
        Draw(renderer);
        window.Show();
        window.MatchDisplayRate(engine.TargetFrameRate);

        var events = new EventPump(window, engine, signals);
        var pacer = new FramePacer(engine);
        while (!events.IsClosed)
        {
            float seconds = pacer.WaitForFrame();
            events.Pump();
            engine.Step(seconds);
            speaker?.Pump();
            Draw(renderer);
            window.Present();

            // The game is paused in the background, and there is nothing new to draw until something happens to the window.
            if (!events.HasFocus && !events.IsClosed)
            {
                EventPump.WaitForEvent();
                pacer.SkipPause();
            }
        }
    }

    public void Dispose()
    {
        speaker?.Dispose();
        window.Dispose();
    }

    private void Draw(FrameRenderer renderer)
    {
        // A minimised window may measure nothing, and there is then nothing to draw into.
        if (window.Size.Width <= 0 || window.Size.Height <= 0)
        {
            return;
        }

        var box = new Letterbox(window.Size, Screen.Size);
        var frame = renderer.Draw(box.Size);
        if (box.HasBars)
        {
            window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            window.Gl.ClearColor(0, 0, 0, 1);
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        frame.CopyTo(0, box.Left, box.Bottom, box.Size.Width, box.Size.Height);
    }
}
