/*
 * Asks an atlas for a sprite at various densities and checks how many pixels wide the served
 * region is, and at which scale and on which thread the sprite was painted. A closed gate holds
 * the background paint back, so that a test can see what is served meanwhile; it then opens the
 * gate and polls with AwaitPixels. Both threads add to paints, so additions are made under its
 * lock.
 */
using FinToFur.Platform.Desktop;
using FinToFur.Platform.Desktop.Canvases;
using FinToFur.Platform.Desktop.Windowing;
using SkiaSharp;

namespace FinToFur.Tests.Graphics;

/// <summary>Which octave of a sprite the atlas serves, while its finer octaves are painted in the background.</summary>
public sealed class SpriteAtlasTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly PixelSize Screen = new(540, 960);

    private readonly TestEngine engine = new();
    private readonly GlWindow context = GlWindow.Offscreen();
    private readonly SpriteAtlas atlas;
    private readonly ManualResetEventSlim gate = new();
    private readonly List<(float Scale, bool IsInBackground)> paints = [];
    private readonly int drawingThread = Environment.CurrentManagedThreadId;

    public SpriteAtlasTests() => atlas = new SpriteAtlas(context.Gl);

    public void Dispose()
    {
        // Opened first, so that a background paint still waiting can go on while the atlas is
        // disposed. The gate itself goes last, as such a paint uses it.
        gate.Set();
        atlas.Dispose();
        context.Dispose();
        engine.Dispose();
        gate.Dispose();
    }

    [Theory]
    [InlineData(100, 1, 3.3f, 200, 400)]
    [InlineData(50, 3.3f, 1, 200, 100)]
    [InlineData(100, 0.2f, 3.3f, 25, 400)]
    public void Another_octave_is_painted_in_the_background_while_the_one_painted_stands_in(
        float side, float firstDensity, float laterDensity, int firstPixels, int laterPixels)
    {
        // The gated scale is the later octave's: 400 pixels for a side of 100 is scale 4. The
        // second case goes from finer to coarser, which also happens in the background.
        var sprite = GatedSprite(side, laterPixels / side);
        Assert.Equal(firstPixels, PixelsOf(atlas.Get(sprite, firstDensity)));

        Assert.Equal(firstPixels, PixelsOf(atlas.Get(sprite, laterDensity)));
        atlas.BeginFrame(Screen);
        Assert.Equal(firstPixels, PixelsOf(atlas.Get(sprite, laterDensity)));

        gate.Set();
        Assert.Equal(laterPixels, AwaitPixels(sprite, laterDensity, laterPixels));
        Assert.Equal([(firstPixels / side, false), (laterPixels / side, true)], paints);
    }

    [Fact]
    public void A_large_sprite_is_first_painted_small_at_once_and_then_at_its_size()
    {
        var sprite = GatedSprite(1000, 1);

        int first = PixelsOf(atlas.Get(sprite, 1));
        Assert.Equal(250, first);
        // A side of 1000 at density 1 starts at a quarter of the scale, hence 250 pixels, painted
        // on the calling thread.
        Assert.Equal([(0.25f, false)], paints);

        gate.Set();
        Assert.Equal(1000, AwaitPixels(sprite, 1, 1000));
        Assert.Equal([(0.25f, false), (1f, true)], paints);
    }

    [Fact]
    public void Painting_at_once_serves_the_octave_asked_for_even_while_it_is_being_painted_in_the_background()
    {
        var sprite = GatedSprite(100, 4);
        atlas.Get(sprite, 1);
        atlas.Get(sprite, 3.3f);

        atlas.PaintsAtOnce = true;
        gate.Set();
        Assert.Equal(400, PixelsOf(atlas.Get(sprite, 3.3f)));

        // The background paint may still be adding its own entry.
        lock (paints)
        {
            // The width alone could not tell who painted it; false here shows that the drawing
            // thread did.
            Assert.Contains((4f, false), paints);
        }
    }

    /// <summary>
    /// The extent is a share of the texture's width; rounding removes the float error of the
    /// product.
    /// </summary>
    private static int PixelsOf(AtlasRegion region) => (int)MathF.Round(region.Extent.X * region.Texture.Width);

    /// <summary>A sprite that, in the background and at the given scale, waits for the gate before it paints.</summary>
    private Sprite GatedSprite(float side, float gatedScale) => new(new Vector2(side), canvas =>
    {
        float scale = canvas.TotalMatrix.ScaleX;
        bool isInBackground = Environment.CurrentManagedThreadId != drawingThread;
        // Exact comparison works because the scales are powers of two. The wait has a limit, so a
        // gate left closed cannot hang the run.
        if (isInBackground && scale == gatedScale)
        {
            gate.Wait(Patience);
        }

        lock (paints)
        {
            paints.Add((scale, isInBackground));
        }

        canvas.Clear(SKColors.Red);
    });

    private int AwaitPixels(Sprite sprite, float density, int pixels)
    {
        var until = DateTime.UtcNow + Patience;
        int served;
        do
        {
            Thread.Sleep(1);
            atlas.BeginFrame(Screen);
            served = PixelsOf(atlas.Get(sprite, density));
        }
        while (served != pixels && DateTime.UtcNow < until);

        // After the time limit this is the last width served, so the caller's assertion fails with
        // the real number.
        return served;
    }
}
