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
    F1,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    Minus,
    Backspace,
}
