using System.Collections.Concurrent;
using FinToFur.Content.Art.Interface.Painting;
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Measures;

namespace FinToFur.Content.Art.Interface;

/// <summary>
/// The sprites that dress an element of any size. Each reaches <see cref="BLEED"/> past the element on every side (see
/// <see cref="Elements.Skin"/>). Those that take a height stretch sideways only, which keeps their gradients true.
/// </summary>
internal static class Skins
{
    private const float STRETCHED_MIDDLE = 16;

    private static readonly ConcurrentDictionary<(string Name, object Variant), Sprite> Made = new();

    public static Sprite Panel(Tone frame) =>
        Slab(nameof(Panel), frame, corner: PANEL_RADIUS + 24, (canvas, side) => SurfacePainter.Panel(canvas, side, frame));

    public static Sprite Card(Tone tone) =>
        Slab(nameof(Card), tone, corner: BUTTON_RADIUS + 16, (canvas, side) => SurfacePainter.Card(canvas, side, tone));

    public static Sprite Well(Color color) =>
        Slab(nameof(Well), color, corner: WELL_RADIUS + 8, (canvas, side) => SurfacePainter.Well(canvas, side, color));

    /// <summary>An ink line that hides the edge of a masked picture.</summary>
    public static Sprite Frame() => Slab(nameof(Frame), Palette.Ink, corner: WELL_RADIUS + 8, SurfacePainter.Frame);

    public static Sprite Button(float height, Tone tone, ButtonLook look) => Strip(nameof(Button), (tone, look), height, end: BUTTON_RADIUS,
        (canvas, width) => ButtonPainter.Paint(canvas, width, height, tone, look));

    public static Sprite Pill(float height, Tone tone) =>
        Strip(nameof(Pill), tone, height, end: height / 2, (canvas, width) => SurfacePainter.Pill(canvas, width, height, tone));

    /// <param name="nativeWidth">For a track that is shown at its sprite's own size.</param>
    public static Sprite Track(float height, Color color, float? nativeWidth = null) => Strip(
        nameof(Track), color, height, end: height / 2, (canvas, width) => SurfacePainter.Track(canvas, width, height, color), nativeWidth);

    /// <summary>The one skin without bleed, so that a fill amount measures the bar itself.</summary>
    public static Sprite BarFill(float height, Tone tone, float? nativeWidth = null)
    {
        float width = nativeWidth ?? height + STRETCHED_MIDDLE;
        return Made.GetOrAdd((nameof(BarFill), (width, height, tone)), key =>
            Easel.Centred(key.Name, width, height, canvas => SurfacePainter.BarFill(canvas, width, height, tone), new(height / 2, 0)));
    }

    private static Sprite Slab(string name, object variant, float corner, Action<SKCanvas, float> paint) =>
        Made.GetOrAdd((name, variant), _ =>
        {
            float side = 2 * corner + STRETCHED_MIDDLE;
            return Easel.Centred(name, side + 2 * BLEED, side + 2 * BLEED, canvas => paint(canvas, side), new Border(corner + BLEED));
        });

    private static Sprite Strip(
        string name, object variant, float height, float end, Action<SKCanvas, float> paint, float? native = null) =>
        Made.GetOrAdd((name, (variant, height, native)), _ =>
        {
            float width = native ?? 2 * end + STRETCHED_MIDDLE;
            return Easel.Centred(name, width + 2 * BLEED, height + 2 * BLEED, canvas => paint(canvas, width), new Border(end + BLEED, 0));
        });
}
