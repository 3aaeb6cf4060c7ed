/*
 * Makes two jellyfish that differ in name and colours. Kind binds the colours into a recipe for
 * the bell-swimming gait, and Describe shapes the domed head, its face and frill, then calls
 * Streamer for the trailing arms.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The turtle's staple: a sweet little bell that leans into its way and trails its arms behind.</summary>
public static class Jellyfish
{
    /// <summary>A plain dome needs even less than the rest of a crowd.</summary>
    private const float GRAIN = 0.36f;

    public static readonly Figure Pink = Kind(nameof(Pink), 0xFF6FC0, 0xFFD6F0);

    public static readonly Figure Yellow = Kind(nameof(Yellow), 0xFFD22E, 0xFFF8C8);

    private static Figure Kind(string name, int color, int frill) =>
        new($"{name}Jellyfish", SwimGait.Bell, () => Describe(color, frill), GRAIN) { Tint = Color.Hex(color) };

    /// <summary>
    /// TailTip is given its place first and gets no shape here. On(Tail) follows at once so that
    /// the streamers hang from Tail, and Streamer then names TailTip for their lower stretch.
    /// </summary>
    private static Sculpt Describe(int color, int frill) => new Sculpt { IsAfloat = true }
        .On(Head, (0, .1, 0)).Clay(color, .15, Gloss.WET).Ball((0, .3, 0), (.62, .52, .62)).Above(frill, .95, .35)
        .Eye((.25, .5, .5), .18, INK, bulge: .6).Grin(.28, .62, .1)
        .Skirt(frill, (0, .16, 0), topRadius: .56, hemRadius: .76, drop: .24, scallops: 7)
        .On(TailTip, (0, -.5, -.35)).On(Tail, (0, -.05, 0))
        .With(s => Streamer(s, color, frill, x: 0, z: -.3)).With(s => Streamer(s, color, frill, x: .28, z: .1));

    /// <summary>
    /// Spreads outwards as it falls, in proportion to x: .28 becomes .308 and then .476, while x 0
    /// stays on the middle line.
    /// </summary>
    private static void Streamer(Sculpt sculpt, int color, int tip, double x, double z) => sculpt
        .Tube(color, [.15, .13, .08], [(x, 0, z), (x * 1.1, -.56, z - .3), (x * 1.7, -.8, z - .9)], tip)
        .Bending(TailTip, (x, -.3, z), (x, -.8, z - .8));
}
