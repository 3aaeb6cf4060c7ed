using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Health;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class PreyBarTests
{
    [Theory]
    [InlineData(EvolutionState.Hunter, 1080, 1920)]
    [InlineData(EvolutionState.Hunter, 1080, 2340)]
    [InlineData(EvolutionState.Hunter, 1536, 2048)]
    public void The_hits_left_on_a_prey_bar_read_at_least_as_large_as_the_smallest_type(EvolutionState stage, float width, float height)
    {
        const float SMALLEST_TYPE = 36;
        using var game = Headless.AtStage(stage, options: new GameOptions { ScreenSize = new(width, height) });
        game.Run(0.5f);
        var bar = (FilledHealthBar)EnemySpawner.Instance.AllFoodsOnScene
            .First(enemy => enemy.Creature.HealthBar is FilledHealthBar { SceneObject.IsActive: true }).Creature.HealthBar!;

        var camera = Camera.Main!;
        var text = bar.text.Transform;
        float shown = Vector2.Distance(
            camera.WorldToScreenPoint(text.TransformPoint(Vector3.Zero)).Xy(),
            camera.WorldToScreenPoint(text.TransformPoint(new Vector3(0, bar.text.FontSize, 0))).Xy());

        float smallest = SMALLEST_TYPE * WindowManager.Instance.Canvas.ScaleFactor;
        Assert.True(shown >= smallest, $"The count is {shown} pixels high on the screen, under the {smallest} of the smallest type.");
    }
}
