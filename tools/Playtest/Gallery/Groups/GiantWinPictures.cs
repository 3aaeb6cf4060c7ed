using FinToFur.Game.Core.Evolution;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>The tall heroes from the last bite to the win window, which must leave their heads free.</summary>
internal sealed class GiantWinPictures : IPictureGroup
{
    private const float SCALE = 0.3f;

    public IEnumerable<Picture> Pictures =>
    [
        new("dino-win", studio => Win(studio, EvolutionState.Dino)),
        new("rex-win", studio => Win(studio, EvolutionState.DinoPredator)),
        new("mammoth-win", studio => Win(studio, EvolutionState.Mammoth)),
    ];

    private static SKBitmap Win(Studio studio, EvolutionState stage)
    {
        var game = studio.StartAt(stage);
        game.Bot.PlayUntil(() => game.Level.IsCompleted);
        return studio.ShootStrip(count: 3, secondsApart: 1.3f, SCALE);
    }
}
