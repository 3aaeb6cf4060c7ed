/*
 * Checks what the engine's canvases put into a draw list: the order and colour of items, the
 * corners of images and the glyphs of texts. Tests add elements to a canvas, collect, and then
 * read the list. One list is reused throughout a test, and a collection replaces what the previous
 * one left there. The last test measures that collecting again costs no memory.
 */
using static FinToFur.Testing.TestCanvas;

namespace FinToFur.Platform.Tests.Canvas;

public sealed class DrawingTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly TestCanvas canvas;
    private readonly CanvasDrawList list = new();

    public DrawingTests() => canvas = new TestCanvas(engine);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Items_come_in_sorting_order_and_inherit_alpha_and_clip_through_nested_canvases()
    {
        // The red image comes first in the tree but last in the list, as its own canvas sorts at
        // 1. Its alpha is 0.5 * 0.5 = 0.25, and the mask of the outer box, 200 wide around 500,
        // clips both images to 400 to 600.
        canvas.Add(Box(500, 500, 200, 200).With(new CanvasGroup { Alpha = 0.5f }, new RectMask()).Holding(
            Box(0, 0, 10, 10).With(new UiCanvas { SortingOrder = 1 }, new Image { Color = new(1, 0, 0, 0.5f) }),
            Box(0, 0, 10, 10).With(new Image()),
            Box(0, 0, 10, 10).With(new Image()).Inactive()));
        // A canvas in world space stays out of the screen's list and is found only through a mask
        // that holds its layer, here 3.
        Box(0, 0, 10, 10).With(new UiCanvas { Space = CanvasSpace.World }, new Image()).OnLayer(3).Spawn();

        Collect();
        Assert.Equal([new(1, 1, 1, 0.5f), new Color(1, 0, 0, 0.25f)], list.Items.ToArray().Select(item => item.Color));
        Assert.All(list.Items.ToArray(), item => Assert.Equal(new Rect(400, 400, 200, 200), item.Clip.Area));

        engine.Engine.Canvases.CollectWorld(list, LayerMask.Of(3));
        Assert.Single(list.Items.ToArray());
        engine.Engine.Canvases.CollectWorld(list, LayerMask.Of(0));
        Assert.Empty(list.Items.ToArray());
    }

    /// <summary>
    /// The columns after the amount are the share of the area that must be covered and the leftmost
    /// and rightmost x, in a square from -50 to 50. A radial fill of 0.375 stays in the right half
    /// and a backward one of 0.25 in the left. An amount of 7 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 0.25f, 0.25f, -50, -25)]
    [InlineData(FillMethod.Horizontal, true, 0.25f, 0.25f, 25, 50)]
    [InlineData(FillMethod.Vertical, false, 0.5f, 0.5f, -50, 50)]
    [InlineData(FillMethod.Radial, false, 0.375f, 0.375f, 0, 50)]
    [InlineData(FillMethod.Radial, true, 0.25f, 0.25f, -50, 0)]
    [InlineData(FillMethod.Radial, false, 7, 1, -50, 50)]
    public void A_fill_covers_its_share_on_its_side(FillMethod method, bool backwards, float amount, float share, float left, float right)
    {
        var image = new Image { Mode = ImageMode.Filled, FillMethod = method, FillsBackwards = backwards, FillAmount = amount };
        canvas.Add(Box(0, 0, 100, 100).With(image));

        var corners = Collect().Select(vertex => vertex.Position).ToArray();

        // Vertices come four to a quad. Half the cross product of the diagonals gives a quad's
        // area, even where two corners coincide and leave a triangle.
        Assert.Equal(share * 100 * 100, corners.Chunk(4).Sum(AreaOf), 1f);
        Assert.Equal(left, corners.Min(corner => corner.X), 0.01f);
        Assert.Equal(right, corners.Max(corner => corner.X), 0.01f);

        static float AreaOf(Vector2[] quad) => Math.Abs(Vector3.Cross(new(quad[2] - quad[0], 0), new(quad[3] - quad[1], 0)).Z) / 2;
    }

    /// <summary>
    /// The cuts are the distinct x positions of the vertices, for an image from -200 to 200 with
    /// borders of 10 and 30. Filled to 0.5 it is 200 wide and the borders keep their size. Filled
    /// to 0.05 it is only 20 wide, less than the 40 both need, so they shrink by half to 5 and 15.
    /// At 0 nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Sliced, 1, new[] { -200f, -190, 170, 200 })]
    [InlineData(ImageMode.Filled, 0.5f, new[] { -200f, -190, -30, 0 })]
    [InlineData(ImageMode.Filled, 0.05f, new[] { -200f, -195, -180 })]
    [InlineData(ImageMode.Filled, 0, new float[0])]
    public void Borders_keep_their_width_until_they_meet(ImageMode mode, float amount, float[] cuts)
    {
        var sprite = new Sprite(new(64), _ => { }) { Border = new(10, 0, 30, 0) };
        canvas.Add(Box(0, 0, 400, 50).With(new Image { Sprite = sprite, Mode = mode, FillAmount = amount }));

        Assert.Equal(cuts, Collect().Select(vertex => MathF.Round(vertex.Position.X)).Distinct().Order());
    }

    /// <summary>
    /// The last two columns are the expected number of lines and whether the font must go below 56.
    /// A long single word offers no place to wrap, so it has to shrink even with wrapping on.
    /// </summary>
    [Theory]
    [InlineData("Evolve", false, 1, false)]
    [InlineData("Bring the branches to the campfire", false, 1, true)]
    [InlineData("Eat the golden fish", true, 2, false)]
    [InlineData("Incomprehensibilities", true, 1, true)]
    [InlineData("Up\nand\naway", false, 3, true)]
    public void An_auto_sized_text_stays_inside_its_rectangle(string value, bool wraps, int lines, bool shrinks)
    {
        var text = new Text { Value = value, FontSize = 56, AutoSize = true, Wraps = wraps, Style = new() { Outline = 0.1f } };
        var area = canvas.Add(Box(0, 0, 400, 140).With(text)).Rect;

        Collect();

        var glyphs = list.Glyphs.ToArray();
        // Only letters give glyphs; spaces and line breaks leave none in the list.
        Assert.Equal(value.Count(char.IsLetter), glyphs.Length);
        Assert.Equal(lines, glyphs.DistinctBy(glyph => glyph.Origin.Y).Count());
        Assert.Equal(shrinks, text.ShownFontSize < 56);
        Assert.All(glyphs, glyph =>
        {
            // The box reaches from the glyph's origin over its advance and the capital height, so
            // strokes below the origin are not checked.
            var size = new Vector2(Font.Default.Advance(glyph.Codepoint), Font.Default.CapHeight) * text.ShownFontSize;
            Assert.True(area.Contains(glyph.Origin) && area.Contains(glyph.Origin + size));
        });
    }

    [Theory]
    [InlineData("The game goes on in a moment", 600)]
    [InlineData("Watch to the end to get your reward", 600)]
    public void Balanced_lines_are_as_many_as_wrapped_ones_but_leave_no_short_last_line(string value, float width)
    {
        var text = new Text { Value = value, FontSize = 46, Wraps = true };
        canvas.Add(Box(0, 0, width, 200).With(text));
        var wrapped = Lines();
        // Only this switch differs between the two readings, as Lines collects again from the same
        // text.
        text.Balances = true;
        var balanced = Lines();

        Assert.Equal(wrapped.Length, balanced.Length);
        Assert.True(wrapped.Length > 1);
        // Evenness is the gap between the longest and the shortest line, counted in letters and
        // not in width.
        Assert.True(balanced.Max() - balanced.Min() < wrapped.Max() - wrapped.Min(), $"{string.Join('/', balanced)} is no evener");
        Assert.True(balanced[^1] > wrapped[^1]);

        // The letters in each line, read from the top.
        int[] Lines()
        {
            Collect();
            // The y axis points up, so descending origins put the top line first and the last line
            // at the end, where the check for a short last line reads it.
            return [.. list.Glyphs.ToArray().GroupBy(glyph => glyph.Origin.Y).OrderByDescending(line => line.Key).Select(line => line.Count())];
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        canvas.Add(Box(500, 500, 200, 200).With(new LinearLayout(), new ContentFitter(), new RectMask(), new HitArea()).Holding(
            Box(0, 0, 90, 90).With(new Image { Mode = ImageMode.Filled, FillMethod = FillMethod.Radial }),
            Box(0, 0, 90, 90).With(new Text { Value = "12/30", AutoSize = true, ArchRadius = 900 }, new ContentFitter())));
        canvas.Press(500, 500);
        // The first frame may allocate, as code is compiled and buffers grow; only the second one
        // is measured.
        Frame();

        // The counter covers this thread alone, so work on other threads neither disturbs the
        // result nor is checked by it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            canvas.Move(510, 500);
            engine.Engine.Canvases.CollectScreen(list);
        }
    }

    private CanvasVertex[] Collect()
    {
        engine.Engine.Canvases.CollectScreen(list);
        return list.Vertices.ToArray();
    }
}
