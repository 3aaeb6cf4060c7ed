/*
 * Checks which level comes next under three rule sets: a plain repeating list, a list limited by
 * unlocked stages, and branches of stages. Each test builds a SmallCampaign from a configuration,
 * may alter saved progress before Start, then reads level names from Start and Win. Several tests
 * put bad saves or remote data in, to see what the sequence falls back to. Progress is static, so
 * it is set after the campaign has been created.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using static FinToFur.Game.Core.Evolution.EvolutionState;

namespace FinToFur.Game.Tests.Core.Sequences;

public class LevelSequenceTests
{
    /// <summary>
    /// Without further switches the whole list is played regardless of locks. The two records below
    /// each turn on one more rule.
    /// </summary>
    private static readonly BrondelGameConfig Free = new() { is_bonus_level_available = 1 };
    private static readonly BrondelGameConfig WithDna = Free with { is_dnk_logic_active = 1 };
    private static readonly BrondelGameConfig Branching = Free with { is_branches_logic_active = 1 };

    /// <summary>
    /// Gathers the stage, its first level number and whether the last stage is reached, so that one
    /// assertion compares them together.
    /// </summary>
    private static (EvolutionState, int, bool) NearLocked => (
        ProgressManager.NearLockedLevelEvolutionState,
        ProgressManager.NearLockedGeneratorLevelNumber,
        UsualLevelInfoByType.IsCurrentEvolutionStateLast);

    [Fact]
    public void Without_DNA_the_list_repeats_while_the_position_grows()
    {
        using var campaign = new SmallCampaign(Free);

        Assert.Equal("Fish1", campaign.Start());
        // The list has six levels, so position 7 falls on index 1, Fish2, while the stored
        // position itself is not wrapped.
        Assert.Equal("Fish2 Turtle1 Turtle2 Lizard1 Lizard2 Fish1 Fish2", campaign.Win(7));
        Assert.Equal(7, ProgressManager.LastCompletedGeneratorLevelNumber);
        // The list starts over after Lizard, but the order of stages does not: Lizard has no next
        // stage.
        Assert.Equal((Lizard, None), (UsualLevelInfoByType.GetNextState(Turtle), UsualLevelInfoByType.GetNextState(Lizard)));
        Assert.Equal(Fish, UsualLevelInfoByType.GetPreviousEvolutionState(Turtle));
    }

    [Fact]
    public void With_DNA_a_locked_stage_sends_the_player_back_until_it_is_unlocked()
    {
        using var campaign = new SmallCampaign(WithDna);
        campaign.Start();
        // Two Fish levels are open. Position 2 would be Turtle1, which is locked, so play returns
        // to Fish1.
        Assert.Equal("Fish2 Fish1 Fish2", campaign.Win(3));
        // Levels are numbered from 1 here, so the first Turtle level is 3.
        Assert.Equal((Turtle, 3, false), NearLocked);

        EvolutionStateManager.Instance.TryUnlockEvolutionState(Turtle, isForce: true);
        // This is the position to return to when the next stage is locked. Index 2 is Turtle1, so
        // Turtle repeats below instead of going back to Fish1.
        UsualLevelInfoByType.LastCompletedLevelNumberToResetAfterNotEvolve = 2;
        Assert.Equal("Turtle1 Turtle2 Turtle1 Turtle2", campaign.Win(4));
        Assert.Equal((Lizard, 5, false), NearLocked);

        EvolutionStateManager.Instance.TryUnlockEvolutionState(Lizard, isForce: true);
        Assert.Equal("Lizard1 Lizard2 Fish1", campaign.Win(3));
        // With every stage open, Fish comes round again, and 7 is the number after the six levels.
        Assert.Equal((Fish, 7, true), NearLocked);
    }

    /// <summary>
    /// With DNA two levels are open, so 3 and 99 go back to 0. Without it a large position is valid
    /// and kept: 99 modulo 6 is 3, which is Turtle2. A negative one goes to 0 in both modes.
    /// </summary>
    [Theory]
    [InlineData(true, -4, "Fish1", 0)]
    [InlineData(true, 3, "Fish1", 0)]
    [InlineData(true, 99, "Fish1", 0)]
    [InlineData(false, -4, "Fish1", 0)]
    [InlineData(false, 99, "Turtle2", 99)]
    public void A_saved_position_outside_the_open_list_is_brought_back(bool hasDna, int saved, string level, int position)
    {
        using var campaign = new SmallCampaign(hasDna ? WithDna : Free);
        ProgressManager.LastCompletedGeneratorLevelNumber = saved;

        Assert.Equal((level, position), (campaign.Start(), ProgressManager.LastCompletedGeneratorLevelNumber));
    }

    [Fact]
    public void Branches_are_played_stage_by_stage_and_then_start_over()
    {
        using var campaign = new SmallCampaign(Branching);

        Assert.Equal("Fish1", campaign.Start());
        Assert.Equal("Fish2 Turtle1 Turtle2", campaign.Win(3));
        Assert.Equal(4, UsualLevelInfoByType.GetAllChunksByBranchNumber(1, out int completed).Count);
        // The current level is Turtle2, the fourth of the branch, so three are complete.
        Assert.Equal((3, true), (completed, UsualLevelInfoByType.IsLastChunkInCurrentEvolution()));
        // Turtle ends its branch, so the answer is Turtle itself, although the next win leads to
        // Lizard1 in the second branch.
        Assert.Equal(Turtle, UsualLevelInfoByType.GetNextStateOnBranchedLogic());
        Assert.Equal("Lizard1 Lizard2 Fish1", campaign.Win(3));
    }

    /// <summary>
    /// Branch 9 becomes the last branch and -1 the first; index -5 becomes 0. A stage that is not
    /// in the branch leads to the branch's start. An index past the stage's levels moves on to the
    /// next stage, so Fish at 40 gives Turtle1.
    /// </summary>
    [Theory]
    [InlineData(9, Lizard, 1, "Lizard2")]
    [InlineData(-1, Turtle, -5, "Turtle1")]
    [InlineData(1, Lizard, 1, "Fish1")]
    [InlineData(1, (EvolutionState)77, 1, "Fish1")]
    [InlineData(1, Fish, 40, "Turtle1")]
    public void A_saved_place_outside_the_branches_is_brought_back(int branch, EvolutionState stage, int index, string level)
    {
        using var campaign = new SmallCampaign(Branching);
        ProgressManager.EvolutionBranchNumber = branch;
        ProgressManager.EvolutionStateInBranch = stage;
        ProgressManager.ChunkIndexInBranchesLogic = index;

        Assert.Equal(level, campaign.Start());
    }

    /// <summary>A level that can't be loaded leaves its place empty, which counts as a level and is passed over.</summary>
    [Fact]
    public void Remote_branch_tables_replace_the_built_in_ones_less_what_cannot_be_played()
    {
        // The branch without stages is dropped, so the second becomes branch 1. Stage 14 has no
        // levels and drops out, leaving 3, Lizard, and 1, Fish. Levels are matched to stages by
        // position in the two arrays.
        using var campaign = new SmallCampaign(Branching with
        {
            evolution_branches_sequence = """{"branches":[{"states":[]},{"states":[3,14,1]}]}""",
            evolution_chunks_by_state =
                """{"states":[1,3,2],"jsonEvolutionChunksPaths":[{"chunkPaths":["Fish2"]},{"chunkPaths":["Nowhere","Lizard1","Nowhere"]}]}""",
        });

        Assert.Equal("Lizard1", campaign.Start());
        Assert.Equal([null, "Lizard1", null], UsualLevelInfoByType.Instance!.ChunksByEvolutionState(Lizard).Select(chunk => chunk?.Name));
        // Lizard's three places and Fish2 make four. One counts as completed at the start because
        // the empty first place was passed over.
        Assert.Equal((4, 1), (UsualLevelInfoByType.GetAllChunksByBranchNumber(1, out _).Count, UsualLevelInfoByType.CompletedLevelsInCurrentBranch()));
        Assert.Equal(3, UsualLevelInfoByType.LastLevelNumberInBranch());
        // The empty place after Lizard1 is skipped, and after Fish2 the single remaining branch
        // starts again at Lizard1.
        Assert.Equal("Fish2 Lizard1", campaign.Win(2));
    }

    /// <summary>
    /// A bonus replays the level just completed: count 1 gives index 0, and 12 gives index 11,
    /// which wraps to 5, Lizard2. Count 0 has no completed level and 2 is not among the bonus
    /// numbers, so the flag is cleared and the normal level comes.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "Fish1", true)]
    [InlineData(false, 12, "Lizard2", true)]
    [InlineData(false, 0, "Fish1", false)]
    [InlineData(false, 2, "Turtle1", false)]
    [InlineData(true, 1, "Fish1", true)]
    [InlineData(true, 0, "Fish1", false)]
    public void A_pending_bonus_level_reuses_the_completed_level_or_is_dropped(bool isBranching, int completed, string level, bool isKept)
    {
        using var campaign = new SmallCampaign(isBranching ? Branching : Free);
        // The plain list and the branches keep their positions separately; setting both lets one
        // test serve both modes.
        ProgressManager.LastCompletedGeneratorLevelNumber = ProgressManager.ChunkIndexInBranchesLogic = completed;
        BonusLevelController.Instance.IsBonusLevelAfterLevelEnd = true;

        Assert.Equal((level, isKept), (campaign.Start(), BonusLevelController.Instance.IsBonusLevelAfterLevelEnd));
    }

    [Fact]
    public void The_test_switch_plays_the_test_level()
    {
        using var campaign = new SmallCampaign(WithDna);
        campaign.Generator.IsTestLevel = true;

        // Lizard is locked in this configuration, so the switch overrides the locks as well as the
        // position.
        Assert.Equal("Lizard2", campaign.Start());
    }

    /// <summary>
    /// One unknown name, or the empty entry after a trailing semicolon, rejects the remote list,
    /// and the six built-in levels are used.
    /// </summary>
    [Theory]
    [InlineData("Lizard1;Fish2", 2, "Lizard1")]
    [InlineData("Lizard1;Nowhere;Fish2", 6, "Fish1")]
    [InlineData("Lizard1;", 6, "Fish1")]
    public void The_remote_level_list_is_taken_whole_or_not_at_all(string remote, int count, string first)
    {
        using var campaign = new SmallCampaign(Free with { pregenerated_levels = remote });

        // The tuple is evaluated from left to right, so the count is read after Start has
        // initialized the generator.
        Assert.Equal((first, count), (campaign.Start(), campaign.Generator.PregeneratedLevelsCount));
    }

    /// <summary>
    /// Missing or broken JSON leaves the built-in Fish2 and Turtle2. Lizard1 is ignored because it
    /// is not built in, while a valid empty list removes both. With super creatures off there are
    /// no keys at all.
    /// </summary>
    [Theory]
    [InlineData(1, "", "Fish2 Turtle2")]
    [InlineData(1, "{broken", "Fish2 Turtle2")]
    [InlineData(1, """{"value":["Turtle2","Lizard1"]}""", "Turtle2")]
    [InlineData(1, """{"value":[]}""", "")]
    [InlineData(0, "", "")]
    public void The_remote_key_list_only_narrows_the_built_in_one(int superCreatures, string remote, string withKey)
    {
        using var campaign = new SmallCampaign(new() { is_super_creatures_available = superCreatures, chunks_with_key = remote });

        // The campaign is not started, so the paths are the built-in ones set by its constructor.
        var levels = campaign.Generator.PregeneratedPaths.Where(level => GameMetaInfo.Instance!.GetKeySpawnInfo(level) != null);

        Assert.Equal(withKey, string.Join(' ', levels.Select(level => level.Name)));
    }
}
