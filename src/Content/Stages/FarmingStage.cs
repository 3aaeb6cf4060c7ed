using FinToFur.Content.Art.Figures;
using FinToFur.Content.Creatures;
using FinToFur.Content.Creatures.People;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Deliveries;
using FinToFur.Content.Stages.Recipes.Fields;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>A year on the farm, with nothing to fear: sowing, the harvest, and the way to the mill.</summary>
internal static class FarmingStage
{
    private static readonly EnemyKind Carrot = Vegetable(Vegetables.Carrot);

    public static readonly Stage Stage = new(EvolutionState.Farming, "Farmer")
    {
        Tiles = FarmTiles.Set,
        Player = Players.Walking(Farmer.Figure, speed: 5.5f, hearts: 0) with { Outfit = Farmhand.Outfit },
        Food = [Carrot, Vegetable(Vegetables.Tomato), Vegetable(Vegetables.Turnip)],
        Spawns = Spawns.Scattered,
        HasFoodChain = false,
        // A dye takes the leaves with the root, and a magenta carrot with magenta leaves is no longer a carrot.
        ReplayDye = Color.Clear,
        Finale = new(Finales.Rebirth("Chaff", BillboardShape.Leaf, Color.Hex(0xFFDC60), Color.Hex(0xFFF4B8), Color.Hex(0x80D048)))
        {
            Focus = new(0, 0.8f, 0),
        },
        Levels =
        [
            FieldWork.Sowing(),
            FieldWork.Harvest(Carrot),

            // The pointer leads straight to the mill, past whatever is not in the way, so more lies about on the way there, and a
            // vegetable is picked from a step to the side.
            Windmill.Delivery.Level with
            {
                Twist = stage => stage with { Food = [.. stage.Food.Select(Prey.OnTheWay)], Spawns = stage.Spawns with { Density = 3 } },
            },
        ],
    };

    /// <summary>Picked up from a little farther than most food, so that a farmer who comes at one from the side, quick in the bonus
    /// level, takes it instead of circling it.</summary>
    private static EnemyKind Vegetable(Figure figure) => Prey.Lying(figure) with { Touch = (new(0, 0.4f, 0), 0.9f) };
}
