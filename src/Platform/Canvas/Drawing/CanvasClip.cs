namespace FinToFur.Platform.Canvas.Drawing;

/// <summary>The rounded rectangle of the logical screen outside which nothing is drawn. The default clips nothing.</summary>
public readonly record struct CanvasClip(Rect Area, float CornerRadius)
{
    public bool IsSet { get; } = true;

    /// <summary>The rectangle whose corners are round. An outer clip narrows only the area, so that its cut is straight.</summary>
    public Rect Outline { get; } = Area;

    /// <summary>What both clips leave. It keeps the corners of the inner one.</summary>
    internal CanvasClip Narrowed(CanvasClip inner) => IsSet ? inner with { Area = Area.Intersect(inner.Area) } : inner;
}
