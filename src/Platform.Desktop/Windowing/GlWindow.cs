using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace FinToFur.Platform.Desktop.Windowing;

/// <summary>A native window with a current OpenGL 3.3 context. It is hidden until shown.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string NO_DISPLAY = "There is no display to open a window on: start the game from a desktop, or set DISPLAY.";
    private const string NO_OPENGL =
        "The game needs OpenGL 3.3: update your graphics driver (on Debian, install libgl1 and libgl1-mesa-dri).";
    private const int SMALLEST_SIDE = 120;

    // Leaves room for the title bar.
    private const float SHARE_OF_SMALL_DISPLAY = 0.92f;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    private GlWindow(string title, PixelSize size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        const SDL_WindowFlags FLAGS = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(title, size.Width, size.Height, FLAGS);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
        {
            throw Failure(NO_OPENGL);
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <summary>Pixels to one unit of a pointer's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>A window for a player. Its size follows the desktop's scaling, and shrinks if the display is too small for it.</summary>
    public static GlWindow OnDisplay(string title, PixelSize size)
    {
        // The click that brings the window back to the front already steers.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL would fall back on a driver that shows nothing.
        StartVideo(OperatingSystem.IsLinux() ? LinuxVideoDrivers(Environment.GetEnvironmentVariable) : "");
        var display = SDL_GetPrimaryDisplay();
        size = size.Scaled(MathF.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room) && (size.Width > room.w || size.Height > room.h))
        {
            size = size.Scaled(SHARE_OF_SMALL_DISPLAY * MathF.Min((float)room.w / size.Width, (float)room.h / size.Height));
        }

        var window = new GlWindow(title, size);
        SDL_SetWindowMinimumSize(window.handle, SMALLEST_SIDE, SMALLEST_SIDE);
        return window;
    }

    /// <summary>
    /// X11, and Wayland where it may be found. Without a folder for its socket, the Wayland library would print a complaint
    /// of its own before the game's sentence.
    /// </summary>
    internal static string LinuxVideoDrivers(Func<string, string?> environment) =>
        environment("XDG_RUNTIME_DIR") is { Length: > 0 } || environment("WAYLAND_DISPLAY") is ['/', ..] ? "x11,wayland" : "x11";

    /// <summary>A context to draw pictures with, which on Linux needs no display.</summary>
    public static GlWindow Offscreen()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        StartVideo(OperatingSystem.IsLinux() ? "offscreen" : "");
        return new GlWindow("", new PixelSize(SMALLEST_SIDE, SMALLEST_SIDE));
    }

    /// <summary>Takes RGBA with straight alpha.</summary>
    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Show() => SDL_ShowWindow(handle);

    /// <summary>Where the display's rate is a multiple of the game's, shows each frame for the same number of refreshes.</summary>
    public void MatchDisplayRate(int frameRate)
    {
        const float TOLERANCE = 0.02f;
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
        float refreshes = mode == null ? 1 : mode->refresh_rate / frameRate;
        int interval = Math.Max(1, (int)MathF.Round(refreshes));
        if (MathF.Abs(refreshes - interval) > TOLERANCE || !SDL_GL_SetSwapInterval(interval))
        {
            SDL_GL_SetSwapInterval(1);
        }
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartVideo(string drivers)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw Failure(NO_DISPLAY);
        }
    }

    private static DesktopException Failure(string advice)
    {
        var failure = new DesktopException(advice, SDL_GetError() ?? "");
        SDL_Quit();
        return failure;
    }
}
