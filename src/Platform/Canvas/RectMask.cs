namespace FinToFur.Platform.Canvas;

/// <summary>Hides, and keeps presses from, whatever of its children lies outside its rectangle. For upright screen elements.</summary>
public sealed class RectMask : CanvasElement
{
    public float CornerRadius { get; set; }

    internal CanvasClip Clip
    {
        get
        {
            var area = RectTransform.WorldRect;
            float width = RectTransform.Rect.Width;
            return new CanvasClip(area, width > 0 ? CornerRadius * area.Width / width : 0);
        }
    }
}
