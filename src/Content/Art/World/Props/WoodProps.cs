/*
 * Makes the smaller plants and litter of the wood in whatever colours the caller passes. These are
 * methods, not stored props, so every call sculpts a new one, and its name stays the same whatever
 * the colours. Maple and Shrub are built of rings of leaves that grow fewer and reach less far as
 * they rise, with a turn on the upper rings to cover the gaps below. The maple alone is made solid
 * here.
 */
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>What grows, and what has fallen, in a wood in autumn.</summary>
public static class WoodProps
{
    /// <summary>
    /// Public because WoodLandmarks paints its stump, logs and burrow with the same bark.
    /// </summary>
    public const int BARK = 0x7C4838;
    public const int PALE_BARK = 0xB07850;

    /// <summary>Low and round, so that it hides nobody for long.</summary>
    public static Prop Maple(int shade, int light) => new("Maple", new Sculpt()
        .Tube(BARK, [.3, .17, .15], [(0, 0, 0), (0, .5, 0), (0, 1.3, 0)], PALE_BARK)
        .Bead(shade, (0, 1.55, 0), (.8, .5, .8), Gloss.MATT)
        .Around(11, (s, i) => s.Leaf(shade, light, .3, [(0, 1.6, .5), (0, 1.55, .98), (0, 1.15 + .1 * (i % 2), 1.28)], lobes: 3))
        .Around(8, (s, _) => s.Leaf(shade, light, .3, [(0, 1.9, .2), (0, 2, .66), (0, 1.72, 1.04)], lobes: 3), turn: .3)
        .Around(5, (s, _) => s.Leaf(shade, light, .26, [(0, 2, 0), (0, 2.26, .28), (0, 2.14, .66)], lobes: 3), turn: .7),
        footprint: 0.55f, Detail.FAR)
    { IsSolid = true };

    /// <summary>
    /// The rings of seven, five and three leaves end at heights .26, .64 and .98. The lowest
    /// alternates its reach between .92 and 1.02 for a ragged edge.
    /// </summary>
    public static Prop Shrub(int root, int tip) => new("Shrub", new Sculpt()
        .Around(7, (s, i) => s.Leaf(root, tip, .27, [(0, .05, .1), (0, .36, .5), (0, .26, .92 + .1 * (i % 2))]))
        .Around(5, (s, _) => s.Leaf(root, tip, .25, [(0, .15, 0), (0, .62, .28), (0, .64, .7)]), turn: .4)
        .Around(3, (s, _) => s.Leaf(root, tip, .2, [(0, .3, 0), (0, .78, .1), (0, .98, .38)]), turn: 1), footprint: 0.55f, Detail.FAR);

    /// <summary>
    /// Around with a count of one serves to place a single leaf at a chosen turn. The second leaf
    /// swaps the two colours, so the pair differs without a third.
    /// </summary>
    public static Prop FallenLeaves(int first, int second) => new("FallenLeaves", new Sculpt()
        .Around(1, (s, _) => s.Leaf(first, second, .17, [(0, .03, .08), (0, .09, .32), (0, .05, .6)], lobes: 3))
        .Around(1, (s, _) => s.Leaf(second, first, .12, [(.2, .03, .25), (.2, .08, .45), (.2, .04, .66)]), turn: 2.3),
        footprint: 0.4f, Detail.FAR, castsShadow: false);
}
