/*
 * Plays the land stages with a bot or by steering and checks that obstacles neither swallow nor
 * hold anyone. Some tests watch each frame through OnFrame while the game runs on; others put the
 * player or a hunter at a chosen spot beside a rock and see where it gets to. Country supplies the
 * stages, the rocks and the test for being inside an obstacle.
 */
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.World.Chunks;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Land;

/// <summary>Nobody on any land stage begins inside an obstacle, walks through one or is held by one.</summary>
public sealed class ObstacleCourseTests
{
    [Theory]
    [MemberData(nameof(Country.Stages), MemberType = typeof(Country))]
    public void Nothing_in_view_is_inside_an_obstacle_through_a_level_its_bonus_and_the_next(EvolutionState state)
    {
        using var game = Headless.AtStage(state);
        // Keeps the first sighting for each creature, so one that stays buried is reported once.
        Dictionary<Component, string> buried = [];
        int seen = 0;
        game.OnFrame += () =>
        {
            foreach (var enemy in Country.Spawned.Where(enemy => enemy.Creature.IsVisible && game.CanSteer && !game.Level.IsLevelEnded))
            {
                seen++;
                var place = enemy.Transform.Position;
                // Undergrowth is held against creatures without a navigation agent only; those
                // with one may stand in it.
                bool isOvergrown = enemy.Creature.NavMeshAgent is null && NavQuery.TrySample(place, 0, out _, NavAreas.Undergrowth);
                if (IsInView(place) && (Country.IsInObstacle(place) || isOvergrown))
                {
                    buried.TryAdd(enemy, $"{enemy.Name} at {place} in {game.Level.ExistedChunk.ChunkNameForAnalytic}");
                }
            }
        };

        var first = game.Level;
        // Bonus levels do not end the wait, so the watch covers the first level, a bonus if one
        // comes, and the start of the next ordinary level.
        game.Bot.PlayUntil(() => game.CanSteer && game.Level != first && game.Level.ChunkType != ChunkType.Bonus, seconds: 200);
        Assert.False(Country.IsInObstacle(game.Player.Transform.Position));
        game.Bot.Play(10);

        // Without this the test would pass if no creature had ever been looked at.
        Assert.NotEqual(0, seen);
        Assert.True(buried.Count == 0, string.Join('\n', buried.Values));

        static bool IsInView(Vector3 place) => Camera.Main!.WorldToViewportPoint(place) is { X: > 0 and < 1, Y: > 0 and < 1 };
    }

    [Theory]
    [MemberData(nameof(Country.Wilds), MemberType = typeof(Country))]
    public void A_hunter_comes_round_a_rock_to_the_player(EvolutionState state)
    {
        using var game = Headless.AtStage(state, level: 3);
        game.Bot.Play(0.1f);
        game.Bot.Release();
        // Both sides must be walkable, since the player is put on one and the hunter on the other.
        var rock = Country.RocksAround(Vector3.Zero).First(rock => IsFree(rock, -1) && IsFree(rock, 1));
        game.Player.Transform.Position = Beside(rock, -1);
        game.Run(0.2f);
        var area = EnemySpawner.Instance.CurrentAreas.MinBy(area => Vector3.Distance(area.Position, rock.Transform.Position))!;
        Assert.True(EnemySpawner.Instance.TryAddHunter(Beside(rock, 1), area, out var hunter));
        area.AddNewHunter(hunter);

        // It is to come round the rock, however near a stage's hunters let the player come before they mind him.
        hunter.navMeshIdleStateInfo.distanceForPursuit = hunter.navMeshPursuitInfo.pursuitDistance = 2 * (rock.Radius + 1.6f) + 2;

        // Hooked up only now, when the hunter stands on free ground. From here each frame is
        // checked, so a short cut through the rock fails even if the hunter arrives.
        game.OnFrame += () => Assert.False(Country.IsInObstacle(hunter.Transform.Position));
        // The hunter starts on the rock's +X side and the player waits on the other, so passing
        // the rock's X means it has come round.
        game.WaitUntil(() => hunter.Transform.Position.X < rock.Transform.Position.X, seconds: 8);

        // Side is -1 or 1. For a rock of radius 1 the two places lie 2.6 to either side, 5.2
        // apart, and the pursuit distance set above comes to 7.2.
        static Vector3 Beside(NavObstacle rock, int side) => rock.Transform.Position + Vector3.UnitX * side * (rock.Radius + 1.6f);

        static bool IsFree(NavObstacle rock, int side) => NavQuery.TrySample(Beside(rock, side), 0, out _);
    }

