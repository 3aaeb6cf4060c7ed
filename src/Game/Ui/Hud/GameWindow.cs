using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Flow;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Aiming;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Progress;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;

namespace FinToFur.Game.Ui.Hud;

/// <summary>The heads-up display of a level. It owns the joystick, and so is the one source of steering.</summary>
public sealed class GameWindow : BaseGameWindow
{
    private const float JOYSTICK_FADE_SECONDS = 0.15f;

    internal Joystick joystick = null!;
    internal CanvasGroup joystickGroup = null!;
    internal ProgressBar progressBarPrefab = null!;
    internal ObjectAimPopup objectAimPopupPrefab = null!;
    internal float delayToShowAimPopup;
    internal float timeForShowCanEvolveButton = 3;
    internal Vector2 anchoredPositionForEvolveButtonInCloseState;
    internal AnimationInfo closeStateEvolveButtonAnimationInfo = new();
    internal CustomButton canEvolveButton = null!;
    internal BonusLevelUIController bonusLevelUIControllerPrefab = null!;
    internal MissionPopup missionPopupPrefab = null!;
    internal EnemyPointer enemyPointer = null!;
    internal EnemyPointer aimPointer = null!;
    internal float pointerXOffset;
    internal float pointerYOffset;
    internal KeyBar? keyBar;

    private bool isCanEvolveButtonShown;
    private ProgressBar? progressBar;
    private MissionPopup? missionPopup;
    private MovementType playerMovementType;
    private EdgePointerDriver enemyPointerDriver = null!;
    private EdgePointerDriver aimPointerDriver = null!;

    /// <summary>The stick's direction, zero included: every frame, or every physics step while the player moves by physics.</summary>
    public static event Action<Vector2>? OnJoystick;

    private static Level CurrentLevel => LevelManager.Instance.CurrentLevel!;

    private static bool IsBonusLevel => BonusLevelController.Instance.Chunk is { ChunkType: ChunkType.Bonus };

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        if (CanEvolveNow())
        {
            OfferEvolution();
        }

