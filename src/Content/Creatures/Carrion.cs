/*
 * Supplies two remains in two forms: Meat is a figure with a still gait, while Skeleton is a
 * finished mesh without one. The mesh is built on first read and then kept, so all who read it
 * share a single instance and a change to it would show everywhere.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>What a felled beast leaves: a picture-book roast on the bone, and a clean skeleton.</summary>
public static class Carrion
{
    private const int ROAST = 0xC8481C;

    public static readonly Figure Meat = new(nameof(Meat), StillGait.Ripe, DescribeMeat, Detail.FAR) { Tint = Color.Hex(0xFFA040) };

    /// <summary>Centred on the origin, ribs down.</summary>
    public static Mesh Skeleton => field ??= new Sculpt { IsAfloat = true }
        .Tube(IVORY, [.07, .08, .03], [(0, .02, .5), (0, .16, -.1), (0, -.26, -1)])
        .Repeat(3, (s, i) => s.Tube(IVORY, [.06, .06, .04], path:
            [(0, .12, .2 - .25 * i), (.34 - .04 * i, 0, .2 - .25 * i), (.36, -.34, .2 - .25 * i)]))
        .Bead(IVORY, (0, -.08, .66), (.27, .24, .26)).Bead(IVORY, (0, -.18, .9), (.17, .13, .18)).Bead(INK, (.13, .07, .77), .075)
        .ToMesh(Detail.FAR);

    /// <summary>
    /// The bone starts at x = .3, inside the roast, whose radius there is .42, so no gap shows. Two
    /// knobs at z .08 and -.08 form its forked end.
    /// </summary>
    private static Sculpt DescribeMeat() => new Sculpt()
        .Bead(ROAST, (0, .38, 0), (.42, .33, .33), .7).Above(0xF08030, .62, .2)
        .Tube(IVORY, [.08, .08], [(.3, .38, 0), (.6, .38, 0)]).Bead(IVORY, (.64, .38, .08), .11).Bead(IVORY, (.64, .38, -.08), .11);
}
