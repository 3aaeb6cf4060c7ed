namespace FinToFur.Game.Core.StateMachines;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public abstract class BaseState(StateMachine machine)
{
    protected StateMachine Machine => machine;

    public abstract void Enter();

    public abstract void Update();

    public abstract void Exit();
}
