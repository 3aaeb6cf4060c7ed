using FinToFur.Content.Windows;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Platform.Publisher;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The interface kit, the cards that stand in for ads, and the notice of a save that can't be written.</summary>
internal sealed class InterfacePictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures => [new("kit", Kit), new("video", Video), new("interstitial", Interstitial), new("save-notice", Notice)];

    private static SKBitmap Kit(Studio studio)
    {
        var game = studio.StartEmpty(KitSheet.Size);
        KitSheet.Build(out var heldDown).Spawn();

        // One pointer can't hold five buttons, so these are pressed directly.
        foreach (var squash in heldDown.GetAllInChildren<PressedButtonAnimation>())
        {
            squash.Pressed(default!);
        }

        game.Run(0.5f);
        return studio.Shoot(scale: 0.64f);
    }

    private static SKBitmap Video(Studio studio)
    {
        var game = studio.StartGame();
        game.Run(5);
        BrondelController.ShowRewarded(BrondelApp.AD_REWARDED_REVIVE, null);
        game.Run(1.4f);
        return studio.Shoot();
    }

    // A player meets the notice over a level, so it is shown over one.
    private static SKBitmap Notice(Studio studio)
    {
        var game = studio.StartGame();
        game.Run(2);
        SaveNotice.Show();
        game.Step();
        return studio.Shoot();
    }

    // The shipped settings draw neither of these, so the banner is let in and asked for, and the card put up directly, over
    // a level as they would be.
    private static SKBitmap Interstitial(Studio studio)
    {
        var game = studio.StartGame();
        game.Run(2);
        Brondel.Settings.show_placeholder_ads = 1;
        Brondel.showBanner();
        game.Step();
        var banner = studio.Shoot();
        PlaceholderAds.Interstitial.Build().Spawn();
        game.Step();
        return Sheet.Of(2, [banner, studio.Shoot()]);
    }
}
