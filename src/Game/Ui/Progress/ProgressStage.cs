using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;

namespace FinToFur.Game.Ui.Progress;

/// <summary>Where the player stands within a stage. Its levels and its markers are both counted from 1.</summary>
/// <param name="CurrentLevel">The level in play, or on the win window the one just completed.</param>
/// <param name="LevelsAfterBonus">The levels that a bonus level comes before, in ascending order.</param>
public sealed record ProgressStage(
    EvolutionState CurrentStage, EvolutionState NextStage, int LevelCount, int CurrentLevel, IReadOnlyList<int> LevelsAfterBonus)
{
    public int MarkerCount => LevelCount + LevelsAfterBonus.Count;

    /// <summary>The current level's marker: bonus levels have markers too.</summary>
    public int CurrentMarker => CurrentLevel + LevelsAfterBonus.Count(level => level <= CurrentLevel);

    public IEnumerable<int> BonusMarkers => LevelsAfterBonus.Select((level, earlierBonuses) => level + earlierBonuses);

    /// <param name="lastState">What follows a stage that the level list ends in.</param>
    public static ProgressStage FromSave(bool isAfterWin, EvolutionState lastState)
    {
        if (AbTestController.IsBranchesAvailable)
        {
            return InBranch(isAfterWin);
        }

        return InLevelList(
            [.. LevelManager.Instance.Generator.PregeneratedPaths.Select(chunk => chunk.stage)],
            ProgressManager.LastCompletedGeneratorLevelNumber - (isAfterWin ? 1 : 0),
            AbTestController.IsBonusLevelAvailable ? BonusLevelController.Instance.GetBonusLevelIndexes() : [],
            lastState);
    }

    /// <param name="position">Counted from 0; the list repeats.</param>
    /// <param name="bonusPositions">The positions that a bonus level comes before. One past the list's end voids all later ones.</param>
    internal static ProgressStage InLevelList(
        IReadOnlyList<EvolutionState> stages, int position, IEnumerable<int> bonusPositions, EvolutionState lastState)
    {
        int index = Math.Max(position % stages.Count, 0);
        var stage = stages[index];
        int start = index - stages.Take(index).Reverse().TakeWhile(other => other == stage).Count();
        int end = index + stages.Skip(index).TakeWhile(other => other == stage).Count();
        var levelsAfterBonus = bonusPositions
            .TakeWhile(bonus => bonus < stages.Count)
            .Where(bonus => bonus >= start && bonus < end)
            .Select(bonus => bonus - start + 1);
        return new(stage, end < stages.Count ? stages[end] : lastState, end - start, index - start + 1, [.. levelsAfterBonus.Order()]);
    }

    private static ProgressStage InBranch(bool isAfterWin)
    {
        var chunks = UsualLevelInfoByType.GetCurrentEvolutionChunksOnBranchesLogic(out int done);
        int bonusIndex = UsualLevelInfoByType.Instance!.GetBonusLevelIndexForState(ProgressManager.EvolutionStateInBranch);
        bool isBonusAhead = AbTestController.IsBonusLevelAvailable && ProgressManager.ChunkIndexInBranchesLogic <= bonusIndex;
        int level = isAfterWin ? done : done + 1;
        var next = UsualLevelInfoByType.GetNextStateOnBranchedLogic();
        return new(chunks[0].stage, next, chunks.Count, level, isBonusAhead ? [bonusIndex + 1] : []);
    }
}
