/*
 * Checks dragging, springing back and the normalized position of a vertical ScrollView whose
 * content is one large button. The button reaches far beyond the view, so the click count tells
 * whether a press was taken as a tap, became a drag or was kept out by the mask.
 */
using static FinToFur.Testing.TestCanvas;

namespace FinToFur.Platform.Tests.Canvas;

public sealed class ScrollViewTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly TestCanvas canvas;
    private readonly ScrollView view;
    private int clicks;

    // A view from y = 500 to 1000 over one button that is 2000 high.
    public ScrollViewTests()
    {
        canvas = new TestCanvas(engine);
        var top = new Vector2(0.5f, 1);
        var content = new RectTransform { AnchorMin = top, AnchorMax = top, Pivot = top, SizeDelta = new(400, 2000) };
        view = new ScrollView { Content = content, IsVertical = true };
        canvas.Add(Box(500, 750, 400, 500).With(view, new RectMask()).Holding(new SceneObject("Content", content)
        {
            new Image().As(out var face),
            new Button { TargetGraphic = face }.As(out var button),
        }));
        button.OnClick += () => clicks++;
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_mask_keeps_taps_from_hidden_content()
    {
        canvas.Press(500, 600);
        canvas.Move(500, 620);
        canvas.Move(560, 920);
        canvas.Lift();
        // y = 300 lies below the view but still over the button, so only the mask can stop this
        // tap.
        canvas.Tap(500, 300);
        Assert.Equal(0, clicks);

        engine.Run(3);
        canvas.Tap(500, 600);

        Assert.Equal((1, 0), (clicks, view.Content.AnchoredPosition.X));
        // The drag alone moves about 300; at least 400 means that the content glides on after the
        // lift. It can go up to 2000 - 500 = 1500, plus a little tolerance.
        Assert.InRange(view.Content.AnchoredPosition.Y, 400, 1500.5f);
    }

    [Fact]
    public void Content_pulled_past_its_end_resists_and_springs_back()
    {
        canvas.Press(500, 900);
        canvas.Move(500, 880);
        canvas.Move(500, 580);
        // A pull of about 300 beyond the top moves the content by 200 at most.
        Assert.InRange(view.Content.AnchoredPosition.Y, -200, -50);

        canvas.Lift();
        engine.Run(1);

        Assert.Equal(1, view.NormalizedPosition.Y, 0.001f);
    }

    [Fact]
    public void The_normalized_position_runs_from_the_bottom_to_the_top()
    {
        view.NormalizedPosition = new(0, 0.2f);
        engine.Run(1);

        // At 0 the bottom shows and at 1 the top, so 0.2 leaves 0.8 of the 1500 to scroll: 1200.
        Assert.Equal(1200, view.Content.AnchoredPosition.Y, 0.01f);
    }
}
