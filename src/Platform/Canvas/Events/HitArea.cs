namespace FinToFur.Platform.Canvas.Events;

/// <summary>A rectangle that takes presses and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => IsRaycastTarget = true;

    internal override void Draw(CanvasDrawList list, in CanvasItem item)
    {
    }
}
