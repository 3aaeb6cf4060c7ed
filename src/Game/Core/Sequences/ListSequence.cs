using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Sequences;

/// <summary>List mode: the saved place in the level list, which the DNA economy keeps out of locked stages.</summary>
internal sealed class ListSequence(CustomGenerator generator)
{
    /// <summary>The last completed position, which is also the index of the next level.</summary>
    private static int Position
    {
        get => Math.Max(0, ProgressManager.LastCompletedGeneratorLevelNumber);
        set => ProgressManager.LastCompletedGeneratorLevelNumber = value;
    }

    private int Length => generator.PregeneratedLevelsCount;

    private int FallbackPosition => Math.Clamp(UsualLevelInfoByType.LastCompletedLevelNumberToResetAfterNotEvolve, 0, Length - 1);

    private EvolutionState NextStage => generator.GetChunkByLevelNumber(Position + 1).EvolutionStage;

    /// <summary>Starts the list over when the save stands past its end or before a locked stage.</summary>
    public void Repair()
    {
        if (Position >= Length || IsLocked(NextStage))
        {
            Position = 0;
        }

        FindNearLocked();
    }

    /// <summary>The level to play now. This moves the save back when the way on is closed.</summary>
    public CreatureChunk TakeNext()
    {
        if (ProgressManager.LastCompletedGeneratorLevelNumber < 0)
        {
            Position = 0;
        }

        if (AbTestController.IsDnkLogicActive)
        {
            KeepOutOfLockedStages();
        }

        return generator.GetChunkByLevelNumber(Position % Length + 1);
    }

    public CreatureChunk? FindLastCompleted() => Position > 0 ? generator.GetChunkByLevelNumber((Position - 1) % Length + 1) : null;

    private static bool IsLocked(EvolutionState stage) => !EvolutionStateManager.Instance.IsEvolutionStateUnlocked(stage);

    private void KeepOutOfLockedStages()
    {
        if (IsLocked(NextStage))
        {
            Position = FallbackPosition;
        }

        var stage = NextStage;
        if (ProgressManager.NearLockedLevelEvolutionState == EvolutionState.None || ProgressManager.NearLockedLevelEvolutionState == stage)
        {
            FindNearLocked(stage);
        }

        if (Position >= Length)
        {
            Position = 0;
            FindNearLocked(stage);
        }

        if (ProgressManager.NearLockedGeneratorLevelNumber <= Position)
        {
            Position = FallbackPosition;
            FindNearLocked(stage);
        }
    }

    private void FindNearLocked() => FindNearLocked(NextStage);

    /// <summary>Looks from the saved position on for the first level of a locked stage other than the one being played.</summary>
    private void FindNearLocked(EvolutionState playedStage)
    {
        var levels = generator.PregeneratedPaths;
        int index = Position;
        while (index < Length && (levels[index].EvolutionStage == playedStage || !IsLocked(levels[index].EvolutionStage)))
        {
            index++;
        }

        bool isAllOpen = index >= Length;
        UsualLevelInfoByType.IsCurrentEvolutionStateLast = isAllOpen;
        ProgressManager.NearLockedLevelEvolutionState = isAllOpen ? EvolutionState.Fish : levels[index].EvolutionStage;
        ProgressManager.NearLockedGeneratorLevelNumber = Math.Min(index, Length) + 1;
    }
}
