/*
 * Runs the whole game without a screen and checks what surrounds a level: progress, payouts,
 * windows, ads and tutorial events. A bot plays where the way to the end matters, and elsewhere
 * the tests call EndLevel and then ExitLevel themselves. State that the game reads from its save
 * is written in PrepareSave. Managers are reached through their static instances, so a Headless
 * game has to exist first.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Tutorials;
using FinToFur.Game.Tests.Core.Levels;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Flow;

public sealed class GameManagerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_every_shipped_configuration_play_goes_on_past_the_end_of_a_stage(int version)
    {
        using var game = new Headless(new() { ConfigVersion = version });

        for (int level = 1; level <= 4; level++)
        {
            // Waits for the win to be booked before PlayOn leads on to the next level.
            game.Bot.PlayUntil(() => ProgressManager.SummaryLastCompletedLevel == level);
            game.Bot.PlayOn();
        }

        Assert.True(game.CanSteer);
        // The four levels take the player past the fish stage, which must be counted as completed
        // once and must not stop play.
        Assert.Equal(1, EvolutionStateManager.Instance.EvolutionStateCompletedCount(EvolutionState.Fish));
        Assert.False(WindowManager.Instance.IsWindowActive(WindowType.WinScreen));
    }

    [Fact]
    public void A_level_that_is_lost_and_left_with_a_delay_pays_nothing_and_opens_the_lose_window()
    {
        using var game = Headless.AtLevel(1);
        // Attached before the bot eats, because the first push starts the level and sends
        // level_started.
        var events = new RecordedEvents(game);
        game.Bot.Eat(1);
        game.Bot.Release();

        game.Level.EndLevel(isSuccess: false, coinsCount: 0, isPartOfLevel: false, isNeedInvokeBrondelEvent: true);
        game.Level.ExitLevel(isNeedShowEndWindow: true, isWithDelay: true);
        // The delayed window is still absent after 2.9 s and has to come within the following
        // second.
        game.Run(2.9f);
        Assert.False(WindowManager.Instance.IsWindowActive(WindowType.LoseScreen));

        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.LoseScreen), seconds: 1);
        Assert.Equal((0, 0), (ProgressManager.SummaryLastCompletedLevel, ProgressManager.DnkCount));
        Assert.Equal(["level_started 1", "level_failed 1"], events.Levels);
    }

    /// <summary>
    /// Level 3 is too early for an interstitial and level 7 is far enough. The last row shows that
    /// isNeedShowEndAds turns it off even there.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(7, true, 1)]
    [InlineData(7, false, 0)]
    public void Once_the_rate_us_window_is_behind_an_interstitial_comes_with_the_win_window_from_enough_levels_on(
        int level, bool isNeedShowEndAds, int interstitials)
    {
        using var game = Headless.AtLevel(level, new()
        {
            PrepareSave = () =>
            {
                Preferences.SetInt("is_rate_us_showed", 1);
                BrondelController.IsAdsAvailable = true;
            },
        });
        GameManager.Instance.isNeedShowEndAds = isNeedShowEndAds;
        List<string> heard = [];
        game.Engine.Publisher.Analytics.OnRecorded += recorded =>
        {
            // The window is looked up while the event is being recorded. Afterwards the order of
            // window and request could no longer be told.
            bool isWinShown = WindowManager.Instance.IsWindowActive(WindowType.WinScreen);
            if (recorded.Name == "interstitial_requested")
            {
                heard.Add(isWinShown ? "with the win window" : "before it");
            }
        };

        game.Bot.FinishLevel();
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.WinScreen));
        // Leaves time for a late or second request, without which the rows expecting none would
        // prove little.
        game.Run(2);

        Assert.Equal(Enumerable.Repeat("with the win window", interstitials), heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_and_game_windows_come_with_a_new_level_only_while_the_switch_is_on(bool isOn)
    {
        using var game = Headless.AtLevel(1);
        game.WaitUntil(() => game.CanSteer);
        GameManager.Instance.isNeedShowMenuScreenAfterLevelStarted = isOn;

        // The first level has already brought up its windows. They are hidden so that those found
        // later can only have come with the new level.
        WindowManager.Instance.HideAllActiveWindows();
        LevelManager.Instance.DestroyAndCreateLevel(isImmediate: true);
        game.Run(2);

        Assert.Equal(isOn, WindowManager.Instance.IsWindowActive(WindowType.MenuScreen));
        Assert.Equal(isOn, WindowManager.Instance.IsWindowActive(WindowType.GameScreen));
    }

    [Fact]
    public void A_bonus_level_that_collected_no_coins_still_pays_three()
    {
        using var game = Headless.AtLevel(2, new()
        {
            PrepareSave = () => Preferences.SetFlag(BonusLevelController.IS_BONUS_LEVEL_NEXT_KEY, true),
        });
        game.WaitUntil(() => game.CanSteer);
        // Read once the level can be steered and before it ends, so that the difference is the
        // bonus payment alone.
        int before = ProgressManager.CoinsCount;

        game.Level.EndLevel(isSuccess: true, coinsCount: 0, isPartOfLevel: false, isNeedInvokeBrondelEvent: true);
        game.Level.ExitLevel(isNeedShowEndWindow: true, isWithDelay: false);
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.BonusScreen));
        game.Run(1);
        // This button claims without the multiplier, so the three coins are the minimum payment
        // itself.
        var claim = SceneLoader.Find<BonusEndWindow>()!.claimWithoutX3Button;
        game.Tap(claim);
        game.WaitUntil(() => game.CanSteer);

        Assert.Equal(before + 3, ProgressManager.CoinsCount);
    }

    [Fact]
    public void A_tutorial_step_is_sent_once_per_install_and_only_early_on()
    {
        // An empty save is needed, since a step that was already sent would not be sent again.
        using var game = new Headless(new() { IsEmpty = true });
        var firstRun = new RecordedEvents(game);
        TutorialLogsManager.LogTutorialEvent(TutorialNames.FIRST_TAP);
        TutorialLogsManager.LogTutorialEvent(TutorialNames.FIRST_TAP);

        game.Restart();
        // A new recorder keeps the second run apart. FIRST_TAP is missing from it because the save
        // that outlives the restart remembers the step.
        var secondRun = new RecordedEvents(game);
        TutorialLogsManager.LogTutorialEvent(TutorialNames.FIRST_TAP);
        ProgressManager.LastCompletedGeneratorLevelNumber = 3;
        TutorialLogsManager.LogTutorialEvent(TutorialNames.CLAIM_TAP);
        // With three completed levels a new step is still sent, with four no longer. LAST_FISH was
        // not sent before, so only the level number holds it back.
        ProgressManager.LastCompletedGeneratorLevelNumber = 4;
        TutorialLogsManager.LogTutorialEvent(TutorialNames.LAST_FISH);

        Assert.Equal(["first_tap"], firstRun.TutorialSteps);
        Assert.Equal(["claim_tap"], secondRun.TutorialSteps);
    }
}
