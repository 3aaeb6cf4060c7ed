/*
 * Holds plain strings; one that is passed to TutorialLogsManager.LogTutorialEvent is both the
 * reported step and the preference key that marks it as done, so changing its value makes existing
 * installs able to report that step again.
 */
namespace FinToFur.Game.Core.Tutorials;

/// <summary>The steps of a newcomer's first levels, as the analytics know them.</summary>
public static class TutorialNames
{
    public const string FIRST_TAP = "first_tap";
    public const string FIRST_FISH = "first_fish";
    public const string SECOND_FISH = "second_fish";
    public const string THIRD_FISH = "third_fish";
    public const string LAST_FISH = "last_fish";
    public const string RESULT_SCREEN = "result_screen";
    public const string CLAIM_TAP = "claim_tap";
    public const string SECOND_LEVEL_STARTED = "second_level_started";
    public const string SECOND_LEVEL_FISH = "second_level_fish";
    public const string SECOND_LEVEL_COMPLETED = "second_level_completed";
    public const string THIRD_LEVEL_COMPLETED = "third_level_completed";
}
