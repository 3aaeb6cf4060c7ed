namespace FinToFur.Platform.Input;

/// <summary>The one way in for input: a window or a bot queues events, and each frame begins by applying them.</summary>
public sealed class InputSystem
{
    private readonly Queue<InputEvent> pending = new();
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> freshKeys = [];

    /// <summary>Raised for each event as it is applied.</summary>
    internal event Action<InputEvent>? OnEvent;

    internal Vector2 PointerPosition { get; private set; }

    internal bool IsPointerDown { get; private set; }

    internal bool PointerWentDown { get; private set; }

    public void Send(InputEvent input) => pending.Enqueue(input);

    internal bool IsDown(Key key) => heldKeys.Contains(key) || freshKeys.Contains(key);

    internal bool WentDown(Key key) => freshKeys.Contains(key);

    internal void Update()
    {
        PointerWentDown = false;
        freshKeys.Clear();
        while (pending.TryDequeue(out var input))
        {
            FollowFocus(input.Kind);
            Apply(input);
            OnEvent?.Invoke(input);

            // One click a frame: what it destroys must be gone before a second click can land on it.
            if (input.Kind == InputEventKind.PointerUp)
            {
                break;
            }
        }
    }

    private void FollowFocus(InputEventKind kind)
    {
        if (kind == InputEventKind.FocusLost)
        {
            Engine.Current.Pause(this);
        }
        else if (kind is InputEventKind.FocusGained or InputEventKind.PointerDown or InputEventKind.KeyDown)
        {
            // Not every desktop reports the focus coming back, but a press proves that it has.
            Engine.Current.Resume(this);
        }
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerDown:
                PointerPosition = input.Position;
                IsPointerDown = true;
                PointerWentDown = true;
                break;
            case InputEventKind.PointerMove:
                PointerPosition = input.Position;
                break;
            case InputEventKind.PointerUp:
                PointerPosition = input.Position;
                IsPointerDown = false;
                break;
            case InputEventKind.KeyDown:
                // A held key repeats, and only its first report is a press.
                if (heldKeys.Add(input.Key))
                {
                    freshKeys.Add(input.Key);
                }

                break;
            case InputEventKind.KeyUp:
                heldKeys.Remove(input.Key);
                break;
            case InputEventKind.FocusLost:
                // The releases will go to another window.
                IsPointerDown = false;
                heldKeys.Clear();
                freshKeys.Clear();
                break;
        }
    }
}
