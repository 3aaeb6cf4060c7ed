using System.Globalization;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Tutorials;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Progress;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Roulettes;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Ui.Endings;

/// <summary>Offers a won level's reward, flies it into its bar, books it, and hands over to the chest room or the game.</summary>
public sealed class WinWindow : BaseWinWindow
{
    private const string INTERSTITIAL_PLACEMENT = "ad_interstitial_level_completed";
    private const float BAR_LINGER_SECONDS = 0.5f;

    internal ProgressBar progressBar = null!;
    internal BaseAnimation progressBarAnimation = null!;
    internal BaseAnimation progressBarHideAnimationForBonusLevel = null!;
    internal List<SceneObject> objectsActiveWithDnkLogic = [];
    internal CustomButton continueWithoutDnkLogicButton = null!;
    internal DnaOffer dnaOffer = null!;
    internal NextStageHint nextStageHint = null!;
    internal List<BaseAnimation> extraAnimationToHideAfterPress = [];
    internal CoinRouletteController coinRouletteControllerPrefab = null!;
    internal Transform safeAreaTransform = null!;

    /// <summary>The two ways of showing the level's DNA: small beside the dial, or large in its place.</summary>
    internal SceneObject dnaBesideRoulette = null!;
    internal SceneObject dnaWithoutRoulette = null!;

    private CoinRouletteController? coinRouletteController;

    public static event Action? OnShow;

