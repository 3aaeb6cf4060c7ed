/*
 * Draws three mascots by stacking Candy shapes, flat fills and ink strokes on the canvas, where
 * each layer covers part of the one before. Fish and Hunter only call their tail and then their
 * body, and a caller that moves the tail alone should keep that order. Eye is shared by the fish
 * and the turtle, while the hunter has a slit of its own.
 */
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints the mascots facing right, each into a box of 100 by 100. Tails come apart, so that they can wag.</summary>
internal static class AnimalPainter
{
    public static void Fish(SKCanvas canvas)
    {
        // The tail reaches x 32 and the body begins at x 22, so the body has to come second to
        // hide the root.
        FishTail(canvas);
        FishBody(canvas);
    }

    public static void FishTail(SKCanvas canvas) =>
        canvas.Candy(Svg("M32 52Q20 32 5 30Q6 44 11 52Q6 60 5 74Q20 72 32 52Z").Puffed(1.5f), Red, outline: 3, lip: 4);

    public static void FishBody(SKCanvas canvas)
    {
        // The body covers the base of this back fin.
        canvas.Candy(Svg("M40 32Q38 18 44 13Q62 13 70 30Z").Puffed(1.5f), Red, outline: 3, lip: 4);
        var body = Svg("M22 52C34 16 92 16 96 52C92 88 34 88 22 52Z");
        canvas.Candy(body, Gold, outline: 3);
        // The stripes run from y 22 to 82, past the body's edge, and the clip trims them. It ends
        // before the side fin, eye and mouth.
        using (canvas.Inside(body))
        {
            canvas.Stroke(Svg("M58 22Q48 52 58 82M39 28Q33 52 39 76"), White.WithAlpha(0.6f), 6);
        }

        canvas.Candy(Svg("M60 58Q50 54 43 60Q48 72 60 64Z").Puffed(1), Red, outline: 2, lip: 3);
        Eye(canvas, 76, 45, 9);
        canvas.Stroke(Svg("M77 61Q84 65 90 60"), Ink, 2.4f);
    }

    public static void Hunter(SKCanvas canvas)
    {
        HunterTail(canvas);
        HunterBody(canvas);
    }

    public static void HunterTail(SKCanvas canvas) =>
        canvas.Candy(Svg("M28 54Q10 42 4 28Q3 46 9 54Q3 64 5 78Q12 64 28 60Z").Puffed(1.5f), Slate, outline: 3, lip: 3);

    public static void HunterBody(SKCanvas canvas)
    {
        canvas.Candy(Svg("M34 36Q34 14 28 9Q52 10 62 30Z").Puffed(1.5f), Slate, outline: 3, lip: 3);
        canvas.Candy(Svg("M16 56C28 22 76 18 97 46C94 76 44 96 16 56Z"), Slate, outline: 3, lip: 7);
        canvas.Fill(Svg("M54 56Q76 59 94 53Q89 68 75 75Q58 74 54 56Z"), Ink);
        canvas.Fill(Svg("M57 57L63 67L68 58L74 68L79 58L85 65L89 55Z"), White);
        canvas.Fill(Svg("M58 37L76 44C72 54 56 51 58 37Z"), Gold.Light);
        canvas.Fill(Disc(68, 44.5f, 3.6f), Ink);
        canvas.Stroke(Svg("M56 35L78 43M38 50Q36 56 39 62M45 50Q43 56 46 62"), Ink, 2.6f);
    }

    public static void Turtle(SKCanvas canvas)
    {
        var flippers = Svg("M16 60H32Q28 74 8 78Q8 66 16 60ZM48 60H64Q66 78 40 84Q42 68 48 60Z").Puffed(2);
        // Joined before painting, so that one outline runs round flippers, neck and head without
        // seams.
        canvas.Candy(Union(flippers, Line("M62 59Q76 58 82 46", 14), Oval(84, 42, 14, 13)), Green, outline: 2.6f, lip: 4);
        var shell = Svg("M8 58C10 16 64 16 66 58Z");
        canvas.Candy(shell, Fur, outline: 2.6f, lip: 4);
        using (canvas.Inside(shell))
        {
            canvas.Stroke(Svg("M30 35H44L50 46L44 57H30L24 46ZM30 35L25 26M44 35L49 26M24 46H8M50 46H70"), Fur.Lip, 2.2f);
        }

        canvas.Candy(Capsule(37, 59, 64, 8), Cream, outline: 2.6f, lip: 3);
        canvas.Glint("M17 42Q20 35 26 32", 2.6f);
        Eye(canvas, 85, 38, 5.6f);
        canvas.Stroke(Svg("M84 48Q90 51 95 47"), Ink, 1.8f);
    }

    private static void Eye(SKCanvas canvas, float x, float y, float radius)
    {
        // Each disc covers part of the last. The pupil reaches 0.22 + 0.62 = 0.84 of the radius to
        // the right, so it stays within the white.
        canvas.Fill(Disc(x, y, radius + 1.6f), Ink);
        canvas.Fill(Disc(x, y, radius), White);
        canvas.Fill(Disc(x + radius * 0.22f, y, radius * 0.62f), Ink);
        canvas.Fill(Disc(x, y - radius * 0.28f, radius * 0.22f), White);
    }
}
