using FinToFur.Content.Stages;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Ui.Hud;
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
                Preferences.SetFlag(BonusLevelController.IS_BONUS_LEVEL_NEXT_KEY, true);
            },
        });
        game.WaitUntil(() => game.CanSteer);
        Assert.Equal("fish_1", game.Level.ExistedChunk.ChunkNameForAnalytic);

        game.Bot.FinishLevel();
        game.Bot.PlayOn();

        Assert.Equal("fish_2", game.Level.ExistedChunk.ChunkNameForAnalytic);
    }

    [Fact]
    public void A_bonus_level_follows_its_level_counts_coins_until_time_is_up_and_leaves_the_list_alone()
    {
        using var folder = new TemporaryFolder();
        string config = folder.Write("config.json", """{"is_bonus_level_available":1}""");
        using var game = new Headless(new() { ConfigPath = config, PrepareSave = GiveFishABonusLevel });
        game.WaitUntil(() => game.CanSteer);
        game.Bot.FinishLevel();
        game.Bot.PlayOn();
        var bonuses = BonusLevelController.Instance;
        Assert.Equal("fish_1_bonus", game.Level.ExistedChunk.ChunkNameForAnalytic);

        var intro = new SceneObject("Intro").Spawn().Add(new BonusLevelUIController());
        intro.Init(new SceneObject("Joystick"));
        intro.Show();
        game.Bot.Play(5.5f);
        Assert.False(game.Level.IsCompleted);
        game.Bot.FinishLevel();

        Assert.InRange(bonuses.CoinsCount, 1, 60);
        Assert.False(bonuses.IsBonusLevelAfterLevelEnd);
        Assert.Equal((2, 1), (ProgressManager.SummaryLastCompletedLevel, ProgressManager.LastCompletedGeneratorLevelNumber));
    }

    private static void GiveFishABonusLevel() => GameMetaInfo.Instance!.bonusLevelInfoByStages.Add(new(EvolutionState.Fish, new()
    {
        timeOnLevel = 6,
        bonusLevelInfo = Spawns.Schools.ToInfo(FishStage.Stage.Food[0].Template, hunter: null),
    }));
}
