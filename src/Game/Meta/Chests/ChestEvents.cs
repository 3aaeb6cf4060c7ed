namespace FinToFur.Game.Meta.Chests;

/// <summary>Passes on the moments that a chest's animations mark: the burst, the prize leaving, the end of opening and of a jump.</summary>
public sealed class ChestEvents : Component
{
    public event Action? OnOpenParticleEvent;

    public event Action? OnMoveParticleEvent;

    public event Action? OnAnimationEnd;

    public event Action? OnJumpComplete;

    public void OpenParticle() => OnOpenParticleEvent?.Invoke();

    public void MoveParticle() => OnMoveParticleEvent?.Invoke();

    public void AnimationEnd() => OnAnimationEnd?.Invoke();

    public void JumpComplete() => OnJumpComplete?.Invoke();
}
