/*
 * The splash is shot in three ways: as a still, on two screen shapes side by side, and as a strip
 * of frames that starts after 1.5 seconds.
 */
using FinToFur.Game.Core.Startup;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>What a player sees before the first level.</summary>
internal sealed class StartupPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures =>
    [
        new("splash", studio =>
        {
            studio.StartGame().Run(1);
            return studio.Shoot();
        }),
        new("splash-shapes", studio => Sheet.Of(2, [SplashOn(studio, new Vector2(1080, 2340)), SplashOn(studio, new Vector2(1536, 2048))])),
        new("splash-fade", studio =>
        {
            studio.StartGame().Run(1.5f);
            return studio.ShootStrip(count: 5, secondsApart: 0.15f, scale: 0.25f);
        }),
    ];

    private static SKBitmap SplashOn(Studio studio, Vector2 screenSize)
    {
        var game = studio.StartEmpty(screenSize);
        // StartEmpty takes a screen size, which StartGame doesn't, so the bootstrap scene is
        // loaded by hand.
        SceneLoader.Load(GameScenes.BOOTSTRAP_INDEX);
        game.Run(1);
        // Both shapes come out 960 pixels high: 1080 by 2340 becomes about 443 wide, 1536 by 2048
        // becomes 720.
        return studio.Shoot(scale: 960 / screenSize.Y);
    }
}
