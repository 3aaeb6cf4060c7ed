/*
 * Wins a level while a hunter is in sight and checks that the hunter is gone half a second later,
 * and that the level then reaches its end. The win is forced through a single meal, so the hunter
 * has no time to leave by itself.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

/// <summary>The finish belongs to the hero.</summary>
public sealed class FinishCloseUpTests
{
    [Theory]
    [InlineData(EvolutionState.Mermaid)]
    [InlineData(EvolutionState.Unicorn)]
    public void A_hunter_at_the_heels_of_the_winner_is_gone_before_the_close_up(EvolutionState stage)
    {
        using var game = Headless.AtStage(stage, 2);
        var hunters = EnemySpawner.Instance.AllHuntersOnSceneNotCleaned;
        game.Bot.PlayUntil(() => game.CanSteer && hunters.Any(hunter => hunter.Exists() && hunter.Creature.IsVisible));
        var hunter = hunters.First(hunter => hunter.Exists() && hunter.Creature.IsVisible);
        var meal = EnemySpawner.Instance.AllFoodsOnScene.First(food => food.Exists() && !food.IsHunter);

        // One meal worth this much completes the level at once.
        meal.ForceOverrideWorth(1000);
        meal.CloseDeath();
        game.Run(0.5f);

        Assert.True(game.Level.IsCompleted);
        Assert.False(hunter.Exists());
        game.WaitUntil(() => game.Level.IsLevelEnded, seconds: 15);
    }
}
