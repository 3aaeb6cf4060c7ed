/*
 * Checks the window that offers the next stage for DNA, both at the end of a stage and when it is
 * opened during play. Most tests build an EvolveRig with a chosen amount of DNA, reach the window
 * with PlayTo or OpenDuringPlay, tap an answer, and read the next level's name with NextLevel.
 * Finishing a level adds LEVEL_DNA and evolving takes PRICE, and the expected sums follow from
 * these two. Replaying gives a rig whose Fish stage is already complete, which is the state in
 * which the window can be put off until later.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Evolving;
using FinToFur.Game.Meta.Previews;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;
using static FinToFur.Game.Tests.Meta.Evolving.EvolveRig;

namespace FinToFur.Game.Tests.Meta.Evolving;

public sealed class EvolveWindowTests
{
    private static bool IsTurtleUnlocked => EvolutionStateManager.Instance.IsEvolutionStateUnlocked(EvolutionState.Turtle);

    private static ValueBar DnaBar => WindowManager.Instance.CurrentValueBars[ValueBar.DNA];

    [Theory]
    [InlineData(null)]
    [InlineData(PLAIN)]
    public void Hammering_evolve_pays_once_and_leads_to_the_next_stage(int? version)
    {
        // The save holds 60 and the finished level adds 10, hence the 70 in the bar. One payment
        // of 30 leaves 40, which is PRICE + LEVEL_DNA; a second one among the eight taps would
        // leave 10.
        using var rig = new EvolveRig(dna: 2 * PRICE, version);
        var window = rig.PlayTo<EvolveWindow>();
        Assert.Equal([window.evolveButton], Offered(window));
        Assert.Equal(("Fish stage", "30", "70"), (window.completedStageText.Value, window.neededDnkCountText.Value, DnaBar.coinText.Value));
        Assert.Equal("Next: Turtle", window.nextStageText.Value);
        Assert.Equal([EvolutionState.Turtle], PreviewSceneController.SceneControllers.Keys);

        rig.Hammer(window.evolveButton);

        Assert.Equal("turtle_1", rig.NextLevel());
        Assert.Equal(PRICE + LEVEL_DNA, ProgressManager.DnkCount);
        Assert.Empty(PreviewSceneController.SceneControllers);
    }

    [Fact]
    public void Short_of_dna_the_button_stays_locked_until_a_video_is_watched_out()
    {
        // 17 and the level's 10 make 27, three short of the price.
        using var rig = new EvolveRig(dna: 17);
        var window = rig.PlayTo<EvolveWindow>();
        rig.Game.Tap(window.evolveButton);
        rig.Game.Tap(window.addDnkCountButton);
        rig.Game.Run(1);
        // The video is closed after one second, before it has run out, so the count must stay at
        // 27.
        rig.Game.Tap(SceneLoader.Find<PlaceholderAdView>()!.CloseButton!);
        rig.Game.Run(2);
        Assert.Equal(27, ProgressManager.DnkCount);
        Assert.Equal([window.evolveButton, window.addDnkCountButton, window.continuePlayButton], Offered(window));

        // Eight taps may start one video only: its reward lifts 27 to 32, and a second reward
        // would show in the sum.
        rig.Hammer(window.addDnkCountButton);
        rig.Game.Run(6);
        Assert.Equal(32, ProgressManager.DnkCount);
        Assert.Equal([window.evolveButton], Offered(window));

        rig.Game.Tap(window.evolveButton);
        // The tuple is evaluated from left to right, so NextLevel waits for the new level before
        // the DNA is read: 32 less 30 leaves 2.
        Assert.Equal(("turtle_1", 2), (rig.NextLevel(), ProgressManager.DnkCount));
    }

    [Theory]
    [InlineData(null, false, 1)]
    [InlineData(null, true, 1)]
    [InlineData(null, true, 0)]
    [InlineData(PLAIN, false, 1)]
    [InlineData(PLAIN, true, 0)]
    public void A_bot_that_is_short_of_dna_replays_and_then_evolves(int? version, bool watchesVideos, int areVideosAvailable)
    {
        // The config text starts with a comma because the rig appends it to members of its own.
        // The save has no DNA, so the window opens with the level's 10 against a price of 30.
        using var rig = new EvolveRig(dna: 0, version, $""", "rewarded_available":{areVideosAvailable}""");
        rig.PlayTo<EvolveWindow>();
        rig.Game.Bot.WatchesVideos = watchesVideos;
        rig.Game.Bot.PlayOn();
        Assert.Equal("fish_1", rig.LevelName);

        rig.Game.Bot.PlayUntil(() => rig.Game.CanSteer && rig.LevelName == "turtle_1");

        // Less than one price is left over, so the bot evolved as soon as it could pay and did not
        // go on collecting.
        Assert.InRange(ProgressManager.DnkCount, 0, PRICE - 1);
    }

    [Fact]
    public void Later_goes_on_with_the_replay_and_keeps_the_dna()
    {
        using var rig = Replaying();
        var window = rig.PlayTo<EvolveWindow>();
        // In a replay the window offers to wait, and since 30 and 10 cover the price, no video is
        // offered.
        Assert.Equal([window.evolveButton, window.laterButton], Offered(window));

        rig.Hammer(window.laterButton);

        Assert.Equal(("fish_2", PRICE + LEVEL_DNA), (rig.NextLevel(), ProgressManager.DnkCount));
        rig.Game.Run(2);
        Assert.Equal(1, rig.Game.Player.Transform.LocalScale.X, 0.1f);
    }

    [Fact]
    public void Evolving_out_of_a_replay_skips_the_bonus_level_that_was_due()
    {
        // Started without the rig, whose config switches bonus levels off; this test needs one to
        // be due.
        using var game = Headless.AtLevel(1, new()
        {
            ConfigVersion = PLAIN,
            PrepareSave = () =>
            {
                SavePoint.Complete(EvolutionState.Fish);
                ProgressManager.DnkCount = PRICE;
            },
        });
        game.Bot.FinishLevel();
        // Proves the precondition, as without a bonus level waiting the final check would say
        // nothing about skipping it.
        Assert.True(BonusLevelController.Instance.IsBonusLevelAfterLevelEnd);

        game.Bot.PlayOn();

        Assert.Equal("turtle_1", game.Level.ExistedChunk.ChunkNameForAnalytic);
    }

    [Fact]
    public void During_play_later_returns_to_the_level_and_evolving_brings_a_new_display()
    {
        using var rig = Replaying();
        // Later must come back to this same level object, whereas evolving has to destroy this
        // display and build another.
        var (level, display) = (rig.Game.Level, SceneLoader.Find<GameWindow>()!);
        rig.Game.Tap(OpenDuringPlay(rig).laterButton);
        rig.Game.Run(1);
        Assert.Equal((true, level), (rig.Game.CanSteer, rig.Game.Level));

        rig.Game.Tap(OpenDuringPlay(rig).evolveButton);

        Assert.Equal("turtle_1", rig.NextLevel());
        Assert.False(display.Exists());
    }

    /// <summary>
    /// Won and put off leads on to fish_2, lost and put off plays fish_1 again, and evolving leads
    /// to turtle_1.
    /// </summary>
    [Theory]
    [InlineData(true, true, "fish_2")]
    [InlineData(false, true, "fish_1")]
    [InlineData(true, false, "turtle_1")]
    public void A_level_that_ends_under_the_window_opened_during_play_leaves_it_open_and_its_answer_goes_on_from_the_end(
        bool isWon, bool isLater, string next)
    {
        using var rig = Replaying();
        rig.Game.Bot.Eat(1);
        rig.Game.Bot.Release();
        var window = OpenDuringPlay(rig);

        // Ending the level by a direct call makes the end fall while the window is open, whatever
        // the creature is doing.
        rig.Game.Level.EndLevel(isSuccess: isWon, coinsCount: 0, isPartOfLevel: false, isNeedInvokeBrondelEvent: true);
        rig.Game.Run(1);
        Assert.True(IsOpen(WindowType.EvolveScreen));
        rig.Game.Tap(isLater ? window.laterButton : window.evolveButton);

        Assert.Equal(next, rig.NextLevel());
    }

    /// <summary>
    /// The game is quit between 0 and 120 frames after the tap, so the payment and the unlocked
    /// stage must be saved together from the first frame on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(120)]
    public void A_stage_that_was_paid_for_is_played_after_quitting(int framesLater)
    {
        using var rig = new EvolveRig(dna: PRICE);
        rig.Game.Tap(rig.PlayTo<EvolveWindow>().evolveButton);
        rig.Game.Step(framesLater);

        rig.Game.Restart();

        // 30 and 10 less the price of 30 leave LEVEL_DNA, whichever frame the game was quit on.
        Assert.Equal(("turtle_1", true, LEVEL_DNA), (rig.NextLevel(), IsTurtleUnlocked, ProgressManager.DnkCount));
    }

    [Fact]
    public void Quitting_before_paying_keeps_the_dna_and_the_offer()
    {
        using var rig = new EvolveRig(dna: PRICE);
        rig.PlayTo<EvolveWindow>();

        rig.Game.Restart();
        // The stage was finished on fish_3, so the game comes back to a replay from fish_1, with
        // the full 40 DNA and Turtle still locked.
        Assert.Equal(("fish_1", false, PRICE + LEVEL_DNA), (rig.NextLevel(), IsTurtleUnlocked, ProgressManager.DnkCount));

        rig.Game.Tap(OpenDuringPlay(rig).evolveButton);
        Assert.Equal("turtle_1", rig.NextLevel());
    }

    [Fact]
    public void Without_dna_the_next_stage_follows_unasked()
    {
        using var rig = new EvolveRig(version: WITHOUT_DNA);

        // Stops at whichever comes first, the window or another level. Had the window opened, the
        // level would still be fish_3 and the next check would fail.
        rig.Game.Bot.PlayUntil(() => IsOpen(WindowType.EvolveScreen) || (rig.Game.CanSteer && rig.LevelName != "fish_3"));

        Assert.Equal("turtle_1", rig.LevelName);
    }

    [Fact]
    public void During_play_later_leaves_the_dna_bar_up_beside_a_restart_button_that_still_restarts()
    {
        using var rig = Replaying();
        rig.Game.Tap(OpenDuringPlay(rig).laterButton);
        rig.Game.Run(1);
        var level = rig.Game.Level;
        var restart = SceneLoader.Find<GameWindow>()!.GetInChildren<CustomButton>()!;
        Assert.True(DnaBar.IsShowed);
        // The height of the intersection is zero or less when the two rectangles do not overlap
        // vertically.
        Assert.True(DnaBar.RectTransform.WorldRect.Intersect(restart.RectTransform.WorldRect).Size.Y <= 0, "the bar covers the restart button");

        rig.Game.Tap(restart);

        rig.Game.WaitUntil(() => !level.Exists() && rig.Game.CanSteer);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_level_that_ends_while_the_display_makes_way_for_the_evolve_window_goes_on_to_a_playable_level(int frames)
    {
        using var rig = Replaying();
        rig.Game.Run(1);
        rig.Game.Tap(SceneLoader.Find<GameWindow>()!.canEvolveButton.GetInChildren<RawImage>()!);
        rig.Game.Step(frames);
        // Makes sure that the level ends in the gap after the tap and before the window has
        // opened.
        Assert.False(IsOpen(WindowType.EvolveScreen));

        rig.Game.Level.EndLevel(isSuccess: true, coinsCount: 0, isPartOfLevel: false, isNeedInvokeBrondelEvent: true);
        rig.Game.Bot.PlayOn();

        Assert.Equal("turtle_1", rig.LevelName);
        Assert.DoesNotContain(WindowManager.Instance.ActiveWindows, window => window.WindowType is WindowType.EvolveScreen or WindowType.WinScreen);
    }

    /// <summary>
    /// Starts at the beginning of a Fish stage that is marked complete, with the price already
    /// saved.
    /// </summary>
    private static EvolveRig Replaying() =>
        new(PRICE, start: new(EvolutionState.Fish), prepare: () => SavePoint.Complete(EvolutionState.Fish));

    /// <summary>
    /// Needs a level in play and enough DNA for the display to show its evolve button. The first
    /// second lets the display settle, and the last one and a half let the window arrive before it
    /// is looked up.
    /// </summary>
    private static EvolveWindow OpenDuringPlay(EvolveRig rig)
    {
        rig.Game.Run(1);
        rig.Game.Tap(SceneLoader.Find<GameWindow>()!.canEvolveButton.GetInChildren<RawImage>()!);
        rig.Game.Run(1.5f);
        return SceneLoader.Find<EvolveWindow>()!;
    }
}
