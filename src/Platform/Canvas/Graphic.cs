namespace FinToFur.Platform.Canvas;

/// <summary>Something that a canvas draws, and that a press can land on.</summary>
public abstract class Graphic : CanvasElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press stops here. Off by default, so that decoration never swallows one.</summary>
    public bool IsRaycastTarget { get; set; }

    /// <summary>Adds the graphic's shapes. <paramref name="item"/> already holds its place, tint and clip.</summary>
    internal abstract void Draw(CanvasDrawList list, in CanvasItem item);
}
