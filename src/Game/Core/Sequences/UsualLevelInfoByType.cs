using FinToFur.Game.Core.Bonuses;
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Meta.Museum;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Sequences;

/// <summary>The level sequence: decides which level comes next, by the level list or by the evolution branches.</summary>
public sealed class UsualLevelInfoByType : LevelInfoByType<UsualLevelInfoByType>
{
    internal BaseLevel baseLevel = null!;
    internal Dictionary<EvolutionState, Chunks> defaultChunksByState = [];
    internal Branches evolutionBranches = new();

    /// <summary>The chunk source last handed in.</summary>
    private static CustomGenerator? defaultGenerator;

    private BranchSequence? branchSequence;

    /// <summary>The list position to fall back to when the next level's stage is locked.</summary>
    public static int LastCompletedLevelNumberToResetAfterNotEvolve { get; set; }

    /// <summary>No locked stage lies ahead in the list, so the near-locked stage means nothing.</summary>
    public static bool IsCurrentEvolutionStateLast { get; internal set; }

    public static int BranchesCount => Shared.Branches.Count;

    public IReadOnlyList<EvolutionState> AllStates => Branching.CurrentStates;

    private static BranchSequence Shared => Instance!.Branching;

    private static IEnumerable<EvolutionState> ListedStages =>
        defaultGenerator?.PregeneratedPaths.Select(chunk => chunk.EvolutionStage) ?? [];

    private BranchSequence Branching => branchSequence ??= new BranchSequence(evolutionBranches, defaultChunksByState);

    /// <summary>Branches count from 1.</summary>
    public static EvolutionBranch GetBranch(int branchNumber) => Shared.GetBranch(branchNumber);

    public static bool IsLastChunkInCurrentEvolution() => ProgressManager.ChunkIndexInBranchesLogic + 1 >= Shared.CurrentChunks.Count;

    public static List<CreatureChunk?> GetAllChunksByBranchNumber(int branchNumber, out int completedCount)
    {
        List<CreatureChunk?> chunks = [.. GetBranch(branchNumber).states.SelectMany(state => Shared.ChunksOf(state).chunks)];
        GetCurrentEvolutionChunksOnBranchesLogic(out int completedInStage);
        completedCount = branchNumber.CompareTo(ProgressManager.EvolutionBranchNumber) switch
        {
            < 0 => chunks.Count,
            0 => Math.Min(CompletedLevelsInPreviousStates() + completedInStage, chunks.Count),
            > 0 => 0,
        };
        return chunks;
    }

    public static List<CreatureChunk?> GetCurrentEvolutionChunksOnBranchesLogic(out int completedCount)
    {
        completedCount = Math.Min(ProgressManager.ChunkIndexInBranchesLogic, Shared.CurrentChunks.Count);
        return Shared.CurrentChunks;
    }

    /// <summary>The levels of the stage before the current one; the branch's first stage stands in for its own.</summary>
    public static List<CreatureChunk?> GetPreviousEvolutionChunksOnBranchesLogic()
    {
        var states = Shared.CurrentStates;
        return Shared.ChunksOf(states[Math.Max(0, states.IndexOf(GetCurrentStateOnBranchedLogic()) - 1)]).chunks;
    }

    public static int CompletedLevelsInPreviousStates() => Shared.LevelsInPreviousStates;

    public static int CompletedLevelsInCurrentBranch() => Shared.LevelsInPreviousStates + ProgressManager.ChunkIndexInBranchesLogic;

    public static int LastLevelNumberInBranch() => Shared.LevelsInPreviousStates + Shared.CurrentChunks.Count;

    public static EvolutionState GetCurrentStateOnBranchedLogic() => ProgressManager.EvolutionStateInBranch;

    /// <summary>At the end of the branch, its last stage.</summary>
    public static EvolutionState GetNextStateOnBranchedLogic() =>
        Shared.NextState is var next and not EvolutionState.None ? next : Shared.CurrentStates[^1];

    /// <summary>The stage that follows in the level list, or none.</summary>
    public static EvolutionState GetNextState(EvolutionState state) => ListedStages.After(state);

    /// <summary>The stage before the last run of this one in the level list, or none.</summary>
    public static EvolutionState GetPreviousEvolutionState(EvolutionState state) => ListedStages.Reverse().After(state);

    public override BaseLevelInfo GetLevelInfo(BaseLevel levelPrefab) => new();

    public override BaseLevel GetLevelPrefab(int levelNumber) => baseLevel;

    public override void Initialize(CustomGenerator generator)
    {
        defaultGenerator = generator;
        if (AbTestController.IsDnkLogicActive)
        {
            new ListSequence(generator).Repair();
        }
    }

    public override CreatureChunk GetChunks(CustomGenerator generator)
    {
        defaultGenerator = generator;
        var list = new ListSequence(generator);
        return (generator.IsTestLevel ? generator.testCreatureChunk : null)
            ?? FindPendingBonusLevel(list)
            ?? FindChosenSuperCreatureLevel(generator)
            ?? (AbTestController.IsBranchesAvailable ? Branching.TakeNext() : list.TakeNext());
    }

    /// <summary>Has the branch tables read again from the remote configuration.</summary>
    public void ResetLevelInfo() => branchSequence = null;

    public int GetBonusLevelIndexForState(EvolutionState state) => Branching.ChunksOf(state).bonusLevelIndex;

    public List<CreatureChunk?> ChunksByEvolutionState(EvolutionState state) => Branching.ChunksOf(state).chunks;

    public bool IsCurrentEvolutionInBranchCompleted() => ProgressManager.ChunkIndexInBranchesLogic >= Branching.CurrentChunks.Count;

    public bool IsBranchCompleted() => IsCurrentEvolutionInBranchCompleted() && Branching.NextState == EvolutionState.None;

    private static CreatureChunk? FindChosenSuperCreatureLevel(CustomGenerator generator) =>
        SuperCreaturesRoomController.Instance.SuperCreatureToPlay is { } chosen
            ? generator.GetSuperCreature(GameMetaInfo.Instance!.GetCreatureMetaInfoIndex(chosen.creature.state))
            : null;

    /// <summary>A bonus level is built from the level just completed. One that can't be played is dropped.</summary>
    private CreatureChunk? FindPendingBonusLevel(ListSequence levels)
    {
        var bonus = BonusLevelController.Instance;
        if (!bonus.IsBonusLevelAfterLevelEnd)
        {
            return null;
        }

        var completed = AbTestController.IsBranchesAvailable ? Branching.FindLastCompleted() : levels.FindLastCompleted();
        if (completed.Exists() && bonus.GetCurrentBonusLevelInfo(completed, 0) != null)
        {
            return completed;
        }

        bonus.IsBonusLevelAfterLevelEnd = false;
        return null;
    }
}
