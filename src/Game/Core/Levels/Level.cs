/*
 * Runs one playable level from set-up to teardown. Initialize builds the player, the score, the
 * world and the displays in that order, then the component systems, which Update drives each
 * frame. Joystick input starts the level and steers the player, while LevelScore decides when the
 * target is reached and a component system then calls CompleteLevel. A death rebuilds the world
 * within the same object instead of ending the level. PreDestroy hands the old player and its
 * place to LevelTransitionController, where the next level picks them up.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.Creatures.Reactions;
using FinToFur.Game.Meta.Missions;
using FinToFur.Game.Ui.Endings;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Scores;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Farming;
using FinToFur.Game.World.Occlusion;

namespace FinToFur.Game.Core.Levels;

/// <summary>
/// The playable level. It sets up what its chunk asks for, starts on the first push of the joystick, steers the player, counts
/// what is eaten, and begins again after a death.
/// </summary>
public sealed class Level : BaseLevel
{
    internal OcclusionField fieldPrefab = null!;
    internal List<BaseLevelComponentSystem> levelComponentSystems = [];
    internal Location defaultCameraOffset;
    internal ScoreCanvas scoreCanvasPrefab = null!;
    internal CoinsScoreCanvas coinsScoreCanvasPrefab = null!;
    internal Location defaultScoreCanvasOffsetLocation;
    internal DamageEffectInfo damageEffectInfo = null!;
    internal Light defaultLightPrefab = null!;
    internal float defaultCameraFovMultiplier;
    internal PlayerPositionSystem defaultPlayerPosition = null!;

    private Creature? playerCreature;
    private ScoreCanvas scoreCanvas = null!;
    private LevelWorld world = null!;
    private LevelScore score = null!;
    /// <summary>
    /// Never reset, so missions are initialised once for each level object, and not again after a
    /// death.
    /// </summary>
    private bool hasMoved;

    public static event Action<Transform>? OnCreatePlayer;

    /// <summary>The level is set up. It is not started yet, unless it is a bonus level.</summary>
    public static event Action? OnStart;

    public static event Action<int>? OnScoreChanged;

    public static event Action? OnDestroyingPlayer;

    /// <summary>Carries the ground points of the player and of the closest hunter, the hunter's icon and its arrow.</summary>
    public static event Action<Vector3, Vector3, Sprite?, Sprite?>? OnClosestEnemyUpdated;

    public static event Action? OnRestart;

    /// <summary>Where enemies look for the player.</summary>
    public static PlayerPositionSystem PlayerPosition { get; private set; } = null!;

    public static Vector2 PlayerOcclusionVerticalLimits { get; internal set; }

    public CreatureChunk CurrentCreatureChunk => ExistedChunk;

    public Player Player { get; private set; } = null!;

    public ScoreCanvas ScoreCanvas => scoreCanvas;

    /// <summary>False during the swap of bodies, and once the level is left.</summary>
    public bool IsSteerable { get; private set; }

    /// <summary>
    /// Polled by CheckCompleteLevelComponentSystem each frame. It turns false again when the score
    /// is forfeited.
    /// </summary>
    public bool IsCompleted => score.IsTargetReached;

    public override void Initialize(BaseLevelInfo info)
    {
        base.Initialize(info);
        BrondelController.ShowBanner();
        var chunk = info.chunk;
        // LevelManager updates its stage only after this method returns, so this compares the new
        // chunk with the last level that was no bonus level.
        var isSameStage = chunk.stage == LevelManager.Instance.CurrentLastGameEvolutionState;
        var isSeamless = isSameStage && info.isNeedShowEvolutionTransition;

        // After a super creature's level the player does not carry on from the old place, even
        // within the same stage.
        SetUpPlayer(isCarriedOver: isSameStage && !LevelManager.Instance.IsPreviousSuperCreatureLevel);
        var overhead = new OverheadDisplays(this);
        scoreCanvas = overhead.CreateScoreCanvas();
        score = new LevelScore(chunk, ScoreCanvas, eaten => OnScoreChanged?.Invoke(eaten));
        score.StartListening();
        world = new LevelWorld(this);
        world.Build(isCameraGliding: isSeamless);

        if (ChunkType == ChunkType.Bonus)
        {
            ScoreCanvas.SceneObject.SetActive(false);
            BonusLevelController.Instance.SetCoinsScoreCanvas(overhead.CreateCoinsCanvas());
            // A bonus level does not wait for the joystick: this starts it while Initialize is
            // still running, so listeners must be attached beforehand.
            BeginBonusLevel();
        }
        else
        {
            overhead.SetUpHealthBar();
            // Steering is handed over as a callback, so the player cannot be moved until the
            // transition allows it. Only a seamless change within a stage is shown gradually.
            LevelTransitionController.Instance.TryShowEffect(chunk.stage, Player, AllowSteering, isImmediate: !isSeamless);
        }

        // The systems come last because they may reach for the player, the canvas and the score
        // through this level.
        levelComponentSystems.ForEach(system => system.Initialize(chunk, this));
        OnStart?.Invoke();
        OnCreatePlayer?.Invoke(Player.Transform);
        CameraController.Instance.SnapToPlayer(isOnlyOnXZAxis: true);
    }

    public override void StartLevel(bool isNeedInvokeEvent, bool isNeedTrackEvent)
    {
        base.StartLevel(isNeedInvokeEvent, isNeedTrackEvent);
        // Lifts the invisibility that SetUpPlayer set under the same key.
        Player.SetInvisible(this, false);
    }

    public void MovePlayer(Vector3 movement)
    {
        // A body that swims in strokes turns even while it is held, which would spoil its finish pose.
        if (!playerCreature.Exists() || (IsCompleted && !playerCreature.IsMoveAndRotateEnabled))
        {
            return;
        }

        playerCreature.ChangeDirection(movement);
        // Called with zero movement too, which is ignored there. Only a real push initialises the
        // missions.
        TryInitializeMissions(movement);
    }

    public void CompleteLevel()
    {
        world.StopChangingLooks();
        MissionManager.Instance.LevelCompleted();
        // Must come before ExitLevel: LevelManager fills in the result when the level ends and
        // passes it on when the level is left.
        EndLevel(isSuccess: true, BonusLevelController.Instance.CoinsCount, isPartOfLevel: false, isNeedInvokeBrondelEvent: true);
        ExitLevel(isNeedShowEndWindow: true, isWithDelay: false);
    }

    public override void ExitLevel(bool isNeedShowEndWindow, bool isWithDelay)
    {
        ScoreCanvas.Hide(false);
        ForbidSteering();
        base.ExitLevel(isNeedShowEndWindow, isWithDelay);
    }

    public override void PreDestroy(bool isImmediate)
    {
        world.Clear();
        ScoreCanvas.SceneObject.Destroy();
        Player.Creature.ResetHealthBar();
        Player.OnNeedRestart -= Player_OnNeedRestart;
        CameraController.Instance.Reset();

        // During a swap the player hangs under the transition, where its local pose says nothing of its place.
        Player.Transform.SetParent(ExistedChunk.Transform);
        var transition = LevelTransitionController.Instance;
        // A local pose, taken under the old chunk. SetUpPlayer applies it to the new creature if
        // the next level carries the place over.
        transition.PreviousPlayerPosition = new Location(Player.Transform);
        transition.PreviousPlayer = Player;
        Player.ToggleCollisions(false);
        OnDestroyingPlayer?.Invoke();
        // From here on MovePlayer and BeginAgain return early, so a death screen that calls back
        // late cannot rebuild a level already torn down.
        playerCreature = null;

        // The object lives until the end of the frame, and must not answer what is meant for the next level.
        StopListening();
        IsEnabled = false;
    }

    protected override void Update()
    {
        if (ExistedChunk.IsNeedShowHunterPointer && LevelWorld.FindClosestHunter(Player.Transform.Position) is { } hunter)
        {
            // Both heights are flattened to 0, so the pointer works with ground positions even
            // when either creature is above the ground.
            OnClosestEnemyUpdated?.Invoke(
                Player.Transform.Position with { Y = 0 }, hunter.Transform.Position with { Y = 0 }, hunter.uiIcon, hunter.uiArrowIcon);
        }

        foreach (var system in levelComponentSystems)
        {
            system.UpdateLevelComponent();
        }
    }

    protected override void Destroyed() => StopListening();

    /// <summary>
    /// Runs from PreDestroy and again when the object is destroyed. Repeating it is harmless, since
    /// removing an absent handler does nothing, and the null checks cover a level that was never
    /// initialised.
    /// </summary>
    private void StopListening()
    {
        ForbidSteering();
        score?.StopListening();
        world?.StopChangingLooks();
        Tweens.Kill(this);
    }

    private void SetUpPlayer(bool isCarriedOver)
    {
        var chunk = ExistedChunk;
        playerCreature = chunk.PlayerCreature;
        var playerCreatureTransform = playerCreature.Transform;
        if (isCarriedOver)
        {
            LevelTransitionController.Instance.PreviousPlayerPosition.ApplyLocalLocationImmediately(playerCreatureTransform);
            // The old player may have ended above the ground. Only the place and heading are
            // wanted, so the world height goes back to 0.
            playerCreatureTransform.Position = playerCreatureTransform.Position with { Y = 0 };
        }

        Player = playerCreature.Get<Player>()!;
        Player.Initialize(damageEffectInfo, chunk.PlayerCreaturePrefab.Get<Player>()!);
        Player.SetInvisible(this, true);
        Player.OnNeedRestart += Player_OnNeedRestart;
        Player.Get<AnimatablePlayer>()?.Initialize(chunk.creaturesEatenForWin);
        // The property is static, so enemies find the current level's system there without knowing
        // the level. The default serves players that bring none of their own.
        PlayerPosition = Player.PlayerPositionSystem ?? defaultPlayerPosition;
        PlayerPosition.Initialize(chunk, Player);
    }

    private void BeginBonusLevel()
    {
        AllowSteering();
        LevelTransitionController.Instance.TryDeletePreviousPlayer(Player);

        var bonuses = BonusLevelController.Instance;
        // Decides between the bonus level that follows a won level and a super creature's bonus
        // level, which have separate starts.
        if (bonuses.IsBonusLevelAfterLevelEnd)
        {
            bonuses.StartBonusLevel();
        }
        else
        {
            bonuses.StartBonusSuperCreatureLevel();
        }

        StartUnlessStarted();
    }

    private void TryInitializeMissions(Vector3 movement)
    {
        if (!hasMoved && !Maths.Approximately(movement.Length(), 0))
        {
            hasMoved = true;
            MissionManager.Instance.Initialize(ExistedChunk);
        }
    }

    private void StartUnlessStarted()
    {
        // Every push of the joystick comes here, so the checks let only the first one start the
        // level, and none after it has ended.
        if (!IsLevelStarted && !IsLevelEnded)
        {
            StartLevel(isNeedInvokeEvent: true, baseLevelInfo.isNeedSendEvent);
        }
    }

    private void AllowSteering()
    {
        IsSteerable = true;
        // Each call adds a subscription and ForbidSteering removes one, so the two must stay
        // paired, or one push would be handled twice.
        GameWindow.OnJoystick += GameWindow_OnJoystick;
    }

    private void ForbidSteering()
    {
        IsSteerable = false;
        GameWindow.OnJoystick -= GameWindow_OnJoystick;
    }

    private void BeginAgain()
    {
        if (!playerCreature.Exists())
        {
            return;
        }

        // A death does not pass through EndLevel, so the failure and the new attempt are reported
        // here. Both carry the same number: with 4 levels completed, level 5 fails and level 5
        // starts.
        var number = ProgressManager.SummaryLastCompletedLevel + 1;
        BrondelController.TrackLevelFailed(number, ExistedChunk.ChunkNameForAnalytic);
        BrondelController.ShowInterstitial(BrondelApp.AD_INTERSTITIAL_LEVEL_FAILED);
        BrondelController.TrackLevelStarted(number, canResend: true, ExistedChunk.ChunkNameForAnalytic);

        world.RebuildAtOrigin();

        // Food may have run into the player while the cover came down.
        score.Forfeit();
        // Forfeit leaves the counter as it stands, so it is set to zero separately.
        ScoreCanvas.SetScore(0, false);
        CameraController.Instance.SnapToPlayer(isOnlyOnXZAxis: false);
        Player.ShowDamageEffect(null);
        playerCreature.ResetAnimation();
        playerCreature.ResetHealthBar();
        playerCreature.SetupHealthBar();
        playerCreature.InitializePositionAndForwardRotation();
        Player.ChangeMovementState(true);
        OnRestart?.Invoke();
    }

    // The keys deflect the joystick too, so this is the only thing that moves the player.
    private void GameWindow_OnJoystick(Vector2 direction)
    {
        // A released stick does not start the level, but its zero is still passed on below so that
        // the creature hears of it.
        if (direction != Vector2.Zero)
        {
            StartUnlessStarted();
        }

        // The stick's vertical axis becomes depth: (0.5, 1) moves along x by 0.5 and z by 1, with
        // no height.
        MovePlayer(new Vector3(direction.X, 0, direction.Y));
    }

    private void Player_OnNeedRestart()
    {
        if (IsLevelActive)
        {
            // The count is dropped at once, before the screen covers the level, so that a target
            // just met cannot complete the level for a dead player. BeginAgain drops it once more
            // for what is eaten in between.
            score.Forfeit();
            WindowManager.Instance.ShowWindow(WindowType.DeathScreen, new DeathWindowInfo { fadingInCallback = BeginAgain });
        }
    }
}
