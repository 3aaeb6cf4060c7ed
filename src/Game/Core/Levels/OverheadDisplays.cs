using FinToFur.Game.Core.Followers;
using FinToFur.Game.Core.Geometry;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Ui.Scores;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Core.Levels;

/// <summary>Puts up what floats over a level's player: the counter of food or coins, and the health bar.</summary>
internal sealed class OverheadDisplays(Level level)
{
    private readonly CreatureChunk chunk = level.ExistedChunk;
    private readonly Creature creature = level.Player.Creature;

    private Location Pose =>
        chunk.isOverridingUiCounterOffsetLocation ? chunk.overrideUiCounterOffsetLocation : level.defaultScoreCanvasOffsetLocation;

    public ScoreCanvas CreateScoreCanvas()
    {
        var canvas = Follow((chunk.isOverridingScoreCanvasPrefab ? chunk.scoreCanvasPrefab! : level.scoreCanvasPrefab).Instantiate());
        canvas.MaxScore = chunk.creaturesEatenForWin;
        canvas.SetScore(0, true);
        return canvas;
    }

    public CoinsScoreCanvas CreateCoinsCanvas()
    {
        var canvas = Follow(level.coinsScoreCanvasPrefab.Instantiate());
        canvas.SetScore(0);
        return canvas;
    }

    /// <summary>Puts up the health bar of a player that has any health, under the counter where the chunk says so.</summary>
    public void SetUpHealthBar()
    {
        if (creature.Health < 1)
        {
            return;
        }

        if (chunk.isOffsetingHealthBar)
        {
            creature.HealthBarLocationOffset = Pose with { localPosition = Pose.localPosition + chunk.healthBarOffset };
        }

        creature.SetupHealthBar();
    }

    private T Follow<T>(T canvas) where T : Component
    {
        Pose.ApplyLocalLocationImmediately(canvas.Transform, creature.UICenterTransform.Position);
        canvas.Get<Follower>()!.TransformToFollow = creature.UICenterTransform;
        return canvas;
    }
}
