namespace FinToFur.Playtest.Bots;

/// <summary>One thing that the thumb does: a tap, or the press, a move or the lift of a swipe.</summary>
internal readonly record struct Gesture(Gesture.Kind Act, Vector2 Point)
{
    public enum Kind
    {
        Tap,
        Down,
        Move,
        Up,
    }

    public static Gesture TapOn(Component element) => new(Kind.Tap, ((RectTransform)element.Transform).WorldRect.Center);

    public static Gesture Down(Vector2 point) => new(Kind.Down, point);

    public static Gesture Move(Vector2 point) => new(Kind.Move, point);

    public static Gesture Up(Vector2 point) => new(Kind.Up, point);
}
