namespace FinToFur.Platform.Canvas.Layouts;

/// <summary>The way a layout runs: from left to right, or from top to bottom.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}
