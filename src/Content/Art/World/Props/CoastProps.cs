/*
 * Sculpts the scenery of a shore. The landmarks go through SeaLandmarks.Landmark and are made
 * once, with the class, while Hibiscus and Palm build anew on every call. Islet gives Sandcastle
 * and Hut the same sand and foam to stand on, and Tower draws the castle's turrets. Palm hands
 * back an unfinished Sculpt bound to two bones, so its caller makes the mesh.
 */
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>What grows behind a beach, and what stands in its pools.</summary>
public static class CoastProps
{
    /// <summary>
    /// The height of the pivot for the palm's crown. The leaves in Palm start from a literal 2.7,
    /// which has to change along with it.
    /// </summary>
    public const float PALM_HEIGHT = 2.7f;
    /// <summary>
    /// About the top of JumpingStone, whose upper bead ends at 1 + .16 = 1.16. The sculpt does not
    /// read this value, so the two must be kept in step by hand.
    /// </summary>
    public const float STONE_HEIGHT = 1.15f;

    private const int ROCK = 0xA8847C;
    private const int ROCK_CAP = 0xE8CCB0;
    private const int SAND = 0xFCE4B4;
    private const int WET_SAND = 0xE0B47C;
    private const int WOOD = 0xA86C44;
    private const int PALE_WOOD = 0xE0AC70;
    private const int FOAM = 0xE8FFFA;

    /// <summary>Blue and flat-topped, unlike any other rock, with a sun painted where the feet go.</summary>
    public static Prop JumpingStone { get; } = SeaLandmarks.Landmark("JumpingStone", footprint: 1.2f, new Sculpt()
        .Around(7, (s, i) => s.Stone(0x7878C8, (0, 0, .8), (.55, .7 + .12 * (i % 3), .52), seed: i).Above(0xB8B8F0, .7, .25))
        .Stone(0x8080CC, (0, 0, 0), (1.15, 1, 1.15)).Bead(0xC8C8F8, (0, 1, 0), (1.05, .16, 1.05), Gloss.MATT)
        .Around(10, (s, _) => s.Bead(Pigments.IVORY, (0, 1.1, .74), (.09, .035, .17), Gloss.MATT)));

    /// <summary>
    /// Each strake starts and ends at X = 0, where its mirrored half meets it. The bow climbs .24 a
    /// strake and the sides only .2, so the bow sweeps upwards: .15, .39, .63.
    /// </summary>
    public static Prop Rowboat { get; } = SeaLandmarks.Landmark("Rowboat", footprint: 1.4f, new Sculpt()
        .Bead(FOAM, (0, 0, 0), (1.05, .04, 1.75), Gloss.MATT).Bead(WOOD, (0, .1, 0), (.72, .14, 1.4), Gloss.MATT)
        .Repeat(3, (s, i) => s.Tube(i == 2 ? Pigments.IVORY : 0x3C78D8, [.12, .14, .12], gloss: Gloss.MATT, path:
            [(0, .15 + .24 * i, 1.4 + .12 * i), (.52 + .08 * i, .12 + .2 * i, .7), (.66 + .09 * i, .1 + .2 * i, -.3),
                (.45 + .08 * i, .12 + .2 * i, -1.2), (0, .12 + .2 * i, -1.38)]))
        .Repeat(2, (s, i) => s.Bead(PALE_WOOD, (0, .45, .45 - i), (.72, .06, .2), Gloss.MATT))
        .Tube(PALE_WOOD, [.05, .05, .14], [(.2, .7, .2), (1.3, .2, -.5)]));

    public static Prop Sandcastle { get; } = SeaLandmarks.Landmark("Sandcastle", footprint: 1.45f, Islet()
        .Around(4, (s, _) => Tower(s, z: .85, radius: .33, height: .95)).With(s => Tower(s, z: 0, radius: .5, height: 1.5))
        .Tube(WOOD, [.04, .04], [(0, 1.7, 0), (0, 2.5, 0)])
        .OneSide(s => s.Fin(0x3C78D8, 0x78B8FF, (0, 2.3, 0), [(0, 2.5, 0), (.7, 2.3, .2), (0, 2.1, 0)])));