    [Theory]
    [MemberData(nameof(Country.Stages), MemberType = typeof(Country))]
    public void A_player_who_runs_into_a_rock_stays_outside_and_can_back_away(EvolutionState state)
    {
        using var game = Headless.AtStage(state);
        var hero = game.Player.Transform;
        // Keeps hunters from minding the player, who is to be stopped by rocks alone.
        game.Player.SetInvisible(this, true);
        foreach (var rock in Country.RocksAround(Vector3.Zero).Take(8).ToList())
        {
            // The player starts short of the rock on its -Z side, so steering up leads straight
            // into it. The start and a spot one unit behind must be walkable, or there would be no
            // room to back away, and the rock is passed over.
            var start = rock.Transform.Position - Vector3.UnitZ * (rock.Radius + 1.2f);
            if (!NavQuery.TrySample(start, 0, out _) || !NavQuery.TrySample(start - Vector3.UnitZ, 0, out _))
            {
                continue;
            }

            // The run at the previous rock may have left the player unable to move for a moment.
            game.WaitUntil(() => game.Player.Creature.IsMoveAndRotateEnabled);
            hero.Position = start;
            game.Bot.Steer(Vector2.UnitY);
            game.Run(0.5f);
            // Being inside is held against the player only while he can move.
            Assert.False(game.Player.Creature.IsMoveAndRotateEnabled && Country.IsInObstacle(hero.Position));

            var stopped = hero.Position;
            game.Bot.Steer(-Vector2.UnitY);
            game.WaitUntil(() => Vector3.Distance(stopped, hero.Position) > 0.7f, seconds: 4);
        }
    }

    [Theory]
    [MemberData(nameof(Country.Stages), MemberType = typeof(Country))]
    public void A_player_left_in_a_rock_begins_the_next_level_beside_it_and_begins_again_in_the_clearing(EvolutionState state)
    {
        using var game = Headless.AtStage(state, level: 2);
        // The very centre of the nearest rock, so the new level has to move him to pass.
        game.Player.Transform.Position = Country.RocksAround(Vector3.Zero).First().Transform.Position;
        LevelManager.Instance.DestroyAndCreateLevel();
        Assert.False(Country.IsInObstacle(game.Player.Transform.Position));
        game.WaitUntil(() => game.CanSteer);

        // From here the ground ends a few steps short of the starting point.
        game.Player.Transform.Position = new(0, 0, 42);
        game.Step(2);
        new LevelWorld(game.Level).RebuildAtOrigin();

        // The rebuild must put him exactly on the origin, not merely near it.
        Assert.Equal(Vector3.Zero, game.Player.Transform.Position);
    }

    [Theory]
    [MemberData(nameof(Country.Stages), MemberType = typeof(Country))]
    public void Walking_food_near_the_player_begins_the_next_level_at_the_rim_while_fruit_stays_in_place(EvolutionState state)
    {
        using var game = Headless.AtStage(state, level: 2);
        var info = game.Level.CurrentCreatureChunk.GenerationInfo;
        // The length of the view distance, times size, over 1.7. A view of (3, 4) and a size of
        // 1.7 would give 5. The settings are those of the level about to be replaced, so they are
        // read before the change.
        float rim = new Vector2(info.yViewDistance.X, info.yViewDistance.Y).Length() * info.size / 1.7f;

        LevelManager.Instance.DestroyAndCreateLevel();

        var food = EnemySpawner.Instance.AllFoodsOnScene;
        var walkers = food.FindAll(one => one.Creature.MovementType == MovementType.NavMesh);
        Assert.DoesNotContain(walkers, one => Distance(one) < rim - 0.01f);
        // Finding no walker too near could be mere luck, so one must stand exactly on the rim, as
        // only moved food would. Fewer than ten walkers are too few to ask this of.
        Assert.True(walkers.Count < 10 || walkers.Exists(one => MathF.Abs(Distance(one) - rim) < 0.01f), $"No food was sent out in {state}.");
        // The reverse for food that does not walk: given ten or more, some must still lie well
        // inside the rim.
        var fruit = food.Except(walkers).ToList();
        Assert.True(fruit.Count < 10 || fruit.Exists(one => Distance(one) < rim / 2), $"All fruit was sent out in {state}.");

        game.Run(2);

        // By now no walker may go faster than its default speed. Those that have since gone are
        // left out.
        Assert.All(walkers.Where(one => one.Exists()), one => Assert.InRange(one.Creature.CurrentSpeed, 0, one.Creature.DefaultSpeed));

        float Distance(Component one) => Vector3.Distance(one.Transform.Position, game.Player.Transform.Position);
    }
}
