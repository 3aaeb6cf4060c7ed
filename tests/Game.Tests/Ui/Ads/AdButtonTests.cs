using FinToFur.Content.Art.Interface;
using FinToFur.Content.Windows;
using FinToFur.Game.Ui.Ads;
using FinToFur.Playtest.Games;
using static FinToFur.Content.Art.Interface.Buttons;

namespace FinToFur.Game.Tests.Ui.Ads;

public sealed class AdButtonTests
{
    [Fact]
    public void A_waiting_sign_shows_its_icon_at_the_first_check_after_a_video_became_ready()
    {
        using var game = new Headless(new() { IsEmpty = true });
        Brondel.Settings.rewarded_available = 0;
        Elements.ScreenCanvas("Canvas", 0, VideoSign.Of(AdsButtonType.DnaX3, 100).Its(out AdsImage sign)).Spawn();

        game.Run(2.3f);
        Brondel.Settings.rewarded_available = 1;
        game.Run(0.5f);
        Assert.Equal((false, true, "6"), (sign.adsImage.IsEnabled, sign.noAdsGroup.IsActive, sign.timerText.Value));

        game.Run(0.4f);
        Assert.Equal((true, false, false), (sign.adsImage.IsEnabled, sign.noAdsGroup.IsActive, Tweens.IsRunning(sign)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_coin_button_reports_only_a_video_that_was_watched(int videos)
    {
        using var game = new Headless(new() { IsEmpty = true });
        Brondel.Settings.rewarded_available = videos;
        var button = Primary(Palette.Gold);
        var offer = button.Add(new AddCoinsButtonForAds { button = button.Get<Button>()!, addCoinsCount = 50 });
        Elements.ScreenCanvas("Canvas", 0, button).With(new EventSystem()).Spawn();
        int coins = 0;
        offer.OnSuccess += count => coins += count;
        game.Step();

        game.Tap(offer);
        game.Run(4);

        Assert.Equal(50 * videos, coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_icon_is_a_turning_loader_only_without_a_network(bool isOnline)
    {
        using var game = new TestEngine(new() { Publisher = new() { IsNetworkReachable = isOnline } });
        var icon = Elements.Picture(Icons.Coin).With(new AdsIcon { adsSprite = Icons.Video, loadingSprite = Icons.Spinner });
        icon.Spawn();

        game.Step();

        Assert.Same(isOnline ? Icons.Video : Icons.Spinner, icon.Get<Image>()!.Sprite);
        Assert.Equal(isOnline ? 0 : 358, icon.Transform.LocalEulerAngles.Z, tolerance: 0.01f);
    }
}
