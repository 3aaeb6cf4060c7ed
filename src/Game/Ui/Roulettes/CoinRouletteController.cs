/*
 * Runs a coin offer whose multiplier depends on where a swinging arrow stands. SetUp decides
 * between the gift and the usual dial and whether the offer is free, fixes the amounts, then
 * starts the arrow and shows the buttons. Each frame Swing turns the arrow, MultiplierAt reads the
 * multiplier for its angle and Offer writes the label, leaving currentMultiplier for the click
 * handlers to pay from. The handlers go through TryCloseOffer, so one claim at most reaches
 * OnClaim; a gift is claimed later, when its opening animation sends an event.
 */
using System.Globalization;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Ranges;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;

namespace FinToFur.Game.Ui.Roulettes;

/// <summary>The win window's offer of coins, multiplied by a swinging arrow. It only reports the claim; the window books it.</summary>
public sealed class CoinRouletteController : Component
{
    public const int MIN_MULTIPLIER = 2;
    /// <summary>
    /// A marker, not a factor: it is negative so that it can't meet a real multiplier, which starts
    /// at 2, and IsOnGift must be checked before anything is multiplied by it.
    /// </summary>
    public const int GIFT_PRIZE_MULTIPLIER = -1;
    private const string GIFT_PRIZE_TEXT = "???";
    private const string FREE_BUTTON_INCOME_PLACE = "free_button_roulette";
    private const string USUAL_BUTTON_INCOME_PLACE = "usual_button_roulette";
    private const string GIFT_BUTTON_INCOME_PLACE = "gift_button_roulette";

    internal List<BaseAnimation> showHideAnimations = [];
    internal RectTransform arrowRectTransform = null!;

    /// <summary>One swing there and back; the curve gives the arrow's place in its range, from 0 to 1.</summary>
    internal AnimationInfo moveArrowAnimationInfo = new();
    internal CustomButton adsRewardButton = null!;
    internal Text adsRewardText = null!;
    internal Transform adsRewardTransform = null!;
    internal CustomButton freeRewardButton = null!;
    internal Text freeRewardText = null!;
    internal Transform freeRewardCoinTransform = null!;
    internal Transform freeRewardTransform = null!;
    internal CustomButton usualButton = null!;
    internal Text usualRewardText = null!;
    internal Transform usualRewardCoinTransform = null!;
    internal Transform usualRewardTransform = null!;
    internal SceneObject usualRouletteGroup = null!;

    /// <summary>
    /// In degrees. The first is the arrow's whole range and pays the least; each later one pays one base amount more, and
    /// wins where they overlap.
    /// </summary>
    internal List<MinMaxValue> usualMinMaxAngleLimits = [];
    internal SceneObject giftRouletteGroup = null!;
    internal List<MinMaxValue> giftMinMaxAngleLimits = [];
    internal MinMaxValue giftMinMaxAngle;
    internal int coinsAmountForLevel = 20;
    internal MinMaxValue minMaxGiftPrize;
    internal BaseAnimation hideGiftAnimation = null!;
    internal BaseAnimation giftBackThingsHideAnimation = null!;
    internal Text giftRewardText = null!;
    internal Transform giftRewardTransform = null!;
    internal ClipPlayer giftOpenAnimation = null!;
    internal AnimationEventSender giftAnimationEventSender = null!;

    /// <summary>
    /// Kept so that MoveArrow can stop the former swing and a closed video can tell whether it
    /// still runs.
    /// </summary>
    private Routine? swing;
    /// <summary>
    /// Swing reads this once a frame, so the routine ends at its next step and not at the moment
    /// the flag is set.
    /// </summary>
    private bool isArrowAnimationStopped;
    private bool isRouletteWithGift;
    private bool isFreeReward;
    private bool isClaimed;
    /// <summary>
    /// Starts at 0, which no angle yields, so the first Offer always writes its label.
    /// </summary>
    private int currentMultiplier;
    private int normalRewardAmount;
    private int giftRewardAmount;

    /// <summary>Raised once at most, with the amount, where its coin is on screen, the label to count down, and the income place.</summary>
    public event Action<int, Vector3, Text?, string>? OnClaim;

