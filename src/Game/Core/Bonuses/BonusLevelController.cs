/*
 * Chooses a bonus level's settings while the level before it is played, and runs the clock and
 * coin count of the bonus level itself. Creating a level looks up the settings; ending it sets a
 * saved flag if a bonus level must follow, and the flag keeps those settings in place when the
 * next level is created. Then SetCoinsScoreCanvas comes first, one of the two starts sets the
 * time, and the intro's events show it and release the clock. Update counts down until CompleteRun
 * clears the run and announces its end.
 */
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.Ui.Debugging;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Scores;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Bonuses;

/// <summary>Decides whether a bonus level follows, remembers that across runs, and counts the bonus level's time and coins.</summary>
public sealed class BonusLevelController : Singleton<BonusLevelController>
{
    public const string IS_BONUS_LEVEL_NEXT_KEY = "is_bonus_level_next";

    /// <summary>
    /// Never reached as a threshold: Update ends the run once the time is below 0, and tests that
    /// before it compares with the fever time.
    /// </summary>
    private const float NO_FEVER = -1;

    internal GameMetaInfo gameMeta = null!;
    internal BonusLevelByChunkInfo? defaultBonusLevelInfo;

    /// <summary>A choice between two looks of the bonus level's display; there is one look, so nothing reads it.</summary>
    internal bool isFirstUiVariant;

    private List<int> bonusChunks = [];
    /// <summary>
    /// Null when no bonus level is due. It outlives the level it was looked up on, because the
    /// bonus level that follows still reads it.
    /// </summary>
    private BonusLevelByChunkInfo? currentBonusLevelInfo;
    private CoinsScoreCanvas? coinsScoreCanvas;
    private float bonusLevelTime;
    /// <summary>
    /// The seconds left below which the fever starts.
    /// </summary>
    private float feverModeTime = NO_FEVER;
    private bool isFeverModeStarted;
    private CreatureChunk? chunk;
    private bool isPreviousChunkBonus;
    private bool isBonusLevelStarted;
    private int coinsCollected;
    private float feverModeCreatureSpeed;
    private bool isNeedResetPlayerPosition;
    private Vector3 resetPlayerPosition;

    public static event Action<BonusLevelByChunkInfo>? OnBonusLevelInitialized;

    /// <summary>With the seconds left.</summary>
    public static event Action<float>? OnBonusLevelTimeChange;

    public static event Action<int>? OnBonusLevelCoinsCountChange;

    /// <summary>
    /// Raised when the clock runs out, and also when a bonus level with settings ends, whether or
    /// not the clock ran out before.
    /// </summary>
    public static event Action? OnBonusLevelEnd;

    public static event Action? OnFeverModeStart;

    /// <summary>The level to create next, or being played, is the bonus level after the one just completed.</summary>
    public bool IsBonusLevelAfterLevelEnd
    {
        get => Preferences.GetFlag(IS_BONUS_LEVEL_NEXT_KEY);
        set => Preferences.SetFlag(IS_BONUS_LEVEL_NEXT_KEY, value);
    }

    /// <summary>A bonus level will follow the current level.</summary>
    public bool IsBonusLevelNext => Chunk.Exists() && GetBonusLevelInfo(Chunk, 1) != null;

    public CreatureChunk? Chunk => chunk;

    public bool IsPreviousChunkBonus => isPreviousChunkBonus;

    public bool IsBonusLevelStarted => isBonusLevelStarted;

    public int CoinsCount => coinsCollected;

    public float FeverModeCreatureSpeed => feverModeCreatureSpeed;

    public bool IsNeedResetPlayerPosition => isNeedResetPlayerPosition;

    public Vector3 ResetPlayerPosition => resetPlayerPosition;

    /// <summary>An offset of 1 asks about the level being played, 0 about the one just completed.</summary>
    public BonusLevelByChunkInfo? GetCurrentBonusLevelInfo(CreatureChunk creatureChunk, int offset) =>
        currentBonusLevelInfo ??= GetBonusLevelInfo(creatureChunk, offset);

    public List<int> GetBonusLevelIndexes() => gameMeta.ChunksWithBonusLevelId;

