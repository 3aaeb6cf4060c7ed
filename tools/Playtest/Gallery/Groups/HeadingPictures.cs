/*
 * Makes one row of pictures for each campaign stage whose biome is land: one per heading, then one
 * at the finish. All of them come from a single game, so each walk starts where the last one
 * ended.
 */
using FinToFur.Content.Stages;
using FinToFur.Game.Core.Extensions;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>Every walking hero on its way in each direction, and at its finish.</summary>
internal sealed class HeadingPictures : IPictureGroup
{
    private static readonly Vector2[] Headings = [new(0, 1), new(0.7f, -0.7f), new(-1, 0)];

    public IEnumerable<Picture> Pictures =>
        from stage in Campaign.Stages
        where stage.Tiles.Biome.IsLand
        select new Picture($"headings-{$"{stage.State}".ToSnakeCase()}", studio =>
            Sheet.Of(Headings.Length + 1, [.. Walk(studio, studio.StartAt(stage.State))]));

    /// <summary>
    /// Runs lazily: the game moves on only as the caller's list draws the next bitmap, so the
    /// pictures must be drawn once and in order.
    /// </summary>
    private static IEnumerable<SKBitmap> Walk(Studio studio, Headless game)
    {
        foreach (var heading in Headings)
        {
            game.Bot.Steer(heading);
            game.Run(0.6f);
            yield return studio.Shoot();
        }

        game.Bot.PlayUntil(() => game.Level.IsCompleted);
        game.Run(1.2f);
        yield return studio.Shoot();
    }
}
