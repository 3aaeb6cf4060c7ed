using FinToFur.Content.Scenes.Managers;
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;

namespace FinToFur.Playtest.Games;

/// <summary>A place in the campaign, and the save of a player who has just come there. Levels count from 1 within their stage.</summary>
internal readonly record struct SavePoint(EvolutionState State, int Level = 1)
{
    /// <summary>The place of a level, counted over the whole list.</summary>
    public static SavePoint OfLevel(int number) => Campaign.Stages
        .SelectMany(stage => stage.LevelPaths.Select((_, index) => new SavePoint(stage.State, index + 1)))
        .ElementAt(number - 1);

    /// <summary>Writes that a stage has been played through once.</summary>
    public static void Complete(EvolutionState state)
    {
        Preferences.SetFlag($"is_evolution_state_unlocked_{state}", true);
        Preferences.SetFlag($"is_evolution_state_completed_{state}", true);
        Preferences.SetInt($"evolution_state_complete_count{state}", 1);
    }

    /// <summary>Writes the save into the running engine, before its game scene is loaded.</summary>
    public void Write()
    {
        var state = State;
        var passed = Campaign.Stages.TakeWhile(stage => stage.State != state).ToList();
        ProgressManager.SummaryLastCompletedLevel = passed.Sum(stage => stage.LevelPaths.Count()) + Level - 1;
        ProgressManager.LastCompletedGeneratorLevelNumber = ProgressManager.SummaryLastCompletedLevel;
        if (ProgressManager.SummaryLastCompletedLevel >= Flow.LEVELS_BEFORE_RATE_US)
        {
            Preferences.SetFlag("is_rate_us_showed", true);
        }

        Preferences.SetFlag($"is_evolution_state_unlocked_{state}", true);
        foreach (var stage in passed)
        {
            Complete(stage.State);
        }

        ProgressManager.EvolutionBranchNumber = 1 + Campaign.Branches.TakeWhile(branch => !branch.Contains(state)).Count();
        ProgressManager.EvolutionStateInBranch = state;
        ProgressManager.ChunkIndexInBranchesLogic = Level - 1;
    }
}
