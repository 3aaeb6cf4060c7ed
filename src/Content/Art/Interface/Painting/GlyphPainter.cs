/*
 * Builds each sign as a single path and gives it to Sign, which sets the common colour and
 * outline. Hand alone paints for itself, since it needs finger lines and a golden cuff. Joining
 * the parts first keeps outlines from crossing the inside of a sign.
 */
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints the white signs that stand on buttons, each into a box of 100 by 100.</summary>
internal static class GlyphPainter
{
    public static void Close(SKCanvas canvas) => Sign(canvas, Line("M25 25L75 75M75 25L25 75", 24));

    public static void Check(SKCanvas canvas) => Sign(canvas, Line("M19 53L41 74L82 28", 23));

    public static void Left(SKCanvas canvas) => Sign(canvas, Line("M63 19L31 50L63 81", 24));

    public static void Right(SKCanvas canvas) => Sign(canvas, Line("M37 19L69 50L37 81", 24));

    public static void Back(SKCanvas canvas) => Sign(canvas, Svg("M12 50L45 19V40H86V60H45V81Z").Puffed(5));

    /// <summary>
    /// The arc runs clockwise from the lower right, round the left, to the arrowhead at the upper
    /// right.
    /// </summary>
    public static void Restart(SKCanvas canvas) =>
        Sign(canvas, Union(Line("M77 68A31 31 0 1 1 68 28", 19), Svg("M86 14L88 44L58 42Z").Puffed(4)));

    public static void Gear(SKCanvas canvas)
    {
        // Each bar passes through the middle and makes two teeth, so three bars give six. Turning
        // happens about the origin, so the move to 50, 50 comes last.
        var teeth = Box(0, 0, 25, 90, 7);
        Sign(canvas, Union(Disc(0, 0, 33), teeth, teeth.Moved(0, 0, 60), teeth.Moved(0, 0, 120)).Minus(Disc(0, 0, 15)).Moved(50, 50));
    }

    public static void Hand(SKCanvas canvas)
    {
        var finger = Line("M38 12V60", 18);
        var knuckles = Line("M54 42V60M69 46V62M82 52V64", 16);
        var thumb = Line("M17 53L38 74", 17);
        canvas.Candy(Union(finger, knuckles, thumb, Box(59.5f, 68, 61, 38, 18)), Snow, outline: 3.5f, lip: 7);
        // These lines part the fingers again, which the union has merged.
        canvas.Stroke(Svg("M46.5 40V53M62 43V54M76 48V56M29 52V61"), Ink, 2.6f);
        canvas.Candy(Box(60, 90, 50, 13, 5), Gold, outline: 3.5f, lip: 4);
    }

    private static void Sign(SKCanvas canvas, SKPath shape) => canvas.Candy(shape, Snow, outline: 6);
}
