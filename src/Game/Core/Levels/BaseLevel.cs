using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Levels;

/// <summary>The life of a level: initialised, started, ended, left. A call that comes in the wrong state is ignored.</summary>
public abstract class BaseLevel : Component
{
    private const int NEEDED_CHUNKS_COUNT = 1;

    public event LevelEndedHandler? OnLevelEnded;

    /// <summary>Carries whether the end window is wanted, and whether it comes after a delay.</summary>
    public event Action<bool, bool>? OnLevelExit;

    /// <summary>Carries whether the start is sent to the analytics.</summary>
    public event Action<bool>? OnLevelStarted;

    public event Action<BaseChunk>? OnNewChunk;

    protected BaseLevelInfo baseLevelInfo = null!;
    private CreatureChunk existedChunk = null!;
    private int currentChunkIndex;
    private bool isLevelStarted;
    private bool isLevelEnded;
    private bool isLevelActive;

    public CreatureChunk ExistedChunk => existedChunk;

    public int CurrentChunkIndex => currentChunkIndex;

    public bool IsLevelStarted => isLevelStarted;

    public bool IsLevelEnded => isLevelEnded;

    /// <summary>True from the start to the end. Contacts count only meanwhile.</summary>
    public bool IsLevelActive => isLevelActive;

    public ChunkType ChunkType => ExistedChunk.ChunkType;

    public virtual void Initialize(BaseLevelInfo info)
    {
        baseLevelInfo = info;
        existedChunk = info.chunk;
        currentChunkIndex = 0;
    }

    /// <summary>The last call before the level's object is destroyed.</summary>
    public virtual void PreDestroy(bool isImmediate)
    {
    }

    public virtual void StartLevel(bool isNeedInvokeEvent, bool isNeedTrackEvent)
    {
        if (IsLevelStarted || IsLevelEnded)
        {
            return;
        }

        if (isNeedInvokeEvent)
        {
            OnLevelStarted?.Invoke(isNeedTrackEvent);
        }

        isLevelActive = true;
        isLevelStarted = true;
    }

    public virtual void EndLevel(bool isSuccess, int coinsCount, bool isPartOfLevel, bool isNeedInvokeBrondelEvent)
    {
        if (!IsLevelStarted || IsLevelEnded)
        {
            return;
        }

        OnLevelEnded?.Invoke(isSuccess, coinsCount, CurrentChunkIndex, NEEDED_CHUNKS_COUNT, isPartOfLevel, isNeedInvokeBrondelEvent);
        isLevelEnded = true;
        isLevelActive = false;
    }

    public virtual void ExitLevel(bool isNeedShowEndWindow, bool isWithDelay)
    {
        if (IsLevelStarted && IsLevelEnded)
        {
            OnLevelExit?.Invoke(isNeedShowEndWindow, isWithDelay);
        }
    }

    protected void ResetLevel()
    {
        isLevelStarted = false;
        isLevelEnded = false;
    }

    protected void AnnounceChunk(BaseChunk chunk) => OnNewChunk?.Invoke(chunk);
}
