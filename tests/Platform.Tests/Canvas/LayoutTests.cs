/*
 * Checks where anchors, the canvas scaler, LinearLayout and ContentFitter place elements. The
 * expected numbers follow from a screen of 1080 by 1920 with y pointing up.
 */
using static FinToFur.Testing.TestCanvas;

namespace FinToFur.Platform.Tests.Canvas;

public sealed class LayoutTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly TestCanvas canvas;

    public LayoutTests() => canvas = new TestCanvas(engine);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_anchored_element_follows_its_parent_and_its_position_is_its_screen_point()
    {
        var corner = new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-40, -60) };
        var panel = canvas.Add(new SceneObject("Panel", RectTransform.Stretched()) { new SceneObject("Corner", corner) });
        // The anchor is the top right corner, so the point is 1080 - 40 and 1920 - 60.
        Assert.Equal(new Vector3(1040, 1860, 0), corner.Position);

        // The panel loses 80 of its width around its centre, so its right edge and the corner move
        // 40 to the left.
        panel.SizeDelta = new(-80, 0);
        Assert.Equal(new Vector3(1000, 1860, 0), corner.Position);

        // Half the resolution doubles the scale: (540 - 40 - 40) * 2 = 920 and (960 - 60) * 2 =
        // 1800.
        canvas.Root.Get<CanvasScaler>()!.ReferenceResolution = new(540, 960);
        Assert.Equal(new Vector3(920, 1800, 0), corner.Position);

        // Setting a screen point works backwards: 1000 / 2 = 500 is the panel's right edge, and y
        // = 0 lies 960 units below its top.
        corner.Position = new(1000, 0, 0);
        Assert.Equal(new Vector2(0, -960), corner.AnchoredPosition);
    }

    [Fact]
    public void A_fitted_row_stays_centred_around_a_growing_text_and_skips_inactive_children()
    {
        var label = new Text { Value = "5" };
        var icon = Box(0, 0, 60, 80);
        var row = canvas.Add(Box(540, 500, 0, 0)
            .With(new LinearLayout { Spacing = 10, Padding = new(20, 5) }, new ContentFitter())
            .Holding(icon, Box(0, 0, 500, 500).Inactive(), Box(0, 0, 0, 0).With(label, new ContentFitter())));
        float narrow = label.PreferredSize.X;

        label.Value = "5000";
        // The checks follow without a frame in between, so the new size must be laid out here.
        Layout.Rebuild(row);

        var text = label.RectTransform.WorldRect;
        Assert.True(text.Width > 3 * narrow);
        // 110 is the padding of 20 on both sides, the icon of 60 and one gap of 10; the inactive
        // child adds neither width nor gap. The height is the icon's 80 plus 5 above and below.
        Assert.Equal(110 + text.Width, row.Size.X, 0.01f);
        Assert.Equal((540, 90), (row.WorldRect.Center.X, row.Size.Y));
        Assert.Equal(icon.Transform.Position.X + 40, text.X, 0.01f);
        Assert.Equal(500, text.Center.Y, 0.01f);
    }

    [Fact]
    public void A_column_runs_downwards_and_leaves_an_animated_child_alone_until_rebuilt()
    {
        var column = canvas.Add(Box(540, 500, 200, 600)
            .With(new LinearLayout { Axis = LayoutAxis.Vertical, ChildAlignment = Alignment.Top, Spacing = 20 })
            .Holding(Box(0, 0, 100, 100), Box(0, 0, 100, 100)));
        var second = (RectTransform)column.GetChild(1);
        engine.Step();

        // Stands in for an animation. Nothing about the layout changed, so the next frame must not
        // undo it.
        second.AnchoredPosition += new Vector2(50, 0);
        engine.Step();
        Assert.Equal(new Vector2(150, -170), second.AnchoredPosition);

        Layout.Rebuild(column);
        // The second box's centre lies below the first box, the gap and half its own height: 100 +
        // 20 + 50 = 170. Its x is the middle of the 200 wide column.
        Assert.Equal(new Vector2(100, -170), second.AnchoredPosition);
    }
}
