using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Creatures;

/// <summary>What the palms bear. The bananas are a deep yellow with dark ends, or they would be lost on the sand.</summary>
public static class PalmFruit
{
    private const int PEEL = 0xFFD410;
    private const int UNDERSIDE = 0xF89800;
    private const int STALK = 0x6A3A1C;

    /// <summary>Lies at a slant to its way, so that it shows its curve both side-on and face-on, never only an end.</summary>
    public static readonly Figure Banana = Kind(nameof(Banana), PEEL, () => new Sculpt().Around(1, (s, _) => Finger(s), turn: .6));

    public static readonly Figure Bunch = Kind(nameof(Bunch), PEEL, () => new Sculpt()
        .Around(5, (s, _) => s
            .Tube(PEEL, [.06, .17, .18, .14, .04], [(0, .85, .04), (0, .5, .2), (0, .24, .46), (0, .3, .8)], gloss: Gloss.WET)
            .Below(UNDERSIDE, .16, .2).Bead(STALK, (0, .31, .82), .055))
        .Tube(0x48A830, [.13, .09], [(0, .78, 0), (0, 1.05, 0)]));

    /// <summary>Cracked open, since the white shows from farther off than the husk.</summary>
    public static readonly Figure Coconut = Kind(nameof(Coconut), Pigments.WHITE, () => new Sculpt()
        .Bead(0x84421E, (0, .38, 0), (.47, .4, .47), Gloss.SATIN)
        .Bead(Pigments.WHITE, (0, .68, 0), (.37, .13, .37)).Bead(0xB8ECFF, (0, .76, 0), (.23, .07, .23), Gloss.WET)
        .OneSide(s => s.Tube(0xFF4C94, [.05, .05], [(0, .75, 0), (.12, 1.12, 0), (.42, 1.2, 0)])));

    private static Figure Kind(string name, int tint, Func<Sculpt> describe) =>
        new(name, StillGait.Ripe, describe, Detail.NEAR) { Tint = Color.Hex(tint) };

    private static void Finger(Sculpt sculpt) => sculpt
        .Tube(PEEL, [.06, .19, .22, .19, .06], gloss: Gloss.WET, path:
            [(-.6, .5, .3), (-.36, .3, -.04), (0, .24, -.18), (.36, .3, -.04), (.6, .5, .3)])
        .Below(UNDERSIDE, .22, .2)
        .Tube(STALK, [.065, .075], [(.6, .5, .3), (.64, .6, .46)]).Bead(STALK, (-.61, .52, .33), .07);
}
