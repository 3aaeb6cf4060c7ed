/*
 * Wraps a paint action in a sprite of the given size, with the origin moved to its middle first.
 */
using SkiaSharp;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Turns painters into sprites.</summary>
internal static class Easel
{
    /// <summary>A sprite whose painter works about its middle.</summary>
    public static Sprite Centred(
        string name, float width, float height, Action<SKCanvas> paint, Border border = default, Action? preparation = null) =>
        new(new Vector2(width, height), canvas =>
        {
            // Leaving the scope also undoes turns the painter leaves behind, as LightPainter.Flare
            // does.
            using var middle = canvas.At(width / 2, height / 2);
            paint(canvas);
        })
        {
            Name = name,
            Border = border,
            Preparation = preparation,
        };
}
