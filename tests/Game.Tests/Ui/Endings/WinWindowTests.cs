/*
 * Plays a level to its win in a headless game and checks how the win window pays out DNA, shows
 * progress and closes. Win does the common setup: it writes a config, starts the level, subscribes
 * to the claim event, lets the bot finish and waits for the window. It has to run first in a test,
 * since it fills the fields game, window and dnaBefore that the rest relies on. The list claims
 * then gets one entry per claim, true if it was multiplied, so its content shows both how often
 * and how the player was paid.
 */
using System.Globalization;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Animations.Loops;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Progress;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Endings;

public sealed class WinWindowTests : IDisposable
{
    private const int LEVEL_DNA = 10;
    private const int FIRST_LEVEL_WITH_VIDEO = 3;

    private readonly List<bool> claims = [];
    private readonly TemporaryFolder files = new();
    private Headless game = null!;
    private WinWindow window = null!;
    private int dnaBefore;

    /// <summary>
    /// Looked up afresh on each use, so it follows whatever bar the manager currently holds for
    /// DNA.
    /// </summary>
    private static ValueBar DnaBar => WindowManager.Instance.CurrentValueBars[ValueBar.DNA];

    public void Dispose()
    {
        // The game goes before the folder that holds its config file.
        game.Dispose();
        files.Dispose();
    }

    [Fact]
    public void Hammering_the_claim_pays_once_and_leads_to_the_next_level()
    {
        Win(level: 1);
        Assert.Equal(("Level 1 completed", "0"), (window.winText!.Value, DnaBar.coinText.Value));
        Assert.False(window.dnkClaimAdsButton.SceneObject.IsActive);

        // Tapping is what moves the game on here, and it goes on until a claim is reported. The
        // frame limit turns a claim that never comes into a failure instead of an endless loop.
        while (claims.Count == 0)
        {
            game.Tap(window.dnkClaimWithoutMultiplierButton);
            Assert.InRange(Time.FrameCount, 0, 20_000);
        }

        game.WaitUntil(() => game.CanSteer);
        game.Run(1);
        Assert.Equal([false], claims);
        // One payment of 10 despite the many taps, and the bar has been hidden again by the time
        // the next level can be steered.
        Assert.Equal((LEVEL_DNA, "10", false), (ProgressManager.DnkCount, DnaBar.coinText.Value, DnaBar.IsShowed));
    }

    [Fact]
    public void A_video_closed_early_keeps_the_offer_and_one_watched_out_triples_the_dna()
    {
        Win(FIRST_LEVEL_WITH_VIDEO);
        game.Tap(window.dnkClaimAdsButton);
        game.Run(1);
        game.Tap(SceneLoader.Find<PlaceholderAdView>()!.CloseButton!);
        game.Run(3);
        // Closing the video early must not count as a claim; the same button has to work again
        // below.
        Assert.Empty(claims);

        game.Tap(window.dnkClaimAdsButton);
        // Neither a second tap on the offer nor one on the plain claim may pay on top of the
        // video: the balance grows by 3 * 10 = 30, not by 40 or 60.
        game.Tap(window.dnkClaimAdsButton);
        game.Tap(window.dnkClaimButton);
        game.WaitUntil(() => claims.Count > 0);

        Assert.Equal([true], claims);
        Assert.Equal(dnaBefore + 3 * LEVEL_DNA, ProgressManager.DnkCount);
    }

    [Fact]
    public void Dna_booked_during_the_flight_is_kept()
    {
        Win(level: 1);
        game.Tap(window.dnkClaimWithoutMultiplierButton);
        game.Run(0.3f);

        // Changes the balance while the claimed DNA is still on its way. If the landing wrote back
        // a total worked out at the tap, these 7 would be lost; 10 + 7 = 17 must reach both the
        // balance and the bar.
        ProgressManager.DnkCount += 7;
        game.WaitUntil(() => claims.Count > 0);

        Assert.Equal((LEVEL_DNA + 7, "17"), (ProgressManager.DnkCount, DnaBar.coinText.Value));
    }