    /// <summary>Starts counting coins. It comes before either of the two starts.</summary>
    public void SetCoinsScoreCanvas(CoinsScoreCanvas canvas)
    {
        // Unsubscribing first keeps a single subscription when a canvas is set twice; with two, a
        // creature worth 5 would add 10.
        StopCounting();
        EnemyCreature.OnNeedUpdateScore += EnemyCreature_OnNeedUpdateScore;
        coinsScoreCanvas = canvas;
        coinsCollected = 0;
        // StartBonusLevel sets no fever time, so one left by a super creature's level would carry
        // over without this.
        feverModeTime = NO_FEVER;

        // After a restart the last run's clock is still going, and would tick through the intro.
        isBonusLevelStarted = false;
        isFeverModeStarted = false;
    }

    /// <summary>
    /// Only sets the time and announces the settings; the clock stands still until the intro's
    /// title hides. Without settings it does nothing.
    /// </summary>
    public void StartBonusLevel()
    {
        if (currentBonusLevelInfo is { } info)
        {
            bonusLevelTime = info.timeOnLevel;
            OnBonusLevelInitialized?.Invoke(info);
        }
    }

    public void StartBonusSuperCreatureLevel()
    {
        if (SuperCreaturesRoomController.Instance.SuperCreatureToPlay is { } creature)
        {
            // With a levelTime of 20 and a feverModeTime of 5, the fever starts in the first frame
            // with less than 5 seconds left.
            feverModeTime = creature.feverModeTime;
            feverModeCreatureSpeed = creature.feverModeSpeed;
            bonusLevelTime = creature.levelTime;
        }
    }

    protected override void Created()
    {
        bonusChunks = gameMeta.ChunksWithBonusLevelId;
        LevelManager.OnLevelCreated += LevelManager_OnLevelCreated;
        LevelManager.OnLevelEnded += LevelManager_OnLevelEnded;
        Level.OnStart += Level_OnStart;
        BonusLevelUIController.OnBonusLevelUIShow += Intro_OnBonusLevelUIShow;
        BonusLevelUIController.OnBonusLevelTitleHide += Intro_OnBonusLevelTitleHide;
        BonusLevelUIController.OnBonusUICountDownReady += Intro_OnBonusUICountDownReady;
    }

    protected override void Update()
    {
        if (!IsBonusLevelStarted)
        {
            return;
        }

        bonusLevelTime -= Time.DeltaTime;
        if (bonusLevelTime < 0 || DebugKeys.WentDown(Key.V))
        {
            CompleteRun();
        }
        else if (bonusLevelTime < feverModeTime && !isFeverModeStarted)
        {
            // Set before the event and kept until the run is over, so that the fever is announced
            // once and not in every frame below the threshold.
            isFeverModeStarted = true;
            OnFeverModeStart?.Invoke();
        }

        // In the last frame this follows OnBonusLevelEnd and reports 0, not the negative
        // remainder, because CompleteRun has reset the time.
        OnBonusLevelTimeChange?.Invoke(bonusLevelTime);
    }

    /// <summary>
    /// The events are static, so a handler left behind would keep this controller alive and still
    /// be called.
    /// </summary>
    protected override void Destroyed()
    {
        StopCounting();
        LevelManager.OnLevelCreated -= LevelManager_OnLevelCreated;
        LevelManager.OnLevelEnded -= LevelManager_OnLevelEnded;
        Level.OnStart -= Level_OnStart;
        BonusLevelUIController.OnBonusLevelUIShow -= Intro_OnBonusLevelUIShow;
        BonusLevelUIController.OnBonusLevelTitleHide -= Intro_OnBonusLevelTitleHide;
        BonusLevelUIController.OnBonusUICountDownReady -= Intro_OnBonusUICountDownReady;
    }

