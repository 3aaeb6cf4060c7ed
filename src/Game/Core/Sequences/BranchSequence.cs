/*
 * Walks the player through branches of stages and the levels in each stage. The constructor
 * settles the tables once, preferring remote ones to the built-in ones; the place itself lives in
 * ProgressManager as branch number, stage and chunk index. TakeNext and FindLastCompleted first
 * pull that place into range, while the plain properties read it as it stands.
 */
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Sequences;

/// <summary>Branch mode: the branches, each stage's levels, and the saved place in them. Only stages with a level that can be played are kept.</summary>
internal sealed class BranchSequence
{
    private readonly Dictionary<EvolutionState, Chunks> currentChunksByState;
    private readonly IReadOnlyList<EvolutionBranch> currentEvolutionBranches;

    public BranchSequence(Branches builtInBranches, Dictionary<EvolutionState, Chunks> builtInChunks)
    {
        // Must come before the branches, because Playable filters their stages by this table.
        currentChunksByState = ReadRemoteChunks() ?? builtInChunks;
        // Falls back from the remote branches to the built-in ones, then to a single branch of all
        // the table's stages in enum order.
        currentEvolutionBranches = Playable(JsonHelper.GetFromJson(AbTestController.EvolutionBranchesJson, builtInBranches))
            ?? Playable(builtInBranches)
            ?? [new() { states = [.. currentChunksByState.Keys.Order()] }];
    }

    public IReadOnlyList<EvolutionBranch> Branches => currentEvolutionBranches;

    public List<EvolutionState> CurrentStates => GetBranch(ProgressManager.EvolutionBranchNumber).states;

    /// <summary>None at the end of the branch.</summary>
    public EvolutionState NextState => CurrentStates.After(State);

    public List<CreatureChunk?> CurrentChunks => ChunksOf(State).chunks;

    /// <summary>
    /// Counts empty places too. If the saved stage is not in the branch, the sum covers the whole
    /// branch.
    /// </summary>
    public int LevelsInPreviousStates => CurrentStates.TakeWhile(state => state != State).Sum(state => ChunksOf(state).chunks.Count);

    private static EvolutionState State
    {
        get => ProgressManager.EvolutionStateInBranch;
        set => ProgressManager.EvolutionStateInBranch = value;
    }

    private static int ChunkIndex
    {
        get => ProgressManager.ChunkIndexInBranchesLogic;
        set => ProgressManager.ChunkIndexInBranchesLogic = value;
    }

    /// <summary>
    /// Out-of-range numbers go to the nearest end: of three branches, 0 gives the first and 9 the
    /// third.
    /// </summary>
    public EvolutionBranch GetBranch(int branchNumber) => Branches[Math.Clamp(branchNumber, 1, Branches.Count) - 1];

    /// <summary>
    /// An unknown stage gets a fresh empty object that is not added to the table.
    /// </summary>
    public Chunks ChunksOf(EvolutionState state) => currentChunksByState.GetValueOrDefault(state) ?? new Chunks();

    /// <summary>
    /// The level to play now. When the stage is done, this moves the save on to the next stage or branch. An empty place
    /// is passed over as if it had been played.
    /// </summary>
    public CreatureChunk TakeNext()
    {
        BringIntoRange();
        // Bounds the search, so that tables of empty places end in the exception and not in an
        // endless loop. Stages of 3 and 2 places in two branches give (4 + 3) * 2 = 14.
        int places = currentChunksByState.Values.Sum(chunks => chunks.chunks.Count + 1) * Branches.Count;
        for (int step = 0; step <= places; step++)
        {
            if (ChunkIndex == CurrentChunks.Count)
            {
                var next = NextState;
                if (next == EvolutionState.None)
                {
                    // Wraps after the last branch: with three, 1 becomes 2 and 3 becomes 1.
                    ProgressManager.EvolutionBranchNumber = ProgressManager.EvolutionBranchNumber % Branches.Count + 1;
                    next = CurrentStates[0];
                }

                State = next;
                ChunkIndex = 0;
            }

            if (CurrentChunks[ChunkIndex] is { } chunk)
            {
                // The index stays on this level, so another call returns it again until the index
                // is moved on.
                return chunk;
            }

            ChunkIndex++;
        }

        throw new InvalidOperationException("No branch has a level that can be played.");
    }

    public CreatureChunk? FindLastCompleted()
    {
        BringIntoRange();
        // Null at the start of a stage, without looking back into the stage before, and also when
        // the previous place is empty.
        return ChunkIndex > 0 ? CurrentChunks[ChunkIndex - 1] : null;
    }

    private static Dictionary<EvolutionState, Chunks>? ReadRemoteChunks()
    {
        var remote = JsonHelper.GetFromJson(AbTestController.EvolutionChunksByState, new JsonStates());
        Dictionary<EvolutionState, Chunks> table = [];
        // Zip stops at the shorter list, so a stage without paths is ignored.
        foreach (var (state, paths) in remote.states.Zip(remote.jsonEvolutionChunksPaths))
        {
            List<CreatureChunk?> chunks = [.. paths.chunkPaths.Select(Resources.Load<CreatureChunk>)];
            // None is refused because it marks the end of a branch.
            if (chunks.Exists(chunk => chunk != null) && state != EvolutionState.None)
            {
                // The first entry wins when a stage is listed twice.
                table.TryAdd(state, new Chunks { chunks = chunks, bonusLevelIndex = paths.bonusLevelIndex });
            }
        }

        return table.Count > 0 ? table : null;
    }

    /// <summary>
    /// Repeats are removed because a stage's successor is looked up by its value: in A, B, A the
    /// second A would lead back to B.
    /// </summary>
    private List<EvolutionBranch>? Playable(Branches table)
    {
        var playable = table.branches
            .Select(branch => new EvolutionBranch { states = [.. branch.states.Distinct().Where(currentChunksByState.ContainsKey)] })
            .Where(branch => branch.states.Count > 0)
            .ToList();
        return playable.Count > 0 ? playable : null;
    }

    /// <summary>A save may come from other tables, or from list mode, which counts the chunk index up without end.</summary>
    private void BringIntoRange()
    {
        // The branch comes first, since CurrentStates depends on it.
        ProgressManager.EvolutionBranchNumber = Math.Clamp(ProgressManager.EvolutionBranchNumber, 1, Branches.Count);
        if (!CurrentStates.Contains(State))
        {
            // Decided before State is overwritten. A save without a stage keeps its index; one
            // with a foreign stage starts at 0.
            ChunkIndex = State == EvolutionState.None ? ChunkIndex : 0;
            State = CurrentStates[0];
        }

        // The count itself is allowed and means that the stage is done.
        ChunkIndex = Math.Clamp(ChunkIndex, 0, CurrentChunks.Count);
    }
}
