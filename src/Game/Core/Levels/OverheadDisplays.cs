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

    private Location Pose => chunk.IsOverridingUiCounterOffsetLocation ? chunk.OverrideUiCounterOffsetLocation : level.defaultScoreCanvasOffsetLocation;

    public ScoreCanvas CreateScoreCanvas()
    {
        var canvas = Follow((chunk is { IsOverridingScoreCanvasPrefab: true, ScoreCanvasPrefab: { } own } ? own : level.scoreCanvasPrefab).Instantiate());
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

    /// <summary>Grows the counter to its size, and puts up the health bar.</summary>
    public void Reveal()
    {
        var entrance = level.scoreCanvasEntrance;
        entrance.Setup(level.ScoreCanvas.Transform.TweenScale(Pose.scale, entrance.duration), level);
        if (creature.Health < 1)
        {
            return;
        }

        if (chunk.IsOffsetingHealthBar)
        {
            creature.HealthBarLocationOffset = Pose with { localPosition = Pose.localPosition + chunk.HealthBarOffset };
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
