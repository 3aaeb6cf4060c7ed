/*
 * Models the two things gathered from trees, a single log and a tied bundle, as still figures. A
 * figure's Tint repeats the main colour of its sculpt, so both come from one constant.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Creatures;

/// <summary>What a woodcutter gathers. Nothing else in his meadow is orange.</summary>
public static class Timber
{
    public const int BARK = 0xE87820;
    public const int WOOD = 0xFFE8A8;

    private const int GRAIN = 0xB84C14;
    private const int STICK = 0xFFC030;

    public static readonly Figure Log = new(nameof(Log), StillGait.Ripe, DescribeLog, Detail.NEAR) { Tint = Color.Hex(BARK) };
    public static readonly Figure Bundle = new(nameof(Bundle), StillGait.Ripe, DescribeBundle, Detail.FAR) { Tint = Color.Hex(STICK) };

    /// <summary>
    /// Around with a count of 1 makes no ring; it only turns the finished piece. The log's radius
    /// of .31 about y .32 rests it just above the ground.
    /// </summary>
    private static Sculpt DescribeLog() => new Sculpt().Around(1, turn: .75, part: (s, _) => s
        .Log(BARK, WOOD, (0, .32, -.42), (0, .32, .42), .31).Log(BARK, WOOD, (0, .45, .1), (.1, .76, .18), .09)
        .Bead(GRAIN, (-.13, .59, -.1), (.03, .025, .24)).Bead(GRAIN, (.17, .57, -.16), (.03, .025, .17)));

    /// <summary>
    /// The upper stick nests in the groove of the lower two: it is .17 across and .27 up from them,
    /// about .32 away, which is twice their radius of .16. The red bead is flat along z and a
    /// little wider than the stack, so it shows as a band.
    /// </summary>
    private static Sculpt DescribeBundle() => new Sculpt().Around(1, turn: -.8, part: (s, _) => s
        .Log(STICK, WOOD, (-.17, .17, -.5), (-.16, .17, .44), .16).Log(STICK, WOOD, (.17, .17, -.42), (.16, .17, .52), .16)
        .Log(STICK, WOOD, (0, .44, -.5), (0, .44, .5), .16).Bead(0xF03848, (0, .28, 0), (.39, .37, .13), Gloss.WET));
}
