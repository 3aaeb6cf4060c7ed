namespace FinToFur.Platform.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    C,
    V,
    Z,
}
