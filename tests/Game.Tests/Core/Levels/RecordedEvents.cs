/*
 * Subscribes to the analytics of a running game on construction and sorts what it hears into two
 * lists of text, in order of arrival. Events of other names are dropped, and those recorded before
 * construction are missed.
 */
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Levels;

/// <summary>What the analytics hear of levels and of the tutorial from now on.</summary>
internal sealed class RecordedEvents
{
    public RecordedEvents(Headless game) => game.Engine.Publisher.Analytics.OnRecorded += Analytics_OnRecorded;

    public List<string> Levels { get; } = [];

    public List<string> TutorialSteps { get; } = [];

    private void Analytics_OnRecorded(AnalyticsEvent recorded)
    {
        if (recorded.Name.StartsWith("level_", StringComparison.Ordinal))
        {
            // The name and the level are joined by a space, as in "level_started 5".
            Levels.Add($"{recorded.Name} {recorded.Members["level"]}");
        }
        else if (recorded.Name == "tutorial_step")
        {
            TutorialSteps.Add($"{recorded.Members["step"]}");
        }
    }
}
