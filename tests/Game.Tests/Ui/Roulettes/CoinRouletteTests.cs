/*
 * Plays a level to its win screen and checks what the coin roulette there offers, pays and shows.
 * Win starts the game with a given config, finishes the level, finds the roulette and records its
 * claims in a list. WaitForOffer then times a tap to the moving arrow, and AssertPaid waits for
 * the roulette to go and compares claims and balance. Win must come first, since the other helpers
 * and Dispose use the game and roulette it sets.
 */
using System.Globalization;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Ui.Ads;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Roulettes;
using FinToFur.Game.Ui.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Roulettes;

public sealed class CoinRouletteTests : IDisposable
{
    private readonly TemporaryFolder files = new();
    private readonly List<(int Amount, string Place)> claims = [];
    private Headless game = null!;
    private CoinRouletteController roulette = null!;

    /// <summary>
    /// Evaluated afresh on each use, so it reflects the buttons shown at that moment.
    /// </summary>
    private IEnumerable<CustomButton> ShownButtons => roulette.GetAllInChildren<CustomButton>().Where(button => button.IsShow);

    public void Dispose()
    {
        game.Dispose();
        files.Dispose();
    }

    [Fact]
    public void The_first_level_pays_the_multiplied_amount_for_free_and_once()
    {
        Win(level: 1);
        Assert.Equal([roulette.freeRewardButton], ShownButtons);
        var bars = WindowManager.Instance.CurrentValueBars;
        var (coins, dna) = (bars[ValueBar.COINS], bars[ValueBar.DNA]);
        Assert.True(coins.IsShowed && dna.IsShowed);
        Assert.Equal(coins.BeginPosition.Y, coins.RectTransform.AnchoredPosition.Y);
        // An intersection with no height means that the bars do not overlap vertically.
        Assert.True(coins.RectTransform.WorldRect.Intersect(dna.RectTransform.WorldRect).Size.Y <= 0, "the bars cover each other");
        var earned = SceneLoader.Find<WinWindow>()!.dnkCountTexts.Where(label => label.SceneObject.IsActive);
        Assert.All(earned, label => Assert.Equal("10", label.Value));
        // Assert.All passes on an empty sequence, so this makes sure that some label was really
        // checked.
        Assert.NotEmpty(earned);

        WaitForOffer(roulette.freeRewardText, "100");
        game.Tap(roulette.freeRewardButton);
        // The second tap must not pay again; AssertPaid compares the whole list of claims and
        // would show a second entry.
        game.Tap(roulette.freeRewardButton);

        AssertPaid(100, "free_button_roulette");
    }

    [Fact]
    public void The_coin_bar_counts_up_from_the_balance_before_the_claim_and_the_dna_bar_keeps_the_count_before_the_level()
    {
        Win(level: 1);
        var bars = WindowManager.Instance.CurrentValueBars;
        WaitForOffer(roulette.freeRewardText, "100");
        List<int> counted = [];
        // Recorded on each frame from just before the tap until the roulette is gone, which covers
        // the whole count.
        game.OnFrame += () => counted.Add(int.Parse(bars[ValueBar.COINS].coinText.Value, CultureInfo.InvariantCulture));

        game.Tap(roulette.freeRewardButton);
        AssertPaid(100, "free_button_roulette");

        var steps = counted.Distinct().ToList();
        Assert.Equal((0, 100), (steps[0], steps[^1]));
        // Equal to its own sorted copy, so the number only rises; three or more distinct values
        // mean that it passes through steps and does not jump from 0 to 100.
        Assert.Equal(steps.Order(), steps);
        Assert.InRange(steps.Count, 3, int.MaxValue);
        // The level has already earned 10 DNA, yet the bar keeps the count from before it.
        Assert.Equal("0", bars[ValueBar.DNA].coinText.Value);
    }

