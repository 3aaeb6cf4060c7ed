using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;

namespace FinToFur.Content.Stages.Recipes.Fields;

/// <summary>What the harvest is carried in. Its burlap is darker than straw, so that it stands apart from the farmer's hat.</summary>
public static class Sacks
{
    private const int BURLAP = 0xDCA862;
    private const int CORD = 0xE04830;

    public static Prop Full { get; } = new("Sack", new Sculpt()
        .Clay(BURLAP, .16, Gloss.MATT).Ball((0, .36, 0), (.44, .4, .38)).Limb((0, .5, 0), .26, (0, .8, 0), .15).Below(0xB47A44, .14, .2)
        .Bead(CORD, (0, .78, 0), (.21, .06, .21)).Bead(BURLAP, (0, .88, 0), (.27, .08, .27), Gloss.MATT)
        .Around(3, (s, _) => s.Leaf(0x38A838, 0x90E850, .12, [(0, .88, 0), (0, 1.1, .1), (0, 1.14, .32)])), footprint: 0.2f);
}
