/*
 * Spawns a visit card from its template and checks how far its panel reaches below the lowest
 * button in it.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Windows;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Meta.Museum;

public sealed class VisitCardTests
{
    [Fact]
    public void The_card_ends_a_little_under_the_lowest_thing_that_it_shows()
    {
        using var game = Headless.AtLevel(1);
        var canvas = Elements.ScreenCanvas("Cards", sortingOrder: 1000).Spawn();
        var card = VisitCardLayout.Template.Prototype.Instantiate(canvas.Transform);
        card.Show();
        game.Run(1);

        var panel = card.Transform.GetChild(0).SceneObject;
        var shown = panel.GetAllInChildren<Button>().Select(button => button.SceneObject.Rect());
        float lowest = shown.Min(piece => piece.WorldRect.Min.Y);

        // Y grows upwards, so the difference is positive only when the panel's bottom edge lies
        // under that button.
        Assert.InRange(lowest - panel.Rect().WorldRect.Min.Y, 20, 120);
    }
}
