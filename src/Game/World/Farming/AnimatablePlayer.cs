namespace FinToFur.Game.World.Farming;

/// <summary>The farming player, who slows down while working a plot.</summary>
public sealed class AnimatablePlayer : Component
{
    internal float slowDownCoefficient = 1;

    public static event Action<bool, float>? OnNeedToggleSlowDown;

    public int AmountForWin { get; private set; }

    public void Initialize(int amountForWin) => AmountForWin = amountForWin;

    public void ToggleSlowDown(bool isEnabled) => OnNeedToggleSlowDown?.Invoke(isEnabled, slowDownCoefficient);
}
