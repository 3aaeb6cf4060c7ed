/*
 * Makes three fruits from one recipe: Kind wraps a name and two colours into a still Figure, and
 * Describe shapes them all alike.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Creatures;

/// <summary>Round, glossy fruit with a stalk and a leaf.</summary>
public static class Fruit
{
    public static readonly Figure Orange = Kind(nameof(Orange), 0xFF9A1A, 0xFFC83C);

    public static readonly Figure Apple = Kind(nameof(Apple), 0xF8284C, 0xFF6C6C);
    public static readonly Figure Plum = Kind(nameof(Plum), 0x9838F0, 0xC880FF);

    private static Figure Kind(string name, int color, int top) =>
        new(name, StillGait.Ripe, () => Describe(color, top)) { Tint = Color.Hex(color) };

    /// <summary>
    /// The fruit's centre height equals its vertical radius, .42, so it rests on the ground. The
    /// stalk starts at .77, inside the crown at .84, and so leaves no gap.
    /// </summary>
    private static Sculpt Describe(int color, int top) => new Sculpt()
        .Bead(color, (0, .42, 0), (.46, .42, .46), .85).Above(top, .75, .4)
        .Tube(0x6A3A1C, [.035, .04], [(0, .77, 0), (0, 1, -.04)])
        .Around(1, (s, _) => s.Leaf(0x1E9A3C, 0x7ADC3C, .15, [(0, .87, 0), (0, 1.04, .22), (0, .98, .53)]), turn: 1.3);
}
