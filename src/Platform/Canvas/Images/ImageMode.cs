namespace FinToFur.Platform.Canvas.Images;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and its middle stretches.</summary>
    Sliced,

    /// <summary>Only a fraction is shown. A bar whose sprite has a border is shortened, not cut, and so keeps both its ends.</summary>
    Filled,
}
