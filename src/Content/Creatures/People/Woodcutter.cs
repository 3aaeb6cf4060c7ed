/*
 * Makes one figure by dressing a Human and putting an Axe in its right fist; HumanActs supplies
 * its gait and its blow.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures.People;

/// <summary>The hero of the birch meadow: a red shirt, a bobble hat, a ginger beard, and an axe that does his biting.</summary>
public static class Woodcutter
{
    private const int SHIRT = 0xF04840;
    private const int DENIM = 0x3060D0;
    private const int HAT = 0x2888F8;
    private const int GINGER = 0xC85C20;
    private const int STEEL = 0x7888B0;

    /// <summary>
    /// Both signals are timed to Swing: .48 is where its crouch is deepest, just after the blow
    /// peaks at .42, and .92 falls while the limbs return to rest. Retime Swing and these must
    /// follow.
    /// </summary>
    public static readonly Figure Figure = new(nameof(Woodcutter), HumanActs.Gait, Describe)
    {
        IsKnownByFace = true,
        Bite = HumanActs.Swing,
        BiteEvents = [Acts.Signal(0, progress: .48), Acts.Signal(1, progress: .92)],
    };

    /// <summary>
    /// Below comes straight after the hat's two balls, so that the ivory takes the brim and not the
    /// body. OneSide keeps the axe from being mirrored into the left fist.
    /// </summary>
    private static Sculpt Describe() =>
        new Human { Iris = 0x2878C8, Shirt = SHIRT, Sleeves = SHIRT, Trousers = DENIM, Shoes = 0x70402C, Beard = GINGER }.Describe()
            .On(Head).Bead(GINGER, (0, 1.38, -.12), (.44, .34, .36), Gloss.MATT)
            .Clay(HAT, .05, Gloss.MATT).Ball((0, 1.68, -.07), (.39, .28, .37)).Ball((0, 1.61, -.05), (.47, .1, .44)).Below(IVORY, 1.68)
            .On(Crest, (0, 1.9, -.1)).Bead(IVORY, (0, 2.02, -.12), .13, Gloss.MATT)
            .On(Body).Tube(DENIM, [.045, .045], [(.14, .56, .23), (.16, .88, .2), (.18, 1.01, 0), (.14, .88, -.21), (.08, .56, -.25)])
            .On(Hand).OneSide(Axe);

    /// <summary>
    /// At height .68 the handle passes (.57, .68, .22), which is Human.Grip. The steel bead sits on
    /// the handle at 1.32 and hides the root of the blade.
    /// </summary>
    private static void Axe(Sculpt sculpt) => sculpt
        .Tube(0xE0A058, [.055, .05], [(.52, .46, .16), (.76, 1.46, .44)])
        .Fin(STEEL, WHITE, (.73, 1.32, .34), [(.94, 1.54, .8), (.95, 1.32, .88), (.91, 1.1, .82), (.84, .96, .68)], thick: .11)
        .Bead(STEEL, (.73, 1.32, .4), (.1, .13, .16), Gloss.WET);
}
