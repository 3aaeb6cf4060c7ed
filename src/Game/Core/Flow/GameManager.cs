/*
 * Connects level events with the windows shown around a level. Created subscribes to the events,
 * and Started fills the value bars and asks for the first build. When a level exits, its result
 * selects an end window, which opens after the rate-us gate and the hiding of the game window; the
 * claim in that window then leads to an evolve offer, a room or the next build. The field
 * lastScreenType links one level to the next, because the window opened at the end is hidden when
 * the next level is created. Update also publishes the frame times for other code to read.
 */
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Core.Startup;
using FinToFur.Game.Core.Tutorials;
using FinToFur.Game.Meta.Chests;
using FinToFur.Game.Meta.Evolving;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Flow;

/// <summary>The hub of the game scene: it has the first level made, and opens the windows around every level.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const int COIN_BAR_INDEX = 0;
    public const int DNK_BAR_INDEX = 1;

    /// <summary>How far from the camera rewards fly to their bars.</summary>
    public const float COINS_FAR_DISTANCE_CAMERA = 5;

    /// <summary>
    /// Update copies the frame times into static fields, so a component that is updated before this
    /// one would still read the previous frame's values.
    /// </summary>
    private const int BEFORE_ALL_READERS_OF_FRAME_TIME = -1000;
    /// <summary>
    /// Paid by a successful bonus level that brought no coins: 0 becomes 3, while 1 stays 1.
    /// </summary>
    private const int CONSOLATION_COINS = 3;

    /// <summary>
    /// Below this number of completed levels, neither the rate-us window nor the interstitial after
    /// a level comes up.
    /// </summary>
    internal int minLevelsForRateUs;
    /// <summary>
    /// Counts only once the rate-us gate has been reached and its window was not shown.
    /// </summary>
    internal bool isNeedShowEndAds = true;

    /// <summary>Whether the menu window shows when a level is made, and the game window when it is ready.</summary>
    internal bool isNeedShowMenuScreenAfterLevelStarted = true;

    /// <summary>
    /// The window to hide when the next level is created. It starts as the menu and is replaced at
    /// every level exit, even if the end window is then skipped.
    /// </summary>
    private WindowType lastScreenType = WindowType.MenuScreen;
    /// <summary>
    /// Set when the splash has finished loading and cleared by the first press, so that the
    /// tutorial event is logged once.
    /// </summary>
    private bool isNeedTackFirstTapEvent;

    /// <summary>
    /// Raised after the gate has called back, so the steps towards the end window are already under
    /// way.
    /// </summary>
    public static event Action? OnRateUsShowed;

    private static float deltaTime;
    private static float smoothDeltaTime;

    public static float DeltaTime => deltaTime;

    public static float SmoothDeltaTime => smoothDeltaTime;

    public static bool IsNeedRevive { get; set; }

    protected override int Order => BEFORE_ALL_READERS_OF_FRAME_TIME;

    private static WindowManager Windows => WindowManager.Instance;

    /// <summary>Takes the step that follows a game level, and tells whether that is the evolve window.</summary>
    public void CheckOnEvolutionPopupsOnEndLevel(out bool isIsEvolveShow, bool isNeedShowAfterHideMenuWindow)
    {
        // Stays false in branch mode even if BranchRoute goes on to open an evolve window, since
        // that happens through its own route.
        isIsEvolveShow = false;
        if (AbTestController.IsBranchesAvailable)
        {
            BranchRoute.EndBranchesLogicLevel(this);
        }
        else if (ListRoute.IsEvolveDue(out var canWait))
        {
            isIsEvolveShow = true;
            // The evolve window takes over the screen, so the end window and whatever else is
            // active goes first.
            Windows.HideAllActiveWindows();
            ShowEvolveWindow(canWait, isNeedUnloadSceneAfterCloseWindow: true, null, isNeedHidePlayer: true, isNeedShowAfterHideMenuWindow);
        }
        else
        {
            ListRoute.MoveOn();
        }
    }

    /// <summary>
    /// Offers the near locked stage, with the stage before it as the completed one. Branch mode
    /// uses ShowBranchEvolveWindow, which takes both stages from the branch's own order.
    /// </summary>
    public void ShowEvolveWindow(
        bool isLaterEvolveWindow, bool isNeedUnloadSceneAfterCloseWindow, Action? closeCallback, bool isNeedHidePlayer,
        bool isNeedShowAfterHideMenuWindow)
    {
        var info = new EvolveWindowInfo
        {
            completedEvolutionState = UsualLevelInfoByType.GetPreviousEvolutionState(ProgressManager.NearLockedLevelEvolutionState),
            newEvolutionState = ProgressManager.NearLockedLevelEvolutionState,
            isEvolveLaterWindow = isLaterEvolveWindow,
            isNeedUnloadPreviewScene = isNeedUnloadSceneAfterCloseWindow,
        };
        // This object serves as the tween id, so that Destroyed also stops the hiding of the
        // player.
        EvolveOffer.Show(info, closeCallback, isNeedHidePlayer, isNeedShowAfterHideMenuWindow, this);
    }

    public void ShowBranchEvolveWindow(
        bool isLaterEvolveWindow, bool isNeedUnloadSceneAfterCloseWindow, Action? closeCallback, bool isNeedHidePlayer,
        bool isNeedShowAfterHideMenuWindow, bool isNeedOnlyContinue, bool continueForAd)
    {
        var info = new EvolveWindowInfo
        {
            completedEvolutionState = UsualLevelInfoByType.GetCurrentStateOnBranchedLogic(),
            newEvolutionState = UsualLevelInfoByType.GetNextStateOnBranchedLogic(),
            isEvolveLaterWindow = isLaterEvolveWindow,
            isNeedUnloadPreviewScene = isNeedUnloadSceneAfterCloseWindow,
            isNeedOnlyContinue = isNeedOnlyContinue,
            isEvolutionForAd = continueForAd,
        };
        EvolveOffer.Show(info, closeCallback, isNeedHidePlayer, isNeedShowAfterHideMenuWindow, this);
    }

    /// <summary>
    /// The events are static and outlive this object. A handler added here must also be removed in
    /// Destroyed, or it would be called on a destroyed manager.
    /// </summary>
    protected override void Created()
    {
        Log.IsVerbose = false;
        LevelManager.OnLevelCreated += LevelManager_OnLevelCreated;
        LevelManager.OnLevelInitialized += LevelManager_OnLevelInitialized;
        LevelManager.OnLevelExit += LevelManager_OnLevelExit;
        BaseGameWindow.OnRestart += GameWindow_OnRestart;
        BaseReviveWindow.OnRestart += ReviveWindow_OnRestart;
        BaseEndLevelWindow.OnClaimClicked += EndLevelWindow_OnClaimClicked;
        EvolveWindow.OnEvolveClosed += EvolveOffer.EvolveWindow_OnEvolveClosed;
        SplashScreen.OnSplashEndLoading += SplashScreen_OnSplashEndLoading;
    }

    protected override void Started()
    {
        Windows.ChangeCountForValueBar(COIN_BAR_INDEX, ProgressManager.CoinsCount);
        Windows.ChangeCountForValueBar(DNK_BAR_INDEX, ProgressManager.DnkCount);
        // The bars get their stored counts before the first build is asked for.
        Rebuild.AtOnce();
    }

    protected override void Update()
    {
        deltaTime = Time.DeltaTime;
        smoothDeltaTime = Time.SmoothDeltaTime;
        if (isNeedTackFirstTapEvent && Pointer.WentDown)
        {
            isNeedTackFirstTapEvent = false;
            TutorialLogsManager.LogTutorialEvent(TutorialNames.FIRST_TAP);
        }
    }

    /// <summary>
    /// Mirrors Created. The splash handler may have removed itself already, and removing it again
    /// does nothing. Killing the tweens also cancels a restart that is still waiting for its delay.
    /// </summary>
    protected override void Destroyed()
    {
        LevelManager.OnLevelCreated -= LevelManager_OnLevelCreated;
        LevelManager.OnLevelInitialized -= LevelManager_OnLevelInitialized;
        LevelManager.OnLevelExit -= LevelManager_OnLevelExit;
        BaseGameWindow.OnRestart -= GameWindow_OnRestart;
        BaseReviveWindow.OnRestart -= ReviveWindow_OnRestart;
        BaseEndLevelWindow.OnClaimClicked -= EndLevelWindow_OnClaimClicked;
        EvolveWindow.OnEvolveClosed -= EvolveOffer.EvolveWindow_OnEvolveClosed;
        SplashScreen.OnSplashEndLoading -= SplashScreen_OnSplashEndLoading;
        Tweens.Kill(this);
    }

    /// <summary>
    /// Failure is tested first, so a lost bonus level gets the lose window and no consolation
    /// coins.
    /// </summary>
    private static (WindowType, EndLevelWindowInfo) ChooseEndWindow(EndedLevelInfo ended)
    {
        if (!ended.isSuccess)
        {
            return (WindowType.LoseScreen, new EndLevelWindowInfo { coinsCount = ended.coinsCount });
        }

        if (ended.chunkType == ChunkType.Bonus)
        {
            return (WindowType.BonusScreen, new BonusEndWindowInfo
            {
                coinsCount = ended.coinsCount > 0 ? ended.coinsCount : CONSOLATION_COINS,
                isSuperCreatureWindow = ended.isSuperCreatureBonus,
            });
        }

        // The bubble shows when the level played belongs to the stage just before the near locked
        // one. If C is near locked, a level of B shows it, and a replayed level of A does not.
        var nextStage = UsualLevelInfoByType.GetNextState(LevelManager.Instance.CurrentLevel.ExistedChunk.stage);
        return (WindowType.WinScreen, new EndLevelWindowInfo
        {
            coinsCount = ended.coinsCount,
            addedDnkCount = ended.dnkCount,
            dnkAdsMultiplier = ended.dnkAdsMultiplier,
            isNeedShowNexStageBubble = nextStage == ProgressManager.NearLockedLevelEvolutionState,
        });
    }

    /// <summary>
    /// A bonus level pays in coins, others in DNK. With the DNK logic off, a level that is no bonus
    /// shows no bar.
    /// </summary>
    private static void ShowRewardBar(ChunkType chunkType)
    {
        if (chunkType == ChunkType.Bonus)
        {
            Windows.ShowValueBar(COIN_BAR_INDEX, 0);
        }
        else if (AbTestController.IsDnkLogicActive)
        {
            Windows.ShowValueBar(DNK_BAR_INDEX, 0);
        }
    }

    /// <summary>Offers the rate-us window when it is due, then calls back with whether an interstitial may follow.</summary>
    private void PassRateUsGate(Action<bool> proceed)
    {
        // With a minimum of 5 and 4 levels completed, the callback gets false at once; at 5 the
        // window is tried.
        if (ProgressManager.SummaryLastCompletedLevel < minLevelsForRateUs)
        {
            proceed(false);
            return;
        }

        Windows.ShowRateUs(wasShown =>
        {
            // A player who has just seen the rate-us window is spared the interstitial.
            proceed(!wasShown && isNeedShowEndAds);
            if (wasShown)
            {
                OnRateUsShowed?.Invoke();
            }
        });
    }

    private void SplashScreen_OnSplashEndLoading()
    {
        // Removes itself, so a later splash does not set the flag for a first tap again.
        SplashScreen.OnSplashEndLoading -= SplashScreen_OnSplashEndLoading;
        isNeedTackFirstTapEvent = true;
    }

    private void LevelManager_OnLevelCreated(CreatureChunk chunk)
    {
        Windows.HideValueBar(COIN_BAR_INDEX, false);
        Windows.HideValueBar(DNK_BAR_INDEX, false);
        // The menu is opened from the callback, after the old window is hidden, and only for a
        // game level; a bonus level starts without it.
        Windows.Hide(lastScreenType, () =>
        {
            if (isNeedShowMenuScreenAfterLevelStarted && chunk.ChunkType == ChunkType.Game)
            {
                Windows.ShowWindow(WindowType.MenuScreen, null);
            }
        });
    }

    private void ReviveWindow_OnRestart() => Rebuild.AtOnce();

    private void LevelManager_OnLevelInitialized(ChunkType chunkType)
    {
        if (isNeedShowMenuScreenAfterLevelStarted)
        {
            Windows.ShowWindow(WindowType.GameScreen, null);
        }
    }

    /// <summary>
    /// The chosen window type goes into the field, where LevelManager_OnLevelCreated finds it
    /// later. The order is the rate-us gate, the hiding of the game window, the reward bar, and
    /// then the end window.
    /// </summary>
    private void LevelManager_OnLevelExit(bool isNeedShowEndWindow, EndedLevelInfo ended)
    {
        (lastScreenType, var info) = ChooseEndWindow(ended);
        PassRateUsGate(needShowAds => Windows.Hide(WindowType.GameScreen, () =>
        {
            if (needShowAds && ended.isSuccess)
            {
                // Hooked to the window's showing rather than called here, so that the interstitial
                // comes once the end window is up.
                info.onShowed += () => BrondelController.ShowInterstitial(BrondelApp.AD_INTERSTITIAL_LEVEL_COMPLETED);
            }

            ShowRewardBar(ended.chunkType);
            if (isNeedShowEndWindow)
            {
                Windows.ShowWindow(lastScreenType, info);
            }
            else
            {
                // No window will raise this, so it is invoked by hand to keep the interstitial,
                // and the build follows directly.
                info.onShowed?.Invoke();
                Rebuild.AtOnce();
            }
        }));
    }

    /// <summary>
    /// The check runs after the delay, because the level may end while it passes. The id ties the
    /// delay to this object's life.
    /// </summary>
    private void GameWindow_OnRestart(float restartTime, bool isImmediate) => Tweens.Delay(restartTime, () =>
    {
        // A level that has ended meanwhile is booked, and its window must still pay it out.
        if (!LevelManager.Instance.CurrentLevel.IsLevelEnded)
        {
            Windows.Hide(WindowType.GameScreen, null);
            LevelManager.Instance.DestroyAndCreateLevel(isImmediate);
        }

        // Outside the check, so that time runs at normal speed again even if the restart was
        // dropped.
        Time.Scale = 1;
    }).WithId(this);

    private void EndLevelWindow_OnClaimClicked(WindowType windowType, int coinsCount, bool isAdsDnkClicked)
    {
        // Win and lose windows share this path; only the bonus window has its own ways on.
        if (windowType != WindowType.BonusScreen)
        {
            CheckOnEvolutionPopupsOnEndLevel(out _, isNeedShowAfterHideMenuWindow: false);
        }
        else if (ChestRoomController.Instance.SuperCreatureMetaToShowPlayCreatureWindow is { } offered)
        {
            // The creature's level was the last leg of the trip that the chest room began.
            ChestRoomController.Instance.SuperCreatureMetaToShowPlayCreatureWindow = null;
            // The offer was cleared above, so the next bonus level does not open the room again.
            // The index is worked out from the local copy and kept for the callback.
            var index = GameMetaInfo.Instance!.GetCreatureMetaInfoIndex(offered.creature.state);
            Windows.Hide(WindowType.BonusScreen, () => SuperCreaturesRoomController.Instance.ShowRoom(index, null));
        }
        else
        {
            Rebuild.BehindTransition();
        }
    }
}
