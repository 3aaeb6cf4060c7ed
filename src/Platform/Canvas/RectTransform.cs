namespace FinToFur.Platform.Canvas;

/// <summary>A transform that is also a rectangle, placed and sized against anchors in its parent's rectangle.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, in fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The upper right anchor. Where the anchors differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point that is positioned, turned and scaled about, in fractions of the rectangle.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Reshape(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>Keeps a parent's layout from placing or counting this child.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The rectangle in the world, if it is upright. On a screen canvas these are screen pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var (one, other) = (ToWorld(Rect.Min), ToWorld(Rect.Max));
            return Rect.FromMinMax(Vector2.Min(one, other), Vector2.Max(one, other));
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.Xy() - AnchorPoint;
            base.LocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>A rectangle that covers its parent.</summary>
    public static RectTransform Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    public Vector2 ToWorld(Vector2 local) => TransformPoint(new Vector3(local, 0)).Xy();

    public Vector2 ToLocal(Vector2 screenPoint) => InverseTransformPoint(new Vector3(screenPoint, 0)).Xy();

    /// <summary>Whether the rectangle covers a screen point. One that is scaled to nothing covers none.</summary>
    public bool Contains(Vector2 screenPoint) => WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(ToLocal(screenPoint));

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            MarkMoved();
        }
    }
}
