using SkiaSharp;

namespace FinToFur.Platform.Rendering;

/// <summary>A picture made in code. It is painted once, when it is first drawn, so a headless run paints nothing.</summary>
/// <param name="paint">Paints in canvas units, from (0, 0) at the top left to the size at the bottom right.</param>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint) : Texture(size)
{
    /// <summary>The rims that keep their size when the sprite is nine-sliced.</summary>
    public Border Border { get; init; }

    /// <summary>
    /// Costly work that painting needs first, such as a picture rendered from a mesh. Any thread may call it, even while the
    /// sprite is painted, and once it has finished a call does nothing. With a renderer, a background thread calls it soon
    /// after the sprite is made, so that the frame that first shows the sprite need not wait for it.
    /// </summary>
    public Action? Preparation
    {
        get;
        init
        {
            field = value;
            if (value != null)
            {
                SpritePreparations.Add(value);
            }
        }
    }

    public void Paint(SKCanvas canvas) => paint(canvas);
}