    /// <summary>
    /// Returns null unless a bonus level is due. With 6 as the last completed number, an offset of
    /// 1 looks for 7 among the bonus chunks and an offset of 0 looks for 6; with branches on, the
    /// index set for the stage is compared instead.
    /// </summary>
    private BonusLevelByChunkInfo? GetBonusLevelInfo(CreatureChunk chunk, int levelOffset)
    {
        if (chunk.IsSuperCreatureChunk || !AbTestController.IsBonusLevelAvailable)
        {
            return null;
        }

        var stage = chunk.EvolutionStage;
        bool isDue = AbTestController.IsBranchesAvailable
            ? UsualLevelInfoByType.Instance!.GetBonusLevelIndexForState(stage) == ProgressManager.ChunkIndexInBranchesLogic + levelOffset
            : bonusChunks.Contains(ProgressManager.LastCompletedGeneratorLevelNumber + levelOffset);
        var ownSettings = gameMeta.BonusLevelInfoByStages.Find(entry => entry.Stage == stage)?.BonusLevelByChunkInfo;
        // A stage without settings of its own falls back to the default, which may itself be null,
        // so a level that is due can still give null.
        return isDue ? ownSettings ?? defaultBonusLevelInfo : null;
    }

    /// <summary>
    /// The state is cleared before the event, so handlers find the run already stopped. The coins
    /// stay readable until the next canvas is set.
    /// </summary>
    private void CompleteRun()
    {
        StopCounting();
        isBonusLevelStarted = false;
        isFeverModeStarted = false;
        bonusLevelTime = 0;
        feverModeTime = NO_FEVER;
        coinsScoreCanvas?.Hide(isImmediately: false);
        OnBonusLevelEnd?.Invoke();
    }

    /// <summary>
    /// Removing a handler that isn't subscribed does nothing, so this may be called at any time and
    /// more than once.
    /// </summary>
    private void StopCounting() => EnemyCreature.OnNeedUpdateScore -= EnemyCreature_OnNeedUpdateScore;

    private void EnemyCreature_OnNeedUpdateScore(int worth)
    {
        coinsCollected += worth;
        coinsScoreCanvas?.SetScore(CoinsCount);
        OnBonusLevelCoinsCountChange?.Invoke(CoinsCount);
    }

    private void LevelManager_OnLevelCreated(CreatureChunk chunk)
    {
        this.chunk = chunk;
        // With the flag set, the level just created is the bonus level, and its settings were
        // found one level earlier. Looking again with an offset of 1 would ask about a different
        // level.
        if (!IsBonusLevelAfterLevelEnd)
        {
            currentBonusLevelInfo = GetBonusLevelInfo(chunk, 1);
        }

        // The old canvas goes with each new level, so the next one has to be handed over after the
        // level is created.
        coinsScoreCanvas?.SceneObject.Destroy();
        coinsScoreCanvas = null;
    }

    private void Intro_OnBonusLevelUIShow()
    {
        coinsScoreCanvas?.Hide(isImmediately: true);
        // The clock isn't running yet, so Update reports nothing; this gives the display its
        // starting time.
        OnBonusLevelTimeChange?.Invoke(bonusLevelTime);
    }

    private void Intro_OnBonusLevelTitleHide() => isBonusLevelStarted = true;

    private void Intro_OnBonusUICountDownReady() => coinsScoreCanvas?.Show();

    /// <summary>
    /// The request to move the player holds from the end of a bonus level until the next level
    /// starts.
    /// </summary>
    private void Level_OnStart() => isNeedResetPlayerPosition = false;

    private void LevelManager_OnLevelEnded(EndedLevelInfo info)
    {
        StopCounting();
        isBonusLevelStarted = false;
        isFeverModeStarted = false;
        isPreviousChunkBonus = info.chunkType == ChunkType.Bonus;
        // Relies on the line above. An ordinary level with settings sets the flag and a bonus
        // level clears it, so one bonus level never leads straight to another.
        IsBonusLevelAfterLevelEnd = currentBonusLevelInfo != null && !IsPreviousChunkBonus;
        if (currentBonusLevelInfo != null && IsPreviousChunkBonus)
        {
            // A chunk without this component asks for no reset, and the position falls back to
            // zero.
            var settings = Chunk?.GetChunkComponent<OnBonusLevelComponent>();
            isNeedResetPlayerPosition = settings is { isNeedResetPlayerPositionOnLevelEnd: true };
            resetPlayerPosition = settings?.playerPosition ?? Vector3.Zero;
            CompleteRun();
        }
    }
}
