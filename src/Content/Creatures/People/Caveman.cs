/*
 * Dresses the common Human sculpt as one character and pairs it with the human acts and the camp's
 * clips. Describe starts from Human's own Describe and adds hair, club and pelt on top, so a
 * change to Human reaches this figure too.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures.People;

/// <summary>The hero of the steppe: a spotted pelt, a bone through his topknot and a big club.</summary>
public static class Caveman
{
    /// <summary>
    /// Goes to Human as the beard's colour as well, so beard, locks and topknot change together.
    /// </summary>
    private const int HAIR = 0x96502A;
    private const int SUNBLEACHED = 0xC87838;
    private const int PELT = 0xFFAA22;
    private const int SPOT = 0x7A3A1C;
    private const int WOOD = 0x74401F;
    private const int GRAIN = 0xB87038;

    public static readonly Figure Figure = new(nameof(Caveman), HumanActs.Gait, Describe)
    {
        IsKnownByFace = true,
        Bite = HumanActs.Swing,
        Actions = CampActs.All,
        Finish = HumanActs.Brandish,
    };

    /// <summary>
    /// The topknot and its bone share Crest and so move as one; at a height of 1.99 the bone passes
    /// through the spike, which runs from 1.88 to 2.16. OneSide keeps the club single at positive x
    /// and the pelt's strap single at negative x. The skirt's stretchZ of .88 stays close to the
    /// pelt's own depth to width, .32 / .37 or about .86.
    /// </summary>
    private static Sculpt Describe() => new Human { Skin = 0xFAB684, Beard = HAIR }.Describe()
        .Line(SPOT, .035, (.08, 1.58, .4), (.19, 1.6, .38), (.29, 1.56, .3))
        .With(s => Human.Hair(s, HAIR))
        .Around(6, (s, _) => s.Tube(HAIR, [.15, .12, .025], [(0, 1.72, .08), (0, 1.8, .25), (0, 1.76, .48)], SUNBLEACHED, Gloss.MATT), .5)
        .On(Crest, (0, 1.85, -.06)).Spike(HAIR, (0, 1.88, -.06), .13, (0, 2.16, -.1), SUNBLEACHED)
        .Tube(IVORY, [.05, .05], [(0, 1.99, -.07), (.26, 1.99, -.07)])
        .Bead(IVORY, (.29, 1.99, -.02), .07).Bead(IVORY, (.29, 1.99, -.12), .07)
        .On(Hand).OneSide(s => s.Tube(WOOD, [.055, .085, .19], [(.53, .52, .18), (.69, .92, .3), (.88, 1.34, .4)], GRAIN)
            .Spike(IVORY, (.98, 1.26, .4), .07, (1.16, 1.22, .42)).Spike(IVORY, (.86, 1.3, .52), .07, (.86, 1.28, .7))
            .Spike(IVORY, (.88, 1.36, .28), .07, (.9, 1.4, .1)))
        .On(Body).Clay(PELT, gloss: Gloss.MATT).Ball((0, .64, 0), (.37, .29, .32))
        .OneSide(s => s.Limb((-.1, .75, 0), .22, (-.2, .95, 0), .15))
        .Dot(SPOT, (.12, .68, .32), .055).Dot(SPOT, (.3, .6, .2), .05).Dot(SPOT, (.14, .7, -.3), .065).Dot(SPOT, (.3, .6, -.18), .05)
        .Skirt(PELT, (0, .56, 0), .34, .42, .26, scallops: 8, stretchZ: .88);
}
