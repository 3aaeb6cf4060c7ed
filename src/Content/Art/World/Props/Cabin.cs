/*
 * Draws a log cabin from one table, Plan, which pairs each drawing method with the height of its
 * foot. Parts draws every entry with its foot at 0 and gives the height beside it, while Whole
 * draws them at their heights into one mesh; Plot, the floor and path, is in neither. A drawing
 * method must therefore measure from the foot that it is given. Plan has to stay above Parts,
 * because static initialisers run in the order of the text.
 */
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>A log cabin with its door towards +Z, in the parts in which it is built.</summary>
public static class Cabin
{
    /// <summary>From the middle to each wall.</summary>
    public const float HALF = 1.5f;

    private const int BARK = 0xE89440;
    private const int DARK_BARK = 0xC87028;
    private const int WOOD = 0xFFE8A8;
    private const int TILE = 0xF05848;
    private const int DARK_TILE = 0xD04048;
    private const int STONE = 0x98A0C0;
    private const int PALE_STONE = 0xD0D8EC;
    private const int PAINT = 0x2888F8;
    private const int LAMP = 0xFFF090;
    private const float COURSE = 0.4f;
    private const float FLOOR = 0.15f;
    /// <summary>
    /// Four courses above the floor, .15 + 4 * .4 = 1.75, which Plan fills with two Walls of two
    /// courses each.
    /// </summary>
    private const float EAVES = FLOOR + 4 * COURSE;

    /// <summary>From the ground up. Each draws itself with its foot at a given height.</summary>
    private static readonly (Action<Sculpt, double> Draw, float Height)[] Plan =
        [(Walls, FLOOR), (Walls, FLOOR + 2 * COURSE), (Gables, EAVES), (Roof, EAVES), (Fittings, FLOOR)];

    /// <summary>What is there from the start: a floor on a stone footing, and the way to the door.</summary>
    public static Prop Plot { get; } = Part(new Sculpt()
        .Repeat(4, (s, i) => s.Log(0xF0D098, WOOD, (.19 + .38 * i, -.06, -HALF), (.19 + .38 * i, -.06, HALF), .24))
        .Around(4, (side, _) => side.Repeat(5, (s, i) => s.Stone(STONE, (-1.6 + .64 * i, 0, 1.6), (.38, .3, .3), seed: i)))
        .Repeat(2, (s, i) => s.Stone(PALE_STONE, (0, 0, 2.25 + .65 * i), (.5 - .1 * i, .1, .3), seed: i)));

    /// <summary>From the ground up, each with the height of its foot.</summary>
    public static IReadOnlyList<(Prop Look, float Height)> Parts { get; } =
        [.. Plan.Select(part => (Part(new Sculpt().With(s => part.Draw(s, 0))), part.Height))];

    public static Mesh Whole() => new Sculpt().Repeat(Plan.Length, (s, i) => Plan[i].Draw(s, Plan[i].Height)).ToMesh(Detail.NEAR);

    /// <summary>
    /// A footprint of 0 makes Reach 0 at any size, so a part claims no ground.
    /// </summary>
    private static Prop Part(Sculpt sculpt) => new(nameof(Cabin), sculpt, footprint: 0) { IsSolid = true };

    /// <summary>
    /// Odd sides sit .3 of a COURSE, or .12, higher, which staggers the logs where adjoining walls
    /// cross, .4 short of their ends.
    /// </summary>
    private static void Walls(Sculpt sculpt, double foot) => sculpt.Around(4, (wall, side) => wall.Repeat(2, (s, i) =>
        Course(s, i, foot + COURSE * .3 * (side % 2), halfLength: HALF + .4)));

    /// <summary>
    /// The roof narrows by .32 for each .25 it rises, about .51 in a COURSE; shortening each log by
    /// .5 keeps the gable just inside it.
    /// </summary>
    private static void Gables(Sculpt sculpt, double foot) =>
        sculpt.Around(2, (gable, _) => gable.Repeat(3, (s, i) => Course(s, i, foot, halfLength: 1.35 - .5 * i)));

    private static void Course(Sculpt sculpt, int row, double foot, double halfLength)
    {
        double y = foot + COURSE * (row + .5);
        sculpt.Log(row % 2 == 0 ? DARK_BARK : BARK, WOOD, (-halfLength, y, HALF), (halfLength, y, HALF), .22);
    }

    private static void Roof(Sculpt sculpt, double y) => sculpt
        .Repeat(6, (s, i) => s.Log(
            i % 2 == 0 ? TILE : DARK_TILE, IVORY, (1.9 - .32 * i, y + .25 * i, -1.8), (1.9 - .32 * i, y + .25 * i, 1.7), .24))
        .Log(IVORY, WOOD, (0, y + 1.52, -1.9), (0, y + 1.52, 1.85), .22);

    /// <summary>
    /// From FLOOR the chimney's foot is at 2.35, a little under the roof, which is at about 2.49
    /// there.
    /// </summary>
    private static void Fittings(Sculpt sculpt, double y) => sculpt
        .Bead(IVORY, (0, y + .55, 1.68), (.52, .85, .14)).Bead(PAINT, (0, y + .52, 1.76), (.42, .74, .12))
        .Log(PAINT, LAMP, (.98, y + 1, 1.6), (.98, y + 1, 1.78), .3).Log(PAINT, LAMP, (0, y + 2.1, 1.6), (0, y + 2.1, 1.78), .27)
        .Log(IVORY, IVORY, (.68, y + .52, 1.86), (1.28, y + .52, 1.86), .12)
        .Repeat(3, (s, i) => s.Bead(i == 1 ? LAMP : 0xFF88C0, (.78 + .2 * i, y + .68, 1.9), .11))
        .OneSide(s => s.Bead(LAMP, (.24, y + .55, 1.88), .06).Log(STONE, INK, (.95, y + 2.2, -.5), (.95, y + 3.4, -.5), .3)
            .Log(PALE_STONE, INK, (.95, y + 3.3, -.5), (.95, y + 3.5, -.5), .38));
}
