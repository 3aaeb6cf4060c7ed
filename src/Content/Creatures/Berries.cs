/*
 * Defines two berry plants that share a gait and a rosette of leaves but differ in how the fruit
 * is heaped. Each figure receives its describing method, which starts from a fresh Rosette and
 * adds berries to it, so neither plant can alter the other's sculpt.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Creatures;

/// <summary>What grows to eat on the steppe: fat, glossy berries on a rosette of leaves.</summary>
public static class Berries
{
    private const int BLUE = 0x2C78FF;
    private const int PINK = 0xFF2878;
    private const double SHINE = 0.85;

    public static readonly Figure Blue = new("Blueberry", StillGait.Ripe, DescribeBlue, Detail.FAR) { Tint = Color.Hex(BLUE) };
    public static readonly Figure Pink = new("Raspberry", StillGait.Ripe, DescribePink, Detail.FAR) { Tint = Color.Hex(PINK) };

    /// <summary>
    /// The berry's top lies at .36 + .26 = .62, so the flat dark bead at .6 sits there as its
    /// crown.
    /// </summary>
    private static Sculpt DescribeBlue() => Rosette()
        .Around(3, (s, _) => s.Bead(BLUE, (0, .36, .26), .26, SHINE).Above(0x70C0FF, .58, .2)
            .Bead(0x2038A0, (0, .6, .32), (.07, .03, .07)));

    /// <summary>
    /// Five beads form the lower ring, and three paler ones sit higher and nearer the middle, which
    /// rounds the heap.
    /// </summary>
    private static Sculpt DescribePink() => Rosette()
        .Around(5, (s, _) => s.Bead(PINK, (0, .3, .26), .21, SHINE))
        .Around(3, (s, _) => s.Bead(0xFF4890, (0, .56, .14), .19, SHINE));

    private static Sculpt Rosette() =>
        new Sculpt().Around(3, (s, _) => s.Leaf(0x18A050, 0x80E858, .24, [(0, .08, .05), (0, .22, .38), (0, .16, .74)]), turn: 1);
}
