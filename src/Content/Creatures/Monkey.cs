using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>
/// The hero of the palm coast: big ears, a curl of a tail, and a banana that it never lets go of. Its fur is dark, so that it
/// stands out from the pale sand and from the palms' lighter trunks; the saddle on its back is a paler brown, not an orange
/// that would be taken for fruit.
/// </summary>
public static class Monkey
{
    private const int FUR = 0x6C3C24;
    private const int SADDLE = 0xB07448;
    private const int TUFT = 0x8A4E2C;
    private const int SKIN = 0xFFD3A0;

    public static readonly Figure Figure = new(nameof(Monkey), WalkGait.Biped, Describe) { IsKnownByFace = true, Actions = MonkeyActs.All };

    private static Sculpt Describe() => new Sculpt()
        .On(Body, (0, .5, 0)).Clay(FUR, .1, Gloss.MATT).Limb((0, .62, 0), .27, (0, .88, 0), .22)
        .Jointed(Leg, (.15, .5, 0), .125, (.2, .12, .02), .09)
        .On(Head, (0, 1, 0)).Ball((0, 1.39, .03), (.45, .41, .4)).Ball((0, 1.24, .28), (.28, .18, .21))
        .Patch(SKIN, (0, .68, .24), (.18, .22, .16)).Patch(SKIN, (.15, 1.45, .36), (.2, .22, .24))
        .Patch(SKIN, (0, 1.22, .36), (.34, .19, .28)).Patch(SADDLE, (0, .72, -.26), (.2, .24, .16))
        .Eye((.16, 1.46, .4), .115, 0x6A3418, lid: SKIN).Dot(MOUTH, (.035, 1.34, .47), .016, 6).Grin(1.25, .49, .1)
        .On(Crest, (0, 1.74, .1))
        .Repeat(2, (s, i) => s.Tube(TUFT, [.08, .07, .02], [(.04 * i, 1.74, .1), (.17 * i, 1.98 - .06 * i, .14)], gloss: Gloss.MATT))
        .On(Ear, (.42, 1.39, 0)).Bead(FUR, (.53, 1.4, .02), (.18, .19, .08), Gloss.MATT)
        .Bead(0xFFB896, (.54, 1.4, .07), (.12, .13, .05), Gloss.MATT)
        .On(Foot).Bead(SKIN, (.21, .07, .09), (.12, .075, .18))
        .On(Forearm, (.44, .76, .02)).On(Arm, (.22, .9, 0))
        .Tube(FUR, [.1, .08, .08], [(.18, .9, 0), (.44, .76, .02), (.56, .76, .22)], gloss: Gloss.MATT)
        .Bending(Forearm, (.36, .8, 0), (.5, .76, .1))
        .On(Hand, (.57, .77, .28)).Bead(SKIN, (.57, .77, .28), .105)
        .OneSide(s => s.Tube(0xFFDC2E, [.02, .065, .065, .02], [(.55, .64, .34), (.6, .78, .34), (.65, .92, .32), (.6, 1.04, .32)])
            .Above(0x7A4420, 1.02))
        .On(TailTip, (-.26, .52, -.66)).On(Tail, (0, .5, -.2)).Tube(FUR, [.065, .06], gloss: Gloss.MATT, path:
            [(0, .52, -.2), (-.14, .44, -.5), (-.34, .64, -.7), (-.4, 1, -.76), (-.58, 1.14, -.8), (-.66, .94, -.8), (-.54, .88, -.8)])
        .Bending(TailTip, (-.14, .44, -.52), (-.4, .9, -.76));
}
