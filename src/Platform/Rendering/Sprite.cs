using SkiaSharp;

namespace FinToFur.Platform.Rendering;

/// <summary>A picture made in code. It is painted once, when it is first drawn, so a headless run paints nothing.</summary>
/// <param name="paint">Paints in canvas units, from (0, 0) at the top left to the size at the bottom right.</param>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint) : Texture(size)
{
    /// <summary>The rims that keep their size when the sprite is nine-sliced.</summary>
    public Border Border { get; init; }

    public void Paint(SKCanvas canvas) => paint(canvas);
}
