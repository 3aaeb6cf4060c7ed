using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Health;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Enemies;

/// <summary>What makes the shipped levels readable: bites that show, schools that keep apart, and displays that come and go.</summary>
public sealed class FeelTests
{
    private static IEnumerable<EnemyCreature> FoodInView => EnemySpawner.Instance.AllFoodsOnScene
        .Where(food => food.Creature.IsVisible && CameraController.Instance.IsObjectInCameraBounds(food.Transform.Position, 0));

    [Fact]
    public void Fry_in_a_school_seldom_overlap()
    {
        using var game = Headless.AtLevel(1);
        List<float> gaps = [];

        for (int second = 0; second < 20; second++)
        {
            game.Run(1);
            var places = FoodInView.Select(fry => fry.Transform.Position).ToList();
            gaps.AddRange(places.Select(place => places.Select(other => Vector3.Distance(place, other)).Order().ElementAt(1)));
        }

        Assert.InRange(gaps.Count(gap => gap < 0.7f), 0, gaps.Count / 10);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 4)]
    [InlineData(3, 4)]
    public void The_view_is_never_without_food_for_long(int level, float seconds)
    {
        for (int seed = 0; seed < 6; seed++)
        {
            using var game = Headless.AtLevel(level, new() { Seed = seed });
            float lastSeen = Time.Now;
            float longest = 0;
            game.OnFrame += () =>
            {
                lastSeen = FoodInView.Any() ? Time.Now : lastSeen;
                longest = MathF.Max(longest, Time.Now - lastSeen);
            };

            game.Bot.PlayUntil(() => game.Level.IsCompleted);

            Assert.InRange(longest, 0, seconds);
        }
    }

    [Fact]
    public void Hearts_stay_up_after_a_respawn()
    {
        using var game = Headless.AtLevel(2);
        game.Bot.RunIntoHuntersUntilDead();
        game.Bot.Release();
        game.Run(6);
        var bar = Assert.IsType<HeartsHealthBar>(game.Player.Creature.HealthBar);
        Assert.Equal(3, bar.FullHearts.Count(heart => heart.SceneObject.IsActiveSelf && heart.Color.A > 0.5f));
    }
}
