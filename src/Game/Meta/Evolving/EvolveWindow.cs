/*
 * Runs the choice between a completed stage and the next. Show reads an EvolveWindowInfo, fills
 * the texts, opens the buttons that its flags and the DNA balance allow, and loads the next
 * stage's preview scene, which Hide and Destroyed unload if the info asks for it. The evolve, play
 * and later buttons end in Close, which raises OnEvolveClosed, while the continue button first
 * passes through a replay window. A watched DNA video raises the balance, and the handler of
 * ProgressManager's change event unlocks the evolve button once the balance covers
 * dnkCountForNewState.
 */
using System.Globalization;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Meta.Previews;
using FinToFur.Game.Meta.Replays;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Currencies;
using FinToFur.Game.Ui.Rewards;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Evolving;

/// <summary>The window between two stages: it shows the next one and its price, and tells the game what the player chose.</summary>
public sealed class EvolveWindow : BaseWindow
{
    public const string EVOLVE_PLACEMENT = "ad_rewarded_evolution_to_next_stage";

    [Names(NameKind.TextKey)]
    private const string COMPLETED_STAGE_TEXT_POSTFIX_KEY = "stage_postfix";

    [Names(NameKind.TextKey)]
    private const string NEXT_STAGE_TEXT_KEY = "next_stage_named";

    /// <summary>How far in front of the camera the DNA of a video sets out and lands.</summary>
    public const float COINS_FAR_DISTANCE_CAMERA = RewardPlane.DEPTH;

    private const string ADD_DNA_PLACEMENT = BrondelApp.AD_REWARDED_ADD_DNK_EVOLVE_WINDOW;

    internal Text completedStageText = null!;
    internal Text nextStageText = null!;
    internal Text neededDnkCountText = null!;
    internal Text dnkByAdsCountText = null!;
    internal Transform dnkStartFlyByAdsTransform = null!;
    internal CustomButton addDnkCountButton = null!;
    internal CustomButton evolveButton = null!;
    internal CustomButton continuePlayButton = null!;
    internal CustomButton laterButton = null!;
    internal CustomButton playButton = null!;
    internal CustomButton playForRewardButton = null!;

    private EvolveWindowInfo? evolveWindowInfo;
    /// <summary>
    /// The next stage's price in DNA, set by Show and compared with each new balance in
    /// ProgressManager_OnDnkCountChanged.
    /// </summary>
    private int dnkCountForNewState;

    /// <summary>Gives whether to evolve, and whether the player put it off with the later button.</summary>
    public static event Action<bool, bool>? OnEvolveClosed;

    private static EvolutionStateManager Stages => EvolutionStateManager.Instance;

    private static WindowManager Windows => WindowManager.Instance;

    /// <summary>
    /// False until Show has received an EvolveWindowInfo, and false once the stage manager no
    /// longer exists, so neither Hide nor Destroyed calls into a missing singleton.
    /// </summary>
    private bool IsPreviewToUnload => evolveWindowInfo is { isNeedUnloadPreviewScene: true } && EvolutionStateManager.IsInstanceExist;

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        // Everything below needs the two stages, so null or another kind of info leaves the texts,
        // price and preview untouched.
        if (screenInfo is not EvolveWindowInfo info)
        {
            return;
        }

        evolveWindowInfo = info;
        // Must be set before ShowOtherChoices, which compares the balance with it.
        dnkCountForNewState = Stages.GetDnkCountForEvolutionState(info.newEvolutionState);
        string completedStage = Stages.GetStateNameByState(info.completedEvolutionState);
        completedStageText.Value = BrondelController.GetLocalizedString(COMPLETED_STAGE_TEXT_POSTFIX_KEY, completedStage);
        nextStageText.Value = BrondelController.GetLocalizedString(NEXT_STAGE_TEXT_KEY, Stages.GetStateNameByState(info.newEvolutionState));
        neededDnkCountText.Value = dnkCountForNewState.ToString(CultureInfo.InvariantCulture);
        dnkByAdsCountText.Value = "+" + AbTestController.DnkCountByAdsInEvolveWindow.ToString(CultureInfo.InvariantCulture);

        ShowMainButton(info);
        // With isNeedOnlyContinue the main button is the whole choice: no later, continue or video
        // button, and no DNA bar.
        if (!info.isNeedOnlyContinue)
        {
            ShowOtherChoices(info);
            ShowBalance();
        }

