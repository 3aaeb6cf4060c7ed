/*
 * Plays bonus levels in a headless game and checks their clock, payout, advertisement offer, cheat
 * keys, restarts, deaths and fever. Most tests begin with Enter, which goes straight into a bonus
 * level through a flag in the save; two play through level 1 to reach one. The bot or plain
 * running time then brings the level to its end, and the end window is tapped. Coins are compared
 * with a sum noted before the claim, so paying twice or not at all shows up.
 */
using FinToFur.Game.Core.Sequences;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Animations.Loops;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Bonuses;

public sealed class BonusLevelTests : IDisposable
{
    /// <summary>
    /// Each test assigns this before anything else, because their starting levels and options
    /// differ. Dispose and the static shortcuts below depend on a running game.
    /// </summary>
    private Headless game = null!;

    private static BonusLevelController Bonus => BonusLevelController.Instance;
    private static BonusLevelUIController Display => SceneLoader.Find<BonusLevelUIController>()!;
    private static BonusEndWindow Window => SceneLoader.Find<BonusEndWindow>()!;
    private static bool HasEnded => WindowManager.Instance.IsWindowActive(WindowType.BonusScreen);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_level_is_followed_by_twenty_seconds_of_feast_that_pay_once_however_the_claim_is_hammered()
    {
        game = Headless.AtLevel(1);
        game.Bot.PlayUntil(() => game.Level.ChunkType == ChunkType.Bonus);
        game.Run(1.5f);
        // A second and a half into the count the clock is still full: the twenty seconds begin
        // only once the player can steer, which is where the measurement below starts.
        Assert.Equal(("0:20", false), (Display.timeText.Value, game.CanSteer));

        game.WaitUntil(() => game.CanSteer);
        float start = Time.Now;
        game.Bot.PlayUntil(() => game.Level.IsCompleted);
        Assert.InRange(Time.Now - start, 19.9f, 20.2f);
        Assert.Equal("0:00", Display.timeText.Value);
        Assert.Empty(EnemySpawner.Instance.AllHuntersOnSceneNotCleaned);
        Assert.InRange(Bonus.CoinsCount, 30, 120);

        // Noted before the claim, since the claim changes the total.
        int expected = ProgressManager.CoinsCount + Bonus.CoinsCount;
        game.Bot.PlayUntil(() => HasEnded);
        game.Bot.Release();
        var claim = Window.claimWithoutX3Button;
        // Keeps tapping for as long as the button exists, up to 300 times, so that taps also land
        // while the window is on its way out. Only one of them may pay.
        for (int taps = 0; taps < 300 && claim.Exists(); taps++)
        {
            game.Tap(claim);
        }

        game.WaitUntil(() => game.CanSteer);
        Assert.Equal((expected, "fish_2"), (ProgressManager.CoinsCount, game.Level.ExistedChunk.ChunkNameForAnalytic));
        // The bonus level counts in the summary of completed levels, which reaches 2, but not in
        // the generator's number, which stays at 1.
        Assert.Equal((2, 1), (ProgressManager.SummaryLastCompletedLevel, ProgressManager.LastCompletedGeneratorLevelNumber));
    }

    [Fact]
    public void The_count_into_a_bonus_level_ends_on_a_go_as_large_as_its_numbers()
    {
        game = Headless.AtLevel(1);
        game.Bot.PlayUntil(() => game.Level.ChunkType == ChunkType.Bonus);
        // Inactive texts are included because the words are not all on show at once. ToDictionary
        // throws on a repeated key, so each word must also occur just once.
        var words = Display.GetAllInChildren<Text>(includeInactive: true)
            .Where(text => text.Value is "3" or "2" or "1" or "Go!").ToDictionary(text => text.Value);
        Assert.Equal(4, words.Count);

        game.WaitUntil(() => game.CanSteer);

        Assert.All(["3", "2", "1"], number => Assert.Equal(words[number].ShownFontSize, words["Go!"].ShownFontSize, tolerance: 0.5f));
    }

