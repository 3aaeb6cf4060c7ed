/*
 * Builds the large landmarks of the wood as static props, made once when the class is first used.
 * Each one sculpts its own shape and passes it through Landmark, which gives them all the same
 * footprint and makes them solid. The bark colours come from WoodProps, so a change there
 * recolours these too.
 */
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.World.Props.WoodProps;

namespace FinToFur.Content.Art.World.Props;

/// <summary>The one big thing in each part of the wood.</summary>
public static class WoodLandmarks
{
    private const int HEARTWOOD = 0xF4D098;
    private const int RING = 0xD09860;
    private const int MOSS = 0x78B058;
    private const int STONE = 0x8878A8;
    private const int PALE_STONE = 0xC8C0DC;
    private const int LAMP = 0xFFF0A0;

    /// <summary>
    /// The cut face is five stacked discs in alternating colours. Each is .035 higher and .22
    /// narrower, from 1.08 down to .2, so a ring of the one below stays in sight. A sixth would
    /// have a negative radius.
    /// </summary>
    public static Prop Stump { get; } = Landmark("Stump", new Sculpt()
        .Skirt(BARK, (0, .9, 0), 1.05, 1.3, .9, scallops: 9)
        .Around(6, (s, _) => s.Tube(BARK, [.34, .24, .1], [(0, .45, .9), (0, .18, 1.35), (.15, .05, 1.75)], PALE_BARK))
        .Repeat(5, (s, i) => s.Bead(i % 2 == 0 ? HEARTWOOD : RING, (0, .9 + .035 * i, 0), (1.08 - .22 * i, .07, 1.08 - .22 * i), 0)));

    /// <summary>
    /// The upper log lies at .39, midway between the lower ones at 0 and .78, and so rests in the
    /// hollow between them.
    /// </summary>
    public static Prop LogPile { get; } = Landmark("LogPile", new Sculpt()
        .With(s => Log(s, .78, .36)).With(s => Log(s, 0, .36)).With(s => Log(s, .39, 1)));

    /// <summary>
    /// Nine stones suit the cycle of three heights (.4, .58, .76): no two neighbours match, even
    /// where the ring closes.
    /// </summary>
    public static Prop StoneRing { get; } = Landmark("StoneRing", new Sculpt()
        .Bead(0x48C0D8, (0, .05, 0), (1.2, .08, 1.2), Gloss.WET).Bead(0x90E8F0, (0, .1, 0), (.7, .05, .7), Gloss.WET)
        .Around(9, (s, i) => s.Stone(STONE, (0, 0, 1.25), (.42, .4 + .18 * (i % 3), .36), seed: i).Above(PALE_STONE, .4, .2)));

    /// <summary>
    /// The lamp is smaller than the bark behind it but reaches z 1.5 against 1.44, so it shows as a
    /// lit opening with a dark frame.
    /// </summary>
    public static Prop Burrow { get; } = Landmark("Burrow", new Sculpt()
        .Clay(PALE_BARK, .3, Gloss.MATT).Ball((0, 0, 0), (1.45, 1.15, 1.45)).Above(MOSS, .8)
        .Around(3, (s, _) => s.Bead(BARK, (0, .4, 1.22), (.48, .48, .22)).Bead(LAMP, (0, .42, 1.3), (.33, .34, .2), Gloss.UNLIT))
        .OneSide(s => s.Stone(STONE, (.3, 1, 0), (.26, .55, .26)).Above(PALE_STONE, 1.4, .2)));

    private static Prop Landmark(string name, Sculpt sculpt) => new(name, sculpt, footprint: 1.5f) { IsSolid = true };

    /// <summary>
    /// The moss sits at z .3 - x, so that logs side by side do not carry it in one line: .3 for x =
    /// 0, -.48 for x = .78.
    /// </summary>
    private static void Log(Sculpt sculpt, double x, double y) => sculpt
        .Tube(BARK, [.4, .38], [(x, y, -.85), (x, y, .85)], PALE_BARK, Gloss.MATT)
        .Bead(HEARTWOOD, (x, y, 1.1), (.3, .3, .17), 0).Bead(HEARTWOOD, (x, y, -1.12), (.3, .3, .17), 0)
        .Bead(MOSS, (x, y + .3, .3 - x), (.24, .12, .4), 0);
}
