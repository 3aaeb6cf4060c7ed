using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>A plant eater in the fern jungle.</summary>
internal static class DinoStage
{
    public static readonly Stage Stage = new(EvolutionState.Dino, "Dino")
    {
        Tiles = new(nameof(Jungle), Jungle.Day, Jungle.Plans),
        Player = Players.Walking(Dino.Figure, speed: 5.3f),
        Food = [Prey.Lying(Fruit.Orange), Prey.Lying(Fruit.Apple), Prey.Grazing(Dino.Figure, speed: 3.5f) with { Scale = 0.5f }],
        Hunter = Hunters.Prowling(Monkey.Figure, speed: 4.2f),
        Spawns = Spawns.Scattered,
        Finale = Finales.Splash with { Focus = new(0, 0.7f, 0) },
        Levels = [new(Target: 18) { Hunters = 0.1f }, new(Target: 22) { Hunters = 0.2f }, new(Target: 26) { Hunters = 0.3f }],
    };
}
