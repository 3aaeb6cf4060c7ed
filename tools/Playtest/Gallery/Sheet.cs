using SkiaSharp;

namespace FinToFur.Playtest.Gallery;

/// <summary>Lays pictures side by side.</summary>
internal static class Sheet
{
    /// <summary>A grid that is filled row by row. It uses the pictures up.</summary>
    public static SKBitmap Of(int columns, IEnumerable<SKBitmap> pictures)
    {
        SKBitmap[] cells = [.. pictures];
        int width = cells.Max(cell => cell.Width);
        int height = cells.Max(cell => cell.Height);
        var sheet = new SKBitmap(width * Math.Min(columns, cells.Length), height * ((cells.Length + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (int i = 0; i < cells.Length; i++)
        {
            using var cell = cells[i];
            canvas.DrawBitmap(cell, i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }

        return sheet;
    }
}
