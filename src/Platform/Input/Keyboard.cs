namespace FinToFur.Platform.Input;

/// <summary>The raw state of the keys in this frame. A tap shorter than a frame counts as held for that frame.</summary>
public static class Keyboard
{
    public const string HORIZONTAL = "Horizontal";
    public const string VERTICAL = "Vertical";

    public static bool IsDown(Key key) => Engine.Current.Input.IsDown(key);

    public static bool WentDown(Key key) => Engine.Current.Input.WentDown(key);

    /// <summary>−1, 0 or 1, from WASD and the arrow keys.</summary>
    public static float Axis(string name) => name switch
    {
        HORIZONTAL => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        VERTICAL => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        _ => throw new ArgumentException($"There is no input axis named \"{name}\".", nameof(name)),
    };

    private static float Either(Key letter, Key arrow) => IsDown(letter) || IsDown(arrow) ? 1 : 0;
}
