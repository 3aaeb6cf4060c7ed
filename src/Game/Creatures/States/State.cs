namespace FinToFur.Game.Creatures.States;

/// <summary>The behaviour states of an enemy.</summary>
public enum State
{
    /// <summary>No state of its own: a tick returns it to stay where it is.</summary>
    None,

    Idle,
    Escape,
    FlockingIdle,
    Hunter,
    NavMeshIdle,
    NavMeshPursuit,
    NavMeshEscape,
    EndLevelHide,
    NavMeshEndLevelHide,
    Stop,
}
