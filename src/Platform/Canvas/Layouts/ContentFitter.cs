namespace FinToFur.Platform.Canvas.Layouts;

/// <summary>Sizes its rectangle to its object's layout or, without one, to its text or image.</summary>
public sealed class ContentFitter : CanvasElement
{
    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; } = true;

    internal void Fit()
    {
        if ((Get<LinearLayout>() ?? Get<Graphic>() as ILayoutContent) is { } content)
        {
            var (wanted, size) = (content.PreferredSize, RectTransform.Size);
            RectTransform.Size = new Vector2(FitsWidth ? wanted.X : size.X, FitsHeight ? wanted.Y : size.Y);
        }
    }
}
