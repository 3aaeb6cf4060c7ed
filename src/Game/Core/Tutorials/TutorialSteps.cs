/*
 * Turns level starts, eaten fish and finished levels into tutorial log events, choosing the step
 * by the number of the last completed level. A moment that is no step becomes null, which Log
 * drops, so callers may report every moment without checking.
 */
using FinToFur.Game.Core.Progress;

namespace FinToFur.Game.Core.Tutorials;

/// <summary>Knows which moments of the first levels are tutorial steps.</summary>
internal static class TutorialSteps
{
    public static void LevelStarted() => Log(ProgressManager.SummaryLastCompletedLevel == 1 ? TutorialNames.SECOND_LEVEL_STARTED : null);

    /// <summary>
    /// With no level completed, counts 4 to 9 log nothing. With one completed, any count matches,
    /// so every score change logs the same step.
    /// </summary>
    public static void ScoreChanged(int eaten) => Log((ProgressManager.SummaryLastCompletedLevel, eaten) switch
    {
        (0, 1) => TutorialNames.FIRST_FISH,
        (0, 2) => TutorialNames.SECOND_FISH,
        (0, 3) => TutorialNames.THIRD_FISH,
        (0, 10) => TutorialNames.LAST_FISH,
        (1, _) => TutorialNames.SECOND_LEVEL_FISH,
        _ => null,
    });

    public static void LevelCompleted() => Log(ProgressManager.SummaryLastCompletedLevel switch
    {
        2 => TutorialNames.SECOND_LEVEL_COMPLETED,
        3 => TutorialNames.THIRD_LEVEL_COMPLETED,
        _ => null,
    });

    private static void Log(string? step)
    {
        if (step != null)
        {
            TutorialLogsManager.LogTutorialEvent(step);
        }
    }
}
