using FinToFur.Content.Stages;
using FinToFur.Game.Core.Extensions;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>Every stage as a player sees it who has completed it once.</summary>
internal sealed class ReplayPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures =>
        Campaign.Stages.Select(stage => new Picture($"replay-{stage.State.ToString().ToSnakeCase()}", studio => Replay(studio, stage)));

    private static SKBitmap Replay(Studio studio, Stage stage)
    {
        var game = studio.StartAt(stage.State, stage.Levels.Count,
            options => options with { PrepareSave = () => SavePoint.Complete(stage.State) });
        game.Bot.Eat(4);
        game.Bot.Play(0.8f);
        return studio.Shoot();
    }
}
