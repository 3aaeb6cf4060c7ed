namespace FinToFur.Platform.Canvas.Images;

/// <summary>Shows a texture, such as what a camera renders. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect UvRect { get; set; } = new(Vector2.Zero, Vector2.One);

    internal override void Draw(CanvasDrawList list, in CanvasItem item)
    {
        if (Texture is not null)
        {
            var area = RectTransform.Rect;
            list.AddQuad(area.Min, area.Max, UvRect.Min, UvRect.Max);
            list.AddPicture(item with { Texture = Texture });
        }
    }
}
