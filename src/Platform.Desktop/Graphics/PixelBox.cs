namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>A rectangle of whole pixels, from the bottom left corner, as the scissor and the copies of framebuffers take it.</summary>
internal readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public static PixelBox Whole(int width, int height) => new(0, 0, width, height);

    /// <summary>The smallest box that holds the given part of a viewport of so many pixels.</summary>
    public static PixelBox Covering(Rect viewport, int width, int height)
    {
        int left = Math.Clamp((int)MathF.Floor(viewport.X * width), 0, width);
        int bottom = Math.Clamp((int)MathF.Floor(viewport.Y * height), 0, height);
        int right = Math.Clamp((int)MathF.Ceiling(viewport.Max.X * width), left, width);
        int top = Math.Clamp((int)MathF.Ceiling(viewport.Max.Y * height), bottom, height);
        return new(left, bottom, right - left, top - bottom);
    }

    public bool Fills(int width, int height) => this == Whole(width, height);
}
