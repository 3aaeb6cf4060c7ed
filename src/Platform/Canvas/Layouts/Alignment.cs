namespace FinToFur.Platform.Canvas.Layouts;

/// <summary>Where content stands in its rectangle, as fractions of the free room from the left and from the bottom.</summary>
public readonly record struct Alignment(float X, float Y)
{
    public static Alignment TopLeft => new(0, 1);

    public static Alignment Top => new(0.5f, 1);

    public static Alignment TopRight => new(1, 1);

    public static Alignment Left => new(0, 0.5f);

    public static Alignment Center => new(0.5f, 0.5f);

    public static Alignment Right => new(1, 0.5f);

    public static Alignment BottomLeft => new(0, 0);

    public static Alignment Bottom => new(0.5f, 0);

    public static Alignment BottomRight => new(1, 0);
}