    private static WindowManager Windows => WindowManager.Instance;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        ShowWinWindow();
        TutorialLogsManager.LogTutorialEvent(TutorialNames.RESULT_SCREEN);
        OnShow?.Invoke();
    }

    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        base.Hide(onComplete, isNeedDestroy);
        dnaOffer.dnkClaimWithoutMultiplierButton.Lock();
    }

    protected override void Created()
    {
        base.Created();
        dnaOffer.OnClaim += DnaOffer_OnClaim;
        continueWithoutDnkLogicButton.Button.OnClick += ContinueButton_OnClick;
        ChestRoomController.OnChestRoomEnter += ChestRoomController_OnChestRoomEnter;
        ProgressManager.OnDnkCountChanged += ShowDnaBeforeLevel;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        ChestRoomController.OnChestRoomEnter -= ChestRoomController_OnChestRoomEnter;
        ProgressManager.OnDnkCountChanged -= ShowDnaBeforeLevel;
    }

    private static void ReportClaim()
    {
        TutorialLogsManager.LogTutorialEvent(TutorialNames.CLAIM_TAP);
        BrondelController.ShowInterstitial(INTERSTITIAL_PLACEMENT);
    }

    private void ShowWinWindow()
    {
        bool hasDna = AbTestController.IsDnkLogicActive;
        ShowDnaBeforeLevel(ProgressManager.DnkCount);
        nextStageHint.SetUpBlock(hasDna && !Earnings.isNeedShowNexStageBubble);
        objectsActiveWithDnkLogic.ForEach(part => part.SetActive(hasDna));
        dnaOffer.WriteAmounts(Earnings.addedDnkCount, Earnings.dnkAdsMultiplier);

        bool hasRoulette = AbTestController.IsCoinRouletteAvailable;
        dnaBesideRoulette.SetActive(hasRoulette);
        dnaWithoutRoulette.SetActive(!hasRoulette);

        bool hasBubble = false;
        if (hasRoulette)
        {
            coinRouletteController = coinRouletteControllerPrefab.Instantiate(safeAreaTransform);
            coinRouletteController.SetUp();
            coinRouletteController.OnClaim += CoinRouletteController_OnClaim; Windows.ShowValueBar(ValueBar.COINS, 0);
        }
        else if (hasDna)
        {
            dnaOffer.Show();
            hasBubble = Earnings.isNeedShowNexStageBubble;
        }
        else
        {
            continueWithoutDnkLogicButton.Show();
        }

        AddHideAnimations(dnaOffer.dnkClaimButton, dnaOffer.dnkClaimWithoutMultiplierButton, continueWithoutDnkLogicButton);
        progressBarAnimation.Show(hasBubble ? () => nextStageHint.ShowBubble(progressBar.RightIconPosition) : null);
        extraAnimationToHideAfterPress.Show();
    }

    /// <summary>The level's DNA is saved already, but joins the bar only when it is claimed.</summary>
    private void ShowDnaBeforeLevel(int balance) => Windows.ChangeCountForValueBar(ValueBar.DNA, balance - Earnings.addedDnkCount);

    private void DnaOffer_OnClaim(bool isMultiplied, Vector3 startPosition)
    {
        IsAdsDnkButtonClicked = isMultiplied;
        extraAnimationToHideAfterPress.Hide();
        ReportClaim();
        ProgressManager.OnDnkCountChanged -= ShowDnaBeforeLevel;

        int saved = Earnings.addedDnkCount;
        int reward = isMultiplied ? saved * Earnings.dnkAdsMultiplier : saved;
        int landed = 0;
        FlyReward(startPosition, reward, ValueBar.DNA, currentCoinAnimationInfo, new CoinAnimationCallbacks
        {
            onEndFly = share => Windows.ChangeCountForValueBar(ValueBar.DNA, ProgressManager.DnkCount - saved + (landed += share)),
            animationEnded = () =>
            {
                WindUp(ValueBar.DNA);
                ProgressManager.DnkCount += reward - saved;
            },
        });
    }

    private void CoinRouletteController_OnClaim(int reward, Vector3 startPosition, Text? rewardText, string incomePlace)
    {
        // No DNA flies with the roulette, so the bar would otherwise stay a level behind.
        ProgressManager.OnDnkCountChanged -= ShowDnaBeforeLevel;
        Windows.ChangeCountForValueBar(ValueBar.DNA, ProgressManager.DnkCount);

        int before = ProgressManager.CoinsCount;
        int remaining = reward;
        int landed = 0;
        FlyReward(startPosition, reward, ValueBar.COINS, tuning: null, new CoinAnimationCallbacks
        {
            onInitialized = share => rewardText?.Value = (remaining -= share).ToString(CultureInfo.InvariantCulture),
            onEndFly = share => Windows.ChangeCountForValueBar(ValueBar.COINS, ProgressManager.CoinsCount + (landed += share)),
            animationEnded = () =>
            {
                ProgressManager.CoinsCount += reward;
                coinRouletteController!.Hide();
                WindUp(ValueBar.COINS);
                BrondelController.SoftInCome(reward, before, incomePlace);
            },
        });
    }

    private void ContinueButton_OnClick()
    {
        continueWithoutDnkLogicButton.Lock();
        ReportClaim();
        progressBar.Hide(isImmediately: false);
        ClaimButtonPressed();
    }

    /// <summary>Clears the window once a reward has landed, and goes on.</summary>
    private void WindUp(int bar)
    {
        // A flight outlives a window that was closed from outside.
        if (!this.Exists())
        {
            return;
        }

        progressBar.Hide(isImmediately: false);
        nextStageHint.HideBubble();
        Tweens.Wait(BAR_LINGER_SECONDS, () => Windows.HideValueBar(bar)).WithId(this);
        var leaving = Tweens.Sequence().ThenWait(progressBarAnimation.HideTime).WithId(this);
        if (BonusLevelController.Instance.IsBonusLevelAfterLevelEnd)
        {
            leaving.Then(() => progressBarHideAnimationForBonusLevel.Hide()).ThenWait(progressBarHideAnimationForBonusLevel.HideTime);
        }

        leaving.Then(ClaimButtonPressed);
    }

    private void AddHideAnimations(params ReadOnlySpan<CustomButton> buttons)
    {
        foreach (var button in buttons)
        {
            if (button.ShowHideAnimation is { } animation)
            {
                HideAnimations.Add(animation);
            }
        }
    }

    private void ClaimButtonPressed()
    {
        if (ChestRoomController.Instance.IsNeedShowChestRoom)
        {
            LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom = true;
            ChestRoomController.Instance.StartChestChooseState();
        }
        else
        {
            ClaimAll();
        }
    }

    private void ChestRoomController_OnChestRoomEnter()
    {
        Hide(isNeedDestroy: false);
        progressBarHideAnimationForBonusLevel.Hide(isImmediately: true);
    }
}
