namespace FinToFur.Platform.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>The nearest whole size that is not empty.</summary>
    public static PixelSize Of(Vector2 size) => new(Math.Max(1, Maths.RoundToInt(size.X)), Math.Max(1, Maths.RoundToInt(size.Y)));

    public Vector2 ToVector2() => new(Width, Height);

    public PixelSize Scaled(float factor) => Of(ToVector2() * factor);
}
