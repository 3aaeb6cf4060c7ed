using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Sculpting;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Art.World.Props;

/// <summary>A sliver of a fish for the schools near the floor: eyeless and of the water's hue, so nobody takes it for food.</summary>
public static class Minnow
{
    private const int BACK = 0x2484CC;

    public static readonly Figure Figure = new(nameof(Minnow), SwimGait.Fins, () => new Sculpt { IsAfloat = true }
        .Tube(BACK, [.06, .24, .14], [(0, 0, -.6), (0, 0, .6)], 0x48A8E4, Gloss.MATT)
        .On(Tail, (0, 0, -.2)).On(TailTip, (0, 0, -.5))
        .Fin(BACK, BACK, (0, 0, -.45), [(.3, .1, -1.05), (0, 0, -.9), (-.3, -.1, -1.05)]), Detail.CROWD);
}
