/*
 * Draws each item in fixed coordinates from 0 to 100, with the middle at (50, 50), so the caller
 * scales the canvas to fit. Items are layered from the back: the body, then its details, then
 * often a glint. The full and empty versions of the heart and key share one outline, which is
 * built anew at every read.
 */
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints the things that a player wins, holds and loses, each into a box of 100 by 100.</summary>
internal static class TreasurePainter
{
    private static SKPath HeartShape => Svg("M50 88C30 75 9 59 9 37C9 13 40 8 50 30C60 8 91 13 91 37C91 59 70 75 50 88Z").Puffed(2);

    /// <summary>
    /// The hole is cut after the union because the shaft's round end reaches -17.5 and would
    /// otherwise touch the hole, whose edge is at -17. The key is built upright about the origin,
    /// then turned 40 degrees clockwise and moved into the box.
    /// </summary>
    private static SKPath KeyShape =>
        Union(Disc(0, -24, 23), Line("M0 -10V43", 15), Line("M0 22H17M0 41H19", 12)).Minus(Disc(0, -26, 9)).Moved(50, 49, 40);

    public static void Coin(SKCanvas canvas)
    {
        canvas.Candy(Disc(50, 50, 44), Gold, lip: 7);
        canvas.Fill(Disc(50, 47, 30), Gold.Lip);
        // Covers only the overlap of the two discs, from 21 to 77 down, which leaves a darker
        // crescent 4 deep at the top, so the face looks sunken.
        canvas.Fill(Disc(50, 51, 30).Within(Disc(50, 47, 30)), Gold.Base);
        var pad = Svg("M50 46C58 46 66 58 63 63C60 68 54 64 50 64C46 64 40 68 37 63C34 58 42 46 50 46Z");
        var paw = Union(pad, Disc(33, 46, 5.5f), Disc(43, 35, 6), Disc(57, 35, 6), Disc(67, 46, 5.5f));
        // The same paw 3 lower in a darker colour shows beneath the bright one as its thickness.
        canvas.Fill(paw.Moved(0, 3), Gold.Lip);
        canvas.Gradient(paw, White, Gold.Light);
        canvas.Glint("M15 36Q19 23 31 16", 4.5f);
    }

    public static void Dna(SKCanvas canvas)
    {
        using var tilt = canvas.At(50, 50, scale: 0.9f, degrees: 38);
        var front = Line("M-21 -40C-38 0 38 0 21 40", 18);
        var back = Line("M21 -40C38 0 -38 0 -21 40", 18);
        var rungs = Line("M-20 -37H20M-16 -23H16M-16 23H16M-20 37H20", 9);
        // Inks all the parts as one shape, so no ink line crosses the joints. The front strand
        // then gets its own outline to stand out where it crosses the back one.
        canvas.Stroke(Union(rungs, back, front), Ink, 10);
        canvas.Fill(rungs, White);
        canvas.Candy(back, Blue, outline: 0, lip: 4);
        canvas.Candy(front, Violet, outline: 2.5f, lip: 5);
        canvas.Glint("M-24 -41Q-27 -33 -25 -26", 4);
    }

    public static void Key(SKCanvas canvas)
    {
        canvas.Candy(KeyShape, Gold, lip: 5);
        canvas.Glint("M49 26Q52 16 62 13", 4);
    }

    public static void KeyEmpty(SKCanvas canvas) => canvas.Fill(KeyShape, Slate.Lip);

    public static void Heart(SKCanvas canvas)
    {
        canvas.Candy(HeartShape, Red, outline: 5.5f, lip: 9);
        canvas.Glint("M19 37Q20 27 29 25", 7);
    }

    public static void HeartEmpty(SKCanvas canvas)
    {
        // Twice the outline of 5.5 that Heart uses, since the hollow covers the inner half. Change
        // the two together.
        canvas.Stroke(HeartShape, Ink, 11);
        canvas.Hollow(HeartShape, Slate.Lip, depth: 10);
    }

    public static void Star(SKCanvas canvas)
    {
        // The centre is 4 below the middle because a star reaches 42 up but only 34 down. With the
        // puff of 6 it runs from 6 to 94.
        canvas.Candy(Pentagram(42, 22).Puffed(6).Moved(50, 54), Gold, lip: 7);
        canvas.Glint("M21 42L36 39L44 27", 4.5f);
    }

    public static void Gift(SKCanvas canvas)
    {
        // The box goes first, because the lid overlaps its top, from 46 to 54 down.
        GiftBox(canvas);
        GiftLid(canvas);
    }

    public static void GiftBox(SKCanvas canvas)
    {
        canvas.Candy(Box(50, 70, 70, 48, 9), Red, lip: 7);
        canvas.Candy(Box(50, 70, 18, 48), Gold, outline: 0, lip: 7);
    }

    public static void GiftLid(SKCanvas canvas)
    {
        var bow = Union(Svg("M50 34C42 4 16 4 21 22C24 32 38 34 50 34Z"), Svg("M50 34C58 4 84 4 79 22C76 32 62 34 50 34Z"));
        canvas.Candy(bow, Gold, lip: 5);
        // Covers the foot of the bow, which ends at 34, and overhangs the box by 7 on each side.
        canvas.Candy(Box(50, 43, 84, 22, 7), Red, lip: 4);
        canvas.Candy(Box(50, 43, 22, 22), Gold, outline: 0, lip: 4);
    }
}
