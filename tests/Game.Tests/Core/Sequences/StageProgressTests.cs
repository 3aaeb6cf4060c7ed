/*
 * Checks how stages are unlocked, priced and completed, and how unsaved positions are derived. The
 * tests use a SmallCampaign for its managers but do not start the level sequence, working on
 * EvolutionStateManager and the static progress directly.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Game.Tests.Core.Sequences;

public class StageProgressTests
{
    private static EvolutionStateManager Stages => EvolutionStateManager.Instance;

    [Fact]
    public void A_stage_is_bought_once_for_its_price_and_reported()
    {
        using var campaign = new SmallCampaign(new());
        List<string> events = [];
        campaign.Engine.Publisher.Analytics.OnRecorded += recorded => events.Add(recorded.Members.ToJsonString());

        // The price is 30, so 29 is one short and the stage stays locked.
        ProgressManager.DnkCount = 29;
        Assert.False(Stages.TryUnlockEvolutionState(Turtle, isForce: false));
        ProgressManager.DnkCount = 30;
        // Fish is open from the start, so there is nothing to buy and the balance stays at 30 for
        // Turtle.
        Assert.False(Stages.TryUnlockEvolutionState(Fish, isForce: false));
        Assert.True(Stages.TryUnlockEvolutionState(Turtle, isForce: false));
        // A forced unlock needs no balance, which is 0 by now. It still fails for a stage that is
        // already unlocked, as the next line shows.
        Assert.True(Stages.TryUnlockEvolutionState(Lizard, isForce: true));
        Assert.False(Stages.TryUnlockEvolutionState(Turtle, isForce: true));

        // The default of -1 shows that the 0 was really saved and is not just a missing value.
        Assert.Equal((0, 1), (Preferences.GetInt("dnk_count", -1), Preferences.GetInt("is_evolution_state_unlocked_Turtle")));
        // One event in all: the paid unlock is reported, the forced one is not.
        Assert.Contains("meta_turtle", Assert.Single(events));
    }

    /// <summary>
    /// The array follows the stage order, Fish first. A stage past its end keeps 30, a surplus
    /// price is ignored, and JSON that is cut off changes nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"dnkCounts":[0,5]}""", 5, 30)]
    [InlineData("""{"dnkCounts":[0,5,7,9]}""", 5, 7)]
    [InlineData("""{"dnkCounts":[0,5""", 30, 30)]
    public void Remote_prices_are_matched_by_position(string remote, int turtle, int lizard)
    {
        using var campaign = new SmallCampaign(new() { evolution_state_info_json = remote });

        // Mammoth is not in this campaign, so its price is 0.
        Assert.Equal([turtle, lizard, 0], new[] { Turtle, Lizard, Mammoth }.Select(Stages.GetDnkCountForEvolutionState));
    }

    [Fact]
    public void Each_completion_switches_the_preview_between_its_two_looks()
    {
        using var campaign = new SmallCampaign(new());

        Stages.EvolutionStateCompleted(Fish);
        // An odd number of completions shows the reply scene and an even number the first one
        // again.
        Assert.Equal("Dusk", Stages.GetPreviewSceneNameForState(Fish, isSecondBranch: false));
        Stages.EvolutionStateCompleted(Fish);

        Assert.Equal("Day", Stages.GetPreviewSceneNameForState(Fish, isSecondBranch: true));
        Assert.Equal(2, Preferences.GetInt("evolution_state_complete_countFish"));
    }

    [Fact]
    public void Positions_that_were_never_saved_follow_the_completed_count()
    {
        using var campaign = new SmallCampaign(new());

        ProgressManager.SummaryLastCompletedLevel = 3;
        ProgressManager.NearLockedGeneratorLevelNumber = 9;
        // The position takes the completed count of 3. The near-locked number reads 4, one more
        // than that, although 9 was written.
        Assert.Equal((3, 4), (ProgressManager.LastCompletedGeneratorLevelNumber, ProgressManager.NearLockedGeneratorLevelNumber));

        Preferences.DeleteAll();
        ProgressManager.Reset();
        // With the saves deleted and progress reset there is no count left to follow, so the
        // position is 0.
        Assert.Equal(0, ProgressManager.LastCompletedGeneratorLevelNumber);
    }
}
