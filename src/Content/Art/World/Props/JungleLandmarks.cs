using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Sculpting.Pigments;

namespace FinToFur.Content.Art.World.Props;

/// <summary>What tells one glade of the jungle from the next.</summary>
public static class JungleLandmarks
{
    public static Prop TreeFern { get; } = new(nameof(TreeFern), new Sculpt()
        .Repeat(4, (s, i) => s.Tube(0x9A6238, [.17 - .008 * i, .23 - .012 * i], [(0, .44 * i, 0), (0, .44 * i + .36, 0)], 0xD89E5C, .05))
        .Around(7, (s, i) => s.Leaf(0x0A7848, 0x58D040, .36, [(0, 1.8, 0), (0, 2.13, .75), (0, 1.6 + .15 * (i % 2), 1.6)], lobes: 6))
        .Around(5, (s, _) => s.Leaf(0x3CB040, 0xD4F450, .28, [(0, 1.85, 0), (0, 2.35, .45), (0, 2.3, 1.05)], lobes: 5), turn: .3),
        footprint: 0.3f)
    { IsSolid = true };

    public static Prop Nest { get; } = new(nameof(Nest), new Sculpt()
        .Bead(0x8A5428, (0, .1, 0), (.85, .18, .85), 0)
        .Around(9, (s, i) => s.Tube(0xB07838, [.1, .17, .08], [(-.5, .14, .75), (0, .26 + .05 * (i % 2), .88), (.55, .3, .8)], 0xE8BC68, 0))
        .Around(3, (s, _) => s.Bead(0xFFF8E4, (0, .52, .35), (.3, .42, .3), .6).Above(0x88D8E0, .8, .2)), footprint: 1)
    { IsSolid = true };

    public static Prop Ribcage { get; } = new(nameof(Ribcage), new Sculpt()
        .Tube(IVORY, [.06, .13, .13, .1], [(0, .05, -1.3), (0, .7, -.5), (0, .75, .3), (0, .4, .9)])
        .Repeat(4, (s, i) => s.Tube(IVORY, [.08, .085, .05], [(0, .72, .32 * i - .55), (.52, .55, .34 * i - .6), (.66, 0, .34 * i - .6)]))
        .Bead(IVORY, (0, .3, 1.1), (.36, .3, .4)).Bead(IVORY, (0, .18, 1.48), (.26, .17, .3))
        .Bead(0x4A5868, (.19, .49, 1.22), .1, 0), footprint: 1)
    { IsSolid = true };

    public static Prop GiantBloom { get; } = new(nameof(GiantBloom), new Sculpt()
        .Around(5, (s, _) => s.Bead(0xF090C8, (0, .2, .72), (.5, .16, .52), .2).Bead(0xFFE0F0, (0, .34, .85), (.14, .04, .14), 0))
        .Bead(0xC84890, (0, .3, 0), (.46, .28, .46))
        .Around(6, (s, _) => s.Spike(0xFFD83C, (0, .5, .16), .07, (0, .8, .3))), footprint: 1)
    { IsSolid = true };

    public static Prop Lily { get; } = new(nameof(Lily), new Sculpt()
        .Around(6, (s, _) => s.Leaf(0xF0A0D0, 0xFFF0F8, .2, [(0, .45, 0), (0, .66, .26), (0, .66, .6)]))
        .Around(3, (s, _) => s.Leaf(0xFFD860, 0xFFF8E0, .14, [(0, .5, 0), (0, .76, .12), (0, .9, .3)]), turn: .5)
        .Around(3, (s, _) => s.Leaf(0x0A7858, 0x40C878, .22, [(0, 0, 0), (0, .3, .3), (0, .2, .75)])), footprint: 0.3f, Detail.FAR);
}
