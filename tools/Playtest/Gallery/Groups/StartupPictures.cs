namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>What a player sees before the first level.</summary>
internal sealed class StartupPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures =>
    [
        new("splash", studio =>
        {
            studio.StartGame().Run(1.6f);
            return studio.Shoot();
        }),
        new("splash-fade", studio =>
        {
            studio.StartGame().Run(3);
            return studio.ShootStrip(count: 5, secondsApart: 0.15f, scale: 0.25f);
        }),
    ];
}
