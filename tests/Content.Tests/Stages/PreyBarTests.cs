using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Health;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class PreyBarTests
{
    /// <summary>The level's track ends about 170 canvas units down; the gauge's centre lies a half gauge lower.</summary>
    private const float BELOW_THE_TRACK = 190;

    private const float SLACK = 0.002f;

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    [InlineData(1440, 1920)]
    public void A_prey_bar_keeps_clear_of_the_track_over_its_prey_and_leaves_the_screen_with_it_at_top_and_bottom(float width, float height)
    {
        using var game = Headless.AtStage(EvolutionState.DinoPredator, options: new GameOptions { ScreenSize = new(width, height) });
        game.Run(0.5f);
        var prey = EnemySpawner.Instance.AllFoodsOnScene.First(enemy => enemy.Creature.HealthBar is FilledHealthBar { SceneObject.IsActive: true });
        var camera = Camera.Main!;
        float ceiling = 1 - BELOW_THE_TRACK * WindowManager.Instance.Canvas.ScaleFactor / camera.Size.Y;

        // Low on the screen the bar floats above its prey; near the top it is held down; past the top it stays on the prey.
        var free = BarAndMiddle(game, prey, feetAt: 0.5f);
        var held = BarAndMiddle(game, prey, feetAt: 0.84f);
        var leaving = BarAndMiddle(game, prey, feetAt: 1.02f);
        var sinking = BarAndMiddle(game, prey, feetAt: -0.15f);

        Assert.True(free.Bar > free.Middle + 0.02f, $"The bar at {free.Bar} is not above its prey's middle at {free.Middle}.");
        Assert.True(held.Bar < ceiling, $"The bar at {held.Bar} is under the track, which ends at {ceiling}.");
        Assert.True(held.Bar > held.Middle - SLACK, $"The bar at {held.Bar} went below its prey's middle at {held.Middle}.");
        Assert.InRange(leaving.Bar, leaving.Middle - SLACK, leaving.Middle + SLACK);

        // Past the bottom the bar closes in on its prey as it goes.
        Assert.True(sinking.Middle < 0, $"The prey's middle at {sinking.Middle} is still on the screen.");
        Assert.True(sinking.Bar - sinking.Middle < free.Bar - free.Middle + sinking.Middle / 2, $"The bar at {sinking.Bar} stays above its prey at {sinking.Middle}.");
    }

    [Theory]
    [InlineData(EvolutionState.DinoPredator, 1080, 1920)]
    [InlineData(EvolutionState.DinoPredator, 1080, 2340)]
    [InlineData(EvolutionState.Hunter, 1080, 1920)]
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

    [Fact]
    public void The_prey_bars_keep_out_of_the_close_up_of_a_win()
    {
        using var game = Headless.AtStage(EvolutionState.DinoPredator);
        game.Run(0.5f);
        Assert.All(ShownBars(), bar => Assert.Equal(1, bar.group.Alpha));

        game.Bot.Eat(game.Level.CurrentCreatureChunk.creaturesEatenForWin);
        game.WaitUntil(() => game.Level.IsCompleted);
        game.Step();

        Assert.NotEmpty(ShownBars());
        Assert.All(ShownBars(), bar => Assert.Equal(0, bar.group.Alpha));
    }

    private static List<FilledHealthBar> ShownBars() =>
        [.. EnemySpawner.Instance.AllFoodsOnScene.Select(enemy => enemy.Creature.HealthBar).OfType<FilledHealthBar>().Where(bar => bar.SceneObject.IsActive)];

    /// <summary>Where the bar and the middle of its prey are on the screen, from 0 at the bottom to 1 at the top.</summary>
    private static (float Bar, float Middle) BarAndMiddle(Headless game, EnemyCreature prey, float feetAt)
    {
        var camera = Camera.Main!;
        float ground = prey.Transform.Position.Y;
        prey.Transform.Position = camera.ViewportPointToRay(new(0.5f, feetAt)).AtHeight(ground)!.Value;
        game.Step();
        prey.Transform.Position = camera.ViewportPointToRay(new(0.5f, feetAt)).AtHeight(ground)!.Value;
        game.Step();
        return (camera.WorldToViewportPoint(prey.Creature.HealthBar!.Transform.Position).Y,
            camera.WorldToViewportPoint(prey.Creature.UICenterTransform.Position).Y);
    }
}