    /// <summary>
    /// The offers are 2 to 5 times a base amount: 20 gives 40 to 100 at level 2, and 30 gives 60 to
    /// 150 at level 3. The level 3 case has a further segment that hides its prize behind question
    /// marks.
    /// </summary>
    [Theory]
    [InlineData(2, "", "40 60 80 100")]
    [InlineData(2, "30;100", "40 60 80 100")]
    [InlineData(3, "30;100;300", "60 90 120 150 ???")]
    public void The_offer_rises_towards_the_middle_of_the_dial(int level, string amounts, string offers)
    {
        Win(level, $$"""{"coins_amount_for_roulette": "{{amounts}}"}""");
        // Recording starts as the arrow enters the lowest segment, 40 or 60. The distinct values
        // then come out in rising order; from another segment the order would differ.
        WaitForOffer(roulette.adsRewardText, offers[..2]);
        List<string> seen = [];
        game.OnFrame += () => seen.Add(roulette.adsRewardText.Value);

        game.Run(5);

        Assert.Equal(offers, string.Join(' ', seen.Distinct()));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_one_watched_out_pays_what_the_arrow_showed()
    {
        Win(level: 2);
        game.Tap(roulette.adsRewardButton);
        game.Run(1);
        game.Tap(SceneLoader.Find<PlaceholderAdView>()!.CloseButton!);
        game.Run(3);
        // The early close must leave the roulette usable, because the same button is tapped again
        // below.
        Assert.Equal((0, 0), (claims.Count, ProgressManager.CoinsCount));

        WaitForOffer(roulette.adsRewardText, "80");
        game.Tap(roulette.adsRewardButton);
        game.Tap(roulette.adsRewardButton);
        // Neither the repeated tap nor the plain button may add a claim once the video has been
        // asked for.
        game.Tap(roulette.usualButton);

        AssertPaid(80, "free_button_roulette");
    }

    [Fact]
    public void Without_videos_the_button_waits_and_the_plain_claim_leads_on()
    {
        Win(level: 2, """{"rewarded_available": 0}""");
        var sign = roulette.GetInChildren<AdsImage>()!;
        Assert.Equal((false, true, "8"), (sign.adsImage.IsEnabled, sign.noAdsGroup.IsActive, sign.timerText.Value));

        game.Tap(roulette.adsRewardButton);
        // Nine seconds outlast the 8 on the timer, whose text is then empty; the tap before them
        // must not have claimed anything.
        game.Run(9);
        Assert.Equal((0, ""), (claims.Count, sign.timerText.Value));

        // The plain claim is made while 100 is on offer and still pays the base of 20, so the
        // arrow has no say in it.
        WaitForOffer(roulette.adsRewardText, "100");
        game.Tap(roulette.usualButton);
        game.Tap(roulette.usualButton);
        AssertPaid(20, "usual_button_roulette");
    }

    [Fact]
    public void The_gift_pays_its_prize_when_it_has_opened()
    {
        Win(level: 3, """{"coins_amount_for_roulette": "20;777;777"}""");
        WaitForOffer(roulette.adsRewardText, "???");
        game.Tap(roulette.adsRewardButton);
        // The plain button is tapped only once the gift is opening, to show that it can no longer
        // take the claim over.
        game.WaitUntil(() => roulette.giftOpenAnimation.PlayingClip != null);
        game.Tap(roulette.usualButton);
        game.Run(0.5f);
        // Half a second into the opening nothing may be paid yet; the 777 comes when the gift has
        // opened.
        Assert.Empty(claims);

        AssertPaid(777, "gift_button_roulette");
    }

    /// <summary>
    /// Zero seconds quits with the offer untouched; half a second quits after the claim, while its
    /// coins are in flight.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void Quitting_at_the_offer_or_in_the_flight_keeps_the_dna_and_leaves_a_playable_game(float secondsOfFlight)
    {
        Win(level: 1);
        if (secondsOfFlight > 0)
        {
            game.Tap(roulette.freeRewardButton);
            game.Run(secondsOfFlight);
        }

        game.Restart();
        game.WaitUntil(() => game.CanSteer);

        // The level counts as completed and its 10 DNA are kept, whether or not the roulette was
        // claimed.
        Assert.Equal((1, 10), (ProgressManager.SummaryLastCompletedLevel, ProgressManager.DnkCount));
    }

    /// <summary>
    /// The claim handler is attached before the last second runs, so that no claim made after the
    /// roulette is found is missed.
    /// </summary>
    private void Win(int level, string config = "{}")
    {
        game = Headless.AtLevel(level, new() { ConfigPath = files.Write("config.json", config) });
        game.Bot.FinishLevel();
        game.WaitUntil(() => WindowManager.Instance.IsWindowActive(WindowType.WinScreen));
        roulette = SceneLoader.Find<CoinRouletteController>()!;
        roulette.OnClaim += (amount, _, _, place) => claims.Add((amount, place));
        game.Run(1);
    }

    /// <summary>Until the arrow has just entered a segment, so that it is still there when a tap lands.</summary>
    private void WaitForOffer(Text label, string offer)
    {
        // If the offer is already showing, the arrow may be about to leave it, so this first waits
        // for another one.
        game.WaitUntil(() => label.Value != offer);
        game.WaitUntil(() => label.Value == offer);
    }

    private void AssertPaid(int amount, string place)
    {
        // The roulette is removed after the claim, so its end marks the moment when the payment
        // can be checked.
        game.WaitUntil(() => !roulette.Exists());
        Assert.Equal([(amount, place)], claims);
        Assert.Equal(amount, ProgressManager.CoinsCount);
    }
}
