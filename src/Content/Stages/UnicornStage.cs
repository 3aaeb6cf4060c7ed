using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Art.World.Props;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>A gallop through the flower hills, after butterflies and over the rainbows where the stars lie.</summary>
internal static class UnicornStage
{
    private static readonly Color[] Rainbow = [.. Pigments.Rainbow.Select(color => Color.Hex(color))];

    private static readonly EnemyKind Star = Prey.Lying(Wishes.Star) with { IsModelPooled = true };

    private static readonly CanyonLook Rift = new(FlowerHills.Strata, FlowerProps.RainbowBridge)
    {
        Swerve = FlowerProps.BridgeSwerve,
        Trimmings =
        [
            (FlowerProps.Crystals, 4.2f, 1.5f, 0.55f), (FlowerProps.Lupins, 3.1f, 2.2f, 1), (FlowerProps.Lupins, 5.1f, -0.9f, 1),
            (FlowerProps.Cosmos(0xFF78B8), 4, -1.8f, 1.2f), (FlowerProps.Cosmos(0xFFF0F8), 5.2f, 0.9f, 1),
        ],
    };

    private static readonly TilePlan[] Plans =
    [
        new("Orchard", 41, Around(FlowerProps.CherryTree, -6, -5), new(6, -4.5f, 2.8f), new(-8.6f, 1.5f, 1.8f), new(1, -9, 1.7f))
        {
            Fixtures = [Bridge(0, 6, seed: 5)],
        },
        new("Castle", 42, Around(FlowerProps.Turret, 5.5f, 4.5f), new(-5.5f, 5, 2.8f), new(8.4f, -1.5f, 1.8f), new(-8.5f, -1, 1.7f))
        {
            Fixtures = [Bridge(0, -6, seed: 6) with { Heading = -10 }],
        },
        new("Geode", 43, Around(FlowerProps.Crystals, -5.5f, 3.5f), new(-4.5f, -6, 2.8f), new(1.5f, 8.3f, 2), new(2.5f, -8.5f, 1.7f))
        {
            Fixtures = [Bridge(6, 0, seed: 7) with { Heading = 100 }],
        },
        new("Daisy", 44, Around(FlowerProps.GiantDaisy, 6, 3), new(3.5f, -6.5f, 2.7f), new(1, 8.5f, 1.8f), new(-8.4f, -5, 1.7f))
        {
            Fixtures = [Bridge(-4.6f, 4.2f, seed: 8) with { Heading = -45 }],
        },
    ];

    public static readonly Stage Stage = new(EvolutionState.Unicorn, "Unicorn")
    {
        Tiles = new(nameof(FlowerHills), FlowerHills.Day, Plans),
        Player = Players.Walking(Unicorn.Figure, speed: 5.7f) with { Trail = () => Wakes.Sparkling(Rainbow) },
        // Stars lie only at the ends of the bridges, where a straight run reaches them: one scattered across a canyon from the runner
        // would hold him at its brink for good.
        Food = [Prey.Grazing(Wishes.OrangeButterfly, speed: 2.8f), Prey.Grazing(Wishes.BlueButterfly, speed: 3.3f)],
        // Slow enough, and short-sighted enough, that one who turns from it among the bridges gets away.
        Hunter = Hunters.Prowling(Wolf.Shadow, speed: 3.8f, notice: 4),
        // Butterflies enough that a runner who goes from one to the next spends little time among the wolves.
        Spawns = Spawns.Scattered with { Density = 1.2f },
        Finale = new(Finales.Rebirth("Stardust", BillboardShape.Star, Rainbow[2], Rainbow[0], Rainbow[4])) { Focus = new(0, 0.9f, 0) },
        // The wolf bites only one who comes close, so the later levels give two hearts, that a careless runner still loses now and then.
        Levels =
        [
            new(Target: 26) { Hunters = 0.2f },
            new(Target: 27) { Hunters = 0.22f, Extras = [Variants.Hearts(2)] },
            new(Target: 27) { Hunters = 0.22f, Extras = [Variants.Hearts(2)] },
        ],
    };

    private static Island Around(Prop landmark, float x, float z) => new(x, z, 3) { Landmark = landmark, LandmarkSize = 1.3f };

    private static Fixture Bridge(float x, float z, int seed) => Canyons.At(x, z, seed, Rift, Star);
}
