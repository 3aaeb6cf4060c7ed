using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;

namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>The rocks that are there to be smashed: pale, loosely heaped and out in the open, unlike those of the scenery.</summary>
internal static class Boulders
{
    private const int PUMICE = 0xA8A0C0;
    private const int CRUST = 0xF4F0F8;
    private const int PIECES = 6;

    // A third larger than a raptor's height, so that the rex, who smashes it, does not hide it as he walks in.
    private static readonly Prop Heap = new("Pumice", new Sculpt()
        .OneSide(s => s.Stone(PUMICE, (0, 0, 0), (.7, 1.55, .7)).Above(CRUST, 1.2, .27))
        .Around(5, (s, i) => s.Stone(PUMICE, (0, 0, .7), (.47, .74 + .14 * (i % 3), .47), seed: i).Above(CRUST, .7, .22))
        .Bead(0xFF9A1E, (0, .1, 0), (.95, .3, .95), Gloss.UNLIT), footprint: 1.05f)
    { IsSolid = true };

    // The pieces heap up about as high and wide as the rock was, so that it is seen to break rather than vanish.
    private static readonly Prop Lump =
        new(nameof(Lump), new Sculpt().Stone(PUMICE, (0, -.2, 0), (.4, .55, .4)).Above(CRUST, .2, .16), footprint: 0.3f)
        { IsSolid = true };

    private static readonly ParticleStyle Dust = new(BillboardShape.Disc, Color.Hex(CRUST), Color.Hex(PUMICE), Color.Hex(0xFF9A1E))
    {
        Burst = 10,
        Life = (0.4f, 0.7f),
        Radius = (0.18f, 0.4f),
        Speed = (7, 12),
        Drag = 5,
        Size = Curve.Lines((0, 1), (1, 0)),
    };

    public static BreakableRock Pumice { get; } = new(Heap, Dust, [.. Enumerable.Range(0, PIECES).Select(Piece)]);

    /// <summary>The first lies on top of a ring of the others.</summary>
    private static Shard Piece(int index)
    {
        float heading = 360f * index / (PIECES - 1);
        var at = index == 0 ? new(0, 0.95f, 0) : Rotations.Euler(0, heading, 0).Rotate(new Vector3(0, 0.3f, 0.72f));
        return new(Lump, at, new Vector3(0.7f)) { Heading = heading };
    }
}
