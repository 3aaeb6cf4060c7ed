namespace FinToFur.Platform.Canvas.Controls;

/// <summary>Lets its content be dragged behind a viewport. The content coasts when let go and springs back from beyond its ends.</summary>
public sealed class ScrollView : CanvasElement, IDragHandler
{
    private const float OVERSHOOT_GIVE = 0.35f;
    private const float FRICTION_RATE = 3;
    private const float SPRING_RATE = 14;
    private const float SPEED_SMOOTHING_RATE = 20;
    private const float REST_SPEED = 5;

    private bool isDragging;
    private Vector2 grip;
    private Vector2 lastPosition;
    private Vector2 velocity;

    /// <summary>A child of the viewport.</summary>
    public RectTransform Content { get; set; } = null!;

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    public bool IsHorizontal { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>How far the view has come: (0, 0) shows the content's lower left corner and (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (start, travel) = Track();
            return (start - Content.AnchoredPosition) / Vector2.Max(travel, Vector2.One);
        }

        set
        {
            // Content made in this frame has no size until its layout runs.
            Layout.Refresh(Content);
            var (start, travel) = Track();
            Content.AnchoredPosition += Axes * (start - travel * value - Content.AnchoredPosition);
            velocity = Vector2.Zero;
        }
    }

    private Vector2 Axes => new(IsHorizontal ? 1 : 0, IsVertical ? 1 : 0);

    public void DragBegan(PointerEvent pointer)
    {
        isDragging = true;
        velocity = Vector2.Zero;
        lastPosition = Content.AnchoredPosition;
        grip = lastPosition - Axes * Viewport.ToLocal(pointer.Position);
    }

    public void Dragged(PointerEvent pointer)
    {
        if (isDragging)
        {
            var wanted = grip + Axes * Viewport.ToLocal(pointer.Position);
            Content.AnchoredPosition = wanted - Overshoot(wanted) * (1 - OVERSHOOT_GIVE);
        }
    }

    public void DragEnded(PointerEvent pointer) => isDragging = false;

    protected internal override void Created() => (Get<Graphic>() ?? SceneObject.Add(new HitArea())).IsRaycastTarget = true;

    protected internal override void AfterUpdate()
    {
        float step = Time.RealDeltaTime;
        if (!isDragging)
        {
            Coast(step);
        }
        else if (step > 0)
        {
            var speed = (Content.AnchoredPosition - lastPosition) / step;
            velocity = Vector2.Lerp(speed, velocity, MathF.Exp(-SPEED_SMOOTHING_RATE * step));
            lastPosition = Content.AnchoredPosition;
        }
    }

    protected internal override void Disabled()
    {
        isDragging = false;
        velocity = Vector2.Zero;
    }

    private void Coast(float step)
    {
        // The ends depend on the content's size, which may have changed in this frame.
        Layout.Refresh(Content);
        var overshoot = Overshoot(Content.AnchoredPosition);
        velocity *= MathF.Exp(-(overshoot == Vector2.Zero ? FRICTION_RATE : 2 * SPRING_RATE) * step);
        if (velocity.Length() < REST_SPEED)
        {
            velocity = Vector2.Zero;
        }

        Content.AnchoredPosition += velocity * step - overshoot * (1 - MathF.Exp(-SPRING_RATE * step));
    }

    private Vector2 Overshoot(Vector2 position)
    {
        var (start, travel) = Track();
        return Axes * (position - Vector2.Clamp(position, start - travel, start));
    }

    /// <summary>The content's anchored position when its lower left corner shows, and how far back it can move from there.</summary>
    private (Vector2 Start, Vector2 Travel) Track()
    {
        // Content smaller than the view is treated as if it filled it, and so rests on the side of its pivot.
        var size = Vector2.Max(Content.Size, Viewport.Size);
        var corner = Content.LocalPosition.Xy() - size * Content.Pivot;
        return (Content.AnchoredPosition + Viewport.Rect.Min - corner, size - Viewport.Size);
    }
}
