/*
 * Makes three small schooling fish from one recipe, at the level of detail meant for crowds. Kind
 * adds the suffix and tint, and Describe varies only the colours and the height of the body.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The little fish that school in the shallows and are the first food.</summary>
public static class Fry
{
    public static readonly Figure Lemon = Kind(nameof(Lemon), 0xFFE02E, 0xFFA81E, height: .42);

    public static readonly Figure Rose = Kind(nameof(Rose), 0xFF3C50, IVORY, height: .5);

    public static readonly Figure Lime = Kind(nameof(Lime), 0xB4F53C, 0x3CC83C, height: .36);

    /// <summary>
    /// Appends "Fry" to the name, so Lemon becomes LemonFry.
    /// </summary>
    private static Figure Kind(string name, int color, int fin, double height) =>
        new($"{name}Fry", SwimGait.Fins, () => Describe(color, fin, height), Detail.CROWD) { Tint = Color.Hex(color) };

    /// <summary>
    /// Height stretches the body ball and lifts the back fin with it: at .36 the fin peaks at .66,
    /// at .5 it peaks at .8. Its root stays at .25, so a much flatter body would leave it hanging
    /// above the back.
    /// </summary>
    private static Sculpt Describe(int color, int fin, double height) => new Sculpt { IsAfloat = true }
        .On(Head, (0, 0, 0)).Clay(color, .2, Gloss.WET).Ball((0, 0, .2), (.4, height, .58))
        .On(Tail, (0, 0, 0)).Limb((0, 0, 0), .32, (0, 0, -.55), .15).Below(IVORY, -.15, .25)
        .On(Head).Eye((.28, .22, .48), .21, INK, bulge: .72).Grin(-.08, .77, .09)
        .On(Body).Fin(fin, fin, (0, .25, 0), [(0, height, .25), (0, height + .3, -.1), (0, .25, -.4)])
        .On(Arm, (.3, 0, .1)).Fin(fin, fin, (.3, -.05, .15), [(.68, -.05, .05), (.68, -.1, -.2), (.35, -.1, -.2)])
        .On(TailTip, (0, 0, -.5)).Fin(color, fin, (0, 0, -.32), [(.3, .42, -1.08), (0, 0, -.96), (-.3, -.36, -1.08)]);
}
