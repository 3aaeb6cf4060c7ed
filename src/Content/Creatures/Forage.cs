using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>What a squirrel finds in the wood.</summary>
public static class Forage
{
    private const int SHELL = 0xF0B060;
    private const int CUP = 0x80441E;

    public static readonly Figure Acorn = new(nameof(Acorn), StillGait.Ripe, DescribeAcorn, Detail.NEAR) { Tint = Color.Hex(SHELL) };
    public static readonly Figure BlueCap = Mushroom("Mushroom", 0x2890FF, 0x68D0FF);
    public static readonly Figure PinkCap = Mushroom(nameof(PinkCap), 0xFF50B0, 0xFF90D0);

    /// <summary>It lies on its side, since from above an upright one is all cup.</summary>
    private static Sculpt DescribeAcorn() => new Sculpt().Around(1, turn: 1.1, part: (s, _) => s
        .Bead(SHELL, (0, .36, .1), (.33, .33, .43), .85).Above(0xFFDC98, .6, .3).Spike(SHELL, (0, .36, .44), .1, (0, .36, .62), CUP)
        .Bead(CUP, (0, .39, -.12), (.42, .41, .3), Gloss.SATIN).Stripes(0xB06C30, -.42, .02, .15, 2, 0)
        .Tube(CUP, [.06, .05], [(0, .38, -.38), (0, .42, -.53), (.08, .5, -.6)]));

    private static Figure Mushroom(string name, int cap, int top) => new(name, StillGait.Ripe, () => new Sculpt()
        .Tube(CREAM, [.22, .16], [(0, .18, 0), (0, .65, 0)], WHITE)
        .Bead(cap, (0, .74, 0), (.45, .26, .45), .8).Above(top, .95, .25).Bead(WHITE, (0, .98, 0), (.11, .04, .11))
        .Around(5, (s, _) => s.Bead(WHITE, (0, .89, .3), (.085, .06, .08))), Detail.FAR)
    { Tint = Color.Hex(cap) };
}
