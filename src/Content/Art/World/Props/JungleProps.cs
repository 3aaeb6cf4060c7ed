using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>What grows where it is warm and wet.</summary>
public static class JungleProps
{
    public static Prop Fern(int root, int tip) => new("Fern", new Sculpt()
        .Around(7, (s, i) => s.Leaf(root, tip, .21, [(0, .02, 0), (0, .42, .48), (0, .36, 1.05 + .12 * (i % 2))], lobes: 6))
        .Around(3, (s, _) => s.Leaf(root, tip, .18, [(0, .05, 0), (0, .58, .2), (0, .8, .58)], lobes: 4), turn: .4), footprint: 0.55f);

    public static Prop Broadleaf(int root, int tip) => new("Broadleaf", new Sculpt()
        .Around(6, (s, i) => s.Leaf(root, tip, .3, [(0, .05, .05), (0, .45, .45), (0, .4, 1 + .12 * (i % 2))]))
        .Around(3, (s, _) => s.Leaf(root, tip, .22, [(0, .1, 0), (0, .6, .18), (0, .85, .55)]), turn: .5), footprint: 0.55f);

    public static Prop Flower(int petal) => new("Flower", new Sculpt()
        .Around(5, (s, _) => s.Bead(petal, (0, .14, .13), (.085, .03, .095), gloss: 0)).Bead(0xFFC82E, (0, .17, 0), .07),
        footprint: 0.25f, Detail.FAR, castsShadow: false);
}