    private List<MinMaxValue> MinMaxAngleLimits => isRouletteWithGift ? giftMinMaxAngleLimits : usualMinMaxAngleLimits;

    private bool IsOnGift => currentMultiplier == GIFT_PRIZE_MULTIPLIER;

    /// <summary>
    /// The gift and free flags come first, because the amounts, the arrow's range and the choice of
    /// buttons all read them.
    /// </summary>
    public void SetUp()
    {
        int completedLevels = ProgressManager.SummaryLastCompletedLevel;
        int giftFrequency = AbTestController.GiftInCoinRouletteFrequency;
        // A frequency of 0 turns gifts off and is tested first to keep it out of the remainder.
        // With 3, the gift dial comes after 3, 6 or 9 completed levels.
        isRouletteWithGift = giftFrequency != 0 && completedLevels % giftFrequency == 0;
        isFreeReward = completedLevels == 1;
        giftRouletteGroup.SetActive(isRouletteWithGift);
        usualRouletteGroup.SetActive(!isRouletteWithGift);
        SetUpAmounts();
        MoveArrow();
        Show();
    }

    /// <summary>
    /// A free offer has no plain amount beside it, so the usual button is shown only with the video
    /// button.
    /// </summary>
    public void Show()
    {
        showHideAnimations.Show();
        (isFreeReward ? freeRewardButton : adsRewardButton).Show();
        if (!isFreeReward)
        {
            usualButton.Show();
        }
    }

    public void Hide()
    {
        if (IsOnGift)
        {
            hideGiftAnimation.Hide();
        }

        showHideAnimations.Hide();
        adsRewardButton.Hide();
        freeRewardButton.Hide();
        usualButton.Hide();
        // Ends the swing at its next step, so the offer no longer changes once hidden.
        isArrowAnimationStopped = true;
    }

    /// <summary>Swings the arrow from the start of its cycle.</summary>
    public void MoveArrow()
    {
        // Without this, a second call would leave two routines turning the same arrow.
        swing?.Stop();
        isArrowAnimationStopped = false;
        swing = StartRoutine(Swing());
    }

    protected override void Created()
    {
        adsRewardButton.Button.OnClick += AdsRewardButton_OnClick;
        freeRewardButton.Button.OnClick += FreeRewardButton_OnClick;
        usualButton.Button.OnClick += UsualButton_OnClick;
    }

    /// <summary>
    /// Covers a window destroyed between the opening of the gift and its event; removing a handler
    /// that was not added does nothing.
    /// </summary>
    protected override void Destroyed() => giftAnimationEventSender.OnEvent -= GiftAnimationEventSender_OnEvent;

    private static void Write(Text label, string amount, Transform layout)
    {
        label.Value = amount;
        Layout.Rebuild(layout);
    }

