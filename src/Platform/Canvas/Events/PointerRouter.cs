namespace FinToFur.Platform.Canvas.Events;

/// <summary>Turns raw pointer input into presses, clicks and drags on canvas elements and, behind them, on colliders.</summary>
public sealed class PointerRouter
{
    private readonly List<EventSystem> eventSystems = [];
    private readonly Press press = new();
    private readonly InputSystem input;
    private readonly CanvasSystem canvases;
    private Vector2 pressPosition;

    internal PointerRouter(InputSystem input, CanvasSystem canvases)
    {
        this.input = input;
        this.canvases = canvases;
        input.OnEvent += Input_OnEvent;
    }

    /// <summary>Whether there is an event system and it is switched on.</summary>
    public bool IsOn => eventSystems.FindLast(static system => system.SceneObject.IsActive) is { IsEnabled: true };

    /// <summary>The object that would be told of a press at a screen point right now: a button, the joystick, a chest.</summary>
    public SceneObject? TargetAt(Vector2 point)
    {
        var hit = HitAt(point);
        return Handlers.Owner<IPressHandler>(hit) ?? Handlers.Owner<IDragHandler>(hit);
    }

    internal void Add(EventSystem system) => eventSystems.Add(system);

    internal void Remove(EventSystem system) => eventSystems.Remove(system);

    internal void CancelPressOn(SceneObject target)
    {
        if (press.Owner == target)
        {
            press.End();
        }
    }

    internal void Update()
    {
        CancelIfCutOff();

        // A thumb that stayed down while input was off, or while the joystick was away, steers again as soon as it can.
        // Nothing else is handed such a press: a button must not fire for one that was not aimed at it.
        if (input.IsPointerDown && press.Owner is null && TargetAt(pressPosition) is { } target && target.Get<Joystick>().Exists())
        {
            press.Begin(target, pressPosition);
            press.Move(input.PointerPosition);
        }
    }

    // Scenery and invisible trigger volumes must not swallow a press, so only colliders with a handler count.
    private static Collider? ColliderAt(Vector2 point) => Camera.Main is { } camera
        ? PhysicsQuery.Pick(camera.ScreenPointToRay(point), camera.FarClip, camera.CullingMask, TakesPresses)
        : null;

    private static bool TakesPresses(Collider collider) => Handlers.Owner<IPressHandler>(collider.SceneObject) is not null;

    private void Input_OnEvent(InputEvent happened)
    {
        CancelIfCutOff();
        switch (happened.Kind)
        {
            case InputEventKind.PointerDown:
                press.End();
                pressPosition = happened.Position;
                press.Begin(HitAt(pressPosition), pressPosition);
                break;
            case InputEventKind.PointerMove:
                press.Move(happened.Position);
                break;
            case InputEventKind.PointerUp:
                press.Move(happened.Position);
                press.End(HitAt(happened.Position));
                break;
            case InputEventKind.FocusLost:
                press.End();
                break;
        }
    }

    private void CancelIfCutOff()
    {
        if (press.Owner is { } owner && !(owner.Exists() && owner.IsActive && Reaches(owner)))
        {
            press.End();
        }
    }

    private SceneObject? HitAt(Vector2 point)
    {
        var hit = canvases.GraphicAt(point)?.SceneObject ?? ColliderAt(point)?.SceneObject;
        return hit is not null && Reaches(hit) ? hit : null;
    }

    private bool Reaches(SceneObject target) => IsOn || target.GetInParents<UiCanvas>() is { IsAlwaysInteractive: true };
}
