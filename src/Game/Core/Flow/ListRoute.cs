/*
 * Chooses how the game goes on after a won level, from the number after the last completed one,
 * the stage of that level's chunk and the A/B switches. IsEvolveDue only answers whether evolving
 * is due, while MoveOn and TransitToNextLevel act, handing the level change to Rebuild. Nothing is
 * stored here: each property reads the managers afresh, so a change to the saved progress shifts
 * the next decision.
 */
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Core.Flow;

/// <summary>What follows a won level when the levels come from the list.</summary>
internal static class ListRoute
{
    private static LevelManager Levels => LevelManager.Instance;

    private static EvolutionState PlayedStage => Levels.CurrentLevel.ExistedChunk.stage;

    private static int NextNumber => ProgressManager.LastCompletedGeneratorLevelNumber + 1;

    /// <summary>The next level is in the list, and of the stage that is being played.</summary>
    private static bool IsNextInSameStage => NextNumber <= Levels.Generator.PregeneratedLevelsCount
        && Levels.Generator.GetChunkByLevelNumber(NextNumber).stage == Levels.CurrentLastGameEvolutionState;

    /// <param name="canWait">The next level is open, so the player may also evolve later.</param>
    public static bool IsEvolveDue(out bool canWait)
    {
        var stages = EvolutionStateManager.Instance;
        // Set before the conditions below, so the caller gets a valid value even when the answer
        // is false.
        canWait = stages.IsEvolutionStateUnlocked(Levels.Generator.GetChunkByLevelNumber(NextNumber).stage);
        // A locked next level makes evolving due as soon as the stage is completed; an open one
        // also requires that the nearest locked stage can be unlocked.
        return AbTestController.IsDnkLogicActive
            && stages.IsEvolutionStateCompleted(Levels.CurrentLastGameEvolutionState)
            && (!canWait || stages.CanUnlockState(ProgressManager.NearLockedLevelEvolutionState));
    }

    /// <summary>Goes on without the evolve window.</summary>
    public static void MoveOn()
    {
        if (!AbTestController.IsDnkLogicActive)
        {
            MoveOnForFree();
        }
        else if (!AbTestController.IsNeedSelectStateOnReplay || IsNextInSameStage)
        {
            TransitToNextLevel();
        }
        else
        {
            WindowManager.Instance.Hide(WindowType.WinScreen, OfferReplay);
        }
    }

    public static void TransitToNextLevel()
    {
        if (IsNextInSameStage)
        {
            Rebuild.InSameStage();
        }
        else if (AbTestController.IsNeedShowCutscenesBetweenCompletedStates)
        {
            // The target comes from the stage order, not from the next level's chunk, so this
            // needs no lookup past the end of the list.
            Rebuild.AfterCutscene(UsualLevelInfoByType.GetNextState(PlayedStage), Levels.CurrentLastGameEvolutionState);
        }
        else
        {
            Rebuild.BehindTransition();
        }
    }

    /// <summary>Past the end of the list, the stage of its first level.</summary>
    private static void MoveOnForFree()
    {
        // With 20 levels listed, 20 stays 20 and 21 becomes 1. Only the lookup wraps; the saved
        // progress is untouched.
        var number = NextNumber > Levels.Generator.PregeneratedLevelsCount ? 1 : NextNumber;
        var stage = Levels.Generator.GetChunkByLevelNumber(number).stage;
        if (stage == Levels.CurrentLastGameEvolutionState)
        {
            Rebuild.InSameStage();
        }
        else
        {
            Rebuild.AfterCutscene(stage, PlayedStage);
        }
    }

    private static void OfferReplay() => WindowManager.Instance.ShowWindow(WindowType.NeedReplayWithSelectScreen, new BaseWindowInfo
    {
        onHided = _ => WindowManager.Instance.PlayTransition(() =>
        {
            // Set before the rebuild, since NextNumber counts from it.
            ProgressManager.LastCompletedGeneratorLevelNumber = UsualLevelInfoByType.LastCompletedLevelNumberToResetAfterNotEvolve;
            Rebuild.AtOnce();
        }),
    });
}
