namespace FinToFur.Platform;

/// <summary>The logical screen. Its pixels are canvas units, start at the lower left, and never change with the window.</summary>
public static class Screen
{
    public static Vector2 Size => Engine.Current.Settings.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
