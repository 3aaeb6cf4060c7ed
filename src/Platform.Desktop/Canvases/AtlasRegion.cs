using FinToFur.Platform.Desktop.Graphics;

namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>Where a picture lies on a texture: its lower left corner, and the way from there to its upper right.</summary>
internal readonly record struct AtlasRegion(GpuTexture Texture, Vector2 Origin, Vector2 Extent)
{
    public Vector2 Map(Vector2 uv) => Origin + uv * Extent;
}
