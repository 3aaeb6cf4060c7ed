using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Breakables;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>A plant eater in the fern jungle, who rams orange trees to pieces and chews bushes down, with a raptor about.</summary>
internal static class DinoStage
{
    /// <summary>Wider than the fruit, so that a big beast that swings past it in a turn still gets it rather than circling it.</summary>
    private static readonly (Vector3, float) WideTouch = (new(0, 0.4f, 0), 1.1f);

    public static readonly Stage Stage = new(EvolutionState.Dino, "Dino")
    {
        Tiles = new(nameof(Jungle), Jungle.Day, Jungle.Plans)
        {
            Placed =
            [
                JungleBreakables.OrangeTree.Scattered(count: 2, room: 2.4f),
                new(Prey.Chewed(BerryBush.Figure, bites: 3).Template, Count: 2, Radius: 1.8f),
                new(new Template(JungleBreakables.LogStack.Build), Count: 1, Radius: 1.5f),
            ],
        },
        Player = Players.Walking(Dino.Figure, speed: 5.3f) with { Outfit = static dino => dino.canBreakTrees = true },
        Food = [Prey.Lying(Fruit.Apple) with { Scale = 0.88f, Touch = WideTouch }, Prey.Lying(Fruit.Plum) with { Scale = 0.88f, Touch = WideTouch }],
        Hunter = Hunters.Prowling(Raptor.Figure, speed: 3.6f, notice: 5),
        Spawns = Spawns.Scattered with { Density = 0.85f },
        Contacts = ContactRule.BothAreHurt with { BetweenBites = 0.05f },
        Finale = new(Finales.Rebirth("LeafFall", BillboardShape.Disc, Color.Hex(0xB8EC3C), Color.Hex(0x40C878), Color.Hex(0xFF9A1A)))
        {
            Focus = new(0, 1.15f, 0),
            Distance = 18,
        },
        Extras = [Variants.Sizes(0.9f, 1.15f)],
        // Raptors bite only one who comes close, so the later levels give two hearts, that a careless runner still loses now and then.
        Levels =
        [
            new(Target: 24) { Hunters = 0.16f },
            new(Target: 25) { Hunters = 0.5f, Extras = [Variants.Hearts(2)] },
            new(Target: 26) { Hunters = 0.35f, Extras = [Variants.Hearts(2)] },
        ],
    };
}
