/*
 * Keeps a flag between entry and exit of an animator state, and on exit notifies the lasting
 * OnExit subscribers first, then the callbacks that wait for one exit only.
 */
namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Tells whether a body is biting, and when it stops.</summary>
public sealed class AttackAnimationState : StateBehaviour
{
    private Action? waiting;
    private bool isInState;

    public event Action? OnExit;

    public bool IsInState => isInState;

    public void CallAtNextExit(Action? callback) => waiting += callback;

    protected override void Entered(Animator animator) => isInState = true;

    protected override void Exited(Animator animator)
    {
        var due = waiting;
        // Cleared before the calls, so a callback that registers again is kept for the next exit.
        waiting = null;
        isInState = false;
        OnExit?.Invoke();
        due?.Invoke();
    }
}