    private static string Digits(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    private void SetUpAmounts()
    {
        normalRewardAmount = coinsAmountForLevel;
        // Takes the configured amounts only when there are at least three parts, and ignores
        // further ones: "20;100;300" gives a base of 20 and a gift from 100 to 300. With fewer
        // parts, coinsAmountForLevel and the component's own gift range stand.
        if (AbTestController.CoinsAmountForRoulette.Split(';') is [var normal, var leastGift, var greatestGift, ..])
        {
            normalRewardAmount = normal.ToInt();
            minMaxGiftPrize = new MinMaxValue(leastGift.ToInt(), greatestGift.ToInt());
        }

        if (isRouletteWithGift)
        {
            // Drawn once here, so the amount written on the gift is the one that is paid when it
            // opens.
            giftRewardAmount = minMaxGiftPrize.RandomValue().ToInt();
            Write(giftRewardText, Digits(giftRewardAmount), giftRewardTransform);
        }

        Write(usualRewardText, Digits(normalRewardAmount), usualRewardTransform);
    }

    private IEnumerable<Wait> Swing()
    {
        float cycle = 0;
        while (!isArrowAnimationStopped)
        {
            // The cycle is the share of one swing that has passed: with a duration of 2 seconds, a
            // frame of 0.02 seconds adds 0.01.
            cycle += Time.DeltaTime / moveArrowAnimationInfo.duration;
            float angle = MinMaxAngleLimits[0].ValueBetween(moveArrowAnimationInfo.curve.Evaluate(cycle));
            arrowRectTransform.LocalEulerAngles = new Vector3(0, 0, angle);
            Offer(MultiplierAt(angle));
            // A cycle that has reached 1 is still drawn at that value, and the next frame starts
            // from 0.
            cycle = cycle < 1 ? cycle : 0;
            yield return Wait.Frame;
        }
    }

    private int MultiplierAt(float angle)
    {
        // The gift's range is tested before the segments, so it wins wherever it overlaps them.
        if (isRouletteWithGift && giftMinMaxAngle.IsContain(angle))
        {
            return GIFT_PRIZE_MULTIPLIER;
        }

        var limits = MinMaxAngleLimits;
        // Searches from the last and best segment down. With four ranges and an angle inside only
        // the first and third, it stops at index 2 and returns 2 + 2 = 4. Index 0 is never tested,
        // so it catches every angle that no later range holds.
        int segment = limits.Count - 1;
        while (segment > 0 && !limits[segment].IsContain(angle))
        {
            segment--;
        }

        return MIN_MULTIPLIER + segment;
    }

    private void Offer(int multiplier)
    {
        // The label and its layout are rebuilt only when the multiplier changes, not on each frame
        // of the swing.
        if (multiplier != currentMultiplier)
        {
            currentMultiplier = multiplier;
            var (label, layout) = isFreeReward ? (freeRewardText, freeRewardTransform) : (adsRewardText, adsRewardTransform);
            Write(label, IsOnGift ? GIFT_PRIZE_TEXT : Digits(multiplier * normalRewardAmount), layout);
        }
    }

    /// <summary>True for the first claim only: a video may report after the plain amount has been taken.</summary>
    private bool TryCloseOffer()
    {
        bool wasOpen = !isClaimed;
        isClaimed = true;
        adsRewardButton.Lock();
        freeRewardButton.Lock();
        usualButton.Lock();
        return wasOpen;
    }

    private void AdsRewardButton_OnClick()
    {
        // Holds the arrow while the video is up, so that the multiplier seen at the click is the
        // one paid.
        isArrowAnimationStopped = true;
        BrondelController.ShowRewarded(BrondelApp.AD_REWARDED_COINS_ROULETTE, isWatched =>
        {
            // The answer may come after this component is gone or after the usual button has taken
            // the plain amount; neither may pay or restart the arrow.
            if (!this.Exists() || isClaimed)
            {
                return;
            }

            if (isWatched)
            {
                // A watched video is paid by the same path as a free claim, and so reports the
                // same income place.
                FreeRewardButton_OnClick();
            }
            else if (swing is { IsRunning: true })
            {
                // The answer came before Swing had read the flag, so clearing it lets the same
                // routine go on from where the arrow stands.
                isArrowAnimationStopped = false;
            }
            else
            {
                MoveArrow();
            }
        });
    }

    private void FreeRewardButton_OnClick()
    {
        isArrowAnimationStopped = true;
        if (!TryCloseOffer())
        {
            return;
        }

        if (IsOnGift)
        {
            giftOpenAnimation.Play();
            giftBackThingsHideAnimation.Hide();
            // The coins are claimed only when the opening animation sends its event, not at the
            // click.
            giftAnimationEventSender.OnEvent += GiftAnimationEventSender_OnEvent;
        }
        else
        {
            int reward = currentMultiplier * normalRewardAmount;
            OnClaim?.Invoke(reward, freeRewardCoinTransform.Position, freeRewardText, FREE_BUTTON_INCOME_PLACE);
        }
    }

    private void UsualButton_OnClick()
    {
        if (TryCloseOffer())
        {
            OnClaim?.Invoke(normalRewardAmount, usualRewardCoinTransform.Position, usualRewardText, USUAL_BUTTON_INCOME_PLACE);
        }
    }

    private void GiftAnimationEventSender_OnEvent(int index)
    {
        // Unsubscribes before claiming, so that further events of the same animation can't claim
        // again.
        giftAnimationEventSender.OnEvent -= GiftAnimationEventSender_OnEvent;
        OnClaim?.Invoke(giftRewardAmount, giftRewardTransform.Position, giftRewardText, GIFT_BUTTON_INCOME_PLACE);
    }
}
