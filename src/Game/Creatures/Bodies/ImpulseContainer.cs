namespace FinToFur.Game.Creatures.Bodies;

/// <summary>Sits on an animated model and passes on the strokes of its animation.</summary>
public sealed class ImpulseContainer : Component
{
    public event Action? OnDash;

    public void Dash() => OnDash?.Invoke();
}
