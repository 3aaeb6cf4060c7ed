namespace FinToFur.Platform.Canvas.Drawing;

/// <summary>A corner of a quad, in its element's space. Texture coordinates start at the lower left.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv);
