/*
 * Checks two layouts on a running game: the splash must keep its main pieces upright and inside
 * the safe area through a long wait, and the card of a rewarded video must close by its cross
 * alone.
 */
using FinToFur.Content.Art.Interface;
using FinToFur.Content.Windows;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Startup;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Windows;

public sealed class StartupLayoutTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    [InlineData(1536, 2048)]
    public void A_long_wait_leaves_the_splash_upright_and_on_screen(int width, int height)
    {
        using var game = new Headless(new() { IsEmpty = true, ScreenSize = new Vector2(width, height) });
        var layout = SplashLayout.Template.Build().Its(out SplashScreen splash);
        // Longer than the 30 seconds watched below, so loading does not begin meanwhile; it is set
        // before Spawn so that the splash starts with it.
        splash.delayBeforeLoad = 100;
        layout.Spawn();
        var mainPieces = layout.GetAllInChildren<Image>()
            .Where(image => image.Sprite == Ornaments.Logo || image.Sprite == Icons.HunterTail || image.Sprite == Icons.Dna)
            .ToArray();
        // Assert.All passes on an empty list, so the three pieces must be found first.
        Assert.Equal(3, mainPieces.Length);

        for (int second = 0; second < 30; second++)
        {
            game.Run(1);
            Assert.All(mainPieces, piece =>
            {
                var area = piece.RectTransform.WorldRect;
                Assert.True(Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max), $"{piece.Name} is at {area}");
                // An upward part of 0.9 allows a tilt of about 25°.
                Assert.True(piece.Transform.Up.Y > 0.9f, $"{piece.Name} has keeled over");
            });
        }
    }

    [Fact]
    public void The_video_card_closes_by_its_cross_and_by_no_other_tap()
    {
        using var game = new Headless();
        game.Run(5);
        // Null means that the callback has not run, which tells a card still open from one closed
        // unwatched.
        bool? wasWatched = null;
        BrondelController.ShowRewarded(BrondelApp.AD_REWARDED_REVIVE, success => wasWatched = success);
        game.Run(1);

        game.Tap(Screen.Size / 2);
        Assert.Null(wasWatched);

        // The centre of a button set one margin in from the top right corner. Closing there has to
        // report false; a callback that never ran would leave null and fail as well.
        game.Tap(Screen.Size - new Vector2(Measures.MARGIN + Measures.ICON_BUTTON / 2));
        Assert.False(wasWatched);
    }
}
