using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Progress;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Game.Tests.Ui.Progress;

public sealed class ProgressStageTests
{
    private static readonly EvolutionState[] Levels = [Fish, Fish, Turtle, Turtle, Turtle, Turtle, Lizard];

    [Theory]
    [InlineData(-1, Fish, Turtle, 2, 1)]
    [InlineData(1, Fish, Turtle, 2, 2)]
    [InlineData(4, Turtle, Lizard, 4, 3)]
    [InlineData(6, Lizard, Mammoth, 1, 1)]
    [InlineData(9, Turtle, Lizard, 4, 1)]
    public void A_stage_is_the_run_of_levels_round_the_position(
        int position, EvolutionState stage, EvolutionState next, int count, int level)
    {
        var found = ProgressStage.InLevelList(Levels, position, [], lastState: Mammoth);

        Assert.Equal((stage, next, count, level), (found.CurrentStage, found.NextStage, found.LevelCount, found.CurrentLevel));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 6)]
    public void The_current_marker_counts_the_bonus_markers_before_it(int position, int marker)
    {
        // 1 and 6 lie in other stages, and 7 is past the end, which also voids the 4 after it.
        var found = ProgressStage.InLevelList(Levels, position, [5, 1, 3, 6, 7, 4], lastState: None);

        Assert.Equal([2, 5], found.BonusMarkers);
        Assert.Equal((6, marker), (found.MarkerCount, found.CurrentMarker));
    }
}
