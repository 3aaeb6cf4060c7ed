using System.Runtime.InteropServices;
using FinToFur.Platform.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>Keeps many pictures on few textures, so that they can be drawn in one call.</summary>
/// <param name="startsBlank">Clears each new page, for pictures that are read beyond their rim. It is slow on a large one.</param>
internal sealed class Atlas(GL gl, int pageSide, bool startsBlank = false) : IDisposable
{
    private readonly List<(GpuTexture Texture, ShelfPacker Packer)> pages = [];

    public long PixelCount { get; private set; }

    /// <summary>Takes RGBA pixels, the top row first.</summary>
    public AtlasRegion Add(PixelSize size, ReadOnlySpan<uint> pixels)
    {
        var cell = new PixelSize(size.Width + 2, size.Height + 2);
        var (texture, x, y) = FindRoom(cell);
        texture.Write(x, y, cell.Width, cell.Height, MemoryMarshal.AsBytes(WithRim(size, cell, pixels).AsSpan()));
        var page = new Vector2(texture.Width, texture.Height);
        return new AtlasRegion(texture, new Vector2(x + 1, y + 1 + size.Height) / page, new Vector2(size.Width, -size.Height) / page);
    }

    public void Clear()
    {
        pages.ForEach(page => page.Texture.Dispose());
        pages.Clear();
        PixelCount = 0;
    }

    public void Dispose() => Clear();

    // Filtering reads one pixel beyond the edge, where it must find the edge again and not a neighbour.
    private static uint[] WithRim(PixelSize size, PixelSize cell, ReadOnlySpan<uint> pixels)
    {
        var rimmed = new uint[cell.Width * cell.Height];
        for (int y = 0; y < cell.Height; y++)
        {
            var from = pixels.Slice(Math.Clamp(y - 1, 0, size.Height - 1) * size.Width, size.Width);
            var to = rimmed.AsSpan(y * cell.Width, cell.Width);
            from.CopyTo(to[1..]);
            to[0] = from[0];
            to[^1] = from[^1];
        }

        return rimmed;
    }

    private (GpuTexture Texture, int X, int Y) FindRoom(PixelSize cell)
    {
        foreach (var (texture, packer) in pages)
        {
            if (packer.TryPlace(cell, out int x, out int y))
            {
                return (texture, x, y);
            }
        }

        // A picture that would take much of a page gets a texture to itself.
        var size = Math.Max(cell.Width, cell.Height) > pageSide / 2 ? cell : new PixelSize(pageSide, pageSide);
        byte[]? blank = startsBlank ? new byte[size.Width * size.Height * sizeof(uint)] : null;
        pages.Add((new GpuTexture(gl, size.Width, size.Height, blank), new ShelfPacker(size)));
        PixelCount += size.Width * size.Height;
        return FindRoom(cell);
    }
}
