namespace FinToFur.Game.World.Farming.StateManagement;

/// <summary>The states that a field passes through, with a cursor over them. Each field works on a copy of its own.</summary>
public sealed class StateCycle
{
    private const int BEFORE_FIRST = -1;

    internal bool hasStartingState;

    /// <summary>What the plots look like before any work.</summary>
    internal FarmingState? startingState;
    internal List<FarmingState> states = [];

    private int enumerator = BEFORE_FIRST;

    public bool HasStartingState => hasStartingState && startingState != null;

    public FarmingState? StartingState => HasStartingState ? startingState : null;

    public StateCycle Copy() => new() { hasStartingState = hasStartingState, startingState = startingState?.Copy(), states = states.ConvertAll(static state => state.Copy()) };

    /// <summary>The state under the cursor, which then moves on. So the first call gives none.</summary>
    public FarmingState? GetNextState() => states.ElementAtOrDefault(enumerator++);

    public bool IsFinal(FarmingState? state) => states.Count > 0 && state == states[^1];

    public void Reset() => enumerator = BEFORE_FIRST;
}
