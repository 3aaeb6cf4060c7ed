namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Tells whether a body is biting, and when it stops.</summary>
public sealed class AttackAnimationState : StateBehaviour
{
    private Action? waiting;

    public event Action? OnExit;

    public bool IsInState { get; private set; }

    public void CallAtNextExit(Action? callback) => waiting += callback;

    protected override void Entered(Animator animator) => IsInState = true;

    protected override void Exited(Animator animator)
    {
        var due = waiting;
        waiting = null;
        IsInState = false;
        OnExit?.Invoke();
        due?.Invoke();
    }
}
