/*
 * Paints a roulette face, its arrow and a wait spinner. Face works from the back forwards: rim,
 * dark backing, lamps, then one candy piece for each tone. Face and Arrow share the hub as their
 * origin, while Spinner has its middle at 50, 50.
 */
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints the things that turn: a roulette about its hub, and the spinner of a wait.</summary>
internal static class DialPainter
{
    public const float RADIUS = 320;

    private const float SEGMENT_RADIUS = RADIUS - 36;
    private const float HOLLOW_RADIUS = 128;
    private const int LAMPS = 15;

    /// <summary>A half disc of equal segments, from left to right.</summary>
    public static void Face(SKCanvas canvas, Tone[] segments)
    {
        // The box ends at y 10, so the rim keeps its upper half and a little below the hub.
        var rim = Disc(0, 0, RADIUS - 16).Within(Box(0, 10 - RADIUS, 3 * RADIUS, 2 * RADIUS)).Puffed(16);
        canvas.Shadow(rim);
        canvas.Candy(rim, Gold, Measures.OUTLINE, lip: 10);
        canvas.Fill(Disc(0, 0, SEGMENT_RADIUS).Within(Box(0, 3 - RADIUS, 3 * RADIUS, 2 * RADIUS)), Night);
        for (int lamp = 0; lamp < LAMPS; lamp++)
        {
            // Fifteen lamps stand 12 degrees apart, from -84 to 84, half a step in from each end.
            canvas.Candy(Disc(0, 17 - RADIUS, 7).Moved(0, 0, (lamp + 0.5f) * 180 / LAMPS - 90), Snow, outline: 2.5f, lip: 0);
        }

        var band = Disc(0, 0, SEGMENT_RADIUS).Minus(Disc(0, 0, HOLLOW_RADIUS));
        // Six tones give 30 degrees each, the first from -90 to -60. With no tones the loop is
        // skipped and the backing stays bare.
        float step = 180f / segments.Length;
        foreach (var (index, tone) in segments.Index())
        {
            canvas.Candy(band.Within(Wedge(2 * RADIUS, index * step - 90, (index + 1) * step - 90)), tone, outline: 3, lip: 8);
        }
    }

    public static void Arrow(SKCanvas canvas) =>
        canvas.Candy(Svg("M0 -180L32 -116H12L19 0H-19L-12 -116H-32Z").Puffed(5), Snow, Measures.OUTLINE, lip: 6);

    /// <summary>In an icon's box.</summary>
    public static void Spinner(SKCanvas canvas)
    {
        canvas.Fill(Disc(50, 50, 50), Ink);
        canvas.Stroke(Disc(50, 50, 39), Night, 10);
        // Clockwise from the top through 135 degrees, on the same radius as the dark ring.
        canvas.Stroke(Svg("M50 11A39 39 0 0 1 77.6 77.6"), White, 10);
    }
}
