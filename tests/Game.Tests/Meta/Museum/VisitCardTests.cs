using FinToFur.Content.Art.Interface;
using FinToFur.Content.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Meta.Museum;

public sealed class VisitCardTests
{
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"links": {"video": "https://example.org/video", "news": "https://example.org/news"}}""")]
    public void The_card_ends_a_little_under_the_lowest_thing_that_it_shows(string config)
    {
        using var folder = new TemporaryFolder();
        using var game = Headless.AtLevel(1, new() { ConfigPath = folder.Write("config.json", config) });
        var canvas = Elements.ScreenCanvas("Cards", sortingOrder: 1000).Spawn();
        var card = VisitCardLayout.Template.Prototype.Instantiate(canvas.Transform);
        card.Show();
        game.Run(1);

        var shown = card.savings.SceneObject.GetAllInChildren<Image>().Select(image => image.RectTransform)
            .Concat(card.Icons.Select(icon => icon.button.RectTransform)).Where(piece => piece.SceneObject.IsActive);
        float lowest = shown.Min(piece => piece.WorldRect.Min.Y);

        Assert.InRange(lowest - card.panel.WorldRect.Min.Y, 20, 120);
    }
}
