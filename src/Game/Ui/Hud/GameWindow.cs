/*
 * Drives the display over a level: steering, pointers to enemies and aims, progress, missions and
 * the offer to evolve. Created subscribes to the static events that feed it, and Destroyed must
 * undo each of them. Show picks either the progress bar or the bonus level display, and may run
 * again when the player returns from the evolve window. Both pointers go through MovePointer,
 * which hides them or places them with EdgePosition. Delayed calls use the window as their id and
 * each pointer's slide has its own, so that they can be cancelled separately.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Cameras;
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
    internal const float MOVE_TO_END_POSITION_TIME = 0.2f;

    internal Joystick joystick = null!;
    internal ProgressBar progressBarPrefab = null!;
    internal ObjectAimPopup objectAimPopupPrefab = null!;
    internal float delayToShowAimPopup;
    /// <summary>
    /// How long the button stays at its first place before CloseCanEvolveButton slides it to its
    /// closed one.
    /// </summary>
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

    /// <summary>
    /// Set by the first offer and not cleared afterwards. It also records that this window has
    /// asked for a preview scene, which Destroyed then has to unload.
    /// </summary>
    private bool isCanEvolveButtonShown;
    private BonusLevelUIController? bonusLevelUIController;
    private ProgressBar? progressBar;
    private MissionPopup? missionPopup;
    /// <summary>
    /// Read once in Started; it decides whether Update or PhysicsStep sends the stick's direction.
    /// </summary>
    private MovementType playerMovementType;
    /// <summary>
    /// Serves only as a tween id, so that stopping this pointer's slide leaves the other pointer
    /// and the window's waits alone.
    /// </summary>
    internal readonly object moveEnemyPointerObjectId = new();
    private readonly object moveAimPointerObjectId = new();

    /// <summary>In canvas units.</summary>
    private Vector2 screenSize;

    /// <summary>The stick's direction, zero included: every frame, or every physics step while the player moves by physics.</summary>
    public static event Action<Vector2>? OnJoystick;

    /// <summary>
    /// Needs a loaded level; the null-forgiving mark checks nothing at run time.
    /// </summary>
    private static Level CurrentLevel => LevelManager.Instance.CurrentLevel!;

    /// <summary>
    /// False as well when the controller has no chunk, because the pattern does not match null.
    /// </summary>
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
            bonusLevelUIController = bonusLevelUIControllerPrefab.Instantiate(Transform);
            // Init comes first because Show at once switches off the joystick it is given here.
            bonusLevelUIController.Init(joystick.SceneObject);
            bonusLevelUIController.Show();
        }
    }

    public override void Hide(Action? onComplete, bool isNeedDestroy)
    {
        base.Hide(onComplete, isNeedDestroy);
        canEvolveButton.Hide();
        // On a bonus level no progress bar was made, hence the null check.
        progressBar?.Hide(isImmediately: false);
        keyBar?.Hide(isImmediately: false);
    }

    protected override void Created()
    {
        // The base class subscribes to the level's exit here, and without that a win would play no
        // effect.
        base.Created();
        Level.OnClosestEnemyUpdated += Level_OnClosestEnemyUpdated;
        EnemySpawner.NoEnemiesOnScene += EnemySpawner_NoEnemiesOnScene;
        MissionManager.OnNeedShowUi += MissionManager_OnNeedShowUi;
        SuperCreaturesRoomController.OnShow += SuperCreaturesRoomController_OnShow;
        SuperCreaturesRoomController.OnHide += SuperCreaturesRoomController_OnHide;
        AimObjectComponentSystem.OnClosestAimUpdated += AimObjectComponentSystem_OnClosestAimUpdated;
        // The button stays off until OfferEvolution switches it on.
        canEvolveButton.SceneObject.SetActive(false);
    }

    protected override void Started()
    {
        playerMovementType = CurrentLevel.Player.Creature.movementType;
        IntroduceAim();
        // Subscribed here and not in Show, which can run more than once and would then make one
        // click count several times.
        canEvolveButton.Button.OnClick += CanEvolveButton_OnClick;
        // Pixels divided by the canvas scale give canvas units: 1080 by 1920 at scale 2 becomes
        // 540 by 960.
        screenSize = Screen.Size / WindowManager.Instance.Canvas.ScaleFactor;
    }

    protected override void Update()
    {
        // The opposite test stands in PhysicsStep, so the direction goes out from one of the two
        // loops and listeners do not get it from both.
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
        // The manager may already be gone when everything is torn down together, so it is checked
        // before Instance is used.
        if (isCanEvolveButtonShown && EvolutionStateManager.IsInstanceExist)
        {
            EvolutionStateManager.Instance.UnloadAllPreviewScenes();
        }

        Tweens.Kill(moveEnemyPointerObjectId);
        Tweens.Kill(moveAimPointerObjectId);
        Tweens.Kill(this);
        Level.OnClosestEnemyUpdated -= Level_OnClosestEnemyUpdated;
        EnemySpawner.NoEnemiesOnScene -= EnemySpawner_NoEnemiesOnScene;
        MissionManager.OnNeedShowUi -= MissionManager_OnNeedShowUi;
        SuperCreaturesRoomController.OnShow -= SuperCreaturesRoomController_OnShow;
        SuperCreaturesRoomController.OnHide -= SuperCreaturesRoomController_OnHide;
        AimObjectComponentSystem.OnClosestAimUpdated -= AimObjectComponentSystem_OnClosestAimUpdated;
    }

    /// <summary>Where the ray from the screen's middle at an angle in degrees, from 0 to 360, leaves the screen, kept inside the margins.</summary>
    internal static Vector2 EdgePosition(float angle, Vector2 screenSize, float pointerXOffset, float pointerYOffset)
    {
        // In double, so that a tangent of a right angle comes out huge with the right sign.
        double theta = angle;
        // Each branch finds y where the ray meets the left or right side's line, and x where it
        // meets the top or bottom line; the one that overshoots is cut back by the clamp. On a
        // 1000 by 2000 screen with margins of 50, 45 degrees gives x 1500 and y 1500, which
        // becomes (950, 1500) on the right side. At 90 degrees y is huge and ends at 1950, while x
        // stays 500.
        double halfWidth = screenSize.X / 2;
        double halfHeight = screenSize.Y / 2;
        (double y, double x) = theta switch
        {
            <= 90 => (halfHeight + (Tan(theta) * halfWidth), halfWidth + (Tan(90 - theta) * halfHeight)),
            <= 180 => (halfHeight + (Tan(180 - theta) * halfWidth), halfWidth - (Tan(theta - 90) * halfHeight)),
            <= 270 => (halfHeight - (Tan(theta - 180) * halfWidth), halfWidth - (Tan(270 - theta) * halfHeight)),
            _ => (halfHeight - (Tan(360 - theta) * halfWidth), halfWidth + (Tan(theta - 270) * halfHeight)),
        };
        // Math.Clamp throws when its lower bound exceeds the upper, so twice each offset must fit
        // into the screen's size.
        return new(
            (float)Math.Clamp(x, pointerXOffset, screenSize.X - pointerXOffset),
            (float)Math.Clamp(y, pointerYOffset, screenSize.Y - pointerYOffset));
    }

    /// <summary>Puts a pointer at the screen's edge on the side of its target, or takes it away while the target is in view.</summary>
    internal void MovePointer(
        EnemyPointer pointer, object moveId, bool isAim, Vector3 playerPosition, Vector3 targetPosition, Sprite? icon, Sprite? arrowIcon)
    {
        pointer.SetIcon(icon, isAim);
        pointer.SetArrow(arrowIcon);
        // Viewport coordinates run from 0 to 1 across the picture, so a target exactly on the
        // border still gets a pointer.
        if (CameraController.Instance.Camera.WorldToViewportPoint(targetPosition) is { X: > 0 and < 1, Y: > 0 and < 1 })
        {
            pointer.SceneObject.SetActive(false);
            return;
        }

        // Measured on the ground plane from X towards Z; height plays no part. The result lies
        // between -180 and 180.
        float angle = MathF.Atan2(targetPosition.Z - playerPosition.Z, targetPosition.X - playerPosition.X) * Maths.RAD_TO_DEG;
        // The arrow points up at rest, so a target straight along Z, at 90 degrees, needs no turn.
        pointer.RotatePointer(angle - 90);
        // EdgePosition expects 0 to 360, so -45 becomes 315. The rotation above is the same either
        // way.
        if (angle < 0)
        {
            angle += 360;
        }

        var place = EdgePosition(angle, screenSize, pointerXOffset, pointerYOffset);
        // Stops the slide to the previous place, so that two tweens never pull the same pointer.
        Tweens.Kill(moveId);
        // A visible pointer slides, while a hidden one is put straight at its place so that it
        // does not sweep in from an old one. This has to be asked before the pointer is switched
        // on below.
        if (pointer.SceneObject.IsActive)
        {
            pointer.PointerRectTransform.TweenAnchoredPosition(place, MOVE_TO_END_POSITION_TIME).WithId(moveId);
        }
        else
        {
            pointer.PointerRectTransform.AnchoredPosition = place;
        }

        pointer.SceneObject.SetActive(true);
    }

    private static double Tan(double degrees) => Math.Tan(degrees * Math.PI / 180);

    private static bool CanEvolveNow()
    {
        // These checks come first, so the evolution state is not consulted at all when the offer
        // is ruled out.
        if (AbTestController.IsBranchesAvailable || CurrentLevel.CurrentCreatureChunk.ChunkType != ChunkType.Game
            || !AbTestController.IsDnkLogicActive)
        {
            return false;
        }

        var stages = EvolutionStateManager.Instance;
        var locked = ProgressManager.NearLockedLevelEvolutionState;
        // The stage before the nearest locked one must be complete, and the locked one must be
        // open to unlocking.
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
            // On a return the button goes to its closed place without the wait that the first
            // offer has.
            CloseCanEvolveButton();
            return;
        }

        isCanEvolveButtonShown = true;
        // Requested without async loading, and before the button appears and can be clicked.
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
        // Also leaves when there is no aim at all, since null does not match the pattern.
        if (aim is not { isNeedShowTutorialPopup: true })
        {
            return;
        }

        var popup = objectAimPopupPrefab.Instantiate(Transform);
        popup.SetUp(aim.tutorialAimSprite, aim.isOneAim, aim.isNeedOverrideText, aim.overridenTextKey);
        // With a previous creature set, the popup is created now but shown after the delay.
        // Destroyed cancels that wait through the window's id.
        if (LevelTransitionController.Instance.WasPreviousCreatureSet)
        {
            Tweens.Wait(delayToShowAimPopup, popup.Show).WithId(this);
        }
        else
        {
            popup.Show();
        }
    }

    /// <summary>
    /// The window is hidden but kept, because ReturnFromEvolveWindow shows this same instance
    /// again.
    /// </summary>
    private void CanEvolveButton_OnClick() => Hide(ShowEvolveWindow, isNeedDestroy: false);

    private void ShowEvolveWindow() => GameManager.Instance.ShowEvolveWindow(
        isLaterEvolveWindow: true,
        isNeedUnloadSceneAfterCloseWindow: false,
        closeCallback: ReturnFromEvolveWindow,
        isNeedHidePlayer: false,
        isNeedShowAfterHideMenuWindow: false);

    private void ReturnFromEvolveWindow()
    {
        // The window may have been closed while the evolve window was open, and must not come back
        // then.
        if (WindowManager.Instance.ActiveWindows.Contains(this))
        {
            Show(null);
        }
    }

    private void MissionManager_OnNeedShowUi(Mission.ViewModel view, Mission mission, Action? callback)
    {
        keyBar?.PlaceDownForMission();
        // Made on the first request and reused for later missions.
        if (missionPopup is null)
        {
            missionPopup = missionPopupPrefab.Instantiate(Transform);
        }

        missionPopup.Show(view, mission, callback);
    }

    private void Level_OnClosestEnemyUpdated(Vector3 playerPosition, Vector3 enemyPosition, Sprite? icon, Sprite? arrowIcon) =>
        MovePointer(enemyPointer, moveEnemyPointerObjectId, isAim: false, playerPosition, enemyPosition, icon, arrowIcon);

    private void AimObjectComponentSystem_OnClosestAimUpdated(Vector3 playerPosition, Vector3 aimPosition, Sprite? icon, Sprite? arrowIcon) =>
        MovePointer(aimPointer, moveAimPointerObjectId, isAim: true, playerPosition, aimPosition, icon, arrowIcon);

    private void EnemySpawner_NoEnemiesOnScene()
    {
        if (enemyPointer.SceneObject.IsActive && enemyPointer.IsEnabled)
        {
            // The slide is stopped along with the hiding; the next enemy update then places the
            // pointer afresh.
            Tweens.Kill(moveEnemyPointerObjectId);
            enemyPointer.SceneObject.SetActive(false);
        }
    }

    private void SuperCreaturesRoomController_OnShow() => joystick.SceneObject.SetActive(false);

    private void SuperCreaturesRoomController_OnHide() => joystick.SceneObject.SetActive(true);
}
