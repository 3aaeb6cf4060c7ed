/*
 * Builds a camp's props and meshes from shared drawing methods, so that a thing looks alike by
 * itself and joined to others. FireRing and Pyre make Hearth and Kindling round the same middle,
 * and LitHearth draws both into one mesh and adds flames. Grate and Meat serve Grill, the haunches
 * and LadenGrill in the same way. A change to one of these methods therefore shows in several
 * places.
 */
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>A camp of the stone age, and what is brought to it.</summary>
internal static class CampProps
{
    /// <summary>
    /// Grate hangs its bars .06 below this height and LadenGrill sets its meat by it, so both
    /// follow a change.
    /// </summary>
    public const float GRILL_HEIGHT = 0.78f;

    private const int BARK = 0x8A5028;
    private const int WOOD = 0xF4CC88;
    private const int STONE = 0xA8A4B8;
    private const int PALE_STONE = 0xD0C8D0;
    private const int ASH = 0x42323C;
    private const int IVORY = 0xFFF4DC;
    private const int HIDE = 0xE8B070;
    private const int OCHRE = 0xC84C28;
    private const int FLAME = 0xFF6414;
    private const int FLAME_HEART = 0xFFE450;

    public static readonly Prop Hearth = new(nameof(Hearth), new Sculpt().With(FireRing), footprint: 0.9f) { IsSolid = true };

    public static readonly Prop Kindling = new(nameof(Kindling), new Sculpt().With(Pyre), footprint: 0.3f) { IsSolid = true };

    public static readonly Prop Grill = new(nameof(Grill), new Sculpt().With(Grate), footprint: 0.9f) { IsSolid = true };

    /// <summary>
    /// Meat centres the haunch on y = 0, so its lower half is below the origin.
    /// </summary>
    public static readonly Prop Haunch = new(nameof(Haunch), new Sculpt().With(s => Meat(s, 0xC8481C, size: 1.5)), 0) { IsSolid = true };

    public static readonly Prop RawHaunch = new(nameof(RawHaunch), new Sculpt().With(s => Meat(s, 0xF4505C)), 0) { IsSolid = true };

    public static readonly Prop Bundle = new(nameof(Bundle), new Sculpt().OneSide(Sticks), footprint: 0) { IsSolid = true };

    /// <summary>
    /// The skirt falls 2.1 from y = 2.1, which puts its hem on the ground. Paint colours where its
    /// function is negative, here a band from y = 1.11 to 1.39.
    /// </summary>
    public static readonly Prop Tent = new(nameof(Tent), new Sculpt()
        .Skirt(HIDE, (0, 2.1, 0), .16, 1.35, 2.1, scallops: 7)
        .Paint(OCHRE, p => MathF.Abs(p.Y - 1.25f) - 0.14f).Patch(ASH, (0, .1, -1.25), (.42, .85, .6))
        .Around(5, (s, _) => s.Tube(BARK, [.06, .05], [(0, 1.9, .06), (0, 2.75, -.32)]))
        .Tube(IVORY, [.13, .11, .03], [(.7, 0, -1.25), (.85, .6, -1.3), (.4, 1.2, -1.05)]), footprint: 1.3f)
    {
        IsSolid = true,
    };

    /// <summary>The hearth as it will be, for the popup and the pointer.</summary>
    public static readonly Mesh LitHearth = new Sculpt().With(FireRing).With(Pyre)
        .Tube(FLAME_HEART, [.42, .5, .26, .03], [(0, .55, 0), (0, .95, 0), (0, 1.5, .08), (0, 2.05, -.08)], FLAME, Gloss.UNLIT)
        .Around(3, (s, _) => s.Tube(FLAME_HEART, [.26, .22, .03], [(0, .5, .3), (0, .95, .5), (0, 1.45, .48)], FLAME, Gloss.UNLIT))
        .ToMesh();