        if (!IsBonusLevel)
        {
            progressBar = progressBarPrefab.Instantiate(Transform);
            progressBar.Show();
        }
        else
        {
            var bonusDisplay = bonusLevelUIControllerPrefab.Instantiate(Transform);
            bonusDisplay.Init(joystick.SceneObject);
            bonusDisplay.Show();
            HideAnimations.AddRange(bonusDisplay.leavingAnimations);
        }
    }

    public override void Hide(Action? onComplete, bool isNeedDestroy)
    {
        base.Hide(onComplete, isNeedDestroy);
        canEvolveButton.Hide();
        progressBar?.Hide(isImmediately: false);
        keyBar?.Hide(isImmediately: false);
    }

    protected override void Created()
    {
        base.Created();
        var margin = new Vector2(pointerXOffset, pointerYOffset);
        enemyPointerDriver = new(enemyPointer, margin, isAim: false);
        aimPointerDriver = new(aimPointer, margin, isAim: true) { Rival = enemyPointer };
        enemyPointerDriver.Ring = aimPointerDriver.Ring = joystick.Background;
        if (keyBar.Exists())
        {
            EdgePointerDriver.Avoided.Add(keyBar.RectTransform);
        }

        Level.OnClosestEnemyUpdated += enemyPointerDriver.PointAt;
        EnemySpawner.NoEnemiesOnScene += enemyPointerDriver.Hide;
        MissionManager.OnNeedShowUi += MissionManager_OnNeedShowUi;
        SuperCreaturesRoomController.OnShow += SuperCreaturesRoomController_OnShow;
        SuperCreaturesRoomController.OnHide += SuperCreaturesRoomController_OnHide;
        AimObjectComponentSystem.OnClosestAimUpdated += aimPointerDriver.PointAt;
        canEvolveButton.SceneObject.SetActive(false);
    }

    protected override void Started()
    {
        playerMovementType = CurrentLevel.Player.Creature.movementType;
        IntroduceAim();
        canEvolveButton.Button.OnClick += CanEvolveButton_OnClick;
        enemyPointerDriver.ScreenSize = aimPointerDriver.ScreenSize = Screen.Size / WindowManager.Instance.Canvas.ScaleFactor;
    }

    protected override void Update()
    {
        // Neither the stick under a finger that stays down nor a pointer may lie over the celebration.
        bool isOver = LevelManager.Instance.CurrentLevel is { IsCompleted: true } or { IsLevelEnded: true };
        joystickGroup.Alpha = Maths.Clamp01(joystickGroup.Alpha + (isOver ? -1 : 1) * Time.DeltaTime / JOYSTICK_FADE_SECONDS);
        enemyPointerDriver.IsMuted = aimPointerDriver.IsMuted = isOver;
        if (playerMovementType != MovementType.Physics)
        {
            OnJoystick?.Invoke(joystick.Direction);
        }
    }

    protected override void PhysicsStep()
    {
        if (playerMovementType == MovementType.Physics)
        {
            OnJoystick?.Invoke(joystick.Direction);
        }
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        if (isCanEvolveButtonShown && EvolutionStateManager.IsInstanceExist)
        {
            EvolutionStateManager.Instance.UnloadAllPreviewScenes();
        }

        enemyPointerDriver.Stop();
        aimPointerDriver.Stop();
        if (missionPopup != null)
        {
            EdgePointerDriver.Avoided.Remove(missionPopup.card);
        }

        if (keyBar.Exists())
        {
            EdgePointerDriver.Avoided.Remove(keyBar.RectTransform);
        }

        Level.OnClosestEnemyUpdated -= enemyPointerDriver.PointAt;
        EnemySpawner.NoEnemiesOnScene -= enemyPointerDriver.Hide;
        MissionManager.OnNeedShowUi -= MissionManager_OnNeedShowUi;
        SuperCreaturesRoomController.OnShow -= SuperCreaturesRoomController_OnShow;
        SuperCreaturesRoomController.OnHide -= SuperCreaturesRoomController_OnHide;
        AimObjectComponentSystem.OnClosestAimUpdated -= aimPointerDriver.PointAt;
    }

    private static bool CanEvolveNow()
    {
        if (AbTestController.IsBranchesAvailable || CurrentLevel.CurrentCreatureChunk.ChunkType != ChunkType.Game
            || !AbTestController.IsDnkLogicActive)
        {
            return false;
        }

        var stages = EvolutionStateManager.Instance;
        var locked = ProgressManager.NearLockedLevelEvolutionState;
        return stages.IsEvolutionStateCompleted(UsualLevelInfoByType.GetPreviousEvolutionState(locked))
            && stages.CanUnlockState(locked);
    }

    private void OfferEvolution()
    {
        if (isCanEvolveButtonShown)
        {
            // Hiding the window took the button away with it.
            canEvolveButton.Show();
            canEvolveButton.Unlock();
            CloseCanEvolveButton();
            return;
        }

        isCanEvolveButtonShown = true;
        EvolutionStateManager.Instance.LoadPreviewScene(ProgressManager.NearLockedLevelEvolutionState, isAsync: false);
        canEvolveButton.SceneObject.SetActive(true);
        canEvolveButton.Show();
        Tweens.Wait(timeForShowCanEvolveButton, CloseCanEvolveButton).WithId(this);
    }

    private void CloseCanEvolveButton()
    {
        var timing = closeStateEvolveButtonAnimationInfo;
        var slide = canEvolveButton.RectTransform.TweenAnchoredPosition(anchoredPositionForEvolveButtonInCloseState, timing.duration);
        timing.Setup(slide, this);
    }

    private void IntroduceAim()
    {
        var aim = IsBonusLevel ? null : CurrentLevel.CurrentCreatureChunk.GetChunkComponent<AimObjectComponent>();
        if (aim is not { isNeedShowTutorialPopup: true })
        {
            return;
        }

        var popup = objectAimPopupPrefab.Instantiate(Transform);
        popup.SetUp(aim.tutorialAimSprite, aim.isOneAim, aim.isNeedOverrideText, aim.overridenTextKey);
        if (LevelTransitionController.Instance.WasPreviousCreatureSet)
        {
            Tweens.Wait(delayToShowAimPopup, popup.Show).WithId(this);
        }
        else
        {
            popup.Show();
        }
    }

    private void CanEvolveButton_OnClick() => Hide(ShowEvolveWindow, isNeedDestroy: false);

    private void ShowEvolveWindow()
    {
        if (!CurrentLevel.IsLevelEnded)
        {
            GameManager.Instance.ShowEvolveWindow(
                isLaterEvolveWindow: true,
                isNeedUnloadSceneAfterCloseWindow: false,
                closeCallback: ReturnFromEvolveWindow,
                isNeedHidePlayer: false,
                isNeedShowAfterHideMenuWindow: false);
        }
    }

    private void ReturnFromEvolveWindow()
    {
        // The bar would lie over the restart button.
        WindowManager.Instance.HideValueBar(GameManager.DNK_BAR_INDEX);
        if (WindowManager.Instance.ActiveWindows.Contains(this))
        {
            Show(null);
        }
    }

    private void MissionManager_OnNeedShowUi(Mission.ViewModel view, Mission mission, Action? callback)
    {
        keyBar?.PlaceDownForMission();
        if (missionPopup is null)
        {
            missionPopup = missionPopupPrefab.Instantiate(Transform);
            HideAnimations.AddRange(missionPopup.showAnimations);

            // It must not hide the warning of a hunter.
            missionPopup.Transform.SiblingIndex = enemyPointer.Transform.SiblingIndex;
            EdgePointerDriver.Avoided.Add(missionPopup.card);
        }

        missionPopup.Show(view, mission, callback);
    }

    private void SuperCreaturesRoomController_OnShow() => joystick.SceneObject.SetActive(false);

    private void SuperCreaturesRoomController_OnHide() => joystick.SceneObject.SetActive(true);
}
