/*
 * Defines the four super creatures as a hero's own body plus two additions, and holds the
 * sculpting code for those additions. An addition is run in two ways by SuperCreature: on a new
 * Sculpt, as a museum part, and on top of the body and the addition before it, as the whole
 * creature. It therefore has to choose its bone before it adds a shape, and cannot count on what
 * was sculpted earlier. Its coordinates are those of the hero's model, so a change to a hero's
 * shape can leave its crown or wings out of place. Ring, Around and Collar work out the points of
 * the round pieces.
 */
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Stages;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Creatures.Supers;

/// <summary>The four super creatures, each the finest form of a hero: a queen of the sea, a winged unicorn, a dragon and a titan of ice.</summary>
internal static class SuperCreatures
{
    private const int GOLD = 0xFFD23C;
    private const int AMBER = 0xFF9A1E;
    /// <summary>
    /// Besides its use as trim, this is the bead on the shorter spikes of a Ring, whatever jewel
    /// the caller asks for.
    /// </summary>
    private const int PEARL = 0xFFF6FA;
    private const int RUBY = 0xFF3A6A;
    private const int SAPPHIRE = 0x3AA8FF;
    private const int AMETHYST = 0xB068FF;
    private const int FLAME = 0xFF5A1E;
    private const int ICE = 0xA8ECFF;
    private const int FROST = 0xE8FAFF;

    /// <summary>The dragon's wings are of deep rose, not flame, so that they stand out from its own glowing home ground.</summary>
    private const int DRAGON_WING = 0xB8246E;

    /// <summary>
    /// The parts run body, crown, cape, and PartCenters follows the same order, so reordering the
    /// additions means reordering the centres too. The third centre, at x .6, lies by the trident.
    /// </summary>
    public static readonly SuperCreature SeaQueen = new("SeaQueen", MermaidStage.Stage, Mermaid.Figure, Mermaid.Describe, QueenCrown, ShellCape)
    {
        DisplayName = "Sea Queen",
        Lift = 0.55f,
        PartCenters = [new(0, 0.3f, 0), new(0.5f, 0.85f, 0.5f), new(0.6f, 0.1f, 0.4f)],
    };

    /// <summary>
    /// Lift is left at 0, since this one stands on its plinth. The gait and the finish come from
    /// Unicorn.Figure, so a change to the hero's motion shows here as well.
    /// </summary>
    public static readonly SuperCreature StarUnicorn = new("StarUnicorn", UnicornStage.Stage, Unicorn.Figure, Unicorn.Describe, StarWings, StarCrown)
    {
        DisplayName = "Star Unicorn",
        PartCenters = [new(0, 0.8f, 0), new(0, 1.3f, -0.2f), new(0, 2, 0.6f)],
    };

    /// <summary>
    /// Rex.Describe takes colours and a mood, so it is wrapped in a lambda that sculpts a new body
    /// at each call, where the other three pass their method directly. FlameHorns runs after
    /// DragonWings, which leaves the tail tip as the current bone, and so it starts by choosing the
    /// head.
    /// </summary>
    public static readonly SuperCreature FireDragon = new(
        "FireDragon", DinoPredatorStage.Stage, Rex.Hero, () => Rex.Describe(0xF0402A, 0x98142A, Mood.Sweet, AMBER, spine: .3), DragonWings, FlameHorns)
    {
        DisplayName = "Fire Dragon",
        PartCenters = [new(0, 0.8f, 0), new(0, 1.4f, -0.2f), new(0, 1.8f, 0.4f)],
    };

    /// <summary>
    /// It is complete in parts and centres, and keeps the default prices of 150, 300 and 500; only
    /// the flag marks it as not yet to be had.
    /// </summary>
    public static readonly SuperCreature IceTitan = new("IceTitan", MammothStage.Stage, Mammoth.Hero, Mammoth.Describe, IceArmour, CrystalCrown)
    {
        DisplayName = "Ice Titan",
        IsComingSoon = true,
        PartCenters = [new(0, 0.9f, 0), new(0, 1.5f, -0.3f), new(0, 1.9f, 0.5f)],
    };

    /// <summary>
    /// Must stay below the four fields: static initialisers run from top to bottom, and placed
    /// higher this list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<SuperCreature> All { get; } = [SeaQueen, StarUnicorn, FireDragon, IceTitan];

