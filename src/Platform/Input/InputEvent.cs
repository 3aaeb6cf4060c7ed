namespace FinToFur.Platform.Input;

/// <summary>One thing that the player did. Positions are points of the logical screen, from its lower left corner.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, Key Key = Key.None)
{
    public static InputEvent FocusLost => new(InputEventKind.FocusLost);

    public static InputEvent FocusGained => new(InputEventKind.FocusGained);

    public static InputEvent PointerDown(Vector2 position) => new(InputEventKind.PointerDown, position);

    public static InputEvent PointerMove(Vector2 position) => new(InputEventKind.PointerMove, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputEventKind.PointerUp, position);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);
}
