/*
 * Checks how a position in the list of levels is turned into a stage, meaning the unbroken run of
 * equal states around it. The tests call ProgressStage.InLevelList directly, without a game.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Progress;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Game.Tests.Ui.Progress;

public sealed class ProgressStageTests
{
    private static readonly EvolutionState[] Levels = [Fish, Fish, Turtle, Turtle, Turtle, Turtle, Lizard];

    /// <summary>
    /// Position 4 lies in the Turtle run from 2 to 5: four levels, of which it is the third.
    /// Position -1 counts as the first level, and 9 comes out like index 2, as 9 - 7 = 2. The
    /// reported amount is one more than the run.
    /// </summary>
    [Theory]
    [InlineData(-1, Fish, Turtle, 2, 1)]
    [InlineData(1, Fish, Turtle, 2, 2)]
    [InlineData(4, Turtle, Lizard, 4, 3)]
    [InlineData(6, Lizard, Mammoth, 1, 1)]
    [InlineData(9, Turtle, Lizard, 4, 1)]
    public void A_stage_is_the_run_of_levels_round_the_position(
        int position, EvolutionState stage, EvolutionState next, int count, int level)
    {
        var found = ProgressStage.InLevelList(Levels, position, [], lastState: Mammoth, []);

        Assert.Equal((stage, next, count + 1, level), (found.currentStage, found.nextStage, found.amountOfLevels, found.amountOfCompleted));
    }

    [Fact]
    public void Bonus_levels_count_within_the_stage_and_one_past_the_list_voids_the_rest()
    {
        // 1 and 6 lie in other stages, and 7 is past the end, which also voids the 4 after it.
        var indexesOfBonusLevel = new List<int> { 99 };
        // The 99 must go, so the list is emptied before it is filled. Indexes 3 and 5 are the
        // second and fourth level of the run from 2.
        ProgressStage.InLevelList(Levels, 3, [5, 1, 3, 6, 7, 4], lastState: None, indexesOfBonusLevel);

        Assert.Equal([2, 4], indexesOfBonusLevel);
    }
}