    /// <summary>
    /// Twelve posts on a ring of .8 stand about .42 apart and are .44 thick, so they close into a
    /// wall. Each tier of thatch hangs below the top of the next one down, as 2 - .55 = 1.45 is
    /// below 1.7, which leaves no gap.
    /// </summary>
    public static Prop Hut { get; } = SeaLandmarks.Landmark("Hut", footprint: 1.5f, Islet()
        .Around(12, (s, i) => s.Tube(i % 4 == 0 ? 0x5C3428 : WOOD, [.22, .22], [(0, .2, .8), (0, 1.1, .8)], gloss: Gloss.MATT))
        .Skirt(0xC89050, (0, 1.7, 0), .6, 1.35, .6, 14).Skirt(PALE_WOOD, (0, 2, 0), .3, 1, .55, 11)
        .Skirt(0xF4D090, (0, 2.3, 0), .05, .6, .5, 8));

    /// <summary>
    /// The line of each cap rises by the same .2 steps as its stone, and so stays .05 under the
    /// stone's height.
    /// </summary>
    public static Prop SeaStack { get; } = SeaLandmarks.Landmark("SeaStack", footprint: 1.4f, new Sculpt()
        .Bead(FOAM, (0, 0, 0), (1.6, .04, 1.6), Gloss.MATT)
        .Around(5, (s, i) => s.Stone(ROCK, (0, 0, .9), (.52, .5 + .2 * (i % 3), .5), seed: i).Above(ROCK_CAP, .45 + .2 * (i % 3), .14))
        .Stone(ROCK, (0, 0, 0), (.9, 1.5, .9)).Above(0x70CC68, 1.36)
        .Around(6, (s, _) => s.Leaf(0x188858, 0x78DC68, .2, [(0, 1.5, 0), (0, 1.95, .35), (0, 1.8, .8)], lobes: 4)));

    /// <summary>
    /// Every call sculpts another mesh, so a caller should keep the prop for each petal colour.
    /// </summary>
    public static Prop Hibiscus(int petal) => new("Hibiscus", new Sculpt()
        .Around(6, (s, _) => s.Leaf(0x108060, 0x48C070, .24, [(0, .03, .05), (0, .28, .35), (0, .2, .75)]))
        .Around(5, (s, _) => s.Bead(petal, (0, .44, .2), (.15, .05, .19), Gloss.MATT)).Bead(Pigments.IVORY, (0, .5, 0), .08),
        footprint: 0.5f, Detail.FAR);

    /// <summary>The trunk is the body and the crown the head. The crown is small, so that the fruit shows beneath it.</summary>
    public static Sculpt Palm() => new Sculpt()
        .On(Bone.Body, (0, 0, 0))
        .Repeat(6, (s, i) => s.Tube(WOOD, [.27 - .02 * i, .35 - .025 * i], [(0, .44 * i, 0), (0, .44 * i + .3, 0)], PALE_WOOD, Gloss.MATT))
        .On(Bone.Head, (0, PALM_HEIGHT, 0))
        .Around(7, (s, i) => s.Leaf(0x0A7848, 0x48C848, .38, [(0, 2.7, 0), (0, 3.1, .8), (0, 2.8 + .15 * (i % 2), 1.7)], lobes: 6))
        .Around(5, (s, _) => s.Leaf(0x30A840, 0xB0EC50, .27, [(0, 2.75, 0), (0, 3.25, .42), (0, 3.2, 1)], lobes: 5), turn: .3);

    private static Sculpt Islet() => new Sculpt()
        .Bead(FOAM, (0, 0, 0), (1.7, .04, 1.7), Gloss.MATT).Bead(SAND, (0, 0, 0), (1.5, .28, 1.5), Gloss.MATT);

    /// <summary>
    /// The roof's hem hangs at height + .35 - .55, which is .2 below height, and so covers the top
    /// of the wall.
    /// </summary>
    private static void Tower(Sculpt sculpt, double z, double radius, double height) => sculpt
        .Tube(WET_SAND, [radius * 1.15, radius * .9], [(0, .1, z), (0, height - radius, z)], SAND, Gloss.MATT)
        .Skirt(0xF0B080, (0, height + .35, z), .03, radius * 1.15, .55, 8);
}
