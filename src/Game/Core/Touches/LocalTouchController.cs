namespace FinToFur.Game.Core.Touches;

/// <summary>Reports the presses and releases on one UI element.</summary>
public sealed class LocalTouchController : Component, IPressHandler
{
    public event Action? OnTouchDown;

    public event Action? OnTouchUp;

    public void Pressed(PointerEvent pointer) => OnTouchDown?.Invoke();

    public void Released(PointerEvent pointer) => OnTouchUp?.Invoke();
}
