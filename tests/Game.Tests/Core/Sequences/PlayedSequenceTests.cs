/*
 * Starts the full game headless from a save with impossible positions and lets the bot win a
 * level, under three configuration versions.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Progress;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Sequences;

public class PlayedSequenceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_save_that_is_out_of_every_range_still_leads_to_a_level_that_can_be_won(int version)
    {
        using var game = new Headless(new()
        {
            ConfigVersion = version,
            PrepareSave = () =>
            {
                ProgressManager.LastCompletedGeneratorLevelNumber = ProgressManager.ChunkIndexInBranchesLogic = -7;
                ProgressManager.EvolutionBranchNumber = 12;
                // The save also claims a pending bonus, but no level is completed, so the first
                // level must be the plain fish_1.
                Preferences.SetFlag(BonusLevelController.IS_BONUS_LEVEL_NEXT_KEY, true);
            },
        });
        game.WaitUntil(() => game.CanSteer);
        Assert.Equal("fish_1", game.Level.ExistedChunk.ChunkNameForAnalytic);

        game.Bot.FinishLevel();
        game.Bot.PlayOn();

        // One completed level makes the bonus valid now, and it reuses fish_1.
        Assert.Equal("fish_1_bonus", game.Level.ExistedChunk.ChunkNameForAnalytic);
    }
}
