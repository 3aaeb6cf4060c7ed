using SkiaSharp;
using static FinToFur.Content.Art.Interface.Painting.Shapes;
using static FinToFur.Content.Art.Interface.Palette;

namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>Paints the underwater picture behind the logo, each piece about the origin.</summary>
internal static class SeaPainter
{
    private static readonly Color SandLight = Color.Hex(0xFFEDB5);
    private static readonly Color SandShade = Color.Hex(0xF0C98A);

    /// <summary>Only the depth changes its colour, so it is painted as a sliver and stretched over the screen.</summary>
    public static void Water(SKCanvas canvas, float width, float height) =>
        canvas.Gradient(Box(0, 0, width + 2, height + 2), Color.Hex(0x5FE0E6), Color.Hex(0x25B0E0), Color.Hex(0x176CC8));

    /// <summary>A strip of 1080 by 360: far reefs, and dunes before them.</summary>
    public static void Bed(SKCanvas canvas)
    {
        using var corner = canvas.At(-540, -180);
        var reefs = Svg("M-9 60Q40 -10 110 40Q170 30 200 100Q300 70 370 140"
            + "Q520 190 690 130Q760 60 850 96Q890 10 970 36Q1030 -14 1089 30V369H-9Z");
        canvas.Fill(reefs, Blue.Lip.WithAlpha(0.55f));
        canvas.Gradient(Svg("M-9 240Q240 270 560 232Q840 186 1089 214V369H-9Z"), SandShade, Color.Hex(0xD9A877));
        canvas.Gradient(Svg("M-9 232Q220 200 500 258Q800 312 1089 268V369H-9Z"), SandLight, SandShade);
        canvas.Stroke(Svg("M110 290q40 -14 90 -4M330 312q44 -6 86 10M640 330q50 10 100 0M900 322q40 -12 84 -12"), SandShade, 7);
    }

    /// <summary>A frond 400 high that stands on the bottom edge of its box.</summary>
    public static void Kelp(SKCanvas canvas)
    {
        var blade = Svg("M-4 196C-58 110 14 60 -26 -20C-50 -80 -20 -150 22 -192C8 -130 56 -90 36 -20C20 40 64 110 8 196Z");
        canvas.Candy(blade, new Tone(Color.Hex(0x7BE86B), Color.Hex(0x17A06E), Color.Hex(0x12846A)), outline: 0, lip: 10);
        canvas.Stroke(Svg("M2 180C0 100 22 50 5 -20C-4 -70 4 -110 8 -140"), White.WithAlpha(0.25f), 6);
    }

    public static void Coral(SKCanvas canvas, Tone tone)
    {
        var branches = Line("M0 84V-72M0 50Q-60 44 -62 -24M0 22Q56 16 58 -46M0 -24Q-30 -30 -30 -58M0 66Q70 70 80 24", 27);
        canvas.Candy(branches, tone, outline: 0, lip: 8);
    }
}
