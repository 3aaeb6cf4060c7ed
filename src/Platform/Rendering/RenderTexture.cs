namespace FinToFur.Platform.Rendering;

/// <summary>A picture that a camera draws into. Its pixels live in the render device, and are freed when it is destroyed.</summary>
public sealed class RenderTexture : Texture
{
    private readonly RenderWorld world;

    public RenderTexture(Vector2 size)
        : base(size)
    {
        world = Engine.Current.Rendering;
        world.RenderTextureCount++;
    }

    /// <summary>While no raw image shows it wider than this, it is drawn no wider.</summary>
    public float ThumbnailWidth { get; init; }

    /// <summary>The size to draw it at now, in canvas units.</summary>
    public Vector2 DrawnSize
    {
        get
        {
            float widest = 0;
            foreach (var viewer in Viewers)
            {
                widest = MathF.Max(widest, viewer.RectTransform.Rect.Width);
            }

            return widest > 0 && widest <= ThumbnailWidth ? Size * (ThumbnailWidth / Size.X) : Size;
        }
    }

    /// <summary>Its camera saw nothing and left the pixels stale, so it counts as transparent. The render device sets it.</summary>
    public bool IsBlank { get; set; }

    /// <summary>What it showed is lost.</summary>
    public void Resize(Vector2 newSize) => Size = newSize;

    /// <summary>Takes over what another one shows at this moment.</summary>
    public void CopyFrom(RenderTexture source) => Engine.Current.Rendering.Device?.Copy(source, this);

    internal override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            world.RenderTextureCount--;
        }

        base.DestroyNow();
    }
}
