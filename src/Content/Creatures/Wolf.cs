using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Creatures;

/// <summary>Heavy in the shoulders and lean behind, with a bristling ruff and raised hackles. It comes in any colours.</summary>
public static class Wolf
{
    /// <summary>The hunter of the birch meadow.</summary>
    public static readonly Figure Figure = Coloured(nameof(Wolf), coat: 0x7848D0, saddle: 0x381C78, ruff: 0xE0D0FF);

    /// <summary>One of the packs of the ice age.</summary>
    public static readonly Figure Arctic = Coloured("ArcticWolf", coat: 0xB02C78, saddle: 0x401458, ruff: 0xFFE8F4);

    /// <summary>The hunter of the flower hills.</summary>
    public static readonly Figure Shadow = Coloured("ShadowWolf", coat: 0x582C98, saddle: 0x281050, ruff: 0xFF58A0);

    /// <param name="saddle">Of its back, hackles, ears and paws.</param>
    /// <param name="ruff">Of its chest, cheeks and the tip of its tail.</param>
    public static Figure Coloured(string name, int coat, int saddle, int ruff, int eye = 0xE01E3C) =>
        new(name, WalkGait.Quadruped with { TopSpeed = 3 }, () => Describe(coat, saddle, ruff, eye)) { Tint = Color.Hex(coat) };

    private static Sculpt Describe(int coat, int saddle, int ruff, int eye) => new Sculpt()
        .On(Body, (0, .62, -.1)).Clay(coat, .12, Gloss.MATT).Ball((0, .7, .12), (.39, .36, .36)).Ball((0, .62, -.32), (.26, .25, .36))
        .Jointed(Arm, (.23, .55, .2), .15, (.25, .1, .24), .1).Jointed(Leg, (.19, .55, -.46), .17, (.23, .1, -.5), .085)
        .On(Head, (0, .78, .36)).Ball((0, .96, .54), (.35, .29, .3)).Limb((0, .9, .7), .19, (0, .9, 1.06), .125)
        .Patch(saddle, (0, .98, -.2), (.25, .34, .52)).Patch(ruff, (0, .56, .46), (.24, .26, .22))
        .Patch(ruff, (.18, .74, .76), (.3, .14, .46))
        .Eye((.19, 1.08, .73), .13, eye, Mood.Angry, bulge: .66, lid: Lighter(coat)).Bead(INK, (0, .98, 1.16), (.085, .06, .06), .8)
        .Spike(ruff, (.26, .86, .52), .14, (.58, .78, .44)).Spike(coat, (.28, .99, .46), .11, (.55, 1.02, .34))
        .Spike(WHITE, (.1, .82, 1.04), .048, (.11, .64, 1.06)).Spike(WHITE, (.15, .8, .88), .04, (.16, .68, .9))
        .On(Jaw, (0, .78, .6)).Tube(ruff, [.14, .08], [(0, .72, .64), (0, .7, 1)]).Bead(MOUTH, (0, .79, .84), (.1, .04, .2))
        .On(Ear, (.2, 1.16, .46)).Tube(coat, [.14, .1, .015], [(.2, 1.14, .46), (.25, 1.33, .43), (.29, 1.54, .38)], saddle, Gloss.MATT)
        .Spike(0xFFB0D0, (.22, 1.23, .54), .06, (.27, 1.42, .47))
        .On(Body)
        .Repeat(4, (s, i) => s.Spike(saddle, (0, .96 - .07 * i, .16 - .19 * i), .13 - .015 * i, (0, 1.26 - .1 * i, -.04 - .19 * i)))
        .Spike(coat, (.26, .88, .18), .15, (.52, 1, -.1), ruff).Spike(coat, (.3, .7, .18), .14, (.6, .68, -.06), ruff)
        .On(Hand).Bead(saddle, (.25, .07, .3), (.12, .075, .16)).On(Foot).Bead(saddle, (.23, .06, -.45), (.1, .07, .14))
        .On(Tail, (0, .68, -.62)).Tube(coat, [.08, .16, .17], [(0, .68, -.62), (0, .7, -.88), (0, .68, -1.02)], saddle, Gloss.MATT)
        .On(TailTip, (0, .68, -1.02)).Tube(saddle, [.17, .13, .02], [(0, .68, -1.02), (0, .67, -1.2), (0, .74, -1.46)], ruff, Gloss.MATT);

    /// <summary>A shade lighter than the coat, for lids: shut, they are lids with a lash line rather than dark holes.</summary>
    private static int Lighter(int coat)
    {
        var (r, g, b) = (coat >> 16, (coat >> 8) & 0xFF, coat & 0xFF);
        return (Towards(r) << 16) | (Towards(g) << 8) | Towards(b);

        static int Towards(int channel) => channel + (0xFF - channel) / 5;
    }
}
