namespace FinToFur.Platform.Input;

/// <summary>The raw state of the mouse or finger in this frame, whether or not the event system is on.</summary>
public static class Pointer
{
    public static Vector2 Position => Engine.Current.Input.PointerPosition;

    public static bool IsDown => Engine.Current.Input.IsPointerDown;

    public static bool WentDown => Engine.Current.Input.PointerWentDown;
}
