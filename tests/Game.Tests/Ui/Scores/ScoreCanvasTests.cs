/*
 * Checks the score counter of a level: its fill, its numbers, their size and the icon of the aim.
 * Most tests drive the counter of a real first level, whose target is 10; one builds a bare bar by
 * hand to show that the texts are optional.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Game.Ui.Scores;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Ui.Scores;

public sealed class ScoreCanvasTests : IDisposable
{
    private readonly Headless game = Headless.AtLevel(1);

    private ScoreCanvas Counter => game.Level.ScoreCanvas;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bite_fills_the_bar_and_punches_the_count_which_then_settles()
    {
        game.Run(1);
        Assert.Equal(("0", "/10", 0), (Counter.leftScoreText.Value, Counter.rightScoreText.Value, Counter.fillImage.FillAmount));

        Counter.SetScore(4, isImmediate: false);
        // Halfway through the animation the count is enlarged and tinted; a second later both must
        // be back to normal.
        game.Run(Counter.duration / 2);
        Assert.True(Counter.leftScoreText.Transform.LocalScale.X > 1.5f);
        Assert.NotEqual(Color.White, Counter.leftScoreText.Color);

        game.Run(1);
        Assert.Equal("4", Counter.leftScoreText.Value);
        // 4 of 10 fills 0.4 of the bar.
        Assert.Equal(0.4f, Counter.fillImage.FillAmount, 0.001f);
        Assert.Equal((Vector3.One, Color.White), (Counter.leftScoreText.Transform.LocalScale, Counter.leftScoreText.Color));
    }

    /// <summary>
    /// The target counts as well as the score: 7 has one digit but takes 50 beside 25. Both texts
    /// share one size, and 1000 is longer than the table of three provides for, so it keeps the
    /// last entry, 40.
    /// </summary>
    [Theory]
    [InlineData(9, 5, 60)]
    [InlineData(25, 7, 50)]
    [InlineData(1000, 999, 40)]
    public void Longer_numbers_are_written_smaller_down_to_the_last_size_in_the_table(int target, int score, int size)
    {
        Counter.SetScore(10, isImmediate: true);
        Counter.sizesForText = [60, 50, 40];
        Counter.MaxScore = target;

        Counter.SetScore(score, isImmediate: true);

        Assert.Equal((size, size), (Counter.leftScoreText.FontSize, Counter.rightScoreText.FontSize));
    }

    [Fact]
    public void A_bar_without_numbers_needs_no_texts_and_only_fills()
    {
        var bar = new SceneObject("Bar", new RectTransform())
        {
            new Image().As(out var fill),
            new ScoreCanvas { isWithoutNumbers = true, fillImage = fill, horizontalLayoutGroup = fill.RectTransform },
        }.Spawn().Get<ScoreCanvas>()!;
        bar.rectTransform = (RectTransform)bar.Transform;
        bar.MaxScore = 8;

        bar.SetScore(2, isImmediate: true);
        bar.SetAimIcon(Icons.Star);
        game.Step();

        Assert.Equal(0.25f, fill.FillAmount);
        // The fill also serves as the row for icons here, so no children means that the aim icon
        // was not added.
        Assert.Equal(0, fill.Transform.ChildCount);
    }

    [Fact]
    public void An_aim_icon_joins_the_row_in_a_bar_that_has_grown_to_hold_it()
    {
        Counter.SetAimIcon(Icons.Star);

        Assert.Same(Icons.Star, Counter.horizontalLayoutGroup.Children[^1].Get<Image>()!.Sprite);
        // The bar must end up wider than the row, or the added icon would stick out.
        Assert.True(Counter.fillImage.RectTransform.Size.X > Counter.horizontalLayoutGroup.Size.X);
    }
}
