namespace FinToFur.Game.Meta.Keys;

/// <summary>Passes on the end of a key's animation, which the animation itself marks.</summary>
public sealed class KeyEvents : Component
{
    public event Action? OnAnimationEndEvent;

    public void OnAnimationEnd() => OnAnimationEndEvent?.Invoke();
}
