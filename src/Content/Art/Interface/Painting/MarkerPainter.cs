/*
 * Layers shapes on the caller's canvas from back to front, so later calls cover parts of earlier
 * ones. Each method draws about the canvas's current origin, so the caller sets the place and
 * scale beforehand. Tick builds on Knob, and the others stand alone.
 */
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Measures;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints the round pieces of the heads-up display, each about the origin.</summary>
internal static class MarkerPainter
{
    public static void Knob(SKCanvas canvas, float radius, Tone tone)
    {
        canvas.Shadow(Disc(0, 0, radius + 4), drop: radius * 0.2f);
        canvas.Candy(Disc(0, 0, radius), tone, OUTLINE, lip: radius * 0.18f);
    }

    public static void Tick(SKCanvas canvas, float radius)
    {
        Knob(canvas, radius, Green);
        // A box of 100 units becomes 1.4 radii wide. For a radius of 50 it runs from -35 to 35
        // across and from -39 to 31 down, a little above the middle.
        using var box = canvas.At(-radius * 0.7f, -radius * 0.78f, scale: radius * 0.014f);
        GlyphPainter.Check(canvas);
    }

    public static void Medallion(SKCanvas canvas, float radius, Color backing)
    {
        canvas.Shadow(Disc(0, 0, radius + 2), drop: 10);
        canvas.Candy(Disc(0, 0, radius), Snow, OUTLINE);
        canvas.Hollow(Disc(0, -2, radius - 10), backing, depth: 5);
    }

    /// <summary>A drop whose tip points up. It turns, so it is lit evenly and has no lip.</summary>
    public static void Pointer(SKCanvas canvas, Tone tone)
    {
        // The triangle's lower corners lie 68 from the centre, inside the disc of 72, so the two
        // join without a gap.
        var drop = Union(Disc(0, 0, 72), Svg("M0 -122L48 -48H-48Z").Puffed(6));
        canvas.Stroke(drop, White, 2 * OUTLINE + 12);
        canvas.Candy(drop, tone, OUTLINE, lip: 0);
        canvas.Stroke(Svg("M-12 -80L0 -95L12 -80"), White, 9);
        canvas.Stroke(Disc(0, 0, 57), tone.Lip, 7);
        // Comes after the rim's stroke and covers its inner half, which leaves 3.5 showing.
        canvas.Fill(Disc(0, 0, 57), Cream.Base);
    }

    public static void JoystickRing(SKCanvas canvas, float radius)
    {
        canvas.Fill(Disc(0, 0, radius), Ink.WithAlpha(0.25f));
        canvas.Stroke(Disc(0, 0, radius), White.WithAlpha(0.8f), 8);
        // Shifted up before it is turned, so that each turn about the origin carries it round the
        // ring. For a radius of 100 its tip is at -74.
        var chevron = Svg("M-16 0L0 -16L16 0").Moved(0, 42 - radius);
        for (int degrees = 0; degrees < 360; degrees += 90)
        {
            canvas.Stroke(chevron.Moved(0, 0, degrees), White.WithAlpha(0.7f), 9);
        }
    }
}
