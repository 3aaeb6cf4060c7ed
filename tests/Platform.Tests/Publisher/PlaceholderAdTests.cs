namespace FinToFur.Platform.Tests.Publisher;

public class PlaceholderAdTests
{
    private static readonly Template<PlaceholderAdView> Card = new(() => new SceneObject("Card", new RectTransform())
    {
        new UiCanvas { IsAlwaysInteractive = true },
        new SceneObject("Countdown", new RectTransform()) { new Text().As(out var countdown) },
        new SceneObject("Close", RectTransform.Stretched())
        {
            new HitArea().As(out var area),
            new Button { TargetGraphic = area }.As(out var close),
        },
        new PlaceholderAdView { Countdown = countdown, CloseButton = close },
    });

    private readonly List<bool> answers = [];

    private static PlaceholderAdView? ShownCard => SceneLoader.Find<PlaceholderAdView>();

    [Fact]
    public void A_video_pauses_the_game_counts_down_only_in_focus_and_succeeds_when_watched_out()
    {
        using var game = Start(new());
        Brondel.showRewarded("coins", answers.Add);
        Assert.Equal("3", ShownCard?.Countdown?.Value);

        // Of three seconds 1.5 remain, shown rounded up as 2. The five seconds without focus do
        // not count, the next 1.4 bring the total to 2.9, and the last 0.2 pass the end.
        game.Run(1.5f);
        game.Engine.Input.Send(InputEvent.FocusLost);
        game.Run(5);
        Assert.Equal("2", ShownCard?.Countdown?.Value);

        game.Engine.Input.Send(InputEvent.FocusGained);
        game.Run(1.4f);
        Assert.Empty(answers);
        Assert.Equal(0, Time.FrameCount);

        game.Run(0.2f);
        Assert.Equal([true], answers);
        Assert.Null(ShownCard);
        Assert.False(game.Engine.IsPaused);
    }

    [Fact]
    public void Closing_a_video_early_fails_once_and_a_second_request_meanwhile_is_refused()
    {
        using var game = Start(new());
        Brondel.showRewarded("coins", answers.Add);
        Brondel.showRewarded("coins", answers.Add);
        game.Run(1);
        // This one answer belongs to the refused second request; the first video is still open.
        Assert.Equal([false], answers);

        game.Engine.Input.Send(InputEvent.PointerDown(Screen.Size / 2));
        game.Engine.Input.Send(InputEvent.PointerUp(Screen.Size / 2));
        // Runs past the full countdown, so a closed video that still finished would add a third
        // answer.
        game.Run(5);

        Assert.Equal([false, false], answers);
        Assert.Null(ShownCard);
        Assert.False(game.Engine.IsPaused);
    }

    /// <summary>
    /// With ads on, two banner requests give one card and the interstitial gives the other. With
    /// ads off no card appears, yet the callback still gets its answer.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    public void Interstitials_and_the_banner_are_drawn_only_when_asked_for(int showPlaceholderAds, int cards)
    {
        using var game = Start(new() { show_placeholder_ads = showPlaceholderAds });

        Brondel.showBanner();
        Brondel.showBanner();
        Brondel.showInterstitial("after_level", answers.Add);
        Assert.Equal(cards, SceneLoader.FindAll<PlaceholderAdView>().Count);

        Brondel.hideBanner();
        game.Run(3.1f);
        Assert.Single(answers);
        Assert.Null(ShownCard);
    }

    private static TestEngine Start(SdkSettings settings) =>
        new(new() { Publisher = new() { Settings = settings, VideoCard = Card, InterstitialCard = Card, Banner = Card } });
}
