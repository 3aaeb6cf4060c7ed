namespace FinToFur.Platform.Canvas.Controls;

/// <summary>A floating stick that appears where its area is pressed. WASD and the arrow keys deflect it too.</summary>
public sealed class Joystick : CanvasElement, IPressHandler, IDragHandler
{
    private bool isHeld;
    private Vector2 origin;
    private Vector2 pull;

    /// <summary>A child of the joystick, shown only while the stick is in use.</summary>
    public RectTransform Background { get; set; } = null!;

    /// <summary>A child of <see cref="Background"/>, anchored to its middle.</summary>
    public RectTransform Handle { get; set; } = null!;

    /// <summary>How far the handle travels, in canvas units.</summary>
    public float Range { get; set; } = 110;

    /// <summary>The fraction of the range within which the stick reads zero.</summary>
    public float DeadZone { get; set; } = 0.12f;

    /// <summary>Where the stick appears for the keys, in fractions of its area.</summary>
    public Vector2 KeyOrigin { get; set; } = new(0.5f, 0.18f);

    /// <summary>The deflection, at most 1 long. The pointer goes before the keys.</summary>
    public Vector2 Direction => pull.Length() > DeadZone ? pull : KeyDirection();

    private Vector2 KeyPoint => RectTransform.Rect.Min + RectTransform.Size * KeyOrigin;

    void IPressHandler.Pressed(PointerEvent pointer)
    {
        isHeld = true;
        origin = RectTransform.ToLocal(pointer.Position);
    }

    void IPressHandler.Released(PointerEvent pointer) => LetGo();

    void IDragHandler.DragBegan(PointerEvent pointer)
    {
    }

    void IDragHandler.Dragged(PointerEvent pointer)
    {
        if (isHeld)
        {
            pull = ((RectTransform.ToLocal(pointer.Position) - origin) / Range).ClampLength(1);
        }
    }

    void IDragHandler.DragEnded(PointerEvent pointer)
    {
    }

    protected internal override void Created()
    {
        (Get<Graphic>() ?? SceneObject.Add(new HitArea())).IsRaycastTarget = true;
        Background.SceneObject.SetActive(false);
    }

    protected internal override void Update()
    {
        var direction = Direction;
        Background.SceneObject.SetActive(isHeld || direction != Vector2.Zero);
        Background.LocalPosition = new Vector3(isHeld ? origin : KeyPoint, 0);
        Handle.AnchoredPosition = direction * Range;
    }

    protected internal override void Disabled()
    {
        Engine.Current.Events.CancelPressOn(SceneObject);
        LetGo();
    }

    private void LetGo()
    {
        isHeld = false;
        pull = Vector2.Zero;
    }

    private Vector2 KeyDirection()
    {
        var keys = new Vector2(Keyboard.Axis(Keyboard.HORIZONTAL), Keyboard.Axis(Keyboard.VERTICAL));

        // Keys steer only when a press could: not while input is off, nor under a window. A button may cover one of the two points.
        bool steers = keys != Vector2.Zero && (IsExposedAt(RectTransform.Rect.Center) || IsExposedAt(KeyPoint));
        return steers ? Vector2.Normalize(keys) : Vector2.Zero;
    }

    private bool IsExposedAt(Vector2 local) => Engine.Current.Events.TargetAt(RectTransform.ToWorld(local)) == SceneObject;
}
