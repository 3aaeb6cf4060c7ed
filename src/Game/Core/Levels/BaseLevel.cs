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

    public CreatureChunk ExistedChunk { get; private set; } = null!;

    public int CurrentChunkIndex { get; private set; }

    public bool IsLevelStarted { get; private set; }

    public bool IsLevelEnded { get; private set; }

    /// <summary>True from the start to the end. Contacts count only meanwhile.</summary>
    public bool IsLevelActive { get; private set; }

    public ChunkType ChunkType => ExistedChunk.ChunkType;

    protected BaseLevelInfo Info { get; private set; } = null!;

    public virtual void Initialize(BaseLevelInfo info)
    {
        Info = info;
        ExistedChunk = info.chunk;
        CurrentChunkIndex = 0;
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

        IsLevelActive = true;
        IsLevelStarted = true;
    }

    public virtual void EndLevel(bool isSuccess, int coinsCount, bool isPartOfLevel, bool isNeedInvokeBrondelEvent)
    {
        if (!IsLevelStarted || IsLevelEnded)
        {
            return;
        }

        OnLevelEnded?.Invoke(isSuccess, coinsCount, CurrentChunkIndex, NEEDED_CHUNKS_COUNT, isPartOfLevel, isNeedInvokeBrondelEvent);
        IsLevelEnded = true;
        IsLevelActive = false;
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
        IsLevelStarted = false;
        IsLevelEnded = false;
    }

    protected void AnnounceChunk(BaseChunk chunk) => OnNewChunk?.Invoke(chunk);
}