    /// <summary>
    /// At size 1.5 the meat is .45 from middle to underside, so a middle .4 above GRILL_HEIGHT
    /// sinks it .05 into the grill.
    /// </summary>
    public static readonly Mesh LadenGrill = new Sculpt().With(Grate).With(s => Meat(s, 0xE0502C, GRILL_HEIGHT + .4, 1.5)).ToMesh();

    private static void FireRing(Sculpt sculpt) => sculpt
        .Bead(ASH, (0, 0, 0), (.85, .07, .85), Gloss.MATT)
        .Around(9, (s, i) => s.Stone(i % 2 == 0 ? STONE : PALE_STONE, (0, 0, .9), (.3, .26 + i % 3 * .04, .25), seed: i));

    /// <summary>
    /// The feet, .62 out, just clear the inner side of FireRing's stones at .9 - .25 = .65.
    /// </summary>
    private static void Pyre(Sculpt sculpt) => sculpt.Around(6, (s, _) => s
        .Tube(BARK, [.12, .09], [(0, .1, .62), (.06, .95, -.06)]).Bead(WOOD, (.065, .99, -.09), .07), turn: .3);

    private static void Grate(Sculpt sculpt) => sculpt
        .Bead(ASH, (0, .2, 0), (.85, .2, .85), Gloss.MATT)
        .Around(8, (s, i) => s.Stone(i % 2 == 0 ? STONE : PALE_STONE, (0, 0, .88), (.36, .55, .28), seed: i))
        .Around(7, (s, i) => s.Bead(i % 2 == 0 ? FLAME : 0xFFA820, (0, .38, .2 + i % 3 * .16), (.19, .13, .19), Gloss.UNLIT))
        .Repeat(5, (s, i) => s.Tube(BARK, [.05, .05], [(-1, GRILL_HEIGHT - .06, i * .3 - .6), (1, GRILL_HEIGHT - .06, i * .3 - .6)]))
        .Tube(BARK, [.08, .08], [(.8, GRILL_HEIGHT - .17, -.85), (.8, GRILL_HEIGHT - .17, .85)]);

    /// <summary>
    /// All lengths scale with size, but y, the height of the middle, does not. The stripes lie at
    /// .14 * size on either side: at size 1.5, at .21 with a half width of about .05.
    /// </summary>
    private static void Meat(Sculpt sculpt, int color, double y = 0, double size = 1) => sculpt
        .Bead(color, (0, y, 0), (.46 * size, .3 * size, .32 * size), Gloss.WET)
        .Paint(0xFFC890, p => MathF.Abs(MathF.Abs(p.X) - 0.14f * (float)size) - 0.035f * (float)size)
        .Tube(IVORY, [.075 * size, .065 * size], [(.3 * size, y, 0), (.68 * size, y, 0)])
        .Bead(IVORY, (.72 * size, y, .07 * size), .1 * size).Bead(IVORY, (.72 * size, y, -.07 * size), .1 * size);

    private static void Sticks(Sculpt sculpt) => sculpt
        .Repeat(6, (s, i) =>
        {
            // Spaces the six sticks evenly round the X axis; the smaller factors at their middles
            // draw the bundle in at the waist.
            var (y, z) = Math.SinCos(Math.Tau * i / 6);
            // Gives half lengths of .72, .82 and .92 in turn, so that the ends are uneven.
            double reach = .72 + i % 3 * .1;
            // The function turns negative in the last .02 before reach, which colours only the cut
            // ends.
            s.Tube(BARK, [.09, .1, .09], [(-reach, y * .24, z * .24), (0, y * .15, z * .15), (reach, y * .22, z * .26)])
                .Paint(WOOD, p => (float)reach - 0.02f - MathF.Abs(p.X));
        })
        .Bead(WOOD, (-.22, 0, 0), (.07, .3, .3)).Bead(WOOD, (.22, 0, 0), (.07, .3, .3))
        .Bead(0x68C838, (.6, .36, 0), (.17, .05, .1));
}
