using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Content.Stages;

/// <summary>The second body: a turtle among the fry.</summary>
internal static class TurtleStage
{
    public static readonly Stage Stage = new(EvolutionState.Turtle, "Turtle")
    {
        Tiles = SeaTiles.Reef,
        Player = Players.Swimming(Turtle.Figure, speed: 5.3f, hearts: 3),
        Food = [Prey.Flocking(Fry.Rose), Prey.Flocking(Fry.Lemon)],
        Hunter = Hunters.Chasing(Angler.Figure, speed: 4.3f),
        Spawns = Spawns.Schools,
        Finale = Finales.Splash,
        Levels = [new(Target: 14), new(Target: 18) { Hunters = 0.2f }, new(Target: 22) { Hunters = 0.3f }],
    };
}
