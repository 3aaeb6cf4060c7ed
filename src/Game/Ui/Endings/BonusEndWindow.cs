/*
 * Takes the coins to offer from Earnings in Show and pays them out in Start3dCoinsMove, where both
 * buttons end. The plain claim goes there directly; the other plays a video first and, on success,
 * multiplies Earnings.coinsCount. The field offeredCoins follows the number on the coin label and
 * shrinks during the payout, so the payout works on its own copy. ClaimAll runs once the flight
 * has ended.
 */
using System.Globalization;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Debugging;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Endings;

/// <summary>Names a finished bonus level, offers to multiply its coins for a video, books them and flies them into their bar.</summary>
public class BonusEndWindow : BaseEndLevelWindow
{
    public const string DEFAULT_BONUS_LEVEL_NAME_KEY = "bonus_level_name";
    public const string BONUS_LEVEL_NAME_POSTFIX_KEY = "bonus_level_name_postfix";
    /// <summary>
    /// Show completes it with one of the two level kinds, as in
    /// ad_rewarded_get_x3_bonus_window_simple_bonus_level. The x3 is fixed text; the factor that is
    /// paid comes from adsMultiply.
    /// </summary>
    public const string PLACEMENT_PREFIX = "ad_rewarded_get_x3_bonus_window_";
    public const string SIMPLE_BONUS_LEVEL = "simple_bonus_level";
    public const string SUPER_CREATURE_BONUS_LEVEL = "super_creature_bonus_level";
    public const string COINS_X3_INCOME_PLACE = "x3_bonus_level";
    public const string COINS_INCOME_PLACE = "bonus_level";
    private const int DEBUG_COINS = 30;

    internal Transform coinTransform = null!;
    internal CustomButton claimWithoutX3Button = null!;
    internal CustomButton x3Button = null!;
    internal Text multiplyText = null!;
    internal Text bonusLevelName = null!;
    internal int adsMultiply;

    private BonusEndWindowInfo? bonusEndWindowInfo;
    private string rewardedTagString = "";
    private bool isX3Clicked;
    private int offeredCoins;

    public static event Action<BonusEndWindow>? OnCreate;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        bonusEndWindowInfo = CurrentWindowInfo as BonusEndWindowInfo;
        offeredCoins = Earnings.coinsCount;
        claimWithoutX3Button.Show();

        var creature = SuperCreaturesRoomController.Instance.SuperCreatureToPlay;
        // The general name stands in both when no creature is set and when the creature has no
        // name.
        string name = creature?.SuperCreatureName ?? BrondelController.GetLocalizedString(DEFAULT_BONUS_LEVEL_NAME_KEY);
        bonusLevelName.Value = BrondelController.GetLocalizedString(BONUS_LEVEL_NAME_POSTFIX_KEY, name);
        // Rounded before it is multiplied, so the label shows a whole multiple of adsMultiply.
        // Without a creature the divisor is 1: 10 coins and a factor of 3 show 30.
        Write(multiplyText, Maths.RoundToInt(offeredCoins / (creature?.oneCoinCost ?? 1)) * adsMultiply);

        // The tag depends on the window's info, while the name and the coin cost above come from
        // the room controller. Info of another type, or none, counts as a simple bonus level.
        bool isSuperCreature = bonusEndWindowInfo is { isSuperCreatureWindow: true };
        rewardedTagString = PLACEMENT_PREFIX + (isSuperCreature ? SUPER_CREATURE_BONUS_LEVEL : SIMPLE_BONUS_LEVEL);
        BrondelController.TrackRewardedOffer(rewardedTagString);
    }

    /// <summary>Books the coins on offer, flies them into their bar, and calls back when they have landed.</summary>
    public virtual void Start3dCoinsMove(Action? callback)
    {
        x3Button.Lock();
        claimWithoutX3Button.Lock();
        claimWithoutX3Button.Hide();

        // Booked whole in the frame of the claim, so that a game lost during the flight has all of it; the bar counts it in.
        int amount = offeredCoins;
        // Read before the booking, since the income report needs the balance without this payout:
        // with 100 saved and 30 offered, 130 is booked and 100 is reported as the balance before.
        int before = ProgressManager.CoinsCount;
        ProgressManager.CoinsCount = before + amount;
        WindowManager.Instance.ExpectOnBar(ValueBar.COINS, amount);
        currentCoinAnimationStartTransform = coinTransform;
        // Each share passed to onInitialized comes off the label, so 30 coins less a share of 10
        // leave 20, while amount stays 30 for the report.
        FlyReward(currentCoinAnimationStartTransform.Position, amount, ValueBar.COINS, tuning: null, new CoinAnimationCallbacks
        {
            onInitialized = share => Offer(offeredCoins - share),
            animationEnded = () =>
            {
                callback?.Invoke();
                BrondelController.SoftInCome(amount, before, isX3Clicked ? COINS_X3_INCOME_PLACE : COINS_INCOME_PLACE);
            },
        });
    }

    protected override void Created()
    {
        base.Created();
        claimWithoutX3Button.Button.OnClick += ClaimButton_OnClick;
        x3Button.Button.OnClick += X3button_OnClick;
        OnCreate?.Invoke(this);
    }

    protected override void Update()
    {
        if (DebugKeys.WentDown(Key.Z))
        {
            // Goes through the same booking as a claim, so these coins do enter the balance; with
            // no callback, ClaimAll is not run afterwards.
            Offer(DEBUG_COINS);
            Start3dCoinsMove(null);
        }
    }

    private static void Write(Text? label, int amount) => label?.Value = amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sets the field and the label together, so that the two cannot drift apart.
    /// </summary>
    private void Offer(int coins) => Write(coinText, offeredCoins = coins);

    private void ClaimButton_OnClick() => Start3dCoinsMove(ClaimAll);

    private void X3button_OnClick() => BrondelController.ShowRewarded(rewardedTagString, BrondelController_OnShowRewarded);

    private void BrondelController_OnShowRewarded(bool isSuccess)
    {
        if (isSuccess)
        {
            isX3Clicked = true;
            // Multiplies the stored earnings too, not just the label, so what follows the claim
            // sees the raised sum: 10 coins with a factor of 3 become 30 in both places.
            Offer(Earnings.coinsCount *= adsMultiply);
            ClaimButton_OnClick();
        }
    }
}
