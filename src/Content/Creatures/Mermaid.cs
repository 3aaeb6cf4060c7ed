/*
 * Joins a swimmer's sculpt to the gait, acts and clips of MermaidActs in one static Figure.
 * Describe runs Face, then Hair, then adds the trunk, arms, tail and fins; Hair in turn uses Lock
 * and StarRay. The order matters, because shapes go to the bone the last On chose, and balls and
 * limbs take the last Clay. She is afloat, so y = 0 lies inside the body and not at the ground.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Game.World.Props;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Creatures;

/// <summary>The hero of the lagoon: streaming pink hair with a star in it, and a scaled tail that ends in a wide fluke.</summary>
public static class Mermaid
{
    private const int SKIN = 0xFFC898;
    private const int HAIR = 0xFF5FA8;
    private const int HAIR_LIGHT = 0xFF8CC4;
    private const int HAIR_TIP = 0xC46CF5;
    private const int TAIL = 0x20E0CC;
    private const int SCALE = 0xB4FFE8;
    private const int GOLD = 0xFFDC3C;

    /// <summary>
    /// The names in UnbrokenByBites are those the Twirl and Startle clips are made under. Renaming
    /// a clip without changing the list would leave an entry that matches nothing.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Mermaid), MermaidActs.Kick, Describe)
    {
        IsKnownByFace = true,
        CycleEvents = Acts.Stroke(MermaidActs.KICK_PROGRESS),
        Bite = MermaidActs.Gather,
        Finish = MermaidActs.Wave,
        Actions = [new(MermaidActs.Twirl), new(MermaidActs.Startle)],
        UnbrokenByBites = [MermaidActs.TWIRL, nameof(ObjectActionType.Hit)],
    };

    /// <summary>
    /// The Leg bone carries the hip fins, so the roll that the kick gives to Leg is what flaps
    /// them.
    /// </summary>
    internal static Sculpt Describe() => new Sculpt { IsAfloat = true }
        .With(Face).With(Hair)
        .On(Body).Clay(SKIN, .08, .15).Limb((0, -.12, .1), .2, (0, .04, .4), .19).Band(GOLD, .27, .075)
        .On(Arm, (.18, .02, .4)).Tube(SKIN, [.08, .07, .09], [(.14, .02, .4), (.42, -.06, .44), (.66, -.08, .56)])
        .Bead(GOLD, (.55, -.07, .5), (.06, .1, .1))
        .On(Body).Clay(TAIL, .1, .7).Limb((0, -.14, -.02), .25, (0, -.18, -.28), .29)
        .On(Tail, (0, -.18, -.3)).Limb((0, -.18, -.34), .28, (0, -.2, -.74), .19)
        .On(TailTip, (0, -.2, -.8)).Limb((0, -.2, -.82), .17, (0, -.12, -1.12), .08).Below(0x2A9CF0, -.36, .25)
        .On(Tail).Dot(SCALE, (0, .1, -.44), .065).Dot(SCALE, (.14, .04, -.54), .06).Dot(SCALE, (0, .04, -.64), .055)
        .Dot(SCALE, (.25, -.08, -.42), .06)
        .On(TailTip).Fin(TAIL, 0xD0A8FF, (0, -.12, -1.06), ribs: 5, thick: .07, outline:
            [(.26, -.1, -1.1), (.56, -.02, -1.34), (.68, .06, -1.72), (.28, -.02, -1.6), (0, -.08, -1.38)])
        .On(Leg, (.22, -.16, -.08)).Fin(SCALE, 0xD0A8FF, (.2, -.16, -.06), ribs: 3, outline:
            [(.36, -.14, 0), (.52, -.12, -.26), (.28, -.16, -.3)]);

    private static void Face(Sculpt sculpt) => sculpt
        .On(Head, (0, .08, .44)).Clay(SKIN, gloss: .15).Ball((0, .46, .56), (.45, .42, .41)).Ball((0, .33, .64), (.38, .26, .32))
        .Blush((.29, .32, .9)).Eye((.18, .47, .94), .125, 0x16A8B8, bulge: .5).Grin(.28, .96, .08)
        .Bead(SKIN, (0, .37, .98), (.055, .045, .05));

    /// <summary>
    /// Begins without an On, so it builds on the Head bone that Face has chosen and has to run
    /// after it. Ear and Crest are given their points here but no shapes: the strands belong to
    /// Head, and Bending hands their lengths over to those bones, so the roots stay on the scalp
    /// while the ends swing.
    /// </summary>
    private static void Hair(Sculpt sculpt) => sculpt
        .Clay(HAIR, .1, .5).Ball((0, .56, .45), (.51, .44, .45))
        .On(Ear, (.44, .6, .54))
        .On(Head).Tube(HAIR, [.08, .13, .11, .1, .03], tip: HAIR_TIP, gloss: .5, path:
            [(0, .88, .78), (.25, .79, .79), (.47, .56, .52), (.52, .3, .32), (.72, .28, .08)])
        .Bending(Ear, (.47, .56, .52), (.6, .26, .3))
        .On(Crest, (0, .5, .14))
        .With(s => Lock(s, HAIR_LIGHT, [(0, .86, .56), (0, .72, .16), (0, .36, -.02), (0, .3, -.3)]))
        .With(s => Lock(s, HAIR, [(.2, .76, .44), (.32, .54, .14), (.34, .28, -.04), (.58, .24, -.26)]))
        .On(Head).OneSide(s => s.Repeat(5, StarRay));

    /// <summary>
    /// The bend runs from the second point to the last, so path needs at least two points, and the
    /// first stretch stays with the head.
    /// </summary>
    private static void Lock(Sculpt sculpt, int color, Triple[] path) =>
        sculpt.On(Head).Tube(color, [.14, .2, .15, .035], path, HAIR_TIP, .5).Bending(Crest, path[1], path[^1]);

    private static void StarRay(Sculpt sculpt, int index)
    {
        // The product is a double, so dividing by 5 drops no fraction and the rays stand 72
        // degrees apart. Index 0 gives the tip (-.3, 1.05, .54). Below, x also lifts the height
        // and y also draws z back, which tilts the star to follow the curve of the hair.
        var (x, y) = Math.SinCos(Math.Tau * index / 5);
        sculpt.Spike(GOLD, (-.3, .95, .7), .075, (-.3 + .18 * x, .95 + .08 * x + .1 * y, .7 - .16 * y));
    }
}
