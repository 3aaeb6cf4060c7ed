using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>Gathering pearls and starfish by moonlight: kelp speeds her on, clams guard the golden pearls, and a moray hunts.</summary>
internal static class MermaidStage
{
    private static readonly EnemyKind Starfish = Prey.Drifting(LagoonLife.Starfish) with { Scale = 0.9f };

    public static readonly Stage Stage = new(EvolutionState.Mermaid, "Mermaid")
    {
        DnaPrice = 40,
        Tiles = LagoonTiles.Set,
        Player = Players.Stroking(Mermaid.Figure, speed: 5.6f, hearts: 3) with { TurnRate = 12 },
        Food = [LagoonTiles.Pearl, Starfish],
        Golden = [Starfish],
        Hunter = Hunters.Chasing(Moray.Figure, speed: 3.6f, notice: 5) with { Scale = 1.8f },
        Spawns = Spawns.Scattered with { Density = 1.35f },
        Finale = new(Finales.Rebirth("Moonglow", BillboardShape.Spark, Color.Hex(0x68F8F0), Color.Hex(0xFF8CC4), Color.White))
        {
            Distance = 18.5f,
            Focus = new(0, -0.2f, 0),
        },
        // Morays bite only one who comes close, so the later levels give two hearts, that a careless swimmer still loses now and then.
        Levels =
        [
            new(Target: 27) { Hunters = 0.2f },
            new(Target: 30) { Hunters = 0.38f, Extras = [Variants.Hearts(2)] },
            new(Target: 31) { Hunters = 0.3f, Extras = [Variants.Hearts(2)] },
        ],
    };
}
