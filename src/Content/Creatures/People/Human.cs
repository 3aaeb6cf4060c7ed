using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Creatures.People;

/// <summary>
/// The chunky body that all people share, 1.8 tall and nearly half head. Hair, hats, clothes and tools go on after it, each on
/// its bone. The head is the latest clay, so brows and freckles may follow at once.
/// </summary>
public sealed record Human
{
    /// <summary>The middle of the right fist, through which a tool's handle runs.</summary>
    public static readonly Triple Grip = (.57, .68, .22);

    public int Skin { get; init; } = 0xFFC496;

    public int Iris { get; init; } = 0x6A3418;

    /// <summary>This and the other clothes leave the skin bare unless they are set.</summary>
    public int? Shirt { get; init; }

    public int? Sleeves { get; init; }

    public int? Trousers { get; init; }

    public int? Shoes { get; init; }

    public int? Mittens { get; init; }

    /// <summary>A beard of this colour, which then carries the mouth.</summary>
    public int? Beard { get; init; }

    public Sculpt Describe() => new Sculpt().With(Trunk).With(Arms).With(Face);

    /// <summary>A cap of hair that leaves the face free.</summary>
    public static void Hair(Sculpt sculpt, int color) =>
        sculpt.On(Head).Clay(color, .07, Gloss.MATT).Ball((0, 1.5, -.1), (.48, .39, .42));

    private void Trunk(Sculpt sculpt) => sculpt
        .On(Body, (0, .5, 0)).Clay(Shirt ?? Skin, .08, Gloss.MATT).Ball((0, .84, 0), (.31, .21, .23)).Ball((0, .62, 0), (.31, .24, .26))
        .Jointed(Leg, (.16, .48, 0), .135, (.18, .13, 0), .11).Below(Trousers ?? Skin, .56)
        .On(Foot).Bead(Shoes ?? Skin, (.19, .09, .07), (.14, .1, .2), Gloss.MATT);

    private void Arms(Sculpt sculpt) => sculpt
        .On(Forearm, (.46, .74, .03)).On(Arm, (.28, .9, 0))
        .Tube(Sleeves ?? Skin, [.125, .105, .095], [(.26, .89, 0), (.46, .74, .03), (.55, .68, .17)], gloss: Gloss.MATT)
        .Bending(Forearm, (.38, .8, 0), (.51, .71, .1))
        .On(Hand, Grip).Bead(Mittens ?? Skin, Grip, .13, Gloss.MATT);

    private void Face(Sculpt sculpt)
    {
        sculpt.On(Head, (0, 1, 0));
        if (Beard is { } beard)
        {
            sculpt.Clay(beard, .07, Gloss.MATT).Ball((0, 1.06, .26), (.28, .18, .22)).Limb((.37, 1.27, .1), .09, (.2, 1.08, .25), .14)
                .Grin(1.14, .48, .12).On(Head);
        }

        sculpt.Clay(Skin, gloss: Gloss.MATT).Ball((0, 1.38, .02), (.45, .42, .41)).Ball((0, 1.25, .1), (.38, .26, .32))
            .Blush((.29, 1.26, .36)).Eye((.18, 1.41, .4), .115, Iris, bulge: .5)
            .Bead(Skin, (0, 1.3, .44), (.075, .06, .065)).Bead(Skin, (.45, 1.33, .03), (.07, .1, .07), Gloss.MATT);
        if (Beard is null)
        {
            sculpt.Grin(1.19, .42, .085).On(Head);
        }
    }
}
