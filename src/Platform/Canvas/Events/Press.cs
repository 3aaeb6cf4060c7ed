namespace FinToFur.Platform.Canvas.Events;

/// <summary>One press of the pointer, from the object that it landed on to its click, drag or cancellation.</summary>
internal sealed class Press
{
    private const float DRAG_THRESHOLD = 12;

    private SceneObject? pressed;
    private SceneObject? draggable;
    private bool isDragging;
    private PointerEvent pointer;

    /// <summary>The object that hears of this press; none when the press is over or nothing took it.</summary>
    public SceneObject? Owner => pressed ?? draggable;

    public void Begin(SceneObject? hit, Vector2 position)
    {
        pointer = new PointerEvent(position, position, Vector2.Zero);
        pressed = Handlers.Owner<IPressHandler>(hit);
        draggable = Handlers.Owner<IDragHandler>(hit);
        Handlers.Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.Pressed(pointer));
    }

    public void Move(Vector2 position)
    {
        if (position == pointer.Position)
        {
            return;
        }

        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        if (!isDragging && draggable is not null && Vector2.Distance(position, pointer.PressPosition) >= DRAG_THRESHOLD)
        {
            BeginDrag();
        }

        if (isDragging)
        {
            Handlers.Send<IDragHandler>(draggable, pointer, static (handler, pointer) => handler.Dragged(pointer));
        }
    }

    /// <summary>Ends the press. It is a click when <paramref name="liftedOver"/> belongs to what was pressed.</summary>
    public void End(SceneObject? liftedOver = null)
    {
        var clicked = Handlers.Owner<IPressHandler>(liftedOver) == pressed ? pressed : null;
        var dragged = isDragging ? draggable : null;
        draggable = null;
        isDragging = false;
        Release();
        Handlers.Send<IClickHandler>(clicked, pointer, static (handler, _) => handler.Clicked());
        Handlers.Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.DragEnded(pointer));
    }

    private void BeginDrag()
    {
        isDragging = true;

        // A button in a list gives way to the list's scrolling.
        if (pressed != draggable)
        {
            Release();
        }

        Handlers.Send<IDragHandler>(draggable, pointer, static (handler, pointer) => handler.DragBegan(pointer));
    }

    private void Release()
    {
        var released = pressed;
        pressed = null;
        Handlers.Send<IPressHandler>(released, pointer, static (handler, pointer) => handler.Released(pointer));
    }
}
