/*
 * Paints the logo from the back forwards: slab, fins, brush, the two words, glints and the badge.
 * Paint first builds and places the paths, because the slab needs the outline of them all before
 * any piece is painted on it. Letters are thick lines drawn about their own middles and then moved
 * into their words. The whole is tilted by one scope that lasts until Paint ends.
 */
using SkiaSharp;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints the game's name about the origin: "Fin" wears waves and fins, "Fur" a fringe and a brush.</summary>
internal static class LogoPainter
{
    private const float WEIGHT = 80;
    private const float SLAB_DEPTH = 20;

    public static void Paint(SKCanvas canvas)
    {
        using var tilt = canvas.At(-8, 0, degrees: -4);
        var f = Line("M-50 100V-100H62M-50 6H40", WEIGHT);
        var i = Line("M0 -16V100", WEIGHT);
        var n = Line("M-68 100V-100L68 100V-100", WEIGHT);
        var u = Line("M-68 -100V32A68 68 0 0 0 68 32V-100", WEIGHT);
        var r = Line("M-62 100V-100H4A60 60 0 0 1 4 20H-62M6 22L66 100", WEIGHT - 4);
        var tuft = Svg("M-44 20Q-70 -4 -66 -38Q-48 -18 -28 -16Q-34 -56 10 -72Q-2 -44 10 -20Q30 -46 66 -40Q42 -22 40 20Z").Puffed(4);
        SKPath[] fin = [f.Moved(-270, -176, -3), i.Moved(-86, -180), n.Moved(108, -180, 2)];
        // The tuft is joined to its letter, so that both share one outline and one face.
        SKPath[] fur = [f.Moved(-296, 204, -2), u.Moved(-68, 210), Union(r.Moved(166, 208, 2), tuft.Moved(150, 78, 4))];

        var dorsalFin = Svg("M-62 0C-42 -40 -44 -84 -76 -128C10 -126 56 -66 66 0Z").Puffed(8).Moved(-88, -262, -4);
        var fishTail = Svg("M-30 0C20 -20 40 -92 128 -104C124 -56 110 -24 88 0C110 24 124 56 128 96C40 86 20 20 -30 0Z")
            .Puffed(6).Moved(256, -190, -8);
        var brush = OnBrush("M-20 10Q-52 -14 -58 -54L-44 -46Q-62 -84 -48 -120L-38 -104Q-34 -160 30 -196"
            + "Q22 -164 42 -138L46 -156Q70 -116 58 -76L72 -84Q66 -16 20 10Z").Puffed(3);

        // The two boxes close the gaps between the words and under the brush, which would
        // otherwise show through the slab.
        Slab(canvas, Union([dorsalFin, fishTail, brush, Box(-60, -20, 480, 500, 40), Box(260, 230, 120, 140, 40), .. fin, .. fur]));
        Fins(canvas, dorsalFin, fishTail);
        Brush(canvas, brush);
        // Each wave is 88 wide, so nine reach from x -440 to 352, past the last letter. The path
        // then closes high above the word.
        Word(canvas, fin, Blue, Svg($"M-440 -180{Repeat("q22 -20 44 0t44 0", 9)}V-400H-440Z"), Color.Hex(0x8FF0FF));
        // Each tuft of fringe is 62 wide and ends at the height where it began, so thirteen join
        // without a step.
        Word(canvas, fur, Fur, Svg($"M-440 156{Repeat("q-4 34 20 54q2 -22 12 -38q4 20 22 28q-2 -24 8 -44", 13)}V-100H-440Z"), Cream.Base);
        foreach (var letter in fin)
        {
            canvas.Fill(Oval(0, 0, 17, 9).Moved(letter.TightBounds.Left + 34, letter.TightBounds.Top + 30, -35), White);
        }

        Badge(canvas);
    }

    // One thick ink slab with a white border holds every piece together.
    private static void Slab(SKCanvas canvas, SKPath outline)
    {
        canvas.Fill(outline.Moved(0, 64), Ink.WithAlpha(0.45f), blur: 20);
        // Half of each stroke falls outside the outline, 36 of white and 23 of ink, which leaves a
        // border of 13. White is finished at every drop before ink starts, or it would cover the
        // ink.
        foreach (var (color, width) in new[] { (White, 72), (Ink, 46) })
        {
            for (float drop = 0; drop <= SLAB_DEPTH; drop += SLAB_DEPTH / 2)
            {
                canvas.Stroke(outline.Moved(0, drop), color, width);
            }
        }

        canvas.Fill(outline, Ink);
    }

    private static void Fins(SKCanvas canvas, SKPath dorsalFin, SKPath tail)
    {
        canvas.Candy(dorsalFin, Red, outline: 8, lip: 14);
        canvas.Candy(tail, Red, outline: 8, lip: 14);
        // The ribs are in the logo's coordinates and do not follow the fins, so whoever moves a
        // fin must move them too.
        var ribs = Svg("M-112 -286Q-110 -320 -128 -352M-70 -288Q-72 -316 -90 -342M292 -210Q316 -246 348 -268M296 -182Q326 -156 360 -140");
        canvas.Stroke(ribs, Red.Lip.WithAlpha(0.6f), 8);
    }

    private static void Brush(SKCanvas canvas, SKPath brush)
    {
        canvas.Candy(brush, Fur, outline: 8, lip: 16);
        using var inside = canvas.Inside(brush);
        // Placed by OnBrush like the brush itself, so the pale tip stays on it. The shape is wider
        // than the brush and the clip trims it.
        canvas.Fill(OnBrush("M-70 -130L-36 -88L-24 -116L0 -80L12 -112L38 -84L44 -112L80 -90V-220H-70Z"), Cream.Base);
    }

    private static void Word(SKCanvas canvas, SKPath[] letters, Tone tone, SKPath cap, Color capColor)
    {
        foreach (var letter in letters)
        {
            // The ink lies 8 lower than the letter, to surround the deeper lip below. Candy's own
            // outline is therefore off.
            canvas.Stroke(letter.Moved(0, 8), Ink, 26);
            canvas.Fill(letter.Moved(0, 12), tone.Lip);
            canvas.Candy(letter, tone, outline: 0, lip: 10);
            // Raised by the same 10 as Candy's lip, so the overlap is just the face and the cap
            // stays off the lip.
            using var face = canvas.Inside(letter.Within(letter.Moved(0, -10)));
            canvas.Fill(cap.Moved(0, 8), tone.Lip.WithAlpha(0.3f));
            canvas.Fill(cap, capColor);
        }
    }

    private static void Badge(SKCanvas canvas)
    {
        using var centre = canvas.At(-66, 22);
        canvas.Candy(Capsule(0, 0, 176, 96), Green, outline: 12, lip: 12);
        var to = Svg("M-28 -29V4Q-28 15 -16 14M-39 -16H-16M7 -1A15 16 0 0 1 37 -1A15 16 0 0 1 7 -1").Moved(0, -3);
        // Ink 28 wide under white 14 wide leaves a rim of 7, and the lowered copy thickens it
        // below.
        canvas.Stroke(to.Moved(0, 4), Ink, 28);
        canvas.Stroke(to, Ink, 28);
        canvas.Stroke(to, White, 14);
    }

    /// <summary>
    /// The brush is drawn upright about its root, then leaned and moved into place here.
    /// </summary>
    private static SKPath OnBrush(string outline) => Svg(outline).Moved(262, 300, 36);

    private static string Repeat(string segment, int times) => string.Concat(Enumerable.Repeat(segment, times));
}
