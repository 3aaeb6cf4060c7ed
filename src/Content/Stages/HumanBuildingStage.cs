using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Creatures.People;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Habits;
using FinToFur.Content.Stages.Recipes.Woodwork;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>Felling birches in the meadow, and carrying the logs past the wolves to where a house is to stand.</summary>
internal static class HumanBuildingStage
{
    private const float GLADE_RADIUS = 2.4f;

    /// <summary>A wolf minds the builder only at close quarters, but then runs him down, so turning away from one in sight saves him.</summary>
    private static readonly Roaming Lurking = new() { Notice = 3.5f, IsFierce = true };

    public static readonly Stage Stage = new(EvolutionState.HumanBuilding, "Builder")
    {
        Tiles = new(nameof(BirchMeadow), BirchMeadow.Day,
        [
            .. BirchMeadow.Plans.Select(plan => plan with
            {
                Fixtures = [new(2.2f, 4.4f, GLADE_RADIUS, Birch.Build), new(-2.6f, -4.6f, GLADE_RADIUS, Birch.Build)],
            }),
        ])
        {
            Placed = [new(new Template(Birch.Build), Count: 2, Radius: 2)],
        },
        Player = Players.Walking(Woodcutter.Figure, speed: 5.4f) with { Outfit = LogStack.AddTo },
        Food = [Prey.Lying(Timber.Log), Prey.Lying(Timber.Bundle)],
        Golden = [Prey.Lying(Timber.Log)],
        Hunter = Hunters.Prowling(Wolf.Figure, speed: 4.6f) with { Habit = Lurking },
        Spawns = Spawns.Scattered with { Density = 0.7f },
        Finale = new(Finales.Rebirth("Leaves", BillboardShape.Leaf, BirchMeadow.LeafColors)) { Focus = new(0, 0.6f, 0), Distance = 17 },
        DnaPrice = 40,
        Levels =
        [
            new(Target: 24) { Hunters = 0.24f },
            new(Target: 29) { Hunters = 0.3f, Extras = [Variants.Hearts(2)] },

            // More logs lie about on the way to the plot, and one is taken from a step to the side, so that the walk there brings one
            // early.
            House.Delivery.Level with
            {
                Hunters = 0.51f,
                Twist = stage => stage with { Food = [.. stage.Food.Select(Prey.OnTheWay)], Spawns = stage.Spawns with { Density = 3 } },
            },
        ],
    };
}
