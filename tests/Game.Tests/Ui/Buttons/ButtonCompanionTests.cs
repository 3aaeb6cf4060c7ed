using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Scrolls;
using static FinToFur.Testing.TestCanvas;

namespace FinToFur.Game.Tests.Ui.Buttons;

public sealed class ButtonCompanionTests
{
    [Fact]
    public void An_image_chosen_before_creation_is_kept_and_a_click_flips_it()
    {
        using var engine = new TestEngine();
        var canvas = new TestCanvas(engine);
        var element = Box(100, 100, 80, 80).With(new HitArea().As(out var area), new Button { TargetGraphic = area }).Holding(
            Box(0, 0, 10, 10).With(new Image().As(out var first)),
            Box(0, 0, 10, 10).With(new Image().As(out var second)));
        element.Add(new ChangeImageButtonComponent { firstImage = first, secondImage = second }).ChangeImage(false);

        canvas.Add(element);
        Assert.Equal((false, true), (first.IsRunning, second.IsRunning));

        canvas.Tap(100, 100);
        Assert.Equal((true, false), (first.IsRunning, second.IsRunning));
    }

    [Theory]
    [InlineData(30, 10, true)]
    [InlineData(20, 20, true)]
    [InlineData(10, 30, false)]
    public void A_drag_across_the_inner_view_scrolls_the_outer_one(float x, float y, bool staysInside)
    {
        using var engine = new TestEngine();
        var canvas = new TestCanvas(engine);
        var (row, column) = (new RectTransform { SizeDelta = new(3000, 400) }, new RectTransform { SizeDelta = new(800, 3000) });
        var outer = new ScrollView { Content = column, IsVertical = true };
        var inner = new ScrollView { Content = row, IsHorizontal = true };
        canvas.Add(Box(500, 500, 800, 800).With(outer).Holding(new SceneObject("Column", column)
        {
            Box(400, 1500, 800, 400).With(inner, new SecondScrollRect { OtherScrollRect = outer }).Holding(new SceneObject("Row", row)),
        }));

        canvas.Press(500, 500);
        canvas.Move(500 + x, 500 + y);
        canvas.Move(600 + x, 600 + y);

        Assert.Equal(staysInside ? 100 : 0, row.AnchoredPosition.X, 0.01f);
        Assert.Equal(staysInside ? 0 : 100, column.AnchoredPosition.Y, 0.01f);
        canvas.Lift();
        Assert.True(inner.IsEnabled);
    }
}
