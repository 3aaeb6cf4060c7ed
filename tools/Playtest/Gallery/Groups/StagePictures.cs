using FinToFur.Content.Stages;
using FinToFur.Game.Core.Extensions;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>Every stage in the middle of its last level.</summary>
internal sealed class StagePictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures => Campaign.Stages.Select(stage => new Picture($"stage-{$"{stage.State}".ToSnakeCase()}", studio =>
    {
        var game = studio.StartAt(stage.State, stage.LevelPaths.Count());
        game.Bot.Eat(4);
        game.Bot.Play(0.8f);
        return studio.Shoot();
    }));
}
