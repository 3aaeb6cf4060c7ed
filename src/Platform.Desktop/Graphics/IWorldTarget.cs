namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>Colour and depth that a camera draws its world into, before the picture goes to where it is shown.</summary>
internal interface IWorldTarget : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>Binds the target and wipes its depth, and its colour if one is given.</summary>
    void Clear(Vector4? background);

    /// <summary>Puts the picture into the box of a target, which it covers whole; outside the box the target keeps its pixels.</summary>
    void ResolveTo(RenderTarget target, PixelBox box);
}
