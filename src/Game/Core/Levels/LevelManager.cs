/*
 * Builds, replaces and books the single playable level. CreateLevel picks a chunk and a level
 * prefab, attaches handlers, initialises the level and then prepares the ground and herds of a new
 * stage. When the level ends, the win is booked first and the result is then announced; the exit
 * follows, at once or after a delay, with the same result. Two counts advance: one over all won
 * levels, and one through the generator's list, which only game levels move.
 */
using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Core.Tutorials;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;

namespace FinToFur.Game.Core.Levels;

/// <summary>Owns the one playable level, and tells the rest of the game of its life through static events.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    private const int FRAME_RATE = 60;

    /// <summary>
    /// Static, so a replacement outlives this manager. By default it is the number after the last
    /// completed level: 7 completed gives 8.
    /// </summary>
    private static Func<int> getCurrentLevelNumberAction = () => ProgressManager.SummaryLastCompletedLevel + 1;
    private static Func<bool> isNeedIncrementLevelNumber = () => true;

    internal LevelByChunkGenerator levelByChunkGenerator = null!;
    internal CustomGenerator generator = null!;
    internal UsualLevelInfoByType levelInfoByType = null!;
    internal bool canResendLevelStartedEvent = true;
    internal float winDelay = 3;
    internal float bonusLevelWinDelay = 3;
    internal float loseDelay = 3;

    /// <summary>
    /// Written when a level ends and read when it is left, so the end must be reported before the
    /// exit.
    /// </summary>
    private EndedLevelInfo endedLevelInfo;
    /// <summary>
    /// Null until the first level that is no bonus level, which therefore counts as a new stage.
    /// </summary>
    private EvolutionState? anticipatedStage;

    /// <summary>The level's object exists, but is not initialised yet.</summary>
    public static event Action<CreatureChunk>? OnLevelCreated;

    public static event Action<ChunkType>? OnLevelInitialized;

    public static event Action? OnLevelStarted;

    /// <summary>Comes after the booking.</summary>
    public static event Action<EndedLevelInfo>? OnLevelEnded;

    /// <summary>Carries whether the end window is wanted.</summary>
    public static event Action<bool, EndedLevelInfo>? OnLevelExit;

    public static event Action<BaseChunk>? OnNewChunk;

    public static bool IsCurrentLevelNeedDestroyAfterCreatureRoom { get; set; }

    /// <summary>Missing only until the scene's first frame, and after <see cref="DestroyLevel"/>.</summary>
    public Level CurrentLevel { get; private set; } = null!;

    public CustomGenerator Generator => generator;

    public CreatureChunk CreatureChunkPrefab { get; private set; } = null!;

    public bool IsPreviousSuperCreatureLevel { get; private set; }

    /// <summary>The stage of the last level that was no bonus level. While a level initialises, it is still the one before.</summary>
    public EvolutionState CurrentLastGameEvolutionState { get; private set; }

    /// <summary>After a win: whether the list goes on with the same stage. Where it begins anew, the stage is over.</summary>
    public bool IsNextLevelInSameStage
    {
        get
        {
            // List numbers run from 1 and wrap round. In a list of 30, 12 completed gives 13,
            // while 30 completed gives 30 % 30 + 1 = 1, which the check below takes as the end of
            // the stage.
            var next = ProgressManager.LastCompletedGeneratorLevelNumber % generator.PregeneratedLevelsCount + 1;
            return next > 1 && generator.GetChunkByLevelNumber(next).stage == CurrentLastGameEvolutionState;
        }
    }

    public static void ChangeGetGeneratedLevelNumberFunc(Func<int> getLevelNumber) => getCurrentLevelNumberAction = getLevelNumber;

    public static void ChangeIsNeedIncrementLevelNumberFunc(Func<bool> isNeedIncrement) => isNeedIncrementLevelNumber = isNeedIncrement;

    /// <summary>The one way to build or rebuild the level. The defaults are the usual rebuild.</summary>
    public void DestroyAndCreateLevel(
        bool isImmediate = false, bool isNeedRecreate = true, bool isNeedShowEvolutionTransition = true, bool isNeedTrackEvent = true)
    {
        // An existing level is kept, and its events are raised again so that listeners can set
        // themselves up. If there is none, one is built even when no rebuild was asked for.
        if (!isNeedRecreate && CurrentLevel.Exists())
        {
            OnLevelCreated?.Invoke(CurrentLevel.ExistedChunk);
            OnLevelInitialized?.Invoke(CurrentLevel.ChunkType);
            return;
        }

        RemoveLevel(isImmediate);
        CreateLevel(isNeedShowEvolutionTransition, isNeedTrackEvent);
    }

    public void DestroyLevel() => RemoveLevel(isImmediate: true);

    protected override void Created()
    {
        Engine.Current.TargetFrameRate = FRAME_RATE;
        // The generator goes first, because levelInfoByType is initialised from it.
        generator.Initialize();
        levelInfoByType.Initialize(generator);
    }

    protected override void Destroyed() => Tweens.Kill(this);

    private void RemoveLevel(bool isImmediate)
    {
        if (CurrentLevel.Exists())
        {
            // Must come before the object is destroyed, as it saves the player for the transition
            // and stops the old level from listening.
            CurrentLevel.PreDestroy(isImmediate);
            CurrentLevel.SceneObject.Destroy();
            CurrentLevel = null!;
        }

        // Runs even when there was no level, so that a new chunk is generated from a reset
        // generator.
        levelByChunkGenerator.ResetGenerator();
    }

    private void CreateLevel(bool isNeedShowEvolutionTransition, bool isNeedTrackEvent)
    {
        var number = getCurrentLevelNumberAction();
        // Must come before the prefab is chosen: it clears the bonus flag when no bonus is found,
        // and the next line reads that flag.
        var chunk = BuildChunk();
        // A bonus level follows a win that is already booked, so the number has moved on. After
        // winning level 5 the default number is 6, and the bonus level takes the prefab of 5.
        var template = levelInfoByType.GetLevelPrefab(BonusLevelController.Instance.IsBonusLevelAfterLevelEnd ? number - 1 : number);
        var level = CurrentLevel = (Level)template.Instantiate(Transform);
        level.Name = $"Level {number}";

        var info = levelInfoByType.GetLevelInfo(template);
        info.chunk = chunk;
        info.isNeedShowEvolutionTransition = isNeedShowEvolutionTransition;
        info.isNeedSendEvent = isNeedTrackEvent;

        // Attached before Initialize, since a bonus level starts inside it and
        // Level_OnLevelStarted would otherwise miss that. CurrentLevel is set earlier for the same
        // reason, as the handler reads it.
        level.OnLevelEnded += Level_OnLevelEnded;
        level.OnLevelStarted += Level_OnLevelStarted;
        level.OnLevelExit += Level_OnLevelExit;
        level.OnNewChunk += Level_OnNewChunk;

        OnLevelCreated?.Invoke(chunk);
        level.Initialize(info);
        if (level.ChunkType != ChunkType.Bonus)
        {
            // Only after Initialize, which compares the new chunk with the previous stage to
            // decide whether the player carries on. Bonus levels leave the stage as it was.
            CurrentLastGameEvolutionState = chunk.stage;
            AnticipateStage(chunk.stage);
        }

        OnLevelInitialized?.Invoke(level.ChunkType);
    }

    /// <summary>
    /// A stage's first level comes behind a cover, which leaves time to build what its later levels place: their ground, and the
    /// herds of those that follow the level now played in the list.
    /// </summary>
    private void AnticipateStage(EvolutionState stage)
    {
        // Later levels of the same stage find everything prepared and skip the costly work.
        if (anticipatedStage != stage)
        {
            anticipatedStage = stage;
            var levels = generator.PregeneratedPaths;
            TerrainGenerator.Anticipate(levels.Where(level => level.stage == stage));
            // With A1, A2, A3, B1 in the list and A1 being played, this takes A2 and A3. If the
            // played prefab is not in the list, the sequence is empty.
            EnemySpawner.Instance.Anticipate(
                levels.SkipWhile(level => level != CreatureChunkPrefab).Skip(1).TakeWhile(level => level.stage == stage));

            // All that was just built outlives the young generations, and moving it into the old one would bring on a full
            // collection a little later, in play. Behind the cover, a full collection now takes a few tens of milliseconds.
            GC.Collect(2, GCCollectionMode.Forced, blocking: true);
        }
    }

    private CreatureChunk BuildChunk()
    {
        CreatureChunkPrefab = levelInfoByType.GetChunks(generator);
        // One prefab goes in and neither a start nor an end chunk is added, so the first element
        // is the level's chunk.
        var chunk = levelByChunkGenerator.GenerateChunks<CreatureChunk>(
            [CreatureChunkPrefab], levelInfoByType.ChunkPositionInGeneratorFunc(), withEndChunk: false, withStartChunk: false)[0]!;
        chunk.ChunkPrefab = CreatureChunkPrefab;

        var bonuses = BonusLevelController.Instance;
        if (bonuses.IsBonusLevelAfterLevelEnd)
        {
            if (bonuses.GetCurrentBonusLevelInfo(chunk, 0) is { } bonus)
            {
                chunk.PrepareChunkForBonusLevel(bonus);
            }
            else
            {
                // Without this, the rest of the game would treat a chunk that was never prepared
                // as a bonus level.
                bonuses.IsBonusLevelAfterLevelEnd = false;
            }
        }

        return chunk;
    }

    private void Level_OnLevelStarted(bool isNeedTrackEvent)
    {
        // Raised for every start; only the tutorial and the analytics depend on the flag.
        OnLevelStarted?.Invoke();
        if (isNeedTrackEvent)
        {
            TutorialSteps.LevelStarted();
            BrondelController.TrackLevelStarted(
                ProgressManager.SummaryLastCompletedLevel + 1, canResendLevelStartedEvent, CurrentLevel.ExistedChunk.ChunkNameForAnalytic);
        }
    }

    private void Level_OnLevelEnded(
        bool isSuccess, int coinsCount, int completedChunksCount, int neededChunksCount, bool isPartOfLevel, bool isNeedInvokeBrondelEvent)
    {
        var chunk = CurrentLevel.ExistedChunk;
        // Read before the booking raises it: with 4 completed, the win is reported as level 5, not
        // 6.
        var number = ProgressManager.SummaryLastCompletedLevel + 1;
        IsPreviousSuperCreatureLevel = chunk.isSuperCreatureChunk;
        // A success that is only part of a level is neither booked nor tracked, but is still
        // announced below.
        if (isSuccess && !isPartOfLevel)
        {
            BookWin(chunk);
            if (isNeedInvokeBrondelEvent)
            {
                TutorialSteps.LevelCompleted();
                BrondelController.TrackLevelCompleted(number, chunk.ChunkNameForAnalytic);
            }
        }
        else if (!isSuccess && isNeedInvokeBrondelEvent)
        {
            BrondelController.TrackLevelFailed(number, chunk.ChunkNameForAnalytic);
        }

        endedLevelInfo = new EndedLevelInfo
        {
            isSuccess = isSuccess,
            coinsCount = coinsCount,
            dnkCount = chunk.dnkCountForCompleteLevel,
            dnkAdsMultiplier = AbTestController.DnkMultiplierByAdsInWinWindow,
            chunkType = chunk.ChunkType,
        };
        OnLevelEnded?.Invoke(endedLevelInfo);
    }

    private void BookWin(CreatureChunk chunk)
    {
        if (chunk.ChunkType == ChunkType.Game)
        {
            // The list stays put for a test level, or when the replaceable check forbids it. The
            // DNA and the overall count below do not depend on this.
            if (isNeedIncrementLevelNumber() && !generator.IsTestLevel)
            {
                AdvanceInLevelList();
            }

            if (AbTestController.IsDnkLogicActive)
            {
                ProgressManager.DnkCount += chunk.dnkCountForCompleteLevel;
            }
        }

        // Outside the check for game levels, so a won bonus level raises the overall number too.
        ProgressManager.SummaryLastCompletedLevel++;
    }

    private void AdvanceInLevelList()
    {
        ProgressManager.LastCompletedGeneratorLevelNumber++;
        ProgressManager.ChunkIndexInBranchesLogic++;
        // Reads the number just raised, so the increment must come first. The stage is still that
        // of the level just won, and it is completed when the next in the list differs or the list
        // begins anew.
        if (!IsNextLevelInSameStage)
        {
            EvolutionStateManager.Instance.EvolutionStateCompleted(CurrentLastGameEvolutionState);
        }
    }

    private void Level_OnLevelExit(bool isNeedEndWindow, bool isWithDelay)
    {
        if (!isWithDelay)
        {
            Exit();
            return;
        }

        // Bonus levels have their own delay only for wins. Any loss waits for loseDelay.
        var delayAfterWin = endedLevelInfo.chunkType == ChunkType.Bonus ? bonusLevelWinDelay : winDelay;
        Tweens.Wait(endedLevelInfo.isSuccess ? delayAfterWin : loseDelay, Exit);

        void Exit() => OnLevelExit?.Invoke(isNeedEndWindow, endedLevelInfo);
    }

    private static void Level_OnNewChunk(BaseChunk chunk) => OnNewChunk?.Invoke(chunk);
}
