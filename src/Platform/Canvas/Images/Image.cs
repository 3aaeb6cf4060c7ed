/*
 * Turns a rectangle into the quads of a sprite or a flat colour. Draw takes the area in local
 * units, leaves radial fills to ImageShapes, and otherwise cuts the area to the shown fraction
 * before it adds nine slices or one quad. The picture item follows once its shapes are in the
 * list.
 */
namespace FinToFur.Platform.Canvas.Images;

/// <summary>Shows a sprite, or a plain rectangle of its colour when it has none.</summary>
public sealed class Image : Graphic, ILayoutContent
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillsBackwards { get; set; }

    public float FillAmount
    {
        get;
        // Clamping passes NaN through, so it is turned into 0 first.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>
    /// Without a sprite this is the present size, so fitting to it changes nothing.
    /// </summary>
    public Vector2 PreferredSize => Sprite?.Size ?? RectTransform.Size;

    public void SetNativeSize() => RectTransform.Size = PreferredSize;

    internal override void Draw(CanvasDrawList list, in CanvasItem item)
    {
        var area = Area();
        if (Mode == ImageMode.Filled && FillMethod == FillMethod.Radial)
        {
            ImageShapes.AddSector(list, area, FillAmount, FillsBackwards);
        }
        else
        {
            var shown = ShownFraction();
            var part = new Rect(area.Min + area.Size * shown.Min, area.Size * shown.Size);
            // Slices map the whole sprite onto the shortened part, while a single quad cuts the
            // sprite by the same fraction as the area.
            if (Mode != ImageMode.Simple && Sprite is not null && Sprite.Border != default)
            {
                ImageShapes.AddSliced(list, part, Sprite);
            }
            else
            {
                list.AddQuad(part.Min, part.Max, shown.Min, shown.Max);
            }
        }

        list.AddPicture(item with { Sprite = Sprite });
    }

    private Rect Area()
    {
        var area = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null)
        {
            return area;
        }

        // A 100 by 50 sprite in a 200 by 200 rectangle has room for 2 and 4 times its size; the
        // smaller factor gives 200 by 100.
        var room = area.Size / Sprite.Size;
        var size = Sprite.Size * Math.Min(room.X, room.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private Rect ShownFraction()
    {
        float amount = Mode == ImageMode.Filled ? FillAmount : 1;
        var size = FillMethod == FillMethod.Horizontal ? new Vector2(amount, 1) : new Vector2(1, amount);
        // A backward horizontal fill of 0.25 starts at x 0.75 and so shows the right quarter.
        return new Rect(FillsBackwards ? Vector2.One - size : Vector2.Zero, size);
    }
}
