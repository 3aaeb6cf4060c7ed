/*
 * Runs the whole game from its splash, for 8 seconds before the single picture and 4 before the
 * strip, which covers 0.8 seconds more.
 */
namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The sea that the splash fades into.</summary>
internal sealed class SeaPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures =>
    [
        new("sea", studio =>
        {
            studio.StartGame().Run(8);
            return studio.Shoot();
        }),
        new("sea-motion", studio =>
        {
            studio.StartGame().Run(4);
            return studio.ShootStrip(count: 5, secondsApart: 0.2f, scale: 0.3f);
        }),
    ];
}
