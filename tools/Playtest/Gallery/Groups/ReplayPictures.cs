using FinToFur.Content.Stages;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Levels;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>Every stage as a player sees it who has completed it once. Its hunter is in view, and must stand out.</summary>
internal sealed class ReplayPictures : IPictureGroup
{
    private const float HUNTER_IN_VIEW = 5;
    private const float BURST_SECONDS = 0.5f;

    public IEnumerable<Picture> Pictures =>
        Campaign.Stages.Select(stage => new Picture($"replay-{stage.State.ToString().ToSnakeCase()}", studio => Replay(studio, stage)));

    private static SKBitmap Replay(Studio studio, Stage stage)
    {
        var game = studio.StartAt(stage.State, stage.Levels.Count,
            options => options with { PrepareSave = () => SavePoint.Complete(stage.State) });
        game.Bot.Eat(4);
        if (stage.Hunter != null)
        {
            game.Bot.RunIntoHuntersUntil(() => IsHunterNear(game.Player.Transform.Position));
        }
        else
        {
            // With nothing to run into, the last bite would be taken mid-burst, its ring left hanging without its stars.
            game.Bot.Play(BURST_SECONDS);
        }

        return studio.Shoot();
    }

    private static bool IsHunterNear(Vector3 point) =>
        LevelWorld.FindClosestHunter(point) is { } hunter && Vector3.Distance(hunter.Transform.Position, point) < HUNTER_IN_VIEW;
}
