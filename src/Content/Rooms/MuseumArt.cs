using FinToFur.Content.Art.Interface;
using FinToFur.Content.Art.Interface.Painting;
using FinToFur.Content.Art.Sculpting;
using SkiaSharp;
using PaintShapes = FinToFur.Content.Art.Interface.Painting.Shapes;

namespace FinToFur.Content.Rooms;

/// <summary>The shapes of the museum: its arches of gold, their stands, the hall's marble and pillars, and the plinths of the worlds.</summary>
internal static class MuseumArt
{
    public const float ARCH_HALF_WIDTH = 1.6f;
    public const float ARCH_SPRING = 4.2f;
    public const float ARCH_FOOT = 1.0f;

    /// <summary>From one arch of the carousel to the next, where it comes to rest.</summary>
    public const float ARCH_SPACING = 5.2f;

    private const int RUNNERS = 7;

    private const int GOLD = 0xFFCC3A;
    private const int GOLD_DEEP = 0xE08A1A;
    private const int MARBLE = 0xF4ECFF;
    private const int VELVET = 0xE23A6A;
    private const int WALL = 0x4A3C9C;
    private const int ARCH_STEPS = 24;
    private const float SPRITE_UNITS = 100;

    /// <summary>The frame: two pillars and a round top, studded with jewels, with a keystone gem.</summary>
    public static readonly Mesh Frame = new Sculpt()
        .Tube(GOLD, [.16, .16], [.. ArchPath(ARCH_HALF_WIDTH + .08f, 0)], gloss: Gloss.BRIGHT)
        .Tube(GOLD_DEEP, [.07, .07], [.. ArchPath(ARCH_HALF_WIDTH + .3f, -.02f)], gloss: Gloss.BRIGHT)
        .Bead(0xFF4A7A, (0, ARCH_SPRING + ARCH_HALF_WIDTH + .22, -.12), (.22, .26, .12), Gloss.BRIGHT)
        .Repeat(5, (s, i) =>
        {
            var (x, y) = ArchPoint(ARCH_HALF_WIDTH + .1f, (i + 1) / 6f);
            s.Bead(i % 2 == 0 ? 0x48C8FF : 0xB070FF, (x, y, -.15), .085, Gloss.BRIGHT);
        })
        .Bead(GOLD, (ARCH_HALF_WIDTH + .1, ARCH_FOOT - .05, 0), (.3, .14, .3), Gloss.BRIGHT)
        .Bead(GOLD, (-(ARCH_HALF_WIDTH + .1), ARCH_FOOT - .05, 0), (.3, .14, .3), Gloss.BRIGHT)
        .ToMesh(Detail.HERO);

    /// <summary>The plinth that an arch stands on: marble steps with a velvet runner.</summary>
    public static readonly Mesh Stand = new Sculpt()
        .Clay(MARBLE, .05, Gloss.WET).Ball((0, .48, 0), (2.1, .42, 1))
        .Bead(MARBLE, (0, .12, -.15), (2.5, .16, 1.3), Gloss.WET)
        .Bead(VELVET, (0, .9, -.35), (1.5, .06, .55), Gloss.SATIN)
        .Bead(GOLD, (0, .93, -.9), (1.55, .05, .06), Gloss.BRIGHT)
        .ToMesh(Detail.NEAR);

    public static readonly Mesh Pillar = new Sculpt()
        .Bead(MARBLE, (0, .25, 0), (.55, .25, .55), Gloss.WET)
        .Tube(MARBLE, [.34, .3, .3, .34], [(0, .4, 0), (0, 2.4, 0), (0, 5.4, 0), (0, 7.1, 0)], gloss: Gloss.WET)
        .Bead(GOLD, (0, 7.3, 0), (.6, .24, .6), Gloss.BRIGHT)
        .Bead(GOLD, (0, .52, 0), (.44, .08, .44), Gloss.BRIGHT)
        .ToMesh(Detail.FAR);

    /// <summary>Violet marble with a gold inlay along the front, and a velvet runner leading up to where each arch comes to rest.</summary>
    public static readonly Mesh Hall = new Sculpt()
        .Bead(0x7A6ACC, (0, -.2, 2), (40, .2, 14), Gloss.WET)
        .Slab(0x8E7EDC, (0, -.06, -3), (40, .05, .9), bevel: .03, gloss: Gloss.WET)
        .Slab(GOLD_DEEP, (0, -.02, -2.1), (40, .03, .05), bevel: .02, gloss: Gloss.BRIGHT)
        .Slab(GOLD_DEEP, (0, -.02, -3.9), (40, .03, .05), bevel: .02, gloss: Gloss.BRIGHT)
        .Repeat(RUNNERS, (s, i) =>
        {
            float x = (i - (RUNNERS / 2)) * ARCH_SPACING;
            s.Slab(VELVET, (x, 0, -3.8), (1, .03, 2.8), bevel: .02)
                .Slab(GOLD, (x - 1.03, .01, -3.8), (.05, .03, 2.8), bevel: .02, gloss: Gloss.BRIGHT)
                .Slab(GOLD, (x + 1.03, .01, -3.8), (.05, .03, 2.8), bevel: .02, gloss: Gloss.BRIGHT);
        })
        .Bead(WALL, (0, 5, 3.2), (40, 7, .4), Gloss.MATT)
        .Bead(GOLD_DEEP, (0, 9.6, 2.7), (40, .25, .25), Gloss.BRIGHT)
        .Bead(GOLD_DEEP, (0, .6, 2.7), (40, .18, .2), Gloss.BRIGHT)
        .ToMesh(Detail.CROWD, castsShadow: false);

