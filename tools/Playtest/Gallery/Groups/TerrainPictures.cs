using FinToFur.Game.Core.Evolution;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The ground as it streams by.</summary>
internal sealed class TerrainPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures => [new("shallows-journey", Journey)];

    private static SKBitmap Journey(Studio studio)
    {
        studio.StartAt(EvolutionState.Fish, 3).Bot.Steer(new(0.3f, 1));
        return studio.ShootStrip(count: 4, secondsApart: 2.5f, scale: 0.45f);
    }
}