    [Fact]
    public void The_dna_bar_counts_up_from_the_balance_before_the_level_while_the_save_holds_the_whole_claim()
    {
        Win(FIRST_LEVEL_WITH_VIDEO);
        int reward = 3 * LEVEL_DNA;
        List<int> shown = [];
        List<int> saved = [];
        // Both lists grow by one entry in the same frame, so an index found in saved points to the
        // same moment in shown.
        game.OnFrame += () =>
        {
            shown.Add(int.Parse(DnaBar.coinText.Value, CultureInfo.InvariantCulture));
            saved.Add(ProgressManager.DnkCount);
        };

        game.Tap(window.dnkClaimAdsButton);
        game.WaitUntil(() => SceneLoader.Find<PlaceholderAdView>() == null && claims.Count > 0);

        // FindIndex gives -1 when the full claim was never booked at once, which the range check
        // below catches.
        var claimed = saved.FindIndex(balance => balance == dnaBefore + reward);
        Assert.InRange(claimed, 0, int.MaxValue);
        // In the frame that books the claim the bar still shows the old balance; from there on it
        // may only rise.
        Assert.Equal(dnaBefore, shown[claimed]);
        Assert.Equal(shown[claimed..].Order(), shown[claimed..]);
        // At least three different numbers, so the bar counts up instead of jumping from the old
        // balance to the new one.
        Assert.InRange(shown[claimed..].Distinct().Count(), 3, int.MaxValue);
        Assert.Equal(dnaBefore + reward, shown[^1]);
    }

    [Fact]
    public void A_stage_shown_as_the_next_to_unlock_gets_its_own_picture_made_in_the_block()
    {
        // The fish replayed with the turtle open already: the next stage to unlock is not the fish's next.
        Win(level: 1, prepare: () =>
        {
            SavePoint.Complete(EvolutionState.Fish);
            SavePoint.Complete(EvolutionState.Turtle);
        });
        var next = ProgressManager.NearLockedLevelEvolutionState;
        var template = EvolutionStateManager.Instance.GetUnlockStateWinWindowImage(next)!;

        Assert.True(window.transformForForceUpdateAfterSetDnkCountForNextState.SceneObject.IsActive);
        var picture = Assert.Single(window.parentTransformForNextUnlockedStateImage.GetAllInChildren<Image>());
        // The same sprite on another object: the window must show a copy and leave the manager's
        // template where it is.
        Assert.NotSame(template, picture);
        Assert.Equal((EvolutionState.Lizard, template.Sprite), (next, picture.Sprite));
    }

    [Fact]
    public void Closed_from_outside_the_window_takes_its_claim_away_with_it_and_locks_it()
    {
        Win(level: 1);
        var claim = window.dnkClaimWithoutMultiplierButton;

        // Hides the window without going through a claim; the tap that follows must then find a
        // locked button and pay nothing.
        WindowManager.Instance.Hide(WindowType.WinScreen, null);
        game.Step();
        game.Tap(claim);
        game.Run(1);

        Assert.Empty(claims);
        Assert.False(claim.IsShow);
        Assert.Equal(claim.lockedSprite, claim.buttonImage.Sprite);
    }

    [Fact]
    public void The_progress_bar_fills_the_level_just_won_and_shows_the_bonus_prize()
    {
        Win(level: 2);
        var markers = window.progressBar.GetAllInChildren<ProgressBarStage>();

        // The markers are level 1, the bonus level, level 2 and one still to come. Winning level 2
        // completes the first three, and only the bonus marker carries a prize.
        Assert.Equal([true, true, true, false], markers.Select(marker => marker.completedImage.IsEnabled));
        Assert.Equal([false, true, false, false], markers.Select(marker => marker.bonusImage.IsEnabled));
    }

