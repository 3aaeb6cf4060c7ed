using FinToFur.Content.Stages;
using FinToFur.Game.Core.Extensions;
using FinToFur.Playtest.Bots;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>What a newcomer sees of the first level of every stage: the first frame, and the frame five seconds on.</summary>
internal sealed class FirstPictures : IPictureGroup
{
    private const float LATER = 5;

    public IEnumerable<Picture> Pictures => Campaign.Stages.Select(stage => new Picture($"first-{$"{stage.State}".ToSnakeCase()}", studio =>
    {
        var game = studio.StartAt(stage.State);
        var first = studio.Shoot();
        game.Bot.Kind = PlayerKind.Naive;
        game.Bot.Play(LATER);
        var later = studio.Shoot();
        return Sheet.Of(2, [first, later]);
    }));
}