    /// <summary>A ring of spikes with a jewel on each, about a centre, like the band of a crown.</summary>
    private static void Ring(Sculpt sculpt, (double X, double Y, double Z) center, double radius, int spikes, double height, int jewel, double lean = 0.1)
    {
        var (cx, cy, cz) = center;
        // Seventeen points for sixteen steps: the last, at share 1, falls on the first and closes
        // the band.
        sculpt.Tube(GOLD, [.05, .05], [.. Enumerable.Range(0, 17).Select(i => (Triple)Around(cx, cy, cz, radius, i / 16.0))], gloss: Gloss.BRIGHT);
        for (int i = 0; i < spikes; i++)
        {
            // The half step leaves a gap at the very front. With 7 spikes the first stands at
            // share 1/14, the fourth at 1/2, right at the back, and the last at 13/14.
            var (x, y, z) = Around(cx, cy, cz, radius, (i + 0.5) / spikes);
            // A circle of radius lean about zero gives the outward offset in the spike's own
            // direction, so the tips flare to radius + lean.
            var (dx, _, dz) = Around(0, 0, 0, lean, (i + 0.5) / spikes);
            // Tall and short spikes alternate, so a height of .26 gives .26 and .182. An odd count
            // keeps the crown symmetrical, for then the spikes on either side of the front gap are
            // both tall; an even count would put a tall one beside a short one.
            double tall = height * (i % 2 == 0 ? 1 : 0.7);
            sculpt.Spike(GOLD, (x, y, z), .06, (x + dx, y + tall, z + dz), tip: GOLD)
                .Bead(i % 2 == 0 ? jewel : PEARL, (x + dx, y + tall + .03, z + dz), .045, Gloss.BRIGHT);
        }
    }

