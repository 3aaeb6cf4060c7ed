/*
 * Plays shipped levels headlessly and checks what the spawner shows and keeps: food in view at the
 * start, no enemies popping in or out, unchanged fleeing speed and no growth over a long swim.
 * Long runs call NeverWin first, so that eating does not end the level. Heading turns degrees into
 * a steering direction, PopWatch observes the frames, and Census takes the counts that are
 * compared between stretches.
 */
using FinToFur.Content;
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.States;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Spawning;

/// <summary>What a player sees of the spawning in the shipped levels.</summary>
public sealed class RoamingTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 8)];

    public static TheoryData<int, int> Screens => new() { { 1080, 1920 }, { 1080, 2400 }, { 1536, 2048 } };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Food_is_in_view_from_the_start(int seed)
    {
        using var game = Headless.AtLevel(1, new() { Seed = seed });

        Assert.InRange(FoodInView(), 3, 20);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_first_school_waits_in_view_for_a_player_who_takes_a_while_to_start(int seed)
    {
        using var game = Headless.AtLevel(1, new() { Seed = seed });

        game.Run(60);

        Assert.InRange(FoodInView(), 1, 20);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_enemy_pops_into_or_out_of_view_whichever_way_the_player_swims(int width, int height)
    {
        using var game = Headless.AtLevel(3, new() { ScreenSize = new(width, height) });
        NeverWin(game);
        var watch = new PopWatch(game);

        for (int leg = 0; leg < 16; leg++)
        {
            // Turning by 135 degrees a leg goes through all eight multiples of 45 before it
            // repeats, so 16 legs swim each heading twice.
            game.Bot.Steer(Heading(leg * 135));
            game.Run(9);
        }

        Assert.True(watch.Pops.Count == 0, string.Join('\n', watch.Pops));
        // An empty list of pops proves something only if enemies really came into view, hence the
        // lower bound of 100.
        Assert.InRange(watch.Entrances, 100, int.MaxValue);
    }

    [Fact]
    public void Food_that_is_startled_while_it_swims_in_keeps_its_speed_for_fleeing()
    {
        using var game = Headless.AtLevel(5);
        game.Bot.FinishLevel();
        game.Bot.PlayOn();
        NeverWin(game);
        var fleeing = new HashSet<float>();
        game.OnFrame += () => fleeing.UnionWith(
            from food in EnemySpawner.Instance.AllFoodsOnScene
            where food.CurrentState == State.Escape
            select food.Creature.CurrentSpeed / food.Creature.DefaultSpeed);

        game.Bot.Play(20);

        // The set must hold exactly the ratio 1: a food fleeing at any other speed adds a second
        // value, and if none ever fled the set would be empty.
        Assert.Equal([1], fleeing);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void Swimming_five_thousand_units_straight_or_in_circles_leaves_nothing_behind(float degreesPerSecond)
    {
        const int STRETCHES = 5;
        const int STRETCH = 1000;
        using var game = Headless.AtLevel(3);
        NeverWin(game);
        game.Player.SetInvisible(this, true);
        float heading = 30;

        // The heading carries over from one stretch to the next. Each stretch yields the highest
        // value of each count, sampled once a second.
        var peaks = Enumerable.Range(0, STRETCHES).Select(_ => Swim()).ToArray();

        // Pools grow to the fullest window seen, and windows differ. A leak of one for each area passed would add over a thousand.
        foreach (var (name, settled) in peaks[1])
        {
            // Subscriptions and areas may not grow at all, while counts that depend on the pools
            // get some room.
            int slack = name switch { "objects" => 100, "subscriptions" or "areas" => 0, _ => 25 };
            Assert.True(peaks[^1][name] <= settled + slack, $"{name}: {string.Join(", ", peaks.Select(peak => peak[name]))}");
        }

        Dictionary<string, int> Swim()
        {
            var peak = Census(game);
            // Allows one second for each unit, so a player slower than 1 unit a second on average
            // fails the test instead of looping forever.
            float deadline = Time.Now + STRETCH;
            for (float swum = 0; swum < STRETCH;)
            {
                var from = game.Player.Transform.Position;
                // At 12 degrees a step the player closes a circle every 30 steps, and at 0 he
                // keeps to heading 30.
                game.Bot.Steer(Heading(heading += degreesPerSecond));
                game.Run(1);
                // Adds the straight distance between the ends of each second, so a player pushing
                // against an obstacle makes no progress here.
                swum += Vector3.Distance(from, game.Player.Transform.Position);
                peak = Census(game).ToDictionary(count => count.Key, count => Math.Max(count.Value, peak[count.Key]));
                Assert.True(Time.Now < deadline, "The player is stuck.");
            }

            return peak;
        }
    }

    private static Dictionary<string, int> Census(Headless game) => new()
    {
        ["objects"] = game.Engine.Scenes.ObjectCount,
        ["tweens"] = game.Engine.Tweens.LiveCount,
        ["subscriptions"] = GameContent.Statics.SubscriptionCount,
        ["registered"] = EnemySpawner.Instance.AllCreaturesOnScene.Count,
        ["food"] = EnemySpawner.Instance.AllFoodsOnScene.Count,
        ["hunters"] = EnemySpawner.Instance.AllHuntersOnSceneNotCleaned.Count,
        ["areas"] = EnemySpawner.Instance.CurrentAreas.Count,
    };

    /// <summary>
    /// Puts the number of creatures to eat out of reach. It changes the current chunk only, so it
    /// has to be called after the level to be tested has been entered.
    /// </summary>
    private static void NeverWin(Headless game) => game.Level.CurrentCreatureChunk.creaturesEatenForWin = int.MaxValue;

    /// <summary>
    /// Zero degrees gives (0, 1), which is straight along Z.
    /// </summary>
    private static Vector2 Heading(float degrees) => Rotations.Euler(0, degrees, 0).Rotate(Vector3.UnitZ).Xz();

    /// <summary>
    /// Both tests are needed, since an enemy can be visible while its own position lies outside the
    /// camera bounds.
    /// </summary>
    private static int FoodInView() => EnemySpawner.Instance.AllCreaturesOnScene.Values.Count(enemy =>
        !enemy.IsHunter && enemy.Creature.IsVisible && CameraController.Instance.IsObjectInCameraBounds(enemy.Transform.Position, 0));
}
