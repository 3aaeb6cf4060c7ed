/*
 * Draws a texture as one quad and keeps itself listed among that texture's viewers while it runs.
 * Both the Texture setter and the enabling hooks go through View, which moves the registration.
 */
namespace FinToFur.Platform.Canvas.Images;

/// <summary>Shows a texture, such as what a camera renders. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>
    /// The texture that lists this image now, which is null while the image is disabled even if
    /// Texture is set.
    /// </summary>
    private Texture? viewed;

    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            View(IsRunning ? value : null);
        }
    }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect UvRect { get; set; } = new(Vector2.Zero, Vector2.One);

    protected internal override void Enabled()
    {
        base.Enabled();
        View(Texture);
    }

    protected internal override void Disabled()
    {
        base.Disabled();
        View(null);
    }

    internal override void Draw(CanvasDrawList list, in CanvasItem item)
    {
        if (Texture is not (null or RenderTexture { IsBlank: true }))
        {
            var area = RectTransform.Rect;
            list.AddQuad(area.Min, area.Max, UvRect.Min, UvRect.Max);
            list.AddPicture(item with { Texture = Texture });
        }
    }

    private void View(Texture? texture)
    {
        // Leaving the old texture first keeps a repeated assignment from registering the image
        // twice.
        viewed?.Viewers.Remove(this);
        viewed = texture;
        viewed?.Viewers.Add(this);
    }
}
