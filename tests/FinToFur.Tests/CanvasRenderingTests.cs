/*
 * Adds small trees of elements to one shared screen canvas, takes a picture offscreen and compares
 * single pixels with colours worked out by hand. Each test builds with Element and then calls
 * Shoot, which steps the engine before it captures. The screen stays 200 units wide at each scale,
 * so one unit covers as many pixels as the scale says, and an element lies centred: a side of 100
 * spans units 50 to 150.
 */
using FinToFur.Platform.Desktop;
using SkiaSharp;

namespace FinToFur.Tests;

/// <summary>Canvases through the real renderer, on a screen of 200 by 200 units.</summary>
public sealed class CanvasRenderingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly OffscreenRenderer renderer = new();
    private readonly TestEngine game = new(new() { ScreenSize = new(200) });
    private readonly SceneObject screen = new SceneObject("Screen", new RectTransform()) { new UiCanvas() }.Spawn();

    public CanvasRenderingTests() => renderer.Attach(game.Engine);

    public void Dispose()
    {
        game.Dispose();
        renderer.Dispose();
    }

    [Fact]
    public void A_sprite_stands_upright_and_is_painted_once_for_each_size_of_window()
    {
        List<float> scales = [];
        var sprite = new Sprite(new(100), canvas =>
        {
            // The matrix's scale at the moment of painting tells the resolution chosen, and the
            // list's length tells how often the sprite was painted.
            scales.Add(canvas.TotalMatrix.ScaleX);
            canvas.Clear(SKColors.Blue);
            // Only the upper left quarter turns red, because Clear keeps to the clip; a flip in
            // either direction would therefore move the red.
            canvas.ClipRect(new SKRect(0, 0, 50, 50));
            canvas.Clear(SKColors.Red);
        });
        screen.Add(Element(100, new Image { Sprite = sprite }));

        foreach (int scale in new[] { 1, 1, 3, 1 })
        {
            using var picture = Shoot(scale);
            // At scale 3 the sprite covers pixels 150 to 449, so low and high are its first and
            // last pixel and low - 1 is already background.
            int low = 50 * scale, high = 150 * scale - 1;
            Assert.Equal(SKColors.Red, picture.GetPixel(low, low));
            Assert.Equal(SKColors.Blue, picture.GetPixel(low, high));
            Assert.Equal(SKColors.Blue, picture.GetPixel(high, low));
            Assert.Equal(SKColors.Black, picture.GetPixel(low - 1, low));
        }

        Assert.Equal([2, 4], scales);
    }

    [Fact]
    public void Sprites_keep_their_own_pixels_when_the_atlas_overflows()
    {
        var image = new Image();
        screen.Add(Element(200, image));
        for (byte shade = 0; shade < 160; shade++)
        {
            // The red channel differs for each sprite, so pixels left over from, or overwritten
            // by, another sprite show up as a wrong shade.
            var color = new SKColor(shade, 0, 255);
            image.Sprite = new Sprite(new(200), canvas => canvas.Clear(color));

            using var picture = Shoot(scale: 1);
            Assert.Equal([color, color], new[] { picture.GetPixel(0, 0), picture.GetPixel(199, 199) });
        }
    }

    [Fact]
    public void A_mask_cuts_its_children_with_round_corners_and_nothing_after_them()
    {
        var mask = Element(100, new RectMask { CornerRadius = 30 });
        mask.Add(Element(200, new Image { Color = Red }));
        // The green veil comes after the mask in the tree, so it would be cut as well if the mask
        // stayed in force. At 0.2 it turns red into (204, 51, 0) and black into (0, 51, 0).
        screen.Add([mask, Element(200, new Image { Color = Green.WithAlpha(0.2f) })]);

        using var picture = Shoot(scale: 2);

        Assert.Equal(new SKColor(204, 51, 0), picture.GetPixel(100, 200));
        Assert.Equal(new SKColor(0, 51, 0), picture.GetPixel(99, 200));
        // At scale 2 the corner's circle has its centre at (160, 160) and a radius of 60 pixels;
        // (105, 105) is about 78 away, hence cut.
        Assert.Equal(new SKColor(0, 51, 0), picture.GetPixel(105, 105));
    }

    [Fact]
    public void A_square_mask_cuts_a_round_one_straight()
    {
        var round = Element(140, new RectMask { CornerRadius = 30 });
        round.Add(Element(200, new Image { Color = Red }));
        var square = Element(100, new RectMask());
        square.Add(round);
        screen.Add(square);

        using var picture = Shoot(scale: 1);

        // The inner mask spans 30 to 170 and its rounding does not reach (50, 50), so that corner
        // of the square must stay red. One pixel to the left only the square mask cuts.
        Assert.Equal([SKColors.Red, SKColors.Black], new[] { picture.GetPixel(50, 50), picture.GetPixel(49, 50) });
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.6f)]
    public void A_letter_has_a_dropped_outline_that_never_shows_through_its_face(float alpha)
    {
        var style = new TextStyle { Outline = 0.1f, Drop = 0.08f, OutlineColor = Blue };
        screen.Add(Element(200, new Text { Value = "I", FontSize = 100, Color = Red.WithAlpha(alpha), Style = style }));

        using var picture = Shoot(scale: 1);

        SKColor[] column = [.. Enumerable.Range(0, 200).Select(y => picture.GetPixel(100, y))];
        // The threshold shrinks with alpha, as a face at 0.6 over black reaches a red of only
        // about 153.
        int Count(Range rows, Func<SKColor, int> channel) => column[rows].Count(color => channel(color) > 128 * alpha);
        Assert.InRange(Count(.., color => color.Red), 75, 78);
        // At font size 100 the outline is 10 pixels wide and the drop 8, so about 10 blue rows
        // show above the face and 18 below it.
        Assert.InRange(Count(..100, color => color.Blue), 9, 11);
        Assert.InRange(Count(100.., color => color.Blue), 17, 19);
        Assert.InRange(column[100].Blue, 0, 1);
    }

    [Fact]
    public void A_canvas_in_the_world_reaches_the_screen_upright_through_a_render_texture()
    {
        var texture = new RenderTexture(new(200));
        var camera = new Camera { IsOrthographic = true, OrthographicSize = 10, TargetTexture = texture, BackgroundColor = Blue };
        new SceneObject("Camera") { camera }.Spawn();
        var sign = Element(4, new UiCanvas { Space = CanvasSpace.World });
        sign.Add(Element(4, new Image { Color = Green }));
        sign.Spawn().Transform.Position = new Vector3(5, 5, 10);
        screen.Add(Element(200, new RawImage { Texture = texture }));

        using var picture = Shoot(scale: 1);

        // Ten units up from the centre are 100 pixels, so the sign at (5, 5) lands round (150,
        // 50). Upside down it would land round (150, 150), which must keep the background.
        Assert.Equal(SKColors.Lime, picture.GetPixel(150, 50));
        Assert.Equal(SKColors.Blue, picture.GetPixel(150, 150));
        Assert.Equal(SKColors.Blue, picture.GetPixel(50, 50));
    }

    private static SceneObject Element(float side, Component part) => new("Element", new RectTransform { SizeDelta = new(side) }) { part };

    private SKBitmap Shoot(int scale)
    {
        game.Step();
        return renderer.Capture(new PixelSize(200 * scale, 200 * scale));
    }
}
