using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>A log cabin with its door to the south, in the parts in which it is built.</summary>
public static class Cabin
{
    /// <summary>From the middle to each wall.</summary>
    public const float HALF = 1.5f;

    private const int BARK = 0xE08838;
    private const int DARK_BARK = 0xC06828;
    private const int WOOD = 0xFFE8A8;
    private const int TILE = 0xF05848;
    private const int DARK_TILE = 0xD04048;
    private const int STONE = 0x98A0C0;
    private const int PAINT = 0x2888F8;
    private const int LAMP = 0xFFF090;
    private const float COURSE = 0.4f;
    private const float FLOOR = 0.15f;

    /// <summary>What is there from the start: a floor on a stone footing, and the way to the door.</summary>
    public static Prop Plot { get; } = Part("Plot", new Sculpt()
        .Repeat(4, (s, i) => s.Log(0xF0D098, WOOD, (.19 + .38 * i, -.06, -HALF), (.19 + .38 * i, -.06, HALF), .24))
        .Around(4, (side, _) => side.Repeat(5, (s, i) => s.Stone(STONE, (-1.6 + .64 * i, 0, 1.6), (.38, .3, .3), seed: i)))
        .Repeat(2, (s, i) => s.Stone(0xD0D8EC, (0, 0, -2.25 - .65 * i), (.5 - .1 * i, .1, .3), seed: i)));

    /// <summary>From the ground up, each with the height of its foot.</summary>
    public static IReadOnlyList<(Prop Look, float Height)> Parts { get; } =
    [
        (Part("Sill", Walls()), FLOOR),
        (Part("Walls", Walls()), FLOOR + 2 * COURSE),
        (Part("Gables", Gables()), FLOOR + 4 * COURSE),
        (Part("Roof", Roof()), FLOOR + 4 * COURSE),
        (Part("Fittings", Fittings()), FLOOR),
    ];

    private static Prop Part(string name, Sculpt sculpt) => new(name, sculpt, footprint: 0) { IsSolid = true };

    private static Sculpt Walls() => new Sculpt().Around(4, (wall, side) => wall.Repeat(2, (s, i) =>
    {
        double y = COURSE * (i + .5 + .3 * (side % 2));
        s.Log(i == 0 ? DARK_BARK : BARK, WOOD, (-HALF - .4, y, HALF), (HALF + .4, y, HALF), .22);
    }));

    private static Sculpt Gables() => new Sculpt().Around(2, (gable, _) => gable.Repeat(3, (s, i) =>
        s.Log(i % 2 == 0 ? DARK_BARK : BARK, WOOD, (-1.35 + .5 * i, COURSE * (i + .5), HALF), (1.35 - .5 * i, COURSE * (i + .5), HALF), .22)));

    private static Sculpt Roof() => new Sculpt()
        .Repeat(6, (s, i) => s.Log(i % 2 == 0 ? TILE : DARK_TILE, IVORY, (1.9 - .32 * i, .25 * i, -1.7), (1.9 - .32 * i, .25 * i, 1.8), .24))
        .Log(IVORY, WOOD, (0, 1.52, -1.85), (0, 1.52, 1.9), .22);

    private static Sculpt Fittings() => new Sculpt()
        .Bead(IVORY, (0, .55, -1.68), (.52, .85, .14)).Bead(PAINT, (0, .52, -1.76), (.42, .74, .12))
        .Log(IVORY, LAMP, (.98, 1, -1.6), (.98, 1, -1.78), .3).Log(IVORY, LAMP, (0, 2.1, -1.6), (0, 2.1, -1.78), .27)
        .Log(PAINT, PAINT, (.68, .52, -1.86), (1.28, .52, -1.86), .12)
        .Repeat(3, (s, i) => s.Bead(i == 1 ? WHITE : 0xFF88C0, (.78 + .2 * i, .68, -1.9), .11))
        .OneSide(s => s.Bead(LAMP, (.24, .55, -1.88), .06).Log(STONE, INK, (.95, 2.2, .7), (.95, 3.4, .7), .3)
            .Log(0xD0D8EC, INK, (.95, 3.3, .7), (.95, 3.5, .7), .38));
}
