namespace FinToFur.Platform.Canvas;

/// <summary>Fades its object and everything under it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When off, presses pass through the whole group. Alpha has no say in that.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
