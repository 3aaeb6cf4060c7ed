using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;

namespace FinToFur.Content.Stages;

/// <summary>Shaking bananas and coconuts from the palms of a beach, and jumping on stones where the leopard can't follow.</summary>
internal static class MonkeyStage
{
    /// <summary>Of the fruit on the sand, so that a runner who steers at it a moment late, on the hastened feet of the bonus level, takes it in passing instead of circling it.</summary>
    private static readonly (Vector3, float) Reach = (new(0, 0.4f, 0), 1.2f);

    private static readonly EnemyKind Banana = Prey.Lying(PalmFruit.Banana) with { Touch = Reach };
    private static readonly EnemyKind Coconut = Prey.Lying(PalmFruit.Coconut) with { Touch = Reach };

    public static readonly Stage Stage = new(EvolutionState.Monkey, "Monkey")
    {
        Tiles = CoastTiles.Coast,
        Player = Players.Walking(Monkey.Figure, speed: 5.5f) with { TurnRate = 14, Outfit = player => player.canShakeTrees = true },
        Food = [Banana, Coconut],
        Golden = [Coconut],
        Hunter = Hunters.Prowling(Leopard.Figure, speed: 4.3f, notice: 6.5f),
        Spawns = Spawns.Scattered with { Density = 0.6f },
        Finale = new(Finales.Rebirth("Fronds", BillboardShape.Leaf, Color.Hex(0x30B850), Color.Hex(0xFFD410), Color.Hex(0xFF8CC0)))
        {
            Focus = new(0, 0.7f, 0),
        },
        // A monkey that shakes palms and jumps on stones is seldom got at, so the leopards may be many.
        Levels = [new(Target: 25) { Hunters = 0.22f }, new(Target: 26) { Hunters = 0.6f }, new(Target: 28) { Hunters = 0.75f, Extras = [Variants.Hearts(2)] }],
    };
}
