/*
 * Declares the mammoth's stage as one static value: tiles strewn with breakables, the player,
 * food, hunters, contact rule, finale and three levels. The stage's settings are the common base,
 * and each level adds its own target, hunter setting and extras. MakeMighty is handed over as the
 * player's outfit, so it does its work when a player is fitted out, not when the stage is
 * declared.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Content.Stages.Recipes.Breakables;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Content.Stages;

/// <summary>The last stage: a mammoth who smashes trees, rocks and walls of ice for what is in them, with wolf packs about.</summary>
internal static class MammothStage
{
    /// <summary>
    /// Must stay above Stage: static fields are initialised in textual order, and further down,
    /// Food and Golden would take it in before it is made.
    /// </summary>
    private static readonly EnemyKind IceCream = IceBreakables.Treat(FrozenTreats.IceCream) with { Scale = 1.1f };

    /// <summary>
    /// From the second level to the third only Hunters goes up, 0.13 to 0.16, while the target
    /// stays at 31.
    /// </summary>
    public static readonly Stage Stage = new(EvolutionState.Mammoth, "Mammoth")
    {
        Tiles = new(nameof(IceAge), IceAge.Day, IceAge.Plans)
        {
            Placed =
            [
                IceBreakables.Wall.Scattered(count: 2, room: 2.5f),
                IceBreakables.Tree.Scattered(count: 2, room: 1.9f),
                IceBreakables.Rock.Scattered(count: 2, room: 1.6f),
                new((Prey.Chewed(FrozenTreats.Shrub, bites: 1) with { Touch = (new(0, 0.4f, 0), 1.3f) }).Template, Count: 2, Radius: 1.4f),
            ],
        },
        Player = Players.Walking(Mammoth.Hero, speed: 5.2f) with { Scale = 1.35f, TurnRate = 7, Dust = Color.White, Outfit = MakeMighty },
        Food = [IceBreakables.Treat(FrozenTreats.Cranberries), IceCream],
        Golden = [IceCream],
        Hunter = Hunters.Prowling(Wolf.Arctic, speed: 3.6f) with { Scale = 1.25f },
        Spawns = Spawns.Scattered with { Density = 0.9f, MaxHuntersPerArea = 3 },
        Contacts = ContactRule.BothAreHurt with { BetweenBites = 0.05f, BetweenHits = 1.5f },
        Finale = new(Finales.Rebirth("Aurora", BillboardShape.Spark, Color.Hex(0x70FFC0), Color.Hex(0xD090FF), Color.White))
        {
            Focus = new(0, 1.2f, 0),
            Distance = 22,
        },
        // Wolves bite only one who comes close, so the later levels give two hearts, that a careless mammoth still loses now and then.
        Levels =
        [
            new(Target: 27) { Hunters = 0.1f },
            new(Target: 31) { Hunters = 0.13f, Extras = [Variants.Hearts(2)] },
            new(Target: 31) { Hunters = 0.16f, Extras = [Variants.Hearts(2)] },
        ],
    };

    private static void MakeMighty(Player mammoth)
    {
        mammoth.canBreakTrees = mammoth.canBreakStones = true;
        // Added to the object of the animation event sender, as the lizard's prints are, but with
        // a shape passed in.
        Footprints.AddTo(mammoth.AnimationEventSender.SceneObject, Color.Hex(0x2868C8, 0.4f), Footprints.Round);
    }
}
