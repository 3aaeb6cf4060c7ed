using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Breakables;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>Running down herds on the volcanic plain and charging through rocks, with a bigger tyrant about.</summary>
internal static class DinoPredatorStage
{
    public static readonly Stage Stage = new(EvolutionState.DinoPredator, "Rex")
    {
        Tiles = new(nameof(VolcanicPlain), VolcanicPlain.Day, VolcanicPlain.Plans) { Placed = [Boulders.Pumice.Scattered(count: 3)] },
        Player = Players.Walking(Rex.Hero, speed: 5.5f) with
        {
            Scale = 1.15f,
            Outfit = player => (player.canBreakStones, player.Creature.atackForce) = (true, Herds.Toss),
        },
        Food =
        [
            Herds.Beast(Grazers.Triceratops, speed: 3.2f, health: 2, meat: 2).StruckWhileTouched() with { Scale = 1.1f },
            Prey.Lying(Grazers.Egg) with { IsModelPooled = true },
            Herds.Beast(Grazers.Clubtail, speed: 2.7f, health: 4, meat: 4).StruckWhileTouched() with { Scale = 1.35f },
        ],
        ReplayDye = Color.Hex(0xFF78C8),
        Hunter = Hunters.Prowling(Rex.Rival, speed: 3.9f) with { Scale = 1.7f },
        Spawns = Spawns.Scattered with { Density = 0.88f },
        Finale = new(Finales.Rebirth("Eruption", BillboardShape.Spark, Color.Hex(0xFF5A1A), Color.Hex(0xFF9A1E), Color.Hex(0xFFE85A)))
        {
            Focus = new(0, 0.8f, 0),
            Distance = 17,
        },
        Levels = [new(Target: 24) { Hunters = 0.1f }, new(Target: 26) { Hunters = 0.16f }, new(Target: 27) { Hunters = 0.19f }],
    };
}
