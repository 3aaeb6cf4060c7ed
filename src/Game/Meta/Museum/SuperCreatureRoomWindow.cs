/*
 * Keeps the museum's controls in step with three sources: the room's events, the button presses
 * and the clock, which Update reads each frame. Room_OnSuperCreatureChange remembers the creature
 * and finds its first unfinished part, and UpdateCurrentPartUi then shows either the buying
 * controls or, through ShowChooseButton, the playing ones. Two kinds of wait, one for the coin
 * videos and one per creature for playing, are loaded in Created, read through KeptEnd and written
 * together by SaveData. The window takes the price of a part itself, but leaves scrolling,
 * completing the part and starting the play to the listeners of its events. Settings must be read
 * before the waits, because the lengths of the waits come from them.
 */
using System.Globalization;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// The museum's controls for the creature in front: the next part's price and the buy button, or for a whole creature the
/// play button, which waits for a while after each play unless a video skips the wait. Coins can be had for videos, a few
/// at a time. Every action goes to the room through the window's events.
/// </summary>
public sealed class SuperCreatureRoomWindow : BaseWindow
{
    public const string GET_COINS_SAVE_TIME_NAME = "GetRewardTime";
    public const string CHOOSE_BUTTON_SAVE_TIME_NAME = "ChooseTime";
    public const string GET_COINS_PLACEMENT = "ad_rewarded_get_coins_super_creature_window";
    public const string PLAY_PLACEMENT = "ad_rewarded_play_super_creature";

    [Names(NameKind.TextKey)]
    private const string PROGRESS_BAR_TEXT_PREFIX_KEY = "parts_collected";

    private const string COINS_INCOME_BY_ADS = "super_creature_room_ads";
    private const string COINS_OUTCOME_BUY_PART = "super_creature_room_buy_part";

    internal Button backButton = null!;
    internal VisitCard contactCardPrefab = null!;
    internal SuperCreatureRoomWindowJsonInfo superCreatureRoomWindowJsonInfo = new();
    internal Button scrollLeftArrow = null!;
    internal Button scrollRightArrow = null!;
    internal BaseAnimation scrollLeftArrowAnimation = null!;
    internal BaseAnimation scrollRightArrowAnimation = null!;
    internal Button loupeButton = null!;
    internal CustomButton chooseCreatureButton = null!;
    internal CustomButton chooseCreatureAdsButton = null!;
    internal Text chooseCreatureTime = null!;
    internal BaseAnimation timePlaneBaseAnimation = null!;
    internal Button getCoinsButton = null!;
    internal BaseAnimation getCoinsButtonAnimation = null!;
    internal Text getCoinsText = null!;
    internal Text getCoinsTimeText = null!;
    internal Image progressBar = null!;
    internal Text progressBarText = null!;
    internal Core.Timing.AnimationInfo progressBarAnimationInfo = new() { duration = 0.5f };
    internal CustomButton buyPartCustomButton = null!;
    internal List<BaseAnimation> buyPartButtonAnimation = [];
    internal Text buyPartCoins = null!;
    internal List<BaseAnimation> onGetRewardAnimations = [];
    internal RectTransform getCoinsStartPosition = null!;
    internal Text? creatureNameText;

    private readonly object progressBarAnimatioinId = new();
    private readonly Countdown coinsCountdown = new();
    private readonly Countdown playCountdown = new();
    /// <summary>
    /// Stays null until Show is given a SuperCreatureRoomWindowInfo; PayCoinsForVideo has another
    /// way to place the coins without it.
    /// </summary>
    private Camera? roomCamera;
    /// <summary>
    /// The first unfinished part of the creature. Null means that there is nothing to buy, either
    /// because the creature is whole or because none has been shown yet.
    /// </summary>
    private SuperCreaturePart? currentPart;
    private VisitCard? contactCard;
    /// <summary>
    /// The last creature that could be built or played. One that is coming soon does not replace
    /// it.
    /// </summary>
    private RoomSuperCreature? currentSuperCreature;
    private SaveGetRewardDataTime saveGetRewardData = new();
    private SaveChooseSuperCreaturesDateTime saveChooseButtonData = new();
    private int maxParts;
    /// <summary>
    /// True when the next appearance of the coin offer is to be reported. It is cleared by the
    /// report and set again when the offer is blocked or a coming-soon creature takes its place, so
    /// that one showing is not reported twice.
    /// </summary>
    private bool isNeedTrackGetCoinsRewardOffer = true;

