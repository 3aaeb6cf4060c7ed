using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>Rowing over the coral reef after jellyfish and shrimp, between rays and puffers, with a shark about.</summary>
internal static class TurtleStage
{
    public static readonly Stage Stage = new(EvolutionState.Turtle, "Turtle")
    {
        Tiles = SeaTiles.Reef with
        {
            Placed =
            [
                Obstacles.Shuttling(Stingray.Figure, scale: 1.6f, reach: 3, legSeconds: 3.4f),
                Obstacles.Circling(Puffer.Figure, scale: 1.15f, count: 2, radius: 2.3f, lapSeconds: 7),
            ],
        },
        Player = Players.Stroking(Turtle.Figure, speed: 5.85f, hearts: 3),
        Food = [Prey.Drifting(Jellyfish.Pink), Prey.Flocking(Shrimp.Figure, speed: 3.6f), Prey.Drifting(Jellyfish.Yellow)],
        Hunter = Hunters.Chasing(Shark.Figure, speed: 3.6f, notice: 5),
        Spawns = Spawns.Schools with { Spacing = 2.1f, Density = 1.5f },
        Finale = Finales.CoralBloom,
        Extras = [Variants.Sizes(0.9f, 1.15f)],
        Levels =
        [
            new(Target: 20)
            {
                Hunters = 0.3f,

                // Smaller schools, closer together, so that one lies in the middle of the first screen, clear of the bars.
                Twist = stage => stage with { Spawns = stage.Spawns with { Spacing = 2.2f, NoiseScale = 0.22f } },
            },
            new(Target: 21)
            {
                Hunters = 0.32f,

                // Smaller schools, closer together, so that one is near when the level goes on where the last one ended: the player's own
                // square is empty, and the schools around it start out of sight and swim back.
                Twist = stage => stage with { Spawns = stage.Spawns with { NoiseScale = 0.2f, Density = 2.8f } },
                Extras = [Variants.OtherHunters(Hunters.Chasing(Angler.Figure, speed: 4.0f), chance: 0.1f, hearts: 4)],
            },
            new(Target: 22)
            {
                Hunters = 0.35f,
                Twist = stage => stage with { Spawns = stage.Spawns with { Density = 1.8f } },
                Extras = [Variants.Hearts(2), Variants.BigCatch(Prey.Drifting(Jellyfish.Pink), size: 1.6f, worth: 3, chance: 0.3f, target: 24)],
            },
        ],
    };
}
