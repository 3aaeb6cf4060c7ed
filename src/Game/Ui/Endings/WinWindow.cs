/*
 * Shows one of three offers: a coin roulette, buttons for the level's DNA, or a plain continue
 * button. A claim books the reward at once, and a RunningCount then lets the bar catch up as the
 * shares land. EndClaim clears the window after a flight and leads to ClaimButtonPressed, which
 * the continue button reaches directly; that opens the chest room or calls ClaimAll. The level's
 * DNA is in the saved balance before the window opens, so the bar shows the balance less that
 * amount until the claim, whereas roulette coins are added only when claimed.
 */
using System.Globalization;
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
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
    public const float DNA_FAR_FROM_CAMERA_DISTANCE = RewardPlane.DEPTH;

    private const string INTERSTITIAL_PLACEMENT = "ad_interstitial_level_completed";
    private const string X3_PLACEMENT = "ad_rewarded_dnk_x3";
    private const float BAR_LINGER_SECONDS = 0.5f;

    internal BaseAnimation progressBarAnimation = null!;
    internal BaseAnimation progressBarHideAnimationForBonusLevel = null!;
    internal ProgressBar progressBar = null!;
    internal List<Text> dnkCountTexts = [];
    internal List<SceneObject> objectsActiveWithDnkLogic = [];
    internal CustomButton continueWithoutDnkLogicButton = null!;
    internal Text xDnkCountText = null!;
    internal Text dnkCountForNextStateText = null!;

    /// <summary>The next stage's block, with its price and its picture.</summary>
    internal RectTransform transformForForceUpdateAfterSetDnkCountForNextState = null!;
    internal BaseAnimation neededDnkCountBubbleShowHideAnimation = null!;
    internal RectTransform neededDnkCountBubbleRectTransform = null!;
    internal Text neededDnkCountForNextStageText = null!;
    internal Vector2 neededDnkCountBubbleOffset;

    /// <summary>Where the next stage's picture is made, in the block.</summary>
    internal Transform parentTransformForNextUnlockedStateImage = null!;
    internal CustomButton dnkClaimAdsButton = null!;
    internal CustomButton dnkClaimButton = null!;
    internal CustomButton dnkClaimWithoutMultiplierButton = null!;
    internal SceneObject withMultiplierDnkButtonsParent = null!;
    internal SceneObject withoutMultiplierDnkButtonsParent = null!;
    internal Transform dnkAnimationStartTransform = null!;
    internal Transform dnkAdsAnimationStartTransform = null!;
    internal Transform dnkWithoutMultiplierAnimationStartTransform = null!;
    internal RectTransform claimWithAdsButtonUpdateLayoutRectTransform = null!;
    internal RectTransform claimWithoutAdsButtonUpdateLayoutRectTransform = null!;
    internal List<BaseAnimation> extraAnimationToHideAfterPress = [];
    internal CoinRouletteController coinRouletteControllerPrefab = null!;
    internal Transform safeAreaTransform = null!;

    /// <summary>
    /// Null until Show, and also after a Show with info of another type; read it through Info,
    /// which covers both.
    /// </summary>
    private EndLevelWindowInfo? endLevelWindowInfo;
    /// <summary>
    /// Made only when the roulette is available, and null in the other two cases.
    /// </summary>
    private CoinRouletteController? coinRouletteController;

    /// <summary>A video may report after the plain claim has been taken, and must not pay a second time.</summary>
    private bool isClaimed;

    public static event Action? OnShow;

    private static WindowManager Windows => WindowManager.Instance;

    /// <summary>
    /// Asked when the buttons are shown and again in AddReward to choose where the flight starts,
    /// so the answer has to stay the same in between.
    /// </summary>
    private static bool IsX3Available => AbTestController.IsX3DnkInWinWindowAvailable
        && ProgressManager.SummaryLastCompletedLevel >= AbTestController.MinLevelNumberWithX3DnkInWinWindow;

    private static EvolutionState NextStage => AbTestController.IsBranchesAvailable
        ? UsualLevelInfoByType.GetNextStateOnBranchedLogic()
        : ProgressManager.NearLockedLevelEvolutionState;

    private static string NextStagePrice =>
        EvolutionStateManager.Instance.GetDnkCountForEvolutionState(NextStage).ToString(CultureInfo.InvariantCulture);

    private EndLevelWindowInfo Info => endLevelWindowInfo ?? new EndLevelWindowInfo();

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        // Has to be set before ShowWinWindow, which takes its amounts and flags from Info.
        endLevelWindowInfo = CurrentWindowInfo as EndLevelWindowInfo;
        ShowWinWindow();
        TutorialLogsManager.LogTutorialEvent(TutorialNames.RESULT_SCREEN);
        OnShow?.Invoke();
    }

    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        base.Hide(onComplete, isNeedDestroy);
        dnkClaimWithoutMultiplierButton.Lock();
    }

    protected override void Created()
    {
        base.Created();
        dnkClaimAdsButton.Button.OnClick += DnkClaimAdsButton_OnClick;
        dnkClaimButton.Button.OnClick += DnkClaimButton_OnClick;
        dnkClaimWithoutMultiplierButton.Button.OnClick += DnkClaimButton_OnClick;
        continueWithoutDnkLogicButton.Button.OnClick += ContinueButton_OnClick;
        // Both events are static and would keep this window alive and answering, so Destroyed has
        // to take the handlers off again.
        ChestRoomController.OnChestRoomEnter += ChestRoomController_OnChestRoomEnter;
        ProgressManager.OnDnkCountChanged += ProgressManager_OnDnkCountChanged;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        ChestRoomController.OnChestRoomEnter -= ChestRoomController_OnChestRoomEnter;
        // AddReward may have removed this handler already; removing it a second time does nothing.
        ProgressManager.OnDnkCountChanged -= ProgressManager_OnDnkCountChanged;
    }

    private void ShowWinWindow()
    {
        // The level's DNA is saved already, but joins the bar only when it is claimed.
        ProgressManager_OnDnkCountChanged(ProgressManager.DnkCount);
        bool isDna = AbTestController.IsDnkLogicActive;
        // Worked out before the roulette clears isDna, so the block can stand beside the dial. The
        // block and the bubble exclude each other through isNeedShowNexStageBubble.
        bool isNextStageShown = isDna && !UsualLevelInfoByType.IsCurrentEvolutionStateLast && !Info.isNeedShowNexStageBubble;
        transformForForceUpdateAfterSetDnkCountForNextState.SceneObject.SetActive(isNextStageShown);
        if (isNextStageShown)
        {
            dnkCountForNextStateText.Value = NextStagePrice;
            EvolutionStateManager.Instance.GetUnlockStateWinWindowImage(NextStage)?.Instantiate(parentTransformForNextUnlockedStateImage);
            Layout.Rebuild(transformForForceUpdateAfterSetDnkCountForNextState);
        }

        objectsActiveWithDnkLogic.ForEach(part => part.SetActive(isDna));

        // Written before the roulette turns the DNA offer off, since the DNA that the level paid is shown beside the dial too.
        string dna = Info.addedDnkCount.ToString(CultureInfo.InvariantCulture);
        dnkCountTexts.ForEach(label => label.Value = dna);
        xDnkCountText.Value = (Info.addedDnkCount * Info.dnkAdsMultiplier).ToString(CultureInfo.InvariantCulture);
        // The roulette goes before both other offers. Clearing isDna keeps the DNA buttons and the
        // bubble away, though the DNA parts switched on above stay.
        if (AbTestController.IsCoinRouletteAvailable)
        {
            isDna = false;
            coinRouletteController = coinRouletteControllerPrefab.Instantiate(safeAreaTransform);
            coinRouletteController.SetUp();
            coinRouletteController.OnClaim += CoinRouletteController_OnClaim;
            Windows.ShowValueBar(ValueBar.COINS, 0);
        }
        else if (!isDna)
        {
            // Reached only without the roulette and without the DNA logic, when there is nothing
            // to claim.
            continueWithoutDnkLogicButton.Show();
        }

        if (isDna)
        {
            ShowDnaButtons();
        }

        AddHideAnimations(dnkClaimButton, dnkClaimWithoutMultiplierButton, continueWithoutDnkLogicButton);
        // ShowDnaButtons has written the price by now, so the bubble is measured with its final
        // text before it appears.
        Layout.Rebuild(neededDnkCountForNextStageText.RectTransform);
        bool isBubbleShown = isDna && !UsualLevelInfoByType.IsCurrentEvolutionStateLast && Info.isNeedShowNexStageBubble;
        // The bubble is passed on as a callback, not shown here, so that the icon's position is
        // read only when the progress bar's animation calls back.
        progressBarAnimation.Show(isBubbleShown ? ShowNextStageBubble : null);
        extraAnimationToHideAfterPress.Show();
    }

    private void ShowDnaButtons()
    {
        bool isX3 = IsX3Available;
        if (isX3)
        {
            BrondelController.TrackRewardedOffer(X3_PLACEMENT);
            dnkClaimAdsButton.Show();
            dnkClaimButton.Show();
        }
        else
        {
            dnkClaimWithoutMultiplierButton.Show();
        }

        withMultiplierDnkButtonsParent.SetActive(isX3);
        withoutMultiplierDnkButtonsParent.SetActive(!isX3);
        neededDnkCountForNextStageText.Value = NextStagePrice;
        // Comes after the parents are switched, so that the layout is rebuilt for the group of
        // buttons that is now active.
        Layout.Rebuild(isX3 ? claimWithAdsButtonUpdateLayoutRectTransform : claimWithoutAdsButtonUpdateLayoutRectTransform);
    }

    private void AddHideAnimations(params ReadOnlySpan<CustomButton> buttons)
    {
        foreach (var button in buttons)
        {
            // Buttons without an animation of their own are passed over, so HideAnimations gets no
            // null entries.
            if (button.ShowHideAnimation is { } animation)
            {
                HideAnimations.Add(animation);
            }
        }
    }

    private void ShowNextStageBubble()
    {
        // Placed on the icon first and then moved by the offset, which is in the anchored units of
        // the bubble's parent. The fresh position keeps offsets from adding up.
        neededDnkCountBubbleRectTransform.Position = progressBar.RightIconPosition;
        neededDnkCountBubbleRectTransform.AnchoredPosition += neededDnkCountBubbleOffset;
        neededDnkCountBubbleShowHideAnimation.Show();
    }

    /// <summary>
    /// Holds the level's DNA back from the bar: a balance of 120 with 20 from this level shows 100.
    /// Other changes still show at once, until AddReward removes this handler.
    /// </summary>
    private void ProgressManager_OnDnkCountChanged(int count) => Windows.ChangeCountForValueBar(ValueBar.DNA, count - Info.addedDnkCount);

    private void DnkClaimAdsButton_OnClick() => BrondelController.ShowRewarded(X3_PLACEMENT, isWatched =>
    {
        if (isWatched)
        {
            // Set before the claim, because AddReward reads it in the same call to choose the
            // amount and the starting point.
            isAdsDnkButtonClicked = true;
            ClaimButton_OnClick();
        }
    });

    private void DnkClaimButton_OnClick()
    {
        isAdsDnkButtonClicked = false;
        ClaimButton_OnClick();
    }

    private void ClaimButton_OnClick()
    {
        if (isClaimed)
        {
            return;
        }

        isClaimed = true;
        // Takes all three, whichever were shown, so no other claim button is left to tap while the
        // reward flies.
        foreach (var button in new[] { dnkClaimAdsButton, dnkClaimButton, dnkClaimWithoutMultiplierButton })
        {
            button.Lock();
            button.Hide();
        }

        TutorialLogsManager.LogTutorialEvent(TutorialNames.CLAIM_TAP);
        extraAnimationToHideAfterPress.Hide();
        AddReward();
    }

    private void AddReward()
    {
        BrondelController.ShowInterstitial(INTERSTITIAL_PLACEMENT);
        int saved = Info.addedDnkCount;
        // The whole sum to pay, not an extra on top: 20 saved with a factor of 3 makes 60, and
        // without the video it stays 20.
        int reward = isAdsDnkButtonClicked ? saved * Info.dnkAdsMultiplier : saved;
        currentCoinAnimationStartTransform = !IsX3Available ? dnkWithoutMultiplierAnimationStartTransform
            : isAdsDnkButtonClicked ? dnkAdsAnimationStartTransform
            : dnkAnimationStartTransform;
        // Takes out the DNA that was saved before the window opened, or it would be paid twice.
        // From a balance of 120 with 20 saved, before is 100, and a reward of 60 makes 160.
        int before = ProgressManager.DnkCount - saved;
        // Must come before the booking. The handler would otherwise answer the new balance of 160
        // by putting 140 on the bar before anything has landed.
        ProgressManager.OnDnkCountChanged -= ProgressManager_OnDnkCountChanged;

        // Booked whole in the frame of the claim, so that a game lost during the flight has all of it.
        ProgressManager.DnkCount = before + reward;
        var count = new RunningCount(ValueBar.DNA, before);
        // Shares count the bar up as they land. The buttons are hidden again at the start of the
        // flight, and the window is cleared only after the bar has settled.
        FlyReward(currentCoinAnimationStartTransform.Position, reward, ValueBar.DNA, currentCoinAnimationInfo, new CoinAnimationCallbacks
        {
            onStartFly = _ => HideDnaButtons(),
            onEndFly = count.Add,
            animationEnded = () =>
            {
                count.Settle(ProgressManager.DnkCount);
                EndClaim(ValueBar.DNA);
            },
        });
    }

    private void HideDnaButtons()
    {
        dnkClaimAdsButton.Hide();
        dnkClaimButton.Hide();
        dnkClaimWithoutMultiplierButton.Hide();
    }

    private void CoinRouletteController_OnClaim(int reward, Vector3 startPosition, Text? rewardText, string incomePlace)
    {
        // Nothing is subtracted here, unlike with the DNA, because the roulette's coins are not in
        // the balance yet: 50 saved and 30 won make 80.
        int before = ProgressManager.CoinsCount;

        // Booked whole in the frame of the claim, so that a game lost during the flight has all of it.
        ProgressManager.CoinsCount = before + reward;
        var count = new RunningCount(ValueBar.COINS, before);
        // Counts down beside the dial as shares set out, while the bar counts up as they land: 30
        // less a share of 10 shows 20.
        int remaining = reward;
        FlyReward(startPosition, reward, ValueBar.COINS, tuning: null, new CoinAnimationCallbacks
        {
            onInitialized = share => rewardText?.Value = (remaining -= share).ToString(CultureInfo.InvariantCulture),
            onEndFly = count.Add,
            animationEnded = () =>
            {
                count.Settle(ProgressManager.CoinsCount);
                // Cannot be null here, since this handler is attached only to a roulette that has
                // been made.
                coinRouletteController!.Hide();
                EndClaim(ValueBar.COINS);
                // Reports the balance from before the booking, which was kept for this, as the
                // saved one already holds the reward.
                BrondelController.SoftInCome(reward, before, incomePlace);
            },
        });
    }

    private void ContinueButton_OnClick()
    {
        // There is no flight to wait for, so this skips EndClaim; the lock comes first to stop a
        // second tap from going on twice.
        continueWithoutDnkLogicButton.Lock();
        TutorialLogsManager.LogTutorialEvent(TutorialNames.CLAIM_TAP);
        BrondelController.ShowInterstitial(INTERSTITIAL_PLACEMENT);
        progressBar.Hide(isImmediately: false);
        ClaimButtonPressed();
    }

    /// <summary>Clears the window once a reward has landed, and goes on.</summary>
    private void EndClaim(int bar)
    {
        // A flight outlives a window that was closed from outside.
        if (!this.Exists())
        {
            return;
        }

        progressBar.Hide(isImmediately: false);
        neededDnkCountBubbleShowHideAnimation.Hide();
        // Runs beside the sequence below, so the bar's half second does not hold up the way out of
        // the window.
        Tweens.Wait(BAR_LINGER_SECONDS, () => Windows.HideValueBar(bar)).WithId(this);
        // Waits as long as the progress bar's hiding takes, so that the next screen does not cut
        // it off.
        var leaving = Tweens.Sequence().ThenWait(progressBarAnimation.HideTime).WithId(this);
        if (BonusLevelController.Instance.IsBonusLevelAfterLevelEnd)
        {
            // Before a bonus level a second hiding animation is added to the same sequence, and
            // ClaimButtonPressed waits for that one too.
            leaving.Then(() => progressBarHideAnimationForBonusLevel.Hide()).ThenWait(progressBarHideAnimationForBonusLevel.HideTime);
        }

        leaving.Then(ClaimButtonPressed);
    }

    private void ClaimButtonPressed()
    {
        if (ChestRoomController.Instance.IsNeedShowChestRoom)
        {
            // Set before the chest choice starts, so that the room's flow finds it from its first
            // step.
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
        // Hidden but not destroyed, so the window and its handlers remain while the chest room is
        // open.
        Hide(isNeedDestroy: false);
        progressBarHideAnimationForBonusLevel.Hide(isImmediately: true);
    }

    /// <summary>
    /// What a bar shows while a reward that is saved already flies into it: the balance before it, counted up as each share
    /// lands, and at the end the balance itself, with whatever else came in meanwhile.
    /// </summary>
    private sealed class RunningCount
    {
        private readonly int bar;
        private int count;

        public RunningCount(int bar, int before)
        {
            this.bar = bar;
            count = before;
            // Puts the bar on the old balance at once, so that it does not show the booked reward
            // before the first share lands.
            Windows.ChangeCountForValueBar(bar, count);
        }

        /// <summary>
        /// Starting from 100, shares of 20, 20 and 20 show 120, 140 and 160.
        /// </summary>
        public void Add(int share) => Windows.ChangeCountForValueBar(bar, count += share);

        /// <summary>
        /// Replaces the running count instead of adding to it, so any difference between the shares
        /// and the reward is gone at the end.
        /// </summary>
        public void Settle(int balance) => Windows.ChangeCountForValueBar(bar, balance);
    }
}
