/*
 * Defines a rooted bush that sways where it stands. Describe models the foliage as one clay mass
 * and sets leaves and glossy berries around it, while Rustle supplies the movement through
 * StillGait.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Creatures;

/// <summary>A round, lime-green bush that is heavy with pink berries.</summary>
public static class BerryBush
{
    private const int BERRY = 0xFF3C9C;

    /// <summary>
    /// Must stay above Figure: static fields are initialised in the order they are written, and
    /// Figure would otherwise receive null.
    /// </summary>
    private static readonly Choreography Rustle = new Choreography()
        .Wave(beats: 2).Heighten(Bone.Body, .05)
        .Wave(lag: .2).Turn(Bone.Body, roll: 4);

    public static readonly Figure Figure = new(nameof(BerryBush), StillGait.Of(Rustle), Describe, Detail.NEAR) { Tint = Color.Hex(BERRY) };

    /// <summary>
    /// The side lobes vary in radius, .35, .39 and .43, so the outline is not a perfect ring. The
    /// upper berries are turned so that they do not stand in line with the lower ones.
    /// </summary>
    private static Sculpt Describe() => new Sculpt()
        .Clay(0x58C840, .05, .2).Ball((0, .5, 0), .52).Around(5, (s, i) => s.Ball((0, .28, .5), .35 + .04 * (i % 3)))
        .Above(0xD0F450, .6, .4)
        .Around(6, (s, _) => s.Leaf(0x188048, 0x58C848, .22, [(0, .1, .5), (0, .2, .85), (0, .08, 1.15)]), turn: .3)
        .Around(5, (s, _) => s.Bead(BERRY, (0, .6, .66), .17, .9))
        .Around(3, (s, _) => s.Bead(BERRY, (0, .96, .25), .17, .9), turn: .6);
}