    /// <summary>
    /// A point on a level circle. Share 0 is the front (+z), .25 is +x and .5 is the back; y passes
    /// through unchanged.
    /// </summary>
    private static (double X, double Y, double Z) Around(double x, double y, double z, double radius, double share)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * share);
        return (x + radius * sin, y, z + radius * cos);
    }

    /// <summary>
    /// Ring already goes the whole way round, so it is run inside OneSide. The sapphire at z .76
    /// fills the ring's front gap, whose band passes at z .75.
    /// </summary>
    private static void QueenCrown(Sculpt sculpt) => sculpt.OneSide(s => s
        .On(Head).With(crown => Ring(crown, (0, .98, .5), .25, 7, .26, RUBY))
        .Bead(SAPPHIRE, (0, 1.08, .76), (.09, .11, .06), Gloss.BRIGHT)
        .On(Body).Repeat(9, (s, i) =>
        {
            // The nine pearls span -72 to 72 degrees, with i = 4 at the front. That one sits at
            // (0, -.01, .52) and the end ones at x ±.285, y .025, z .37, so the string dips
            // towards the middle.
            var (x, z) = Math.SinCos(Math.PI * (i - 4) / 10);
            s.Bead(PEARL, (.3 * x, .04 - .05 * z, .3 + .22 * z), .055, Gloss.BRIGHT);
        }));

    /// <summary>
    /// The cape is given for one side only, while OneSide keeps the trident single. The trident
    /// hangs on the arm bone and moves with it. Its prongs start at y .46 to .48, a little below
    /// the shaft's top at .5, so that no gap shows.
    /// </summary>
    private static void ShellCape(Sculpt sculpt) => sculpt
        .On(Body).Fin(0xFF8CC4, PEARL, (.1, .16, .06), ribs: 6, thick: .06, outline:
            [(.2, .34, .02), (.6, .52, -.2), (.86, .34, -.5), (.74, -.04, -.62), (.38, -.12, -.38)])
        .On(Arm).OneSide(trident => trident
            .Tube(GOLD, [.03, .03], [(.62, -.4, .58), (.66, .5, .6)], gloss: Gloss.BRIGHT)
            .Spike(GOLD, (.66, .48, .6), .04, (.66, .74, .6), tip: PEARL)
            .Spike(GOLD, (.6, .46, .6), .03, (.54, .66, .6), tip: PEARL)
            .Spike(GOLD, (.72, .46, .6), .03, (.78, .66, .6), tip: PEARL));

    private static void StarWings(Sculpt sculpt) => sculpt
        .On(Body).Fin(0xC8B4FF, GOLD, (.22, 1.02, .02), ribs: 5, thick: .06, outline:
            [(.4, 1.24, .16), (.9, 1.7, .02), (1.36, 1.86, -.22), (1.18, 1.44, -.4), (.8, 1.12, -.42), (.34, 1, -.24)])
        .Bead(SAPPHIRE, (1.02, 1.56, -.2), .07, Gloss.BRIGHT).Bead(GOLD, (.72, 1.34, -.16), .06, Gloss.BRIGHT);

    /// <summary>
    /// The star sits on the tip of the horn, which Unicorn.Describe ends at (0, 2.2, .9). If the
    /// horn changes, the star's centre at (0, 2.26, .93) must follow it.
    /// </summary>
    private static void StarCrown(Sculpt sculpt) => sculpt.OneSide(s => s
        .On(Head).With(crown => Ring(crown, (0, 1.74, .42), .2, 5, .2, SAPPHIRE))
        .Repeat(5, (s, i) =>
        {
            // Sine goes to x and cosine to y, so the first point is straight up and the star
            // stands upright in a plane of constant z.
            var (x, y) = Math.SinCos(Math.Tau * i / 5);
            s.Spike(GOLD, (0, 2.26, .93), .07, (.16 * x, 2.26 + .16 * y, .93), tip: 0xFFF6B0);
        })
        .Bead(0xFFF6B0, (0, 2.26, .93), .07, Gloss.BRIGHT));

    /// <summary>Rose wings clawed and studded with gold and rubies, and a golden blade at the tip of the tail.</summary>
    private static void DragonWings(Sculpt sculpt) => sculpt
        .On(Body).Fin(DRAGON_WING, GOLD, (.3, 1.2, -.04), ribs: 4, thick: .07, outline:
            [(.5, 1.5, .1), (1.1, 2.1, -.02), (1.6, 2.2, -.3), (1.5, 1.6, -.5), (1.1, 1.4, -.42), (.9, 1.1, -.5), (.42, 1.02, -.3)])
        .Spike(GOLD, (1.1, 2.1, -.02), .05, (1.22, 2.34, .06))
        .Spike(GOLD, (1.6, 2.2, -.3), .045, (1.74, 2.36, -.34))
        .Bead(RUBY, (1.06, 1.7, -.26), .07, Gloss.BRIGHT).Bead(GOLD, (.74, 1.42, -.2), .055, Gloss.BRIGHT)
        .On(TailTip).Spike(GOLD, (0, .72, -1.38), .09, (0, .8, -1.72), tip: 0xFFE23C)
        .Bead(RUBY, (0, .74, -1.4), .065, Gloss.BRIGHT);

    /// <summary>Golden horns under a crest of flame, a ruby on the brow, and a golden collar hung with rubies and an amber.</summary>
    private static void FlameHorns(Sculpt sculpt) => sculpt
        .On(Head).Tube(GOLD, [.1, .08, .02], [(.24, 1.64, .24), (.42, 1.92, .1), (.46, 2.14, -.1)], tip: AMBER, gloss: Gloss.BRIGHT)
        .OneSide(s => s.Repeat(3, (s, i) => s.Tube(FLAME, [.12 - .02 * i, .09, .02],
            [(0, 1.7, .3 - .2 * i), (.04 * (i - 1), 2.02 - .08 * i, .18 - .22 * i), (.08 * (i - 1), 2.26 - .12 * i, .02 - .24 * i)],
            tip: 0xFFE23C, gloss: Gloss.BRIGHT))
            .Bead(GOLD, (0, 1.6, .68), (.13, .1, .06), Gloss.BRIGHT).Bead(RUBY, (0, 1.61, .72), (.08, .07, .05), Gloss.BRIGHT)
            .On(Body).Tube(GOLD, [.06, .06], [.. Enumerable.Range(0, 9).Select(i => (Triple)Collar(i / 8.0))], gloss: Gloss.BRIGHT)
            .Repeat(7, (s, i) => s.Bead(i % 2 == 0 ? RUBY : GOLD, Collar((i + 1) / 8.0), .075, Gloss.BRIGHT))
            .Bead(GOLD, (0, .7, .7), (.15, .17, .07), Gloss.BRIGHT).Bead(AMBER, (0, .69, .75), (.1, .12, .05), Gloss.BRIGHT))
        .Bead(RUBY, (.3, 1.24, 1.14), .05, Gloss.BRIGHT);

    /// <summary>A point of the dragon's collar, which hangs round the front of its neck from one shoulder to the other.</summary>
    private static (double X, double Y, double Z) Collar(double share)
    {
        // Half a circle: share 0 gives (.44, .92, .12), .5 gives (0, .82, .68), the lowest and
        // foremost point, and 1 gives (-.44, .92, .12). The studs use shares 1/8 to 7/8, which
        // leaves the two ends bare.
        var (sin, cos) = Math.SinCos(Math.PI * share);
        return (.44 * cos, .92 - .1 * sin, .12 + .56 * sin);
    }

    /// <summary>
    /// The spikes follow the spine backwards from z .1 to -.7 and shrink on the way, from .42 tall
    /// at i = 0 to .26 at i = 4, because the tips drop by .06 a step and the bases by only .02.
    /// </summary>
    private static void IceArmour(Sculpt sculpt) => sculpt
        .On(Body).OneSide(s => s.Repeat(5, (s, i) =>
            s.Spike(ICE, (0, 1.42 - .02 * i, .1 - .2 * i), .13, (0, 1.84 - .06 * i, -.02 - .22 * i), tip: FROST)))
        .Fin(ICE, FROST, (.42, 1.1, -.1), ribs: 3, thick: .06, outline: [(.56, 1.02, .14), (.72, .72, .1), (.7, .64, -.5), (.52, .96, -.6)]);

    private static void CrystalCrown(Sculpt sculpt) => sculpt
        .On(Head).OneSide(crown => Ring(crown, (0, 1.78, .46), .22, 5, .28, AMETHYST))
        .Spike(ICE, (.5, 1.24, 1.54), .08, (.42, 1.5, 1.7), tip: FROST);
}
