using System.Collections.Concurrent;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Interface.Painting;
using SkiaSharp;

namespace FinToFur.Content.Art.Interface;

/// <summary>
/// Icons made from the creatures' own models, so that a new creature needs no drawing. Rendering a model takes several frames,
/// so each likeness is the sprite's preparation, which a renderer does ahead in the background. A frame that needs a likeness
/// still being made in the background makes it too, rather than wait for a thread of lower priority.
/// </summary>
internal static class Portraits
{
    private const float SIDE = 100;

    private static readonly ConcurrentDictionary<Figure, Sprite> Made = new();

    /// <summary>The figure at rest, or its face, turned to the right. Nothing is meshed until it is first drawn.</summary>
    public static Sprite Of(Figure figure) => Made.GetOrAdd(
        figure, _ => Paint(figure.Name, () => figure.IsKnownByFace ? Likeness.OfFace(figure.Mesh.Data) : Likeness.Of(figure.Mesh.Data)));

    /// <summary>The same for anything else that has a mesh. Keep the sprite in a static field.</summary>
    public static Sprite Of(string name, Func<Mesh> mesh) => Paint(name, () => Likeness.Of(mesh().Data));

    /// <summary>The outline of a mesh filled with one colour, at the size of its portrait. Keep the sprite in a static field.</summary>
    public static Sprite ShadowOf(string name, Func<Mesh> mesh, Color fill, float side = SIDE)
    {
        var likeness = new Lazy<SKImage>(() => Likeness.Of(mesh().Data), LazyThreadSafetyMode.PublicationOnly);
        return Easel.Centred(
            name, side, side, canvas => PortraitPainter.PaintShadow(canvas, likeness.Value, side, fill), preparation: () => _ = likeness.Value);
    }

    /// <summary>A portrait at another size than the icons', for a picture that is the point of its panel.</summary>
    public static Sprite Of(string name, Func<Mesh> mesh, float side) => Paint(name, () => Likeness.Of(mesh().Data), side);

    /// <summary>A stage's icon as the progress bar wants it. Keep the template in a field.</summary>
    public static Template<Image> Badge(Sprite icon) => new(() => Elements.Picture(icon, SIDE).At(0, 2));

    private static Sprite Paint(string name, Func<SKImage> draw, float side = SIDE)
    {
        var likeness = new Lazy<SKImage>(draw, LazyThreadSafetyMode.PublicationOnly);
        return Easel.Centred(name, side, side, canvas => PortraitPainter.Paint(canvas, likeness.Value, side), preparation: () => _ = likeness.Value);
    }
}