    /// <summary>A lamp's glass, bright as a light of its own.</summary>
    public static readonly Mesh Lamp = new Sculpt()
        .Tube(GOLD, [.05, .05], [(0, 0, 0), (0, 1.4, 0)], gloss: Gloss.BRIGHT)
        .Bead(0xFFF4B8, (0, 1.7, 0), .3, Gloss.UNLIT)
        .Bead(GOLD, (0, 1.38, 0), (.22, .08, .22), Gloss.BRIGHT)
        .ToMesh(Detail.FAR, castsShadow: false);

    /// <summary>The flat opening that shows a world. The portal look fixes the picture to the screen.</summary>
    public static readonly Mesh Opening = new(BuildOpening) { IsTwoSided = true };

    /// <summary>The cover of an arch that leads nowhere.</summary>
    public static readonly Sprite Darkness = Easel.Centred(
        nameof(Darkness), ARCH_HALF_WIDTH * 2 * SPRITE_UNITS, (ARCH_SPRING - ARCH_FOOT + ARCH_HALF_WIDTH) * SPRITE_UNITS, PaintDarkness);

    /// <summary>The plinth in a world that its creature stands on.</summary>
    public static Mesh Plinth(int stone, int trim) => new Sculpt()
        .Stone(stone, (0, .18, 0), (1.3, .22, 1.3), seed: 3)
        .Tube(trim, [.06, .06], [.. Enumerable.Range(0, 25).Select(i => (Triple)RingPoint(1.12f, .38f, i / 24f))], gloss: Gloss.BRIGHT)
        .ToMesh(Detail.NEAR);

    private static (double X, double Y, double Z) RingPoint(float radius, float height, float share)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * share);
        return (radius * sin, height, radius * cos);
    }

    private static IEnumerable<Triple> ArchPath(float halfWidth, float z)
    {
        yield return (halfWidth, ARCH_FOOT, z);
        for (int i = 0; i <= ARCH_STEPS; i++)
        {
            var (x, y) = ArchPoint(halfWidth, i / (float)ARCH_STEPS);
            yield return (x, y, z);
        }

        yield return (-halfWidth, ARCH_FOOT, z);
    }

    private static (float X, float Y) ArchPoint(float radius, float share)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * share);
        return (radius * cos, ARCH_SPRING + radius * sin);
    }

    private static MeshData BuildOpening()
    {
        List<Vector2> rim = [new(ARCH_HALF_WIDTH, ARCH_FOOT)];
        for (int i = 0; i <= ARCH_STEPS; i++)
        {
            var (x, y) = ArchPoint(ARCH_HALF_WIDTH, i / (float)ARCH_STEPS);
            rim.Add(new(x, y));
        }

        rim.Add(new(-ARCH_HALF_WIDTH, ARCH_FOOT));
        uint white = Color.White.Pack();
        var center = new Vector2(0, (ARCH_FOOT + ARCH_SPRING) / 2);
        Vertex[] vertices = [new() { Position = new(center, 0), Normal = -Vector3.UnitZ, Paint = white, Gloss = 255 },
            .. rim.Select(point => new Vertex { Position = new(point, 0), Normal = -Vector3.UnitZ, Paint = white, Gloss = 255 })];
        List<int> indices = [];
        for (int i = 1; i < vertices.Length - 1; i++)
        {
            indices.AddRange(0, i, i + 1);
        }

        indices.AddRange(0, vertices.Length - 1, 1);
        return new(vertices, [.. indices]);
    }

    private static void PaintDarkness(SKCanvas canvas)
    {
        float width = ARCH_HALF_WIDTH * SPRITE_UNITS;
        float spring = (ARCH_SPRING - ARCH_FOOT) * SPRITE_UNITS;
        float top = (ARCH_SPRING - ARCH_FOOT + ARCH_HALF_WIDTH) * SPRITE_UNITS;

        // Canvas y runs down, so the round top is at the upper edge.
        using var path = PaintShapes.Union(
            PaintShapes.Box(0, (top / 2) - (spring / 2), 2 * width, spring),
            PaintShapes.Disc(0, (-top / 2) + width, width));
        canvas.Gradient(path, Palette.Dusk, Palette.Night);
    }
}
