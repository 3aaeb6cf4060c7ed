using System.Globalization;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Ui.Debugging;

/// <summary>
/// What the testers' window does to the saved progress: it puts the player at a level of the list or of a branch, as if
/// every level before it had been played, or wipes the save but for the test switches.
/// </summary>
internal static class DebugSave
{
    private static CustomGenerator Generator => LevelManager.Instance.Generator;

    /// <summary>The number before the ':' of a level list entry; 1 when there is none.</summary>
    public static int LevelNumberOf(string entry) =>
        int.TryParse(
            entry.AsSpan(0, Math.Max(0, entry.IndexOf(':', StringComparison.Ordinal))), CultureInfo.InvariantCulture, out var number)
            ? number
            : 1;

    public static List<CreatureChunk?> ChunksOf(EvolutionState state) =>
        UsualLevelInfoByType.Instance?.ChunksByEvolutionState(state) ?? [];

    public static List<EvolutionState> CurrentBranchStates() =>
        UsualLevelInfoByType.GetBranch(ProgressManager.EvolutionBranchNumber).states;

    /// <summary>Puts the player at the given chunk, counted over the current branch's stages, with every branch before it played.</summary>
    public static void PutAtBranchEntry(int entry)
    {
        int running = 0;
        foreach (var state in CurrentBranchStates())
        {
            var chunks = ChunksOf(state);
            if (entry < running + chunks.Count)
            {
                ProgressManager.EvolutionStateInBranch = state;
                ProgressManager.ChunkIndexInBranchesLogic = entry - running;
                break;
            }

            running += chunks.Count;
        }

        int before = 0;
        for (int branch = 1; branch < ProgressManager.EvolutionBranchNumber; branch++)
        {
            before += UsualLevelInfoByType.GetAllChunksByBranchNumber(branch, out _).Count;
        }

        ProgressManager.SummaryLastCompletedLevel = before + UsualLevelInfoByType.CompletedLevelsInCurrentBranch();
    }

    /// <summary>
    /// Puts the player at the given level of the list, with the stages up to it unlocked and the ones before it completed.
    /// </summary>
    public static void PutAtListLevel(int number)
    {
        ProgressManager.LastCompletedGeneratorLevelNumber = number - 1;
        var stages = EvolutionStateManager.Instance;
        var previous = EvolutionState.None;
        for (int level = 1; level <= Math.Min(Generator.PregeneratedLevelsCount, number); level++)
        {
            var state = Generator.GetChunkByLevelNumber(level).EvolutionStage;
            stages.TryUnlockEvolutionState(state, isForce: true);
            if (previous != EvolutionState.None && previous != state)
            {
                stages.EvolutionStateCompleted(previous);
            }

            previous = state;
        }
    }

    /// <summary>Forgets all progress; the test generator and the test level switch stay as they were.</summary>
    public static void Wipe()
    {
        SuperCreatureStorage.ClearDictionary();
        ProgressManager.Reset();
        UsualLevelInfoByType.Instance?.ResetLevelInfo();
        string testGenerator = Preferences.GetString(AbTestController.TEST_GENERATOR_KEY);
        int isOnDeviceTestLevel = Preferences.GetInt(BaseDebugWindow.IS_ON_DEVICE_TEST_LEVEL);
        ProgressManager.NearLockedLevelEvolutionState = EvolutionState.None;

        // What a room or the replay choice left for the level after it has no level left to apply to.
        LevelManager.IsCurrentLevelNeedDestroyAfterCreatureRoom = false;
        UsualLevelInfoByType.LastCompletedLevelNumberToResetAfterNotEvolve = 0;
        Preferences.DeleteAll();
        Preferences.SetString(AbTestController.TEST_GENERATOR_KEY, testGenerator);
        Preferences.SetInt(BaseDebugWindow.IS_ON_DEVICE_TEST_LEVEL, isOnDeviceTestLevel);
    }
}