    /// <summary>
    /// The window's events are static, so a listener stays attached after the window is gone until
    /// it detaches itself.
    /// </summary>
    public static event Action? OnBackButtonPress;

    public static event Action? OnLeftScrollButtonPress;

    public static event Action? OnRightScrollButtonPress;

    public static event Action? OnLoupePress;

    public static event Action<RoomSuperCreature>? OnChooseButtonPress;

    public static event Action<SuperCreaturePart>? OnBuyPart;

    public VisitCard? ContactCard => contactCard.Exists() ? contactCard : null;

    public SuperCreaturePart? CurrentPart => currentPart;

    public SuperCreatureRoomWindowJsonInfo Settings => superCreatureRoomWindowJsonInfo;

    /// <summary>
    /// The saved ends of waits are made from this local time, so they must be compared with it too;
    /// plain UTC would shift them by the zone's offset.
    /// </summary>
    private static DateTime Now => Time.UtcNow.ToLocalTime();

    // A remote length past what a date can hold must not stop the window.
    private TimeSpan CoinsWait => WallClockWait.Of(superCreatureRoomWindowJsonInfo.getAdsRewardTimeDelay, TimeSpan.FromSeconds(1));

    /// <summary>
    /// Counted in hours, while the coin wait above is counted in seconds: a setting of 2 means two
    /// hours here and two seconds there.
    /// </summary>
    private TimeSpan PlayWait => WallClockWait.Of(superCreatureRoomWindowJsonInfo.playInCreatureDelay, TimeSpan.FromHours(1));

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        if (screenInfo is SuperCreatureRoomWindowInfo info)
        {
            roomCamera = info.roomCamera;
        }
    }

    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        base.Hide(onComplete, isNeedDestroy);
        // The card is a child of this window, so it goes at once instead of playing its exit in a
        // window that is closing.
        HideContactCard(isImmediately: true);
        SaveData();
    }

    protected override void Created()
    {
        // Comes first because the reward text, the video limit and both waits below depend on
        // these settings.
        superCreatureRoomWindowJsonInfo = JsonHelper.GetFromJson(AbTestController.SuperCreatureRoomWindowInfo, superCreatureRoomWindowJsonInfo);
        backButton.OnClick += BackButton_OnClick;
        chooseCreatureButton.Button.OnClick += ChooseCreatureButton_OnClick;
        chooseCreatureAdsButton.Button.OnClick += ChooseCreatureAdsButton_OnClick;
        buyPartCustomButton.Button.OnClick += BuyPart_OnClick;
        getCoinsButton.OnClick += GetCoinsButton_OnClick;
        scrollLeftArrow.OnClick += ScrollLeftArrow_OnClick;
        scrollRightArrow.OnClick += ScrollRightArrow_OnClick;
        loupeButton.OnClick += LoupeButton_OnClick;
        SuperCreaturesRoomController.OnSuperCreatureChange += Room_OnSuperCreatureChange;
        SuperCreaturesRoomController.OnLeftLimit += Room_OnLeftLimit;
        SuperCreaturesRoomController.OnRightLimit += Room_OnRightLimit;
        ProgressManager.OnCoinsCountChanged += ProgressManager_OnCoinsCountChanged;

        getCoinsButtonAnimation.Show();
        getCoinsText.Value = "+" + superCreatureRoomWindowJsonInfo.getAdsRewardCoinsCount.ToString(CultureInfo.InvariantCulture);
        LoadGetRewardData();
        // The count comes from the save, so closing the window does not give the videos back. With
        // a limit of 3, a saved count of 2 leaves the button open and 3 blocks it.
        if (saveGetRewardData.pressedCount < superCreatureRoomWindowJsonInfo.maxAdsRewardPressedCount)
        {
            UnblockCoinsAd();
        }
        else
        {
            BlockCoinsAd();
        }

        // Stands until the first creature with parts arrives, when UpdateProgressBar puts in the
        // real numbers.
        progressBarText.Value = BrondelController.GetLocalizedString(PROGRESS_BAR_TEXT_PREFIX_KEY) + " 0/3";
        progressBar.FillAmount = 0;
    }

    protected override void Update()
    {
        // A button makes itself usable when its entrance ends, which must not open a part that the coins do not pay for.
        if (currentPart != null && buyPartCustomButton.Button.IsEnabled && ProgressManager.CoinsCount < currentPart.CoinsCost)
        {
            buyPartCustomButton.Lock();
        }

        // The clock may go back while the window is open, as well as between runs.
        var now = Now;
        var reset = KeptEnd(saveGetRewardData.saveDateTimeInfo, now, CoinsWait);
        // Only the text depends on being visible; the end of the wait below is checked regardless,
        // or a hidden timer would never reopen the offer.
        if (getCoinsTimeText.SceneObject.IsActive)
        {
            coinsCountdown.Show(getCoinsTimeText, reset - now);
        }

        if (now >= reset)
        {
            // The next period starts from now and not from the old end, so time spent away does
            // not leave several periods to catch up on. It starts even if no video was watched,
            // which is why UnblockCoinsAd must bear being called while the offer is open.
            saveGetRewardData.saveDateTimeInfo.nextUpdateTime = now + CoinsWait;
            saveGetRewardData.pressedCount = 0;
            UnblockCoinsAd();
        }

        if (currentSuperCreature == null)
        {
            return;
        }

        foreach (var record in saveChooseButtonData.saveSuperCreaturesDateTime)
        {
            // Only the creature in front is followed. The waits of the others need no ticking,
            // since they are stored as end times and are compared with the clock once their
            // creature is in front.
            if (!record.isNeedWaitTime || record.creatureState != currentSuperCreature.EvolutionState)
            {
                continue;
            }

            var end = KeptEnd(record.saveDateTimeInfo, now, PlayWait);
            playCountdown.Show(chooseCreatureTime, end - now);
            if (now >= end)
            {
                // Cleared before ShowChooseButton, which reads this flag and would otherwise show
                // the wait again. It also keeps this branch from running on the next frame.
                record.isNeedWaitTime = false;
                chooseCreatureTime.SceneObject.SetActive(false);
                ShowChooseButton();
            }
        }
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // The tween writes to the progress bar and must not go on after the window is destroyed.
        Tweens.Kill(progressBarAnimatioinId);
        backButton.OnClick -= BackButton_OnClick;
        chooseCreatureButton.Button.OnClick -= ChooseCreatureButton_OnClick;
        chooseCreatureAdsButton.Button.OnClick -= ChooseCreatureAdsButton_OnClick;
        buyPartCustomButton.Button.OnClick -= BuyPart_OnClick;
        getCoinsButton.OnClick -= GetCoinsButton_OnClick;
        scrollLeftArrow.OnClick -= ScrollLeftArrow_OnClick;
        scrollRightArrow.OnClick -= ScrollRightArrow_OnClick;
        loupeButton.OnClick -= LoupeButton_OnClick;
        SuperCreaturesRoomController.OnSuperCreatureChange -= Room_OnSuperCreatureChange;
        SuperCreaturesRoomController.OnLeftLimit -= Room_OnLeftLimit;
        SuperCreaturesRoomController.OnRightLimit -= Room_OnRightLimit;
        ProgressManager.OnCoinsCountChanged -= ProgressManager_OnCoinsCountChanged;
    }

    /// <summary>
    /// Keeps an entrance from being played again over a control already in view, as creature
    /// changes and limits can come many times in a row.
    /// </summary>
    private static void ShowIfHidden(BaseAnimation animation)
    {
        if (!animation.IsShow)
        {
            animation.Show();
        }
    }

    private static void HideIfShown(BaseAnimation animation)
    {
        if (animation.IsShow)
        {
            animation.Hide();
        }
    }

    private void Room_OnSuperCreatureChange(RoomSuperCreature? creature)
    {
        if (creature == null)
        {
            return;
        }

        HideContactCard(isImmediately: false);
        if (creatureNameText != null && GameMetaInfo.Instance?.GetCreatureMetaInfo(creature.EvolutionState) is { } meta)
        {
            creatureNameText.Value = meta.SuperCreatureName;
        }

        if (!creature.IsComingSoon)
        {
            // The offer is reported only when the button comes back from hidden, so scrolling
            // between ordinary creatures adds no reports.
            if (!getCoinsButtonAnimation.IsShow)
            {
                getCoinsButtonAnimation.Show();
                if (isNeedTrackGetCoinsRewardOffer)
                {
                    BrondelController.TrackRewardedOffer(GET_COINS_PLACEMENT);
                    isNeedTrackGetCoinsRewardOffer = false;
                }
            }

            currentSuperCreature = creature;
            // Parts are sold in list order. If the first is completed and the second and third are
            // not, the second is offered, and a null left after the loop means a whole creature.
            SuperCreaturePart? next = null;
            foreach (var part in creature.SuperCreatureParts)
            {
                if (!part.IsCompleted)
                {
                    next = part;
                    break;
                }
            }

            UpdateCurrentPartUi(next);
            return;
        }

        // Reached only by a creature that is coming soon: it can be scrolled past, but has nothing
        // to buy, play or earn coins for. Both arrows are brought back here, and a limit event
        // hides the one that leads nowhere.
        ShowIfHidden(scrollLeftArrowAnimation);
        ShowIfHidden(scrollRightArrowAnimation);
        isNeedTrackGetCoinsRewardOffer = true;
        HideChooseButton();
        getCoinsButtonAnimation.Hide();
        HideBuyControls();
    }

    private void UpdateCurrentPartUi(SuperCreaturePart? part)
    {
        // Set before UpdateProgressBar, which divides by it and gives up when it is zero.
        maxParts = currentSuperCreature?.SuperCreatureParts.Count ?? 0;
        currentPart = part;
        if (part != null)
        {
            UpdateProgressBar();
            HideChooseButton();
            // The first animation speaks for the whole list, so the list must not be empty and its
            // members must be shown and hidden together.
            if (!buyPartButtonAnimation[0].IsShow)
            {
                buyPartButtonAnimation.Show();
            }

            buyPartCustomButton.Show();
            // Comes after Show, so that the lock is set on the button as it enters; Update sets it
            // again if the end of the entrance has opened it.
            LockBuyButtonByCoins(ProgressManager.CoinsCount);
            buyPartCoins.Value = part.CoinsCost.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            UpdateProgressBar();
            ShowChooseButton();
            HideBuyControls();
        }

        ShowIfHidden(scrollLeftArrowAnimation);
        ShowIfHidden(scrollRightArrowAnimation);
    }

    private void UpdateProgressBar()
    {
        // Stopped before the early return as well, so that the bar does not go on filling towards
        // an earlier creature's share.
        Tweens.Kill(progressBarAnimatioinId);
        if (currentSuperCreature == null || maxParts == 0)
        {
            return;
        }

        int owned = currentSuperCreature.SuperCreatureSavedData.CompletedPartsCount;
        progressBarText.Value = string.Create(
            CultureInfo.InvariantCulture, $"{BrondelController.GetLocalizedString(PROGRESS_BAR_TEXT_PREFIX_KEY)} {owned}/{maxParts}");
        // The text changes at once and the bar follows. With 2 of 3 parts it moves from where it
        // stands to about 0.67; without the cast to float the whole-number division would give 0.
        progressBarAnimationInfo.Setup(
            Tweens.To(() => progressBar.FillAmount, fill => progressBar.FillAmount = fill, (float)owned / maxParts, progressBarAnimationInfo.duration),
            progressBarAnimatioinId);
    }

    private void ProgressManager_OnCoinsCountChanged(int count)
    {
        if (currentPart != null)
        {
            LockBuyButtonByCoins(count);
        }
    }

    private void LockBuyButtonByCoins(int coins)
    {
        if (currentPart == null)
        {
            return;
        }

        // Exactly the price is enough: for a part costing 100, 99 coins lock the button and 100
        // unlock it.
        if (coins < currentPart.CoinsCost)
        {
            buyPartCustomButton.Lock();
        }
        else
        {
            buyPartCustomButton.Unlock();
        }
    }

    private void BuyPart_OnClick()
    {
        // Checked again at the press, because the button's look can lag behind the coins until the
        // next Update.
        if (currentPart == null || ProgressManager.CoinsCount < currentPart.CoinsCost)
        {
            return;
        }

        // Kept in a local so that the sum taken and the sum reported are the same even if a
        // listener to the coin change moves currentPart on. With 250 coins and a price of 100, the
        // report gets 100 and the remaining 150. The coins are gone before OnBuyPart is raised, so
        // its listeners see the lowered count.
        int price = currentPart.CoinsCost;
        ProgressManager.CoinsCount -= price;
        BrondelController.SoftOutCome(price, ProgressManager.CoinsCount, COINS_OUTCOME_BUY_PART);
        OnBuyPart?.Invoke(currentPart);
    }

    private void HideBuyControls()
    {
        buyPartButtonAnimation.Hide();
        buyPartCustomButton.Hide();
    }

    private void HideChooseButton()
    {
        chooseCreatureButton.Hide();
        timePlaneBaseAnimation.Hide();
        chooseCreatureAdsButton.Hide();
    }

    private void ShowChooseButton()
    {
        // No creature, no record and a record whose wait is over lead to the same result, the open
        // play button. Only a record still waiting brings up the time and the video button.
        var record = currentSuperCreature == null ? null : saveChooseButtonData.WaitOf(currentSuperCreature.EvolutionState);
        if (record is { isNeedWaitTime: true })
        {
            var now = Now;
            chooseCreatureTime.SceneObject.SetActive(true);
            // Written here as well as in Update, so that the text does not show another creature's
            // time for a frame.
            playCountdown.Show(chooseCreatureTime, KeptEnd(record.saveDateTimeInfo, now, PlayWait) - now);
            chooseCreatureButton.Lock();
            // The method runs again for a creature already in front, for example after a part is
            // refreshed, and must not restart the entrance.
            if (!chooseCreatureAdsButton.IsShow)
            {
                chooseCreatureAdsButton.Show();
                timePlaneBaseAnimation.Show();
            }

            chooseCreatureButton.Hide();
            BrondelController.TrackRewardedOffer(PLAY_PLACEMENT);
        }
        else
        {
            chooseCreatureButton.Unlock();
            chooseCreatureTime.SceneObject.SetActive(false);
            timePlaneBaseAnimation.Hide();
            chooseCreatureAdsButton.Hide();
            chooseCreatureButton.Show();
        }
    }

    private void ChooseCreatureButton_OnClick()
    {
        if (currentSuperCreature == null)
        {
            return;
        }

        // Stamped here rather than when the room has gone, so that no timing of the closing can lose the wait.
        var end = Now + PlayWait;
        saveChooseButtonData.Stamp(currentSuperCreature.EvolutionState, end);
        SaveData();
        // Raised after the save, since a listener may close this window or leave the room during
        // the call.
        OnChooseButtonPress?.Invoke(currentSuperCreature);
        chooseCreatureButton.Lock();
    }

    private void ChooseCreatureAdsButton_OnClick() => BrondelController.ShowRewarded(PLAY_PLACEMENT, isWatched =>
    {
        if (isWatched)
        {
            chooseCreatureAdsButton.Lock();
            // Takes the same path as the free button, so a play won by video starts a full wait
            // again. With a wait of 4 hours and 3 left, the new end is 4 hours from now.
            ChooseCreatureButton_OnClick();
        }
    });

    private void GetCoinsButton_OnClick() => BrondelController.ShowRewarded(GET_COINS_PLACEMENT, isWatched =>
    {
        if (isWatched)
        {
            PayCoinsForVideo();
        }
    });

    /// <summary>
    /// The coins and the video's count are saved together in the frame of the video, so that a game lost during the flight
    /// has both or neither; the bar counts the coins in as they land.
    /// </summary>
    private void PayCoinsForVideo()
    {
        var settings = superCreatureRoomWindowJsonInfo;
        int reward = settings.getAdsRewardCoinsCount;
        // Read before the reward is added and kept for the report, which is sent only when the
        // coins have landed, when the count may already have changed again.
        int before = ProgressManager.CoinsCount;
        ProgressManager.CoinsCount = before + reward;
        saveGetRewardData.pressedCount++;
        if (saveGetRewardData.pressedCount < settings.maxAdsRewardPressedCount)
        {
            BrondelController.TrackRewardedOffer(GET_COINS_PLACEMENT);
            // Each video short of the limit starts the wait over, but the one that reaches the
            // limit leaves the end alone. With a limit of 3 and a wait of 60 seconds, videos at 0
            // and 10 seconds set the end to 70; a third at 20 blocks the offer, which opens again
            // at 70.
            saveGetRewardData.saveDateTimeInfo.nextUpdateTime = Now + CoinsWait;
        }
        else
        {
            BlockCoinsAd();
        }

        SaveData();
        WindowManager.Instance.ExpectOnBar(ValueBar.COINS, reward);
        // ScreenToWorldPoint takes Z as the distance from the camera, so the button's place on the
        // screen needs a depth before it can become a point in the room. Without a living camera,
        // the point is worked out from the button's position alone.
        var start = roomCamera.Exists()
            ? roomCamera.ScreenToWorldPoint(getCoinsStartPosition.Position with { Z = RewardPlane.DEPTH })
            : RewardPlane.PointBehind(getCoinsStartPosition.Position);
        var room = SuperCreaturesRoomController.Instance;
        WindowManager.Instance.StartValueCollectedAnimation(
            start,
            reward,
            new CoinAnimationCallbacks { animationEnded = () => BrondelController.SoftInCome(reward, before, COINS_INCOME_BY_ADS) },
            isUiAnimation: false,
            ValueBar.COINS,
            room.GetRewardCoinsAnimatioinInfo,
            newEndPosition: null,
            room.GetRewardCoinsAnimation,
            zOffset: RewardPlane.DEPTH,
            isNeedDisableInput: true,
            canSpeedUpOnTouch: true);
    }

    private void BlockCoinsAd()
    {
        // The offer is about to disappear, so its return through UnblockCoinsAd counts as a new
        // one to report.
        isNeedTrackGetCoinsRewardOffer = true;
        getCoinsButton.IsEnabled = false;
        onGetRewardAnimations.Show();
    }

    /// <summary>
    /// Can be called while the offer is already open: the flag stops a second report, and the
    /// blocking animations are hidden only if they are showing.
    /// </summary>
    private void UnblockCoinsAd()
    {
        if (isNeedTrackGetCoinsRewardOffer)
        {
            BrondelController.TrackRewardedOffer(GET_COINS_PLACEMENT);
            isNeedTrackGetCoinsRewardOffer = false;
        }

        getCoinsButton.IsEnabled = true;
        if (onGetRewardAnimations.Count > 0 && onGetRewardAnimations[0].IsShow)
        {
            onGetRewardAnimations.Hide();
        }
    }

    private void ScrollLeftArrow_OnClick()
    {
        // The controls hidden after this belong to the creature being left.
        // Room_OnSuperCreatureChange brings up those that fit the next one.
        OnLeftScrollButtonPress?.Invoke();
        buyPartCustomButton.Hide();
        HideChooseButton();
    }

    private void ScrollRightArrow_OnClick()
    {
        OnRightScrollButtonPress?.Invoke();
        buyPartCustomButton.Hide();
        HideChooseButton();
    }

    private void BackButton_OnClick() => OnBackButtonPress?.Invoke();

    private void LoupeButton_OnClick() => OnLoupePress?.Invoke();

    private void Room_OnLeftLimit() => HideIfShown(scrollLeftArrowAnimation);

    private void Room_OnRightLimit()
    {
        HideIfShown(scrollRightArrowAnimation);
        // The limit can be reported again while the row rests at its right end, and a card already
        // there must not get a second one on top. The left end has no card and only loses its
        // arrow.
        if (contactCard.Exists())
        {
            return;
        }

        HideChooseButton();
        getCoinsButtonAnimation.Hide();
        HideBuyControls();
        contactCard = contactCardPrefab.Instantiate(Transform);
        contactCard.Show();
    }

    private void HideContactCard(bool isImmediately)
    {
        if (contactCard.Exists())
        {
            contactCard.Hide(destroyOnHide: true, isImmediately);
        }

        // The reference is dropped at once, even if the card is still playing its exit. The card
        // destroys itself when hidden, and the next arrival at the right end makes a new one.
        contactCard = null;
    }

    private void SaveData() => MuseumTimers.Write(saveGetRewardData, saveChooseButtonData);

    /// <summary>
    /// The end of a wait, brought no further off than its length; one so brought in is saved at once, so that a game closed
    /// or lost in the room cannot bring the clock's jump back.
    /// </summary>
    private DateTime KeptEnd(SaveDateTimeInfo wait, DateTime now, TimeSpan length)
    {
        // Read before EndOfWait, so that an end brought in can be told from the stored one. If an
        // hour's wait was to end at 15:00 and the clock is set back to 10:00, the end becomes
        // 11:00 and is saved; an unchanged end costs no write, which matters as Update comes here
        // each frame.
        var stored = wait.nextUpdateTime;
        var end = wait.EndOfWait(now, length);
        if (end != stored)
        {
            SaveData();
        }

        return end;
    }

    private void LoadGetRewardData()
    {
        // One reading of the clock serves both, so the two kinds of wait are judged against the
        // same moment.
        var now = Now;
        saveGetRewardData = MuseumTimers.ReadCoinsOffer(now, CoinsWait);
        saveChooseButtonData = MuseumTimers.ReadPlayWaits(now, PlayWait);

        // Writes back whatever waits the reading brought in; what is unchanged is not saved again.
        SaveData();
    }
}
