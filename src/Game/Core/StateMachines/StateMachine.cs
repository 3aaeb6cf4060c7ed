namespace FinToFur.Game.Core.StateMachines;

/// <summary>A general state machine that runs one state at a time.</summary>
public sealed class StateMachine
{
    public StateMachine() { }

    public StateMachine(BaseState startState) => TransitToState(startState);

    public BaseState? CurrentState { get; private set; }

    public void TransitToState(BaseState nextState)
    {
        CurrentState?.Exit();
        CurrentState = nextState;
        nextState.Enter();
    }

    public void Update() => CurrentState?.Update();
}
