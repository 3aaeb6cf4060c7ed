using FinToFur.Game.Core.Evolution;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Content.Stages;

/// <summary>The stages in the order they are played, from which every level list is derived.</summary>
internal static class Campaign
{
    public static readonly IReadOnlyList<Stage> Stages =
    [
        FishStage.Stage,
        TurtleStage.Stage,
        LizardStage.Stage,
        DinoStage.Stage,
        SquirrelStage.Stage,
        MonkeyStage.Stage,
        DinoPredatorStage.Stage,
        NeanderthalStage.Stage,
        HumanBuildingStage.Stage,
        MermaidStage.Stage,
        UnicornStage.Stage,
        FarmingStage.Stage,
        HunterStage.Stage,
        MammothStage.Stage,
    ];

    /// <summary>The three ways through the stages in branch mode. A stage that is not in <see cref="Stages"/> is passed over.</summary>
    public static readonly IReadOnlyList<EvolutionState[]> Branches =
    [
        [Fish, Turtle, Lizard, Squirrel, Monkey, Neanderthal, HumanBuilding, Farming],
        [Fish, Lizard, Dino, DinoPredator, Unicorn],
        [Fish, Mermaid, Hunter, Mammoth],
    ];
}
