/*
 * Builds each emblem from candy shapes, with flat ink or white details on top. The methods are
 * independent of each other and keep no state, but within each one the order of painting decides
 * which joints are hidden. ButtonPainter also uses Padlock, scaled down, on locked buttons.
 */
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints the pictures that name a place or an offer, each into a box of 100 by 100.</summary>
internal static class EmblemPainter
{
    public static void Video(SKCanvas canvas)
    {
        canvas.Candy(Box(50, 50, 90, 74, 16), Snow);
        // The card spans y 13 to 87 and its lip takes the lowest 6, so the middle of its face is
        // 47, not 50. Holes and screen are centred there.
        foreach (float y in new[] { 29, 47, 65 })
        {
            canvas.Fill(Box(16, y, 9, 10, 3), Ink);
            canvas.Fill(Box(84, y, 9, 10, 3), Ink);
        }

        canvas.Hollow(Box(50, 47, 48, 54, 9), Blue.Base, depth: 4);
        canvas.Fill(Svg("M42 36L61 48L42 60Z").Puffed(3), White);
    }

    public static void Padlock(SKCanvas canvas)
    {
        // The shackle ends at y 50 and the body starts at 42, so the body must follow to cover the
        // ends.
        canvas.Candy(Line("M32 50V32A18 18 0 0 1 68 32V50", 13), Snow, lip: 3);
        canvas.Candy(Box(50, 68, 74, 52, 14), Gold, lip: 8);
        canvas.Fill(Union(Disc(50, 60, 8), Line("M50 62V75", 7)), Ink);
        canvas.Glint("M22 62V56Q22 51 28 51", 4);
    }

    public static void Museum(SKCanvas canvas)
    {
        // Shows as darkness between the columns.
        canvas.Fill(Box(50, 60, 66, 44), Ink);
        foreach (float x in new[] { 24, 50, 76 })
        {
            canvas.Candy(Box(x, 60, 15, 44, 2), Snow, lip: 0);
        }

        canvas.Candy(Box(50, 86, 88, 14, 5), Cream, lip: 4);
        canvas.Candy(Svg("M50 10L91 35H9Z").Puffed(4), Gold, lip: 5);
        canvas.Fill(Disc(50, 24, 5.5f), Gold.Lip);
    }

    public static void Tree(SKCanvas canvas)
    {
        canvas.Candy(Line("M50 82V22M50 68Q18 68 18 40M50 68Q82 68 82 40", 10), Snow, lip: 3);
        // The discs cover the ends of the branches, so they come after them.
        foreach (var (x, y, tone) in new[] { (50, 82, Blue), (17, 36, Green), (50, 18, Gold), (83, 36, Violet) })
        {
            canvas.Candy(Disc(x, y, 13), tone, lip: 4);
        }
    }

    public static void Magnifier(SKCanvas canvas)
    {
        // The handle starts under the rim, which then hides its round end.
        canvas.Candy(Line("M62 62L85 85", 18), Gold, lip: 5);
        canvas.Candy(Disc(41, 41, 35), Snow, lip: 4);
        canvas.Candy(Disc(41, 40, 22), Blue, outline: 3, lip: 0);
        canvas.Glint("M27 39Q28 29 38 26");
    }

    public static void Notice(SKCanvas canvas)
    {
        canvas.Candy(Disc(50, 50, 42), Red, outline: 8, lip: 8);
        canvas.Fill(Union(Capsule(50, 38, 15, 35), Disc(50, 68, 8.5f)), White);
    }
}
