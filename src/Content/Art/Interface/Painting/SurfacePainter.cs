/*
 * Paints the backgrounds that Skins turns into sprites, at the size Skins passes in. Most of those
 * sprites are later stretched through the middle only, so rounded corners and end details must
 * stay within the borders that Skins sets. Ribbon differs: it bends its band round a large circle
 * and lays it over two tails.
 */
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Measures;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints the things that other elements lie on or in, each about the origin.</summary>
internal static class SurfacePainter
{
    public static void Panel(SKCanvas canvas, float side, Tone frame)
    {
        var body = Box(0, 0, side, side, PANEL_RADIUS);
        canvas.Shadow(body, drop: 17);
        // Light is set to Base so that the frame's face is one flat colour.
        canvas.Candy(body, frame with { Light = frame.Base }, OUTLINE + 2, lip: 18);
        // Leaves 22 of frame at the sides, 24 above and 38 below. The lower corners end
        // PANEL_RADIUS + 16 from the bottom, within the unstretched border of PANEL_RADIUS + 24 in
        // Skins.
        var paper = Box(0, -7, side - 44, side - 62, PANEL_RADIUS - 22);
        canvas.Stroke(paper, frame.Lip, 8);
        canvas.Candy(paper, Cream, outline: 0, lip: 8);
    }

    public static void Card(SKCanvas canvas, float side, Tone tone)
    {
        var body = Box(0, 0, side, side, BUTTON_RADIUS);
        canvas.Shadow(body);
        canvas.Candy(body, tone, OUTLINE, lip: 10);
    }

    public static void Well(SKCanvas canvas, float side, Color color) => canvas.Hollow(Box(0, 0, side, side, WELL_RADIUS), color);

    public static void Frame(SKCanvas canvas, float side) => canvas.Stroke(Box(0, 0, side, side, WELL_RADIUS), Ink, OUTLINE + 2);

    public static void Pill(SKCanvas canvas, float width, float height, Tone tone) =>
        canvas.Candy(Capsule(0, 0, width, height), tone, OUTLINE, lip: 8);

    /// <summary>The width is that of the front band; the tails hang out beyond it.</summary>
    public static void Ribbon(SKCanvas canvas, float width, Tone tone)
    {
        const float ROUNDING = 10;
        RibbonTail(canvas, width, tone, mirror: false);
        RibbonTail(canvas, width, tone, mirror: true);
        // Puffed adds the rounding back on both edges, so the finished band is RIBBON_HEIGHT
        // thick.
        float reach = RIBBON_HEIGHT / 2 - ROUNDING;
        // The width is measured along the arc, so width / RIBBON_ARCH is the whole angle in
        // radians, and half goes to each side.
        float halfAngle = float.RadiansToDegrees(width / 2 / RIBBON_ARCH);
        var ring = Disc(0, 0, RIBBON_ARCH + reach).Minus(Disc(0, 0, RIBBON_ARCH - reach));
        // The wedge's doubled radius keeps its straight edge outside the ring at modest angles.
        // Moving the circle's centre down by its radius puts the band's middle on the origin.
        var band = ring.Within(Wedge(2 * RIBBON_ARCH, -halfAngle, halfAngle)).Moved(0, RIBBON_ARCH).Puffed(ROUNDING);
        canvas.Shadow(band);
        canvas.Candy(band, tone, OUTLINE, BUTTON_LIP);
    }

    public static void Track(SKCanvas canvas, float width, float height, Color color)
    {
        var track = Capsule(0, 0, width, height);
        canvas.Shadow(track, drop: 10);
        // Drawn before the hollow, which covers the inner half and leaves OUTLINE showing outside.
        canvas.Stroke(track, Ink, 2 * OUTLINE);
        canvas.Hollow(track, color, depth: height * 0.1f);
    }

    public static void BarFill(SKCanvas canvas, float width, float height, Tone tone)
    {
        canvas.Candy(Capsule(0, 0, width, height), tone, outline: 0, lip: height * 0.14f);
        // The shine stops 0.3 of the height short of each end, inside the caps that Skins keeps
        // unstretched. At 300 by 50 it is 270 by 8, centred 12 above the middle.
        canvas.Fill(Capsule(0, -height * 0.24f, width - height * 0.6f, height * 0.16f), White.WithAlpha(0.5f));
    }

    private static void RibbonTail(SKCanvas canvas, float width, Tone tone, bool mirror)
    {
        using var side = canvas.At(0, 0, mirror: mirror);
        // The arc drops by about width² / (8 * RIBBON_ARCH) at its ends: 10 for a width of 400 on
        // an arch of 2000. Set inside the mirrored canvas, so the shift and tilt flip too.
        using var end = canvas.At(width / 2, width * width / 8 / RIBBON_ARCH, degrees: 7);
        canvas.Candy(Svg("M-56 -26H96L62 32L96 90H-56Z").Puffed(6), new Tone(tone.Base, tone.Lip, tone.Lip), OUTLINE, lip: 0);
        canvas.Fill(Svg("M-62 60H4L-62 100Z"), Ink);
    }
}
