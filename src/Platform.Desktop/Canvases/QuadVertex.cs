using System.Runtime.InteropServices;

namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>A corner as <see cref="CanvasShaders"/> reads it. The position is in clip space, and only text has ink.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct QuadVertex(Vector4 Position, Vector2 Uv, uint Color, Vector3 Ink)
{
    public const int UV_OFFSET = 16, COLOR_OFFSET = 24, INK_OFFSET = 28, SIZE = 40;
}
