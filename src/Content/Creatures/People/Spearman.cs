/*
 * Builds five figures that differ only in name, parka and skin, and a sixth in the first one's
 * colours who keeps his spear. InParka and Armed both go through Describe, which dresses a Human
 * and adds Hood, skirt and cuffs, so a change there shows on all six. Only Armed gets Spear and
 * swings it; those in Band throw.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Stages.Recipes;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures.People;

/// <summary>The heroes of the tundra, each in a fur-trimmed parka of another colour. The right mitten is left free for a spear.</summary>
public static class Spearman
{
    private const int HAIR = 0x4A2618;
    private const int LEATHER = 0x7A4428;
    private const int ORANGE = 0xFF6A2A;
    private const int FAIR = 0xFFC496;
    private const int FUR = 0xFFEAC0;

    public static readonly IReadOnlyList<Figure> Band =
    [
        InParka("OrangeSpearman", ORANGE, FAIR),
        InParka("TealSpearman", parka: 0x10B8B0, skin: 0xD09060),
        InParka("PinkSpearman", parka: 0xFF5090, skin: 0xFFD0AC),
        InParka("BlueSpearman", parka: 0x3878F8, skin: 0xE8A878),
        InParka("YellowSpearman", parka: 0xFFBC18, skin: 0xB87850),
    ];

    /// <summary>The leader with a spear that never leaves his hand, for icons, previews and cutscenes.</summary>
    public static readonly Figure Armed = new(nameof(Spearman), SpearActs.Gait, () => Describe(ORANGE, FAIR).On(Hand).OneSide(Spear))
    {
        Bite = HumanActs.Swing,
        Finish = HumanActs.Brandish,
    };

    /// <summary>
    /// The shaft has to pass through Human.Grip: at height .68 it runs through about (.59, .68,
    /// .23), some .02 from the fist's middle. The bead covers the gap below the blade.
    /// </summary>
    private static void Spear(Sculpt sculpt) => sculpt
        .Tube(0x8A4A20, [.045, .045], [(.52, .15, .1), (.72, 1.66, .46)]).Bead(ORANGE, (.72, 1.66, .46), .09)
        .Tube(0x56627C, [.05, .14, .085, .01], [(.725, 1.7, .47), (.79, 2.18, .58)], IVORY, Gloss.WET);

    /// <summary>
    /// RELEASE is a moment within Throw, so the two are handed on together and must be retimed
    /// together.
    /// </summary>
    private static Figure InParka(string name, int parka, int skin) =>
        new(name, SpearActs.Gait, () => Describe(parka, skin), Detail.NEAR)
        {
            IsKnownByFace = true,
            Bite = SpearActs.Throw,
            Actions = [Crowds.Throwing(SpearActs.Throw, SpearActs.RELEASE)],
            Finish = HumanActs.Brandish,
        };

    /// <summary>
    /// Below follows Skirt at once, so that it is the skirt's hem that turns to fur.
    /// </summary>
    private static Sculpt Describe(int parka, int skin) =>
        new Human { Skin = skin, Shirt = parka, Sleeves = parka, Trousers = LEATHER, Shoes = LEATHER, Mittens = LEATHER }.Describe()
            .With(s => Hood(s, parka))
            .On(Body).Skirt(parka, (0, .82, 0), .3, .43, .5, scallops: 9, stretchZ: .88).Below(FUR, .47)
            .On(Forearm).Bead(FUR, (.5, .71, .09), .135, Gloss.MATT);

    /// <summary>
    /// The painted expression is negative within .05 of z = -.3 - .07 cos(6a), where a runs round
    /// the ball's middle at y 1.42. The band so waves six times: z is -.37 at the crown and -.23
    /// thirty degrees on. If the ball moves, 1.42 must follow.
    /// </summary>
    private static void Hood(Sculpt sculpt, int parka) => sculpt.On(Head)
        .Clay(parka, gloss: Gloss.MATT).Ball((0, 1.42, -.13), (.55, .52, .47))
        .Paint(FUR, p => MathF.Abs(p.Z + 0.3f + 0.07f * MathF.Cos(MathF.Atan2(p.X, p.Y - 1.42f) * 6)) - 0.05f)
        .Tube(FUR, [.1, .115, .12], [(0, .98, .22), (.33, 1.09, .2), (.47, 1.4, .17), (.32, 1.71, .17), (0, 1.81, .17)], gloss: Gloss.MATT)
        .Tube(HAIR, [.09, .08, .03], [(0, 1.7, .28), (.14, 1.65, .33), (.3, 1.56, .3)])
        .On(Crest, (0, 1.86, -.2)).Bead(FUR, (0, 2, -.24), .14, Gloss.MATT);
}
