namespace FinToFur.Platform.Rendering;

/// <summary>The figures that billboards and decals can show. They are computed per pixel, so they are sharp at any size.</summary>
public enum BillboardShape
{
    Glow,
    Disc,
    Ring,
    DashedRing,
    Bubble,
    Star,
    Spark,
    Confetti,
    Leaf,
    Heart,
    Alert,

    /// <summary>An upright band with soft sides, as ribbons are drawn.</summary>
    Band,
}
