using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>
/// Paints each sprite once for every octave of sizes that it is shown at, so that it is neither blurred when large
/// nor jagged when small, whatever the window's size.
/// </summary>
internal sealed class SpriteAtlas(GL gl) : IDisposable
{
    private const int PAGE_SIDE = 2048;
    private const int LONGEST_SIDE = 4000;
    private const int COARSEST_OCTAVE = -3;
    private const int FINEST_OCTAVE = 2;
    private const long LEAST_BUDGET = 4L * PAGE_SIDE * PAGE_SIDE;
    private const int BUDGET_IN_SCREENS = 12;

    // With spare pixels a sprite stays crisp when it stands between two of the screen's; on a large one they cost too much.
    private const float SPARE = 1.1f;
    private const float SPARE_WHEN_LARGE = 0.9f;
    private const float LARGE_AREA = 400 * 400;

    // A sprite that pulses around the border of two octaves stays in the finer one.
    private const float MOST_SHRINK = 2.8f;

    private static readonly Sprite White = new(new Vector2(4), canvas => canvas.Clear(SkiaSharp.SKColors.White));

    private readonly Atlas atlas = new(gl, PAGE_SIDE);
    private readonly Dictionary<(Sprite, int Octave), AtlasRegion> regions = [];

    public AtlasRegion Blank => Get(White, 1);

    /// <param name="density">Pixels on the screen to one unit of the sprite.</param>
    public AtlasRegion Get(Sprite sprite, float density)
    {
        float spare = sprite.Size.X * sprite.Size.Y * density * density > LARGE_AREA ? SPARE_WHEN_LARGE : SPARE;
        int octave = Math.Clamp((int)MathF.Ceiling(MathF.Log2(density * spare)), COARSEST_OCTAVE, FINEST_OCTAVE);
        if (MathF.ScaleB(1, octave + 1) <= density * MOST_SHRINK && regions.TryGetValue((sprite, octave + 1), out var region))
        {
            return region;
        }

        if (!regions.TryGetValue((sprite, octave), out region))
        {
            regions[(sprite, octave)] = region = Paint(sprite, MathF.ScaleB(1, octave));
        }

        return region;
    }

    /// <summary>Starts afresh when a long session has piled up sprites. Call it between frames.</summary>
    public void Trim(PixelSize screen)
    {
        if (atlas.PixelCount > LEAST_BUDGET + (long)BUDGET_IN_SCREENS * screen.Width * screen.Height)
        {
            atlas.Clear();
            regions.Clear();
        }
    }

    public void Dispose() => atlas.Dispose();

    private AtlasRegion Paint(Sprite sprite, float density)
    {
        var size = PixelSize.Of(sprite.Size * MathF.Min(density, LONGEST_SIDE / MathF.Max(sprite.Size.X, sprite.Size.Y)));
        using var bitmap = SpritePainter.Paint(sprite, size);
        return atlas.Add(size, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
    }
}
