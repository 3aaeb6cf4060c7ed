using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>The parts of the windmill, whose front looks along -Z.</summary>
public static class MillProps
{
    public const int SAIL_COUNT = 4;

    private const int WALL = 0xFFF0D8;
    private const int ROOF = 0xE84838;
    private const int WOOD = 0x98582C;
    private const int SACKING = 0xD8A868;

    public static Vector3 Hub { get; } = new(0, 3.25f, -1.15f);

    /// <summary>The lip of the chute.</summary>
    public static Vector3 Spout { get; } = new(1.2f, 1.55f, -1.7f);

    public static Prop Tower { get; } = new(nameof(Tower), DescribeTower(), footprint: 1.25f, Detail.HERO) { IsSolid = true };

    /// <summary>They lie flat, round the Y axis.</summary>
    public static Prop Sails { get; } = new(nameof(Sails), new Sculpt { IsAfloat = true }
        .Bead(ROOF, (0, .08, 0), .24).Around(SAIL_COUNT, (s, _) => Sail(s), turn: Math.PI / 4), footprint: 0)
    { IsSolid = true };

    /// <summary>The mill in one piece, turned so that its sails face the camera of its icon.</summary>
    public static Mesh Likeness { get; } = DescribeTower().Around(1, turn: .9, part: (s, _) => s.Repeat(SAIL_COUNT, (s, i) =>
    {
        var (sin, cos) = Math.SinCos(Math.PI / 4 + Math.Tau * i / SAIL_COUNT);
        s.Tube(WOOD, [.14, .42], [(0, Hub.Y, 1.2), (2 * sin, Hub.Y + 2 * cos, 1.2)], WHITE);
    })).ToMesh();

    public static Prop FlourSack { get; } = new(nameof(FlourSack), new Sculpt()
        .Clay(SACKING, .15, Gloss.MATT).Ball((0, .28, 0), (.44, .34, .44)).Ball((0, .56, 0), (.42, .1, .42))
        .Paint(0x3880E0, p => MathF.Abs(p.Y - 0.3f) - 0.06f).Bead(WHITE, (0, .64, 0), (.34, .2, .34), Gloss.MATT), footprint: 0.4f)
    { IsSolid = true };

    private static Sculpt DescribeTower() => new Sculpt().OneSide(s => s
        .Clay(WALL, .1, Gloss.MATT).Limb((0, .2, 0), 1.25, (0, 2.7, 0), .85).Below(0xB0A0C0, .35)
        .Skirt(ROOF, (0, 4.25, 0), .05, 1.12, 1.35, scallops: 12).Bead(0xFFD840, (0, 4.3, 0), .14)
        .Bead(WOOD, (0, .5, -1.12), (.4, .62, .18), Gloss.MATT).Bead(0xFFD840, (.2, .55, -1.28), .05)
        .Around(4, (s, _) => s.Bead(WOOD, (0, 1.8, .95), (.27, .3, .1)).Bead(0x78D0FF, (0, 1.8, 1), (.19, .22, .09), Gloss.WET))
        .Tube(WOOD, [.14, .14], [(0, Hub.Y - .3, -.3), new(Hub)])
        .Tube(WOOD, [.15, .2], [(.6, 1.75, -.65), new(Spout)], SACKING));

    private static void Sail(Sculpt sculpt) => sculpt.Tube(WOOD, [.08, .055], [(0, 0, 0), (0, 0, 2.1)])
        .Fin(WHITE, WHITE, (.3, 0, 1.3), [(0, 0, .5), (0, 0, 2.05), (.7, 0, 2.05), (.5, 0, .5), (0, 0, .5)], thick: .006)
        .Repeat(4, (s, i) => s.Tube(ROOF, [.035, .035], [(0, .04, .55 + .49 * i), (.5 + .065 * i, .04, .55 + .49 * i)]));
}
