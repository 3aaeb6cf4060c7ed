/*
 * Checks how strongly ScrollEdges shows the shades at the two ends of a scrolling row. A test sets
 * the scroll position, lets the engine run briefly and compares both the reported shares and the
 * alpha of the images.
 */
using static FinToFur.Testing.TestCanvas;

namespace FinToFur.Platform.Tests.Canvas;

public sealed class ScrollEdgesTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly ScrollView view;
    private readonly ScrollEdges edges;
    /// <summary>
    /// An alpha below 1 shows that the share is multiplied with the image's own alpha instead of
    /// replacing it.
    /// </summary>
    private readonly Image start = new() { Color = Color.White.WithAlpha(0.8f) };
    private readonly Image end = new();

    // A view 400 wide over a row 1000 wide, with shades 100 wide at its ends.
    public ScrollEdgesTests()
    {
        var canvas = new TestCanvas(engine);
        var content = new RectTransform { SizeDelta = new(1000, 200) };
        view = new ScrollView { Content = content, IsHorizontal = true };
        edges = new ScrollEdges { View = view, Start = start, End = end };
        canvas.Add(Box(500, 500, 400, 200).With(view, edges).Holding(
            new SceneObject("Content", content),
            Box(50, 100, 100, 200).With(start),
            Box(350, 100, 100, 200).With(end)));
        engine.Run(0.1f);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The row is 600 longer than the view. At 0.05, 0.05 * 600 = 30 of it is hidden past the
    /// start, which is 0.3 of the shade's width of 100. From 100 on the shade shows fully.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(0.5, 1, 1)]
    [InlineData(0.05, 0.3, 1)]
    [InlineData(0.95, 1, 0.3)]
    public void A_shade_shows_as_far_as_the_row_goes_on_past_its_end(float position, float startShown, float endShown)
    {
        view.NormalizedPosition = new(position, 0);
        engine.Run(0.1f);

        Assert.Equal(startShown, edges.Shown.Start, 0.01f);
        Assert.Equal(endShown, edges.Shown.End, 0.01f);
        Assert.Equal(0.8f * startShown, start.Color.A, 0.01f);
        Assert.Equal(endShown, end.Color.A, 0.01f);
    }
}
