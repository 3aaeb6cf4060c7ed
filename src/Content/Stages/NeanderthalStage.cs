using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Creatures.People;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Deliveries;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>Picking berries and clubbing boar on the steppe at dusk, out of the cave bear's way.</summary>
internal static class NeanderthalStage
{
    /// <summary>Gentler than the toss of a rex, so that the boar comes down in view.</summary>
    private static readonly Vector3 Blow = Herds.Toss * new Vector3(1, 1, 0.55f);

    public static readonly Stage Stage = new(EvolutionState.Neanderthal, "Caveman")
    {
        Tiles = new(nameof(Steppe), Steppe.Dusk, Steppe.Plans),
        Player = Players.Walking(Caveman.Figure, speed: 5.5f) with { Outfit = player => player.Creature.atackForce = Blow },
        Food =
        [
            Prey.Lying(Berries.Blue),
            Herds.Beast(Boar.Figure, speed: 3, health: 2, meat: 2).StruckWhileTouched().WithBarOnlyWhenHurt() with { Scale = 1.2f },
            Prey.Lying(Berries.Pink),
        ],
        Hunter = Hunters.Prowling(CaveBear.Figure, speed: 4),
        Spawns = Spawns.Scattered with { Density = 0.9f },
        Finale = new(Finales.Rebirth("Flint", BillboardShape.Spark, Color.Hex(0xFFE070), Color.Hex(0xFF8C40), Color.Hex(0xFFF8E0)))
        {
            Focus = new(0, 0.8f, 0),
        },
        Levels =
        [
            new(Target: 25) { Hunters = 0.12f },
            new(Target: 28) { Hunters = 0.18f },
            Camp.Campfire.Level with { Hunters = 0.2f },
            Camp.Brazier.Level with { Hunters = 0.28f },
        ],
    };
}
