namespace FinToFur.Platform.Canvas.Images;

/// <summary>The way a filled image grows: from the left, from the bottom, or clockwise from twelve o'clock.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}
