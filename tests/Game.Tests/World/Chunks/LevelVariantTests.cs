/*
 * Measures the same shipped level twice, with the variants off and on, and compares the two
 * results. Each test hands Compare a stage, a level and a function that reads numbers or names
 * from the running game. Compare starts a game for each version and ends it before the next
 * begins, so a measurement should return plain values and no live objects.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Chunks;

/// <summary>Each variant on a shipped level, against the same level in the configuration that has the variants off.</summary>
public sealed class LevelVariantTests
{
    private const int WITHOUT_VARIANTS = 2;

    /// <summary>
    /// Read anew on each use, because the two runs of a comparison have different games.
    /// </summary>
    private static EnemySpawner Spawner => EnemySpawner.Instance;

    [Fact]
    public void Food_is_mixed_and_comes_in_sizes()
    {
        var (off, on) = Compare(EvolutionState.Fish, 1, _ => (
            Kinds: Spawner.AllFoodsOnScene.DistinctBy(food => food.PoolId).Count(),
            Sizes: Spawner.AllFoodsOnScene.DistinctBy(food => food.Transform.LocalScale).Count()));

        Assert.Equal((1, 1), off);
        Assert.True(on is { Kinds: 3, Sizes: > 10 });
    }

    [Fact]
    public void A_big_catch_is_worth_more() =>
        Assert.Equal((1, 3), Compare(EvolutionState.Fish, 3, _ => Spawner.AllFoodsOnScene.Max(food => food.Worth)));

    [Fact]
    public void A_brisk_level_is_swum_faster_and_asks_for_more()
    {
        var (off, on) = Compare(EvolutionState.Fish, 2, game =>
        {
            // With collisions off, the Z reached in two seconds depends on speed and not on what
            // lies in the way.
            game.Player.ToggleCollisions(false);
            game.Bot.Steer(Vector2.UnitY);
            game.Run(2);
            return (Way: game.Player.Transform.Position.Z, Target: game.Level.ExistedChunk.CreaturesEatenForWin);
        });

        Assert.InRange(on.Way / off.Way, 1.05f, 1.11f);
        Assert.True(on.Target > off.Target);
    }

    [Fact]
    public void The_raptors_second_level_gives_a_heart_fewer() =>
        Assert.Equal((3, 2), Compare(EvolutionState.Dino, 2, game => game.Player.Creature.Health));

    [Fact]
    public void Other_hunters_come_with_the_hearts_to_stand_them()
    {
        var (off, on) = Compare(EvolutionState.Turtle, 2, game =>
        {
            // Hearts are read before the bot plays, as it could lose some while it waits for a
            // hunter.
            int hearts = game.Player.Creature.Health;
            game.Bot.PlayUntil(() => Spawner.AllHuntersOnSceneNotCleaned.Count > 0);
            return (Hunter: Spawner.AllHuntersOnSceneNotCleaned[0].Name, Hearts: hearts);
        });

        Assert.StartsWith("Shark", off.Hunter);
        Assert.StartsWith("Angler", on.Hunter);
        Assert.Equal((3, 4), (off.Hearts, on.Hearts));
    }

    /// <summary>
    /// Off is measured first and on second, which is the order of the expected pairs.
    /// </summary>
    private static (T Off, T On) Compare<T>(EvolutionState state, int level, Func<Headless, T> measure)
    {
        return (Measure(WITHOUT_VARIANTS), Measure(0));

        T Measure(int version)
        {
            using var game = Headless.AtStage(state, level, new() { ConfigVersion = version });
            return measure(game);
        }
    }
}
