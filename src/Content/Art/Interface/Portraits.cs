using System.Collections.Concurrent;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Interface.Painting;
using SkiaSharp;

namespace FinToFur.Content.Art.Interface;

/// <summary>Icons made from the creatures' own models, so that a new creature needs no drawing.</summary>
internal static class Portraits
{
    private const float SIDE = 100;

    private static readonly ConcurrentDictionary<Figure, Sprite> Made = new();

    /// <summary>The figure at rest, facing right and a little towards the viewer. Nothing is meshed until it is first drawn.</summary>
    public static Sprite Of(Figure figure) => Made.GetOrAdd(figure, _ => Of(figure.Name, () => figure.Mesh));

    /// <summary>The same for anything else that has a mesh. Keep the sprite in a static field.</summary>
    public static Sprite Of(string name, Func<Mesh> mesh)
    {
        var likeness = new Lazy<SKImage>(() => Likeness.Of(mesh().Data));
        return Easel.Centred(name, SIDE, SIDE, canvas => PortraitPainter.Paint(canvas, likeness.Value, SIDE));
    }

    /// <summary>A stage's icon as the progress bar wants it. Keep the template in a field.</summary>
    public static Template<Image> Badge(Sprite icon) => new(() => Elements.Picture(icon, SIDE).At(0, 2));
}