    [Fact]
    public void Before_a_bonus_level_the_title_stays_until_the_window_hides_and_then_leaves_with_the_rest()
    {
        Win(level: 1);
        Assert.True(BonusLevelController.Instance.IsBonusLevelAfterLevelEnd);
        // The parts that must not leave on the press itself: all the window's animations but those
        // listed as hiding right after it.
        var staying = window.animations.Except(window.extraAnimationToHideAfterPress).ToList();
        List<BaseAnimation> leftEarly = [];
        List<BaseAnimation> shownAtHide = [];
        // Gathers, frame by frame, parts that vanished while the window was still active. The
        // handler below gathers the opposite mistake, parts still shown when the window reports
        // itself hidden. Both lists must stay empty.
        game.OnFrame += () => leftEarly.AddRange(WindowManager.Instance.IsWindowActive(WindowType.WinScreen) ? staying.Where(part => !part.IsShow) : []);
        BaseWindow.OnHided += hidden => shownAtHide.AddRange(hidden == window ? staying.Where(part => part.IsShow) : []);

        game.Tap(window.dnkClaimWithoutMultiplierButton);
        game.WaitUntil(() => claims.Count > 0);
        game.WaitUntil(() => !window.Exists());

        Assert.Empty(leftEarly);
        Assert.Empty(shownAtHide);
    }

    [Fact]
    public void Without_dna_there_is_only_a_button_to_continue()
    {
        Win(level: 1, hasDna: false);
        // Comparing with a one-element list checks both that this button is shown and that no
        // claim button is.
        Assert.Equal([window.continueWithoutDnkLogicButton], window.GetAllInChildren<CustomButton>().Where(button => button.IsShow));

        game.Tap(window.continueWithoutDnkLogicButton);
        game.Tap(window.continueWithoutDnkLogicButton);
        game.WaitUntil(() => game.CanSteer);

        Assert.Equal([false], claims);
    }

    [Fact]
    public void With_a_key_in_hand_the_claim_leads_to_the_chest_room_and_the_window_waits_hidden()
    {
        Win(level: 1);
        ChestRoomController.Instance.KeysCount = 1;
        bool hasEntered = false;
        ChestRoomController.OnChestRoomEnter += () => hasEntered = true;

        game.Tap(window.dnkClaimWithoutMultiplierButton);
        game.WaitUntil(() => hasEntered);
        game.Run(1);

        // Entering the chest room does not report the claim yet. The window stays active in the
        // manager while its parts are hidden.
        Assert.Empty(claims);
        Assert.True(WindowManager.Instance.IsWindowActive(WindowType.WinScreen));
        Assert.DoesNotContain(window.HideAnimations, animation => animation.IsShow);
    }

    [Fact]
    public void A_flare_sweeps_across_the_video_claim_again_and_again_once_it_has_shown()
    {
        Win(FIRST_LEVEL_WITH_VIDEO);
        var flare = window.dnkClaimAdsButton.Get<FlareUiAnimation>()!;
        var band = flare.flareRectTransform;
        Assert.False(flare.IsAnimationStopped);

        HashSet<int> crossings = [];
        float last = band.AnchoredPosition.X;
        // Watches six seconds, one sixtieth at a time. The band moves to the right, so a smaller X
        // than in the frame before means that a new sweep has begun.
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            game.Run(1 / 60f);
            if (band.AnchoredPosition.X < last)
            {
                crossings.Add(frame);
            }

            last = band.AnchoredPosition.X;
        }

        // Each sweep ends by jumping back to the left edge.
        Assert.InRange(crossings.Count, 2, 3);
    }

    private void Win(int level, bool hasDna = true, Action? prepare = null)
    {
        // With two dollar signs only double braces insert a value, so the single braces of the
        // JSON stay as they are. The coin roulette is switched off, leaving the DNA claim as the
        // way out of the window.
        string config = $$"""{"is_coin_roulette_available": 0, "is_dnk_logic_active": {{(hasDna ? 1 : 0)}}}""";
        game = Headless.AtLevel(level, new() { ConfigPath = files.Write("config.json", config), PrepareSave = prepare });
        // Read before the level is finished, so that it leaves out what the win brings.
        dnaBefore = ProgressManager.DnkCount;
        BaseEndLevelWindow.OnClaimClicked += (_, _, isMultiplied) => claims.Add(isMultiplied);
        game.Bot.FinishLevel();
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.WinScreen));
        // The window can be found only once it is active, hence the wait before this line.
        window = SceneLoader.Find<WinWindow>()!;
        game.Run(1);
    }
}
