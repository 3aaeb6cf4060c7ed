using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;

namespace FinToFur.Game.Ui.Progress;

/// <summary>Where the player stands within a stage, as the <see cref="ProgressBar"/> draws it.</summary>
public sealed class ProgressStage
{
    public EvolutionState currentStage;
    public EvolutionState nextStage;

    /// <summary>The stage's levels, plus one.</summary>
    public int amountOfLevels;

    /// <summary>The level in play, or on the win window the one just completed, counted from 1.</summary>
    public int amountOfCompleted;

    /// <param name="indexesOfBonusLevel">Filled with the levels, counted from 1, that a bonus level comes before.</param>
    public static ProgressStage FromSave(bool isOnWinWindow, EvolutionState lastState, List<int> indexesOfBonusLevel)
    {
        if (AbTestController.IsBranchesAvailable)
        {
            return InBranch(isOnWinWindow, indexesOfBonusLevel);
        }

        return InLevelList(
            [.. LevelManager.Instance.Generator.PregeneratedPaths.Select(chunk => chunk.stage)],
            ProgressManager.LastCompletedGeneratorLevelNumber - (isOnWinWindow ? 1 : 0),
            AbTestController.IsBonusLevelAvailable ? BonusLevelController.Instance.GetBonusLevelIndexes() : [],
            lastState,
            indexesOfBonusLevel);
    }

    /// <param name="position">Counted from 0; the list repeats.</param>
    /// <param name="bonusPositions">The positions that a bonus level comes before. One past the list's end voids all later ones.</param>
    internal static ProgressStage InLevelList(
        IReadOnlyList<EvolutionState> stages,
        int position,
        IEnumerable<int> bonusPositions,
        EvolutionState lastState,
        List<int> indexesOfBonusLevel)
    {
        int index = Math.Max(position % stages.Count, 0);
        var stage = stages[index];
        int start = index - stages.Take(index).Reverse().TakeWhile(other => other == stage).Count();
        int end = index + stages.Skip(index).TakeWhile(other => other == stage).Count();
        indexesOfBonusLevel.Clear();
        indexesOfBonusLevel.AddRange(bonusPositions
            .TakeWhile(bonus => bonus < stages.Count)
            .Where(bonus => bonus >= start && bonus < end)
            .Select(bonus => bonus - start + 1)
            .Order());
        return new ProgressStage
        {
            currentStage = stage,
            nextStage = end < stages.Count ? stages[end] : lastState,
            amountOfLevels = end - start + 1,
            amountOfCompleted = index - start + 1,
        };
    }

    private static ProgressStage InBranch(bool isOnWinWindow, List<int> indexesOfBonusLevel)
    {
        var chunks = UsualLevelInfoByType.GetCurrentEvolutionChunksOnBranchesLogic(out int done);
        int bonusIndex = UsualLevelInfoByType.Instance!.GetBonusLevelIndexForState(ProgressManager.EvolutionStateInBranch);
        indexesOfBonusLevel.Clear();
        if (AbTestController.IsBonusLevelAvailable && ProgressManager.ChunkIndexInBranchesLogic <= bonusIndex)
        {
            indexesOfBonusLevel.Add(bonusIndex + 1);
        }

        return new ProgressStage
        {
            currentStage = chunks.Find(chunk => chunk != null)?.stage ?? ProgressManager.EvolutionStateInBranch,
            nextStage = UsualLevelInfoByType.GetNextStateOnBranchedLogic(),
            amountOfLevels = chunks.Count + 1,
            amountOfCompleted = isOnWinWindow ? done : done + 1,
        };
    }
}
