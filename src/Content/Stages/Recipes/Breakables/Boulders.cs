using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;

namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>The rocks that are there to be smashed: pale, loosely heaped and out in the open, unlike those of the scenery.</summary>
internal static class Boulders
{
    private const int PUMICE = 0xA8A0C0;
    private const int CRUST = 0xF4F0F8;
    private const int PIECES = 6;

    private static readonly Prop Heap = new("Pumice", new Sculpt()
        .OneSide(s => s.Stone(PUMICE, (0, 0, 0), (.52, 1.15, .52)).Above(CRUST, .9, .2))
        .Around(5, (s, i) => s.Stone(PUMICE, (0, 0, .52), (.35, .55 + .1 * (i % 3), .35), seed: i).Above(CRUST, .52, .16))
        .Bead(0xFF9A1E, (0, .1, 0), (.7, .26, .7), Gloss.UNLIT), footprint: 0.8f)
    { IsSolid = true };

    private static readonly Prop Lump =
        new(nameof(Lump), new Sculpt().Stone(PUMICE, (0, -.25, 0), (.36, .6, .36)).Above(CRUST, .2, .16), footprint: 0.2f)
        { IsSolid = true };

    private static readonly ParticleStyle Dust = new(BillboardShape.Disc, Color.Hex(CRUST), Color.Hex(PUMICE), Color.Hex(0xFF9A1E))
    {
        Burst = 7,
        Life = (0.35f, 0.6f),
        Radius = (0.12f, 0.26f),
        Speed = (7, 12),
        Drag = 5,
        Size = Curve.Lines((0, 1), (1, 0)),
    };

    public static BreakableRock Pumice { get; } = new(Heap, Dust, [.. Enumerable.Range(0, PIECES).Select(Piece)]);

    /// <summary>The first lies on top of a ring of the others.</summary>
    private static Shard Piece(int index)
    {
        float heading = 360f * index / (PIECES - 1);
        var at = index == 0 ? new(0, 0.85f, 0) : Rotations.Euler(0, heading, 0).Rotate(new Vector3(0, 0.28f, 0.5f));
        return new(Lump, at, new Vector3(0.5f)) { Heading = heading };
    }
}
