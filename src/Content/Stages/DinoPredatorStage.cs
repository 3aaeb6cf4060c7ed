using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Breakables;
using FinToFur.Content.Stages.Recipes.Habits;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>Running down herds on the volcanic plain and charging through rocks, with a bigger tyrant about.</summary>
internal static class DinoPredatorStage
{
    /// <summary>
    /// Food is touched a little beyond its edges, so that the rex's jaws still reach a beast wedged against a rock, and an egg
    /// that he runs round close by, side on, as one steered at it a moment late does.
    /// </summary>
    private static readonly (Vector3, float) WithinJaws = (new(0, 0.5f, -0.1f), 0.95f);

    /// <summary>The herds let a rex come nearer than grazers usually do before they bolt, so a newcomer's straight run reaches them.</summary>
    private static readonly Roaming Wary = new() { Notice = 2 };

    /// <summary>
    /// The rival minds the rex only at close quarters, but then runs him down: a player who turns away from one in sight gets
    /// clear, one who runs on past it is bitten.
    /// </summary>
    private static readonly Roaming Lurking = new() { Notice = 3.5f, IsFierce = true };

    public static readonly Stage Stage = new(EvolutionState.DinoPredator, "Rex")
    {
        Tiles = new(nameof(VolcanicPlain), VolcanicPlain.Day, VolcanicPlain.Plans) { Placed = [Boulders.Pumice.Scattered(count: 1)] },
        Player = Players.Walking(Rex.Hero, speed: 5.5f) with
        {
            Scale = 1.15f,
            Outfit = player => (player.canBreakStones, player.Creature.atackForce) = (true, Herds.Toss),
        },
        // A beast is eaten whole where it falls, and is worth what its meat was: a piece thrown out at the jaws and steered
        // round was never bitten.
        Food =
        [
            Herds.Beast(Grazers.Triceratops, speed: 3.2f, health: 1, meat: 0) with { Worth = 2, Scale = 1.1f, Habit = Wary, Touch = WithinJaws },
            Prey.Lying(Grazers.Egg) with { IsModelPooled = true, Touch = WithinJaws },
            Herds.Beast(Grazers.Clubtail, speed: 2.7f, health: 1, meat: 0) with { Worth = 3, Scale = 1.35f, Habit = Wary, Touch = WithinJaws },
        ],
        ReplayDye = Color.Hex(0xFF78C8),
        Hunter = Hunters.Prowling(Rex.Rival, speed: 5.3f) with { Scale = 1.7f, Habit = Lurking },
        // Herds stand thick, so that when a level begins and its beasts walk in from beyond the screen, one soon comes near the
        // rex; the targets ask for as much more.
        Spawns = Spawns.Scattered with { Density = 1.8f },

        // A fleeing beast stays at the rex's jaws only a moment, and a bite lands only if it is still there when the bite ends.
        Contacts = ContactRule.BothAreHurt with { BetweenBites = 0.05f },
        Finale = new(Finales.Rebirth("Eruption", BillboardShape.Spark, Color.Hex(0xFF5A1A), Color.Hex(0xFF9A1E), Color.Hex(0xFFE85A)))
        {
            Focus = new(0, 0.8f, 0),
            Distance = 17,
        },
        // Rivals bite only one who comes close, so the later levels give two hearts, that a careless rex still loses now and then.
        Levels =
        [
            new(Target: 42) { Hunters = 0.3f },
            new(Target: 48) { Hunters = 0.39f, Extras = [Variants.Hearts(2)] },
            new(Target: 50) { Hunters = 0.54f, Extras = [Variants.Hearts(2)] },
        ],
    };
}