        Stages.LoadPreviewScene(info.newEvolutionState, isAsync: false);
    }

    public override void Hide(Action? onComplete = null, bool isNeedDestroy = true)
    {
        base.Hide(onComplete, isNeedDestroy);
        if (IsPreviewToUnload)
        {
            Stages.UnloadCurrentPreviewScene(evolveWindowInfo!.newEvolutionState);
        }

        addDnkCountButton.Hide();
        evolveButton.Hide();
        continuePlayButton.Hide();
        laterButton.Lock();
        playButton.Lock();
        playForRewardButton.Lock();
    }

    protected override void Created()
    {
        evolveButton.Button.OnClick += () => Close(isNeedEvolve: true);
        playButton.Button.OnClick += () => Close(isNeedEvolve: true);
        laterButton.Button.OnClick += () => Close(isNeedEvolve: false);
        // OnEvolveClosed waits here: OfferReplay runs as the completion callback of Hide, and the
        // event follows only when the replay window is hidden.
        continuePlayButton.Button.OnClick += () => Hide(OfferReplay, isNeedDestroy: false);
        playForRewardButton.Button.OnClick += PlayForRewardButton_OnClick;
        addDnkCountButton.Button.OnClick += AddDnkCountButton_OnClick;
        ProgressManager.OnDnkCountChanged += ProgressManager_OnDnkCountChanged;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // The event is reached through the type and not an instance, so a handler left on it would
        // keep the destroyed window referenced and go on changing its buttons.
        ProgressManager.OnDnkCountChanged -= ProgressManager_OnDnkCountChanged;
        // Hide does not clear evolveWindowInfo, so this branch is also taken when a window that
        // was already hidden is destroyed.
        if (IsPreviewToUnload)
        {
            PreviewSceneManager.UnloadAllPreviewScenes();
        }
    }

    private static void ShowBalance()
    {
        if (AbTestController.IsDnkLogicActive)
        {
            // The win window leaves the level's own DNA off the bar until it has flown there, which with the roulette is never.
            Windows.ChangeCountForValueBar(ValueBar.DNA, ProgressManager.DnkCount);
            Windows.ShowValueBar(ValueBar.DNA);
        }
    }

    /// <summary>
    /// Ends in the third answer, (false, false): the player neither evolves nor has pressed the
    /// later button. The replay window is given the Fish preview whatever stage was completed.
    /// </summary>
    private static void OfferReplay() => Windows.ShowWindow(
        AbTestController.IsNeedSelectStateOnReplay ? WindowType.NeedReplayWithSelectScreen : WindowType.NeedReplayScreen,
        new PreviewStateWindowInfo
        {
            previewSceneName = Stages.GetPreviewSceneNameForState(EvolutionState.Fish, isSecondBranch: false),
            onHided = _ => OnEvolveClosed?.Invoke(false, false),
        });

    private void ShowMainButton(EvolveWindowInfo info)
    {
        if (info.isEvolutionForAd)
        {
            BrondelController.TrackRewardedOffer(EVOLVE_PLACEMENT);
            playForRewardButton.Show();
        }
        else
        {
            (info.isNeedOnlyContinue ? playButton : evolveButton).Show();
        }
    }

    /// <summary>
    /// The later window takes precedence and skips the price check. Otherwise, with a price of 100
    /// and 80 DNA in hand, the evolve button is locked and the continue button appears; with 100 or
    /// more nothing is added.
    /// </summary>
    private void ShowOtherChoices(EvolveWindowInfo info)
    {
        if (info.isEvolveLaterWindow)
        {
            laterButton.Show();
        }
        else if (ProgressManager.DnkCount < dnkCountForNewState)
        {
            // A lock alone would not outlast the button's entrance.
            evolveButton.Lock();
            evolveButton.Button.IsInteractable = false;
            continuePlayButton.Show();
            // The DNA video is offered, and its offer tracked, only without branches and when the
            // evolution itself is not paid for by a video.
            if (!AbTestController.IsBranchesAvailable && !info.isEvolutionForAd)
            {
                BrondelController.TrackRewardedOffer(ADD_DNA_PLACEMENT);
                addDnkCountButton.Show();
            }
        }
    }

    /// <summary>
    /// Hides first, so listeners run after the window has begun to close. Close(true) sends (true,
    /// false) and Close(false) sends (false, true).
    /// </summary>
    private void Close(bool isNeedEvolve)
    {
        Hide();
        OnEvolveClosed?.Invoke(isNeedEvolve, !isNeedEvolve);
    }

    private void PlayForRewardButton_OnClick() => BrondelController.ShowRewarded(EVOLVE_PLACEMENT, isWatched =>
    {
        if (isWatched)
        {
            Hide();
        }
        else
        {
            // An unwatched video brings the button back so that the player can try again.
            playForRewardButton.Show();
        }
    });

    private void AddDnkCountButton_OnClick() => BrondelController.ShowRewarded(ADD_DNA_PLACEMENT, isWatched =>
    {
        if (isWatched)
        {
            // Switched on for the flight and off again in animationEnded, with this window passed
            // as the requester both times.
            ObjectOverUICameraController.Instance.EnabledCamera(true, this);
            FlyVideoReward();
        }
    });

    // Booked whole in the frame of the video, so that a game lost during the flight has all of it; the bar counts it in.
    private void FlyVideoReward()
    {
        // Read once, so that the amount booked, the amount the bar expects and the amount that
        // flies are the same.
        int reward = AbTestController.DnkCountByAdsInEvolveWindow;
        ProgressManager.DnkCount += reward;
        Windows.ExpectOnBar(ValueBar.DNA, reward);
        Windows.StartValueCollectedAnimation(
            RewardPlane.PointBehind(dnkStartFlyByAdsTransform.Position),
            reward,
            new CoinAnimationCallbacks
            {
                animationEnded = () =>
                {
                    ObjectOverUICameraController.Instance.EnabledCamera(false, this);
                    // Runs whether or not the new total covers the price.
                    addDnkCountButton.Hide();
                },
            },
            isUiAnimation: false,
            ValueBar.DNA,
            zOffset: COINS_FAR_DISTANCE_CAMERA,
            isNeedDisableInput: true,
            canSpeedUpOnTouch: true);
    }

    private void ProgressManager_OnDnkCountChanged(int count)
    {
        // Undoes the lock set in ShowOtherChoices. With a price of 100 and 80 DNA, a reward of 30
        // gives 110 and opens the evolve button, while a reward of 10 gives 90 and changes
        // nothing.
        if (count >= dnkCountForNewState)
        {
            evolveButton.Unlock();
            evolveButton.Button.IsInteractable = true;
            continuePlayButton.Hide();
        }
    }
}
