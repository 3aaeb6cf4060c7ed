namespace FinToFur.Platform.Rendering;

/// <summary>A picture that a canvas or a material can show.</summary>
public abstract class Texture(Vector2 size) : EngineObject
{
    /// <summary>In canvas units. The renderer backs it with as many real pixels as the window needs.</summary>
    public Vector2 Size { get; protected set; } = size;

    /// <summary>The raw images that show it and are switched on.</summary>
    internal List<RawImage> Viewers { get; } = [];
}
