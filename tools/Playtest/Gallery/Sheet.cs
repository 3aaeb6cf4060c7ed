using SkiaSharp;

namespace FinToFur.Playtest.Gallery;

/// <summary>Lays pictures side by side.</summary>
internal static class Sheet
{
    // Cells that a short last row leaves empty take the warm sand of most stills, so they don't read as a black hole.
    private static readonly SKColor Blank = new(0xFF, 0xEC, 0xC4);

    /// <summary>A grid that is filled row by row. It uses the pictures up.</summary>
    public static SKBitmap Of(int columns, IEnumerable<SKBitmap> pictures)
    {
        SKBitmap[] cells = [.. pictures];
        int width = cells.Max(cell => cell.Width);
        int height = cells.Max(cell => cell.Height);
        var sheet = new SKBitmap(width * Math.Min(columns, cells.Length), height * ((cells.Length + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Blank);
        for (int i = 0; i < cells.Length; i++)
        {
            using var cell = cells[i];
            canvas.DrawBitmap(cell, i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }

        return sheet;
    }
}
