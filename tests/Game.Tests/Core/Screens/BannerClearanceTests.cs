/*
 * Follows one element through a banner's appearance, a repeated show and its removal. The engine
 * steps after every change, because the element's position is checked once a frame has passed.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Game.Core.Screens;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Screens;

public sealed class BannerClearanceTests
{
    [Fact]
    public void An_element_stands_clear_of_a_banner_while_one_is_shown_and_goes_back_after()
    {
        using var game = new Headless(new() { IsEmpty = true });
        Brondel.Settings.show_placeholder_ads = 1;
        Elements.ScreenCanvas("Canvas", 0, Elements.Group("Words").At(0, 100).With(new BannerClearance { offset = new(0, 140) }).As(out var words))
            .Spawn();
        game.Step();
        Assert.Equal(new Vector2(0, 100), words.Rect().AnchoredPosition);

        Brondel.ShowBanner();
        game.Step();
        // The offset is added to the element's own place: 100 + 140 = 240.
        Assert.Equal(new Vector2(0, 240), words.Rect().AnchoredPosition);

        Brondel.ShowBanner();
        game.Step();
        // A second show must not add the offset again, which would give 380.
        Assert.Equal(new Vector2(0, 240), words.Rect().AnchoredPosition);

        Brondel.HideBanner();
        game.Step();
        Assert.Equal(new Vector2(0, 100), words.Rect().AnchoredPosition);
    }
}
