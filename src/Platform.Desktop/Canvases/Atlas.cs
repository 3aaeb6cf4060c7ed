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
        var (texture, x, y) = FindRoom(new PixelSize(size.Width + 2, size.Height + 2));
        WriteWithRim(texture, x, y, size, pixels);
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

    // Filtering reads one pixel beyond the edge, where it must find the edge again and not a neighbour. The rim goes on
    // by itself, since a copy of a large picture with its rim would be garbage that only a full collection takes.
    private static void WriteWithRim(GpuTexture texture, int x, int y, PixelSize size, ReadOnlySpan<uint> pixels)
    {
        var (width, height) = size;
        texture.Write(x + 1, y + 1, width, height, MemoryMarshal.AsBytes(pixels));
        var line = new uint[Math.Max(width, height) + 2];
        foreach (var (row, at) in new[] { (0, y), (height - 1, y + height + 1) })
        {
            var from = pixels.Slice(row * width, width);
            from.CopyTo(line.AsSpan(1));
            line[0] = from[0];
            line[width + 1] = from[^1];
            texture.Write(x, at, width + 2, 1, MemoryMarshal.AsBytes(line.AsSpan(0, width + 2)));
        }

        foreach (var (column, at) in new[] { (0, x), (width - 1, x + width + 1) })
        {
            for (int row = 0; row < height; row++)
            {
                line[row] = pixels[row * width + column];
            }

            texture.Write(at, y + 1, 1, height, MemoryMarshal.AsBytes(line.AsSpan(0, height)));
        }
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
