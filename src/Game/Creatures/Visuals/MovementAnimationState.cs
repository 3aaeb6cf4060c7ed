namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Tells when a body is back in its stride.</summary>
public sealed class MovementAnimationState : StateBehaviour
{
    private Action? waiting;

    public event Action? OnEnter;

    public void CallAtNextEnter(Action? callback) => waiting += callback;

    protected override void Entered(Animator animator)
    {
        var due = waiting;
        waiting = null;
        OnEnter?.Invoke();
        due?.Invoke();
    }
}
