/*
 * Checks how the interface fits different screens: the reference width a canvas scaler picks from
 * the screen's shape, and the anchors a panel gets from a safe area.
 */
using FinToFur.Game.Core.Screens;

namespace FinToFur.Game.Tests.Core.Screens;

public sealed class ScreenAdaptationTests
{
    /// <summary>
    /// Width over height is 0.75 in the first case and about 0.56 and 0.68 in the others, so the
    /// switch to 1440 lies between 0.68 and 0.75.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 1440)]
    [InlineData(1080, 1920, 1080)]
    [InlineData(1200, 1776, 1080)]
    public void Only_a_tablet_shape_gets_the_wider_reference(int width, int height, int referenceWidth)
    {
        using var engine = new TestEngine(new() { ScreenSize = new(width, height) });

        var root = new TestCanvas(engine).Root.With(new TabletCanvasScaler());

        Assert.Equal(referenceWidth, root.Get<CanvasScaler>()!.ReferenceResolution.X);
        Assert.Equal(width, root.Get<RectTransform>()!.WorldRect.Width, 0.01f);
    }

    [Fact]
    public void By_default_only_the_vertical_insets_count()
    {
        using var engine = new TestEngine(new() { ScreenSize = new(1080, 2340) });
        var panel = new TestCanvas(engine).Add(new SceneObject("Panel", RectTransform.Stretched()) { new SafeArea().As(out var safeArea) });

        // The area leaves 30 units free on both sides and 80 at the top. The sides are ignored, so
        // the anchors span the full width and reach up to 2260/2340.
        safeArea.UseSafeArea(new Rect(30, 0, 1020, 2260));

        Assert.Equal((Vector2.Zero, new Vector2(1, 2260f / 2340)), (panel.AnchorMin, panel.AnchorMax));
    }
}
