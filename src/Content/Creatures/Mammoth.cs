/*
 * Makes two figures from one sculpt and one gait: a plain one, and a hero that also has a bite, a
 * finish and a ram. Describe builds the body, with Shag for the hanging coat and Toes for the
 * feet, and both figures take it, so a change of shape shows in both. The acts come from
 * MammothActs and swing the trunk through Crest, the bone it is built on.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Game.World.Breakables;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>The hero of the ice age: shaggy and humped, with sweeping tusks and a drift of snow on his back.</summary>
public static class Mammoth
{
    private const int FUR = 0xD07834;
    private const int CAPE = 0xA85026;
    private const int MANE = 0x74381F;
    private const int TRUNK = 0xE09C60;
    private const int SADDLE = 0x84401F;

    /// <summary>As others meet him.</summary>
    public static readonly Figure Figure = new(nameof(Mammoth), MammothActs.Gait, Describe) { Tint = Color.Hex(FUR) };

    /// <summary>
    /// The key in UnbrokenByBites has to equal the one the Ram clip is made with, or the entry
    /// would match no action of this figure.
    /// </summary>
    public static readonly Figure Hero = new("MammothHero", MammothActs.Gait, Describe)
    {
        Tint = Color.Hex(FUR),
        Bite = MammothActs.Pluck,
        Finish = MammothActs.Trumpet,
        Actions = [new(MammothActs.Ram.ToClip(BreakingTreeConstroller.ATTACK_TREE_ANIMATION_TRIGGER_KEY, seconds: 0.55))],
        UnbrokenByBites = [BreakingTreeConstroller.ATTACK_TREE_ANIMATION_TRIGGER_KEY],
        CycleEvents = Footprints.Steps,
    };

    /// <summary>
    /// Each Paint function takes the larger of two terms, so it drops below zero only where both
    /// do. At x = 0 and z = -.2 the cape's does so above a height of about 1.09 and the saddle's
    /// above about 1.32, and the sine makes the edge wavy. The saddle's region lies wholly within
    /// the cape's and is painted after it.
    /// </summary>
    internal static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .8, -.2)).Clay(FUR, .16, .05).Ball((0, .86, -.25), (.6, .52, .68)).Ball((0, 1.12, -.08), (.42, .36, .42))
        .Jointed(Arm, (.33, .62, .14), .23, (.35, .19, .17), .22).Jointed(Leg, (.33, .62, -.55), .24, (.35, .19, -.58), .22)
        .On(Head, (0, 1.1, .3)).Ball((0, 1.26, .52), (.47, .46, .43)).Ball((0, 1.54, .46), .29).Limb((0, 1.15, .78), .23, (0, 1, .94), .17)
        .Above(0xE49048, 1.4, .4).Below(0x9A522A, .4, .3).Patch(TRUNK, (0, 1.15, .95), (.42, .4, .3), .12)
        .Paint(CAPE, p => MathF.Max(1.1f + .26f * p.Z + .075f * MathF.Sin(p.Z * 19) - p.Y, p.Z - .2f))
        .Paint(SADDLE, p => MathF.Max(1.38f + .26f * p.Z + .05f * MathF.Sin(p.Z * 15) - p.Y, p.Z + .04f + .5f * p.X * p.X))
        .Eye((.25, 1.39, .86), .14, 0x2878D8)
        .Repeat(3, (s, i) => s.Tube(MANE, [.09, .11, .02], gloss: .05, path:
            [(0, 1.79, .42), (.09 * i, 1.86 - .03 * i, .6 - .02 * i), (.17 * i, 1.67, .82 - .07 * i)]))
        .Tube(0xFFE4A8, [.1, .11, .085, .025], [(.24, 1, .76), (.48, .78, 1), (.64, .86, 1.36), (.5, 1.24, 1.54)], 0xFFFAE8, .6)
        .On(Crest, (0, 1.05, .9)).Tube(TRUNK, [.185, .14, .105, .1], tip: FUR, gloss: Gloss.MATT, path:
            [(0, 1.05, .9), (0, .74, 1.08), (0, .56, 1.28), (0, .64, 1.5), (0, .82, 1.54)])
        .On(Ear, (.42, 1.35, .4)).Bead(CAPE, (.62, 1.32, .38), (.27, .3, .1), .05).Bead(0xF8A090, (.64, 1.31, .44), (.17, .2, .06), .05)
        .On(Body).Repeat(6, (s, i) => Shag(s, angle: 1.15 + .36 * i, hem: .38 + .08 * (i % 2)))
        .Repeat(3, (s, i) => s.Tube(MANE, [.1, .12, .03], gloss: .05, path:
            [(0, 1.3, -.02 - .26 * i), (.03 * (i - 1), 1.42 - .05 * i, -.16 - .26 * i), (0, 1.3 - .06 * i, -.3 - .26 * i)]))
        .On(Hand).With(s => Toes(s, .35)).On(Foot).With(s => Toes(s, -.4))
        .On(Tail, (0, 1, -.88)).Tube(CAPE, [.05, .05, .12, .02], [(0, 1.05, -.86), (0, 1, -1.12), (0, .72, -1.28)], MANE);

    /// <summary>
    /// Hangs one lock from a height of .9 down to hem, wider at the bottom than at the top. The
    /// caller's six angles run from 1.15 to 2.95, from the side round to the rump, and stop short
    /// of pi, so x stays positive.
    /// </summary>
    private static void Shag(Sculpt sculpt, double angle, double hem)
    {
        // SinCos gives the sine first, so x takes the sine and an angle of 0 would point straight
        // ahead along +z.
        var (x, z) = Math.SinCos(angle);
        sculpt.Tube(FUR, [.13, .16, .04], [(.48 * x, .9, -.25 + .54 * z), (.7 * x, hem, -.26 + .76 * z)], 0x96502A, .05);
    }

    /// <summary>
    /// The beads sit at x = .23, .35 and .47, centred on the limb, with the outer two .04 further
    /// back to round the foot. Both callers pass a z that is .18 ahead of the limb's end.
    /// </summary>
    private static void Toes(Sculpt sculpt, double z) =>
        sculpt.Repeat(3, (s, i) => s.Bead(IVORY, (.35 + .12 * (i - 1), .08, z - (i == 1 ? 0 : .04)), .062));
}
