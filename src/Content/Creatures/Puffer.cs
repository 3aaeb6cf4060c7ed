/*
 * Sculpts a floating ball and sets rings of spikes on it, with Prickle placing each spike from an
 * angle and the ball's RADIUS.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>A puffed-up ball of prickles that nobody can swallow and that bites nobody.</summary>
public static class Puffer
{
    private const int SAND = 0xD2A866;
    private const int BARK = 0x8A6238;
    /// <summary>
    /// Prickle measures from the origin, so the ball must stay centred there. Face and fins have
    /// fixed places and do not follow this value.
    /// </summary>
    private const double RADIUS = 0.66;

    public static readonly Figure Figure = new(nameof(Puffer), SwimGait.Fins with { FlankDegrees = 16 }, Describe);

    /// <summary>
    /// The spikes that would stand in the face are sent below it: the first of nine points straight
    /// ahead, and numbers 0 and 6 of seven lie about 26 degrees to either side.
    /// </summary>
    private static Sculpt Describe() => new Sculpt { IsAfloat = true }
        .Clay(SAND, .1, Gloss.WET).Ball((0, 0, 0), RADIUS).Above(BARK, .7, .4).Below(CREAM, -.12, .1).Blush((.42, -.05, .5))
        .Eye((.28, .26, .54), .19, 0x2E9E6A, forward: .4, bulge: .5).Bead(0xFF8A7A, (0, -.04, .66), (.13, .1, .08))
        .Bead(MOUTH, (0, -.04, .72), (.06, .04, .035))
        .Around(4, (s, _) => Prickle(s, elevation: 1.15), turn: Math.PI / 4)
        .Around(7, (s, i) => Prickle(s, elevation: i is 0 or 6 ? -.5 : .6), turn: Math.PI / 7)
        .Around(9, (s, i) => Prickle(s, elevation: i is 0 ? -.8 : 0))
        .On(Arm, (.6, -.15, .15)).Fin(SAND, CREAM, (.58, -.15, .2), [(.9, -.2, .26), (1, -.26, 0), (.8, -.2, -.16)], ribs: 3)
        .On(TailTip, (0, 0, -.6)).Fin(BARK, CREAM, (0, 0, -.55), [(.26, .3, -1.05), (0, 0, -1.12), (-.26, -.26, -1.05)], ribs: 3);

    private static void Prickle(Sculpt sculpt, double elevation)
    {
        // Elevation is in radians, 0 being level. The root is sunk .04 and the tip stands .25 out:
        // 1.15 gives (0, .57, .25) to (0, .83, .37).
        var (y, z) = Math.SinCos(elevation);
        sculpt.Spike(SAND, (0, y * (RADIUS - .04), z * (RADIUS - .04)), .1, (0, y * (RADIUS + .25), z * (RADIUS + .25)), IVORY);
    }
}
