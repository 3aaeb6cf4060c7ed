namespace FinToFur.Game.Creatures.Visuals;

/// <summary>Tells when a body has stopped flinching.</summary>
public sealed class TakeDamageAnimationState : StateBehaviour
{
    public event Action? OnExit;

    protected override void Exited(Animator animator) => OnExit?.Invoke();
}