    [Fact]
    public void A_video_closed_early_keeps_the_offer_and_one_watched_out_triples_the_coins()
    {
        Enter();
        game.Bot.PlayUntil(() => HasEnded);
        game.Bot.Release();
        game.Run(1);
        int tripled = 3 * Bonus.CoinsCount;
        Assert.Equal(("Bonus level", $"{tripled}"), (Window.bonusLevelName.Value, Window.multiplyText.Value));

        game.Tap(Window.x3Button);
        game.Run(1);
        game.Tap(SceneLoader.Find<PlaceholderAdView>()!.CloseButton!);
        // Gives a late reward time to arrive before the total is checked; a video closed early
        // must pay nothing.
        game.Run(3);
        Assert.Equal(0, ProgressManager.CoinsCount);

        // The second tap follows at once and must neither open a second video nor triple again.
        game.Tap(Window.x3Button);
        game.Tap(Window.x3Button);
        game.WaitUntil(() => game.CanSteer);
        Assert.Equal(tripled, ProgressManager.CoinsCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_tap_on_the_plain_claim_while_the_video_plays_is_lost_under_it_and_the_video_pays_once(int frames)
    {
        Enter();
        game.Bot.PlayUntil(() => HasEnded);
        game.Bot.Release();
        game.Run(1);
        int tripled = 3 * Bonus.CoinsCount;

        game.Tap(Window.x3Button);
        game.Step(frames);
        game.Tap(Window.claimWithoutX3Button);
        Assert.Equal(0, ProgressManager.CoinsCount);
        // The video has to run to its end by itself. The two further seconds after the next level
        // begins would reveal a second payment.
        game.WaitUntil(() => SceneLoader.Find<PlaceholderAdView>() == null);
        game.WaitUntil(() => game.CanSteer);
        game.Run(2);

        Assert.Equal((tripled, "fish_2"), (ProgressManager.CoinsCount, game.Level.ExistedChunk.ChunkNameForAnalytic));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cheat_keys_act_only_with_debug(bool isDebug)
    {
        Enter(isDebug);
        Press(Key.C);
        Assert.Equal(isDebug, Display.secondVariant[0].IsActive);

        Press(Key.V);
        Assert.Equal(isDebug, game.Level.IsCompleted);

        // Without debug V did nothing, so the level has to run down its clock before the end
        // window appears; with debug it is already completed.
        game.Bot.Steer(Vector2.Zero);
        game.WaitUntil(() => HasEnded);
        Press(Key.Z);
        game.Run(3);
        Assert.Equal(isDebug ? 30 : 0, ProgressManager.CoinsCount);
    }

    /// <summary>
    /// The restart falls 0.3 and 0.05 seconds before the twenty are up, then 0.5 and 1.1 seconds
    /// after, so it meets the level both running and ending.
    /// </summary>
    [Theory]
    [InlineData(19.7f)]
    [InlineData(19.95f)]
    [InlineData(20.5f)]
    [InlineData(21.1f)]
    public void A_restart_as_the_time_runs_out_leads_on(float seconds)
    {
        Enter();
        game.Run(seconds);
        SceneLoader.Find<GameWindow>()!.RestartButton_OnClick();

        // Long enough for a whole bonus level to be played again. Whichever way the restart went,
        // the player must arrive at an ordinary level with coins and no end window left open.
        game.Bot.PlayUntil(() => game.CanSteer && game.Level.ChunkType == ChunkType.Game, seconds: 45);
        Assert.False(HasEnded);
        Assert.True(ProgressManager.CoinsCount > 0);
    }

    [Fact]
    public void A_restart_gives_the_whole_time_back()
    {
        Enter();
        var first = game.Level;
        game.Run(5);
        SceneLoader.Find<GameWindow>()!.RestartButton_OnClick();

        // Waits for a different level object too, because the old level could still answer
        // CanSteer just after the click.
        game.WaitUntil(() => game.Level != first && game.CanSteer);
        game.Run(0.5f);
        // Half a second into the new level 19.5 seconds remain, shown as 0:19. A clock that had
        // run on from the first five seconds would show 0:14 at most.
        Assert.Equal("0:19", Display.timeText.Value);
    }

    [Theory]
    [InlineData(17.5f)]
    [InlineData(18.3f)]
    [InlineData(19)]
    [InlineData(19.9f)]
    public void A_death_as_the_time_runs_out_still_ends_the_level(float seconds)
    {
        Enter();
        game.Run(seconds);
        // With one point of health left, the single meeting with a hunter on the next line is
        // deadly.
        game.Player.Creature.Health = 1;
        game.Player.HandleEasyInteraction(Hunters.Chasing(Angler.Figure, speed: 4).Template.Prototype);

        game.WaitUntil(() => HasEnded, seconds: 8);
        game.Bot.PlayOn();
        Assert.Equal(ChunkType.Game, game.Level.ChunkType);
    }

    [Fact]
    public void Quitting_offers_the_bonus_level_again()
    {
        Enter();
        game.Bot.Play(3);
        game.Restart();

        game.WaitUntil(() => game.CanSteer);
        Assert.Equal(ChunkType.Bonus, game.Level.ChunkType);
        // A clock resumed after the three seconds played would show about 0:17. These texts are
        // equally long, so comparing them as strings orders them by time.
        Assert.InRange(Display.timeText.Value, "0:19", "0:20");
    }

    [Fact]
    public void The_fever_glows_through_the_last_seconds_and_starts_once()
    {
        Enter();
        int fevers = 0;
        BonusLevelController.OnFeverModeStart += () => fevers++;
        SuperCreaturesRoomController.Instance.ChooseToPlay(GameMetaInfo.Instance!.superCreaturesInfos[0]);
        Bonus.StartBonusSuperCreatureLevel();
        var glow = Display.feverLoopAnimations.OfType<LoopFadeAnimation>().Single();

        game.Run(19.9f);
        Assert.Equal((0, 0), (fevers, glow.Graphic.Color.A));
        game.Run(0.5f);
        Assert.True(glow.Graphic.Color.A > 0);
        Assert.All(Display.feverLoopAnimations, loop => Assert.False(loop.IsAnimationStopped));
        var stopwatch = Display.feverLoopAnimations.OfType<BounceLoopAnimation>().Single().Transform;
        // The stopwatch swells and shrinks, so one look could catch it small. The largest scale
        // over half a second of frames is taken instead.
        float tallest = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            game.Run(1 / 60f);
            tallest = Math.Max(tallest, stopwatch.LocalScale.X);
        }

        Assert.True(tallest > 1.1f, $"The stopwatch grew to no more than {tallest}");
        game.WaitUntil(() => game.Level.IsCompleted);
        Assert.Equal(1, fevers);
        Assert.All(Display.feverLoopAnimations, loop => Assert.True(loop.IsAnimationStopped));
    }

    /// <summary>
    /// The flag is put into the save by PrepareSave, so the game opens on a bonus level although
    /// level 2 is asked for.
    /// </summary>
    private void Enter(bool isDebug = false) => game = Headless.AtLevel(2, new()
    {
        IsDebug = isDebug,
        PrepareSave = () => Preferences.SetFlag(BonusLevelController.IS_BONUS_LEVEL_NEXT_KEY, true),
    });

    private void Press(Key key)
    {
        game.Send(InputEvent.KeyDown(key));
        game.Send(InputEvent.KeyUp(key));
    }
}
