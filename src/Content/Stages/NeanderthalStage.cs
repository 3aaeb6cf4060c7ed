using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Creatures.People;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Deliveries;
using FinToFur.Content.Stages.Recipes.Habits;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>Picking berries and clubbing boar on the steppe at dusk, out of the cave bear's way.</summary>
internal static class NeanderthalStage
{
    /// <summary>Gentler than the toss of a rex, so that the boar comes down in view.</summary>
    private static readonly Vector3 Blow = Herds.Toss * new Vector3(1, 1, 0.55f);

    /// <summary>The boar lets the caveman come nearer than grazers usually do before it bolts, so a straight run reaches it.</summary>
    private static readonly Roaming Wary = new() { Notice = 2.5f };

    /// <summary>The bear minds the caveman only at close quarters, but then runs him down, so turning away from one in sight saves him.</summary>
    private static readonly Roaming Lurking = new() { Notice = 3.5f, IsFierce = true };

    private static readonly EnemyKind BlueBerries = Prey.Lying(Berries.Blue);

    private static readonly EnemyKind PinkBerries = Prey.Lying(Berries.Pink);

    private static readonly EnemyKind Hog =
        Herds.Beast(Boar.Figure, speed: 3, health: 1, meat: 1).WithBarOnlyWhenHurt() with { Scale = 1.2f, Habit = Wary };

    /// <summary>
    /// On the way to the camp there is more lying about, and closer together, and berries are picked from a step to the side, so
    /// that the walk there brings a bite early: the pointer leads straight on, past whatever is not in the way, and the first few
    /// steps are in the player's own square, where nothing is spawned.
    /// </summary>
    private static readonly Func<Stage, Stage> Strewn = stage => stage with
    {
        Food = [Prey.OnTheWay(BlueBerries), Hog, Prey.OnTheWay(PinkBerries)],
        Spawns = stage.Spawns with { Spacing = 1.8f, FoodPerArea = 6, Density = 3 },
    };

    public static readonly Stage Stage = new(EvolutionState.Neanderthal, "Caveman")
    {
        Tiles = new(nameof(Steppe), Steppe.Dusk, Steppe.Plans),
        Player = Players.Walking(Caveman.Figure, speed: 5.5f) with { TurnRate = 20, Outfit = player => player.Creature.atackForce = Blow },
        Food = [BlueBerries, Hog, PinkBerries],
        Hunter = Hunters.Prowling(CaveBear.Figure, speed: 5.3f) with { Habit = Lurking },
        Spawns = Spawns.Scattered with { Density = 1.05f },
        Finale = new(Finales.Rebirth("Flint", BillboardShape.Spark, Color.Hex(0xFFE070), Color.Hex(0xFF8C40), Color.Hex(0xFFF8E0)))
        {
            Focus = new(0, 0.8f, 0),
        },
        Levels =
        [
            new(Target: 25) { Hunters = 0.36f },
            // No more hunters than in the first: with more, a newcomer lost two or three lives here and took well over a minute.
            new(Target: 25) { Hunters = 0.36f, Extras = [Variants.Hearts(2)] },
            Camp.Campfire.Level with { Hunters = 0.6f, Twist = Strewn },
            Camp.Brazier.Level with { Hunters = 0.66f, Twist = Strewn },
        ],
    };
}
