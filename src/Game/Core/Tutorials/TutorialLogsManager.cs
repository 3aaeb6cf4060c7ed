/*
 * Lets a step through only if the level limit, the set of steps seen in this run and the stored
 * preferences all allow it.
 */
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Core.Tutorials;

/// <summary>Reports each tutorial step at most once per install, and only during the first levels.</summary>
public static class TutorialLogsManager
{
    public const string TUTORIAL_NAME = "tutorial_name";

    private const int LAST_TUTORIAL_LEVEL = 3;

    private static readonly HashSet<string> completedEvents = [];

    public static void LogTutorialEvent(string stepName)
    {
        // Level 3 still reports and 4 does not. The level is tested first, so a step refused for
        // it is not marked as seen.
        if (ProgressManager.LastCompletedGeneratorLevelNumber > LAST_TUTORIAL_LEVEL || !completedEvents.Add(stepName))
        {
            return;
        }

        if (!Preferences.HasKey(stepName))
        {
            BrondelController.TrackTutorialStep(TUTORIAL_NAME, stepName);
            Preferences.SetInt(stepName, 0);
        }
    }
}
