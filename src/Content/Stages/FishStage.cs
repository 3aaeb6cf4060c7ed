using FinToFur.Content.Art.Figures;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Habits;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>Where it all begins: fry to chase through the sunlit shallows and, once that is learnt, an angler to flee.</summary>
internal static class FishStage
{
    /// <summary>Fry that let the fish come close before they dart off, so that short drags catch them too.</summary>
    private static EnemyKind Wary(Figure fry) => Prey.Flocking(fry) with { Habit = new Schooling { Notice = 2.2f } };

    public static readonly Stage Stage = new(EvolutionState.Fish, "Fish")
    {
        DnaPrice = 0,
        Tiles = SeaTiles.Shallows,
        Player = Players.Swimming(Fish.Figure, speed: 5.5f, hearts: 3),
        Food = [Wary(Fry.Lemon), Wary(Fry.Rose), Wary(Fry.Lime)],
        Hunter = Hunters.Chasing(Angler.Figure, speed: 4.0f),
        ReplayDye = Color.Hex(0xFFF4FF),
        Spawns = Spawns.Schools with { Spacing = 2, Density = 1.35f },
        Finale = Finales.Splash,
        Extras = [Variants.Sizes(0.9f, 1.15f)],
        Levels =
        [
            new(Target: 10)
            {
                // Many small schools, so that one lies in the middle of the first screen: a single big one would be the whole level.
                Twist = stage => stage with
                {
                    Player = stage.Player with { Hearts = 0, Speed = 5.7f },
                    Spawns = stage.Spawns with { Spacing = 2, NoiseScale = 0.24f, Density = 1 },
                },
            },
            new(Target: 22)
            {
                Hunters = 0.1f,
                Twist = stage => stage with { Spawns = stage.Spawns with { NoiseScale = 0.2f } },
                Extras = [Variants.Brisk(pace: 1.08f, target: 24)],
            },
            new(Target: 28)
            {
                Hunters = 0.1f,
                Twist = stage => stage with { Spawns = stage.Spawns with { Spacing = 1.9f, NoiseScale = 0.2f, Density = 1.8f } },
                Extras = [Variants.BigCatch(Wary(Fry.Rose), size: 1.6f, worth: 3, chance: 0.3f, target: 30)],
            },
        ],
    };
}
