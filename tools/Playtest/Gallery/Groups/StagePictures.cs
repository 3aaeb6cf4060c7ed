using FinToFur.Content.Stages;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.World.WorkSites;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Games;

namespace FinToFur.Playtest.Gallery.Groups;

/// <summary>Every stage in the middle of its last level.</summary>
internal sealed class StagePictures : IPictureGroup
{
    /// <summary>How far up the screen a goal is drawn once the hero is well on the way to it.</summary>
    private const float GOAL_IN_VIEW = 0.62f;

    public IEnumerable<Picture> Pictures => Campaign.Stages.Select(stage => new Picture($"stage-{$"{stage.State}".ToSnakeCase()}", studio =>
    {
        var game = studio.StartAt(stage.State, stage.LevelPaths.Count());
        game.Bot.Eat(4);
        game.Bot.Play(0.8f);
        if (stage.State == EvolutionState.Farming)
        {
            WalkToTheMill(game);
        }

        return studio.Shoot();
    }));

    // The harvest is in after a few carrots, and the field between the crops is open ground; the stage is the walk
    // with the full bag, the mill coming into view ahead.
    private static void WalkToTheMill(Headless game) => game.Bot.PlayUntil(() =>
        SceneLoader.Find<MillController>() is { } mill && Sight.IsOnScreen(mill.Transform.Position)
        && Camera.Main!.WorldToViewportPoint(mill.Transform.Position).Y < GOAL_IN_VIEW);
}
