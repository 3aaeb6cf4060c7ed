using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace FinToFur.Platform.Desktop.Canvases;

/// <summary>
/// Paints each sprite once for every octave of sizes that it is shown at, so that it is neither blurred when large
/// nor jagged when small, whatever the window's size. Painting a large sprite takes longer than a frame, so only a sprite's
/// first octave is painted at once, and no larger than a thumbnail; any other is painted in the background while the
/// nearest one already painted stands in.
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

    // Pixels that a frame can paint without being noticed.
    private const float MOST_AT_ONCE = 256 * 256;

    private static readonly Sprite White = new(new Vector2(4), canvas => canvas.Clear(SkiaSharp.SKColors.White));

    private readonly Atlas atlas = new(gl, PAGE_SIDE);
    private readonly Dictionary<(Sprite, int Octave), AtlasRegion> regions = [];
    private readonly HashSet<(Sprite, int Octave)> ordered = [];
    private readonly BackgroundPainter painter = new();
    private int generation;

    public AtlasRegion Blank => Get(White, 1);

    /// <summary>Paints every sprite at the size it is needed at before it is drawn, as a picture that is kept must.</summary>
    public bool PaintsAtOnce { get; set; }

    /// <param name="density">Pixels on the screen to one unit of the sprite.</param>
    public AtlasRegion Get(Sprite sprite, float density)
    {
        float spare = sprite.Size.X * sprite.Size.Y * density * density > LARGE_AREA ? SPARE_WHEN_LARGE : SPARE;
        int octave = Math.Clamp((int)MathF.Ceiling(MathF.Log2(density * spare)), COARSEST_OCTAVE, FINEST_OCTAVE);
        if (MathF.ScaleB(1, octave + 1) <= density * MOST_SHRINK && regions.TryGetValue((sprite, octave + 1), out var region))
        {
            return region;
        }

        if (regions.TryGetValue((sprite, octave), out region))
        {
            return region;
        }

        if (PaintsAtOnce)
        {
            return regions[(sprite, octave)] = Paint(sprite, octave);
        }

        if (!TryGetStandIn(sprite, octave, out region))
        {
            int first = octave;
            while (first > COARSEST_OCTAVE && SizeAt(sprite, first) is var (width, height) && width * height > MOST_AT_ONCE)
            {
                first--;
            }

            regions[(sprite, first)] = region = Paint(sprite, first);
            if (first == octave)
            {
                return region;
            }
        }

        if (ordered.Add((sprite, octave)))
        {
            painter.Paint(sprite, octave, SizeAt(sprite, octave), generation);
        }

        return region;
    }

    /// <summary>
    /// Takes in the sprites painted in the background, and starts afresh when a long session has piled up sprites. Call it
    /// between frames.
    /// </summary>
    public void BeginFrame(PixelSize screen)
    {
        if (atlas.PixelCount > LEAST_BUDGET + (long)BUDGET_IN_SCREENS * screen.Width * screen.Height)
        {
            atlas.Clear();
            regions.Clear();
            ordered.Clear();
            generation++;
        }

        while (painter.TryTake(out var painted))
        {
            var (sprite, octave, size, paintedFor) = painted.Order;
            if (paintedFor == generation && ordered.Remove((sprite, octave)) && !regions.ContainsKey((sprite, octave)))
            {
                regions[(sprite, octave)] = Upload(size, painted.Bitmap);
            }

            painted.Bitmap.Dispose();
        }
    }

    public void Dispose()
    {
        painter.Dispose();
        atlas.Dispose();
    }

    private static PixelSize SizeAt(Sprite sprite, int octave) =>
        PixelSize.Of(sprite.Size * MathF.Min(MathF.ScaleB(1, octave), LONGEST_SIDE / MathF.Max(sprite.Size.X, sprite.Size.Y)));

    /// <summary>The nearest coarser octave that is painted, or else the nearest finer one.</summary>
    private bool TryGetStandIn(Sprite sprite, int octave, out AtlasRegion region)
    {
        for (int coarser = octave - 1; coarser >= COARSEST_OCTAVE; coarser--)
        {
            if (regions.TryGetValue((sprite, coarser), out region))
            {
                return true;
            }
        }

        for (int finer = octave + 1; finer <= FINEST_OCTAVE; finer++)
        {
            if (regions.TryGetValue((sprite, finer), out region))
            {
                return true;
            }
        }

        region = default;
        return false;
    }

    private AtlasRegion Paint(Sprite sprite, int octave)
    {
        var size = SizeAt(sprite, octave);
        using var bitmap = SpritePainter.Paint(sprite, size);
        return Upload(size, bitmap);
    }

    private AtlasRegion Upload(PixelSize size, SKBitmap bitmap) => atlas.Add(size, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
}
