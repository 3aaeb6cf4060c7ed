/*
 * A rectangle goes on the first shelf with a suitable height and enough width left, or else on a
 * new shelf below the filled rows. Places are never given back.
 */
namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>Finds room for rectangles on a page, in rows of similar height.</summary>
internal sealed class ShelfPacker(PixelSize page)
{
    /// <summary>
    /// A rectangle 30 high accepts shelves from 30 to 45, so low ones don't waste tall rows.
    /// </summary>
    private const float LOOSEST_FIT = 1.5f;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int filled;

    public bool TryPlace(PixelSize size, out int x, out int y)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            (y, int height, x) = shelves[i];
            if (height >= size.Height && height <= size.Height * LOOSEST_FIT && x + size.Width <= page.Width)
            {
                shelves[i] = (y, height, x + size.Width);
                return true;
            }
        }

        (x, y) = (0, filled);
        // A refusal changes nothing, so smaller rectangles may still fit later.
        if (size.Width > page.Width || filled + size.Height > page.Height)
        {
            return false;
        }

        shelves.Add((filled, size.Height, size.Width));
        filled += size.Height;
        return true;
    }
}
