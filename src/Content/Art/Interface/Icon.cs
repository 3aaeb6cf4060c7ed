using System.Collections.Concurrent;
using FinToFur.Content.Art.Interface.Painting;
using SkiaSharp;

namespace FinToFur.Content.Art.Interface;

/// <summary>A square picture that is painted anew for each size it is used at, and so is sharp at all of them.</summary>
/// <param name="paint">Paints into a box of 100 by 100; its outline may spill a little.</param>
internal sealed class Icon(string name, Action<SKCanvas> paint)
{
    private const float BOX = 100;
    private const float SPILL = 5;

    private readonly ConcurrentDictionary<float, Sprite> sprites = new();

    public string Name => name;

    public Sprite Sized(float size) => sprites.GetOrAdd(size, Draw);

    /// <summary>Where a point of the painter's box lies in the sprite, as a pivot.</summary>
    public static Vector2 PivotAt(float x, float y) => new Vector2(x + SPILL, BOX - y + SPILL) / (BOX + 2 * SPILL);

    private Sprite Draw(float size) => Easel.Centred(name, size, size, canvas =>
    {
        canvas.Scale(size / (BOX + 2 * SPILL));
        canvas.Translate(-BOX / 2, -BOX / 2);
        paint(canvas);
    });
}
