/*
 * Defines the acorn and two mushrooms as still figures, each tinted with its main colour. The
 * mushrooms share one recipe and differ only in name and cap colours.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>What a squirrel finds in the wood.</summary>
public static class Forage
{
    private const int SHELL = 0xFFC860;
    private const int CUP = 0x98501C;

    public static readonly Figure Acorn = new(nameof(Acorn), StillGait.Ripe, DescribeAcorn, Detail.FAR) { Tint = Color.Hex(SHELL) };
    /// <summary>
    /// Its figure name is a plain string, unlike its neighbours' names, so renaming this field
    /// leaves the name as it is.
    /// </summary>
    public static readonly Figure BlueCap = Mushroom("Mushroom", 0x2890FF, 0x68D0FF);
    public static readonly Figure PinkCap = Mushroom(nameof(PinkCap), 0xFF50B0, 0xFF90D0);

    /// <summary>It lies on its side, since from above an upright one is all cup.</summary>
    private static Sculpt DescribeAcorn() => new Sculpt().Around(1, turn: .35, part: (s, _) => s
        .Bead(SHELL, (0, .38, .14), (.37, .37, .47), .85).Above(0xFFF4B8, .6, .3).Spike(SHELL, (0, .38, .52), .1, (0, .38, .7), CUP)
        .Bead(CUP, (0, .4, -.16), (.43, .42, .27), Gloss.SATIN).Stripes(0xD88C38, -.42, .02, .15, 2, 0)
        .Tube(CUP, [.06, .05], [(0, .38, -.38), (0, .42, -.53), (.08, .5, -.6)]));

    /// <summary>
    /// The cap's crown reaches height 1, so the paler top colour from .95 and the white bead at .98
    /// both sit there. Above comes straight after the cap's bead because it paints the piece before
    /// it.
    /// </summary>
    private static Figure Mushroom(string name, int cap, int top) => new(name, StillGait.Ripe, () => new Sculpt()
        .Tube(CREAM, [.22, .16], [(0, .18, 0), (0, .65, 0)], WHITE)
        .Bead(cap, (0, .74, 0), (.45, .26, .45), .8).Above(top, .95, .25).Bead(WHITE, (0, .98, 0), (.11, .04, .11))
        .Around(5, (s, _) => s.Bead(WHITE, (0, .89, .3), (.085, .06, .08))), Detail.FAR)
    { Tint = Color.Hex(cap) };
}
