namespace FinToFur.Platform.Desktop.Windowing;

/// <summary>Where the logical screen stands in a window: as large as fits, centred, in pixels from the lower left corner.</summary>
internal readonly struct Letterbox
{
    private readonly PixelSize window;
    private readonly Vector2 screen;

    public Letterbox(PixelSize window, Vector2 screen)
    {
        this.window = window;
        this.screen = screen;
        float scale = MathF.Min(window.Width / screen.X, window.Height / screen.Y);
        Size = PixelSize.Of(screen * scale);
    }

    public PixelSize Size { get; }

    public int Left => (window.Width - Size.Width) / 2;

    public int Bottom => (window.Height - Size.Height) / 2;

    public bool HasBars => Size != window;

    /// <summary>The screen point under a pixel, which is counted from the window's top left corner as a pointer's is.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Left) / Size.Width, (window.Height - pixel.Y - Bottom) / Size.Height) * screen;
}
