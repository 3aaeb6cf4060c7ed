using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class LizardStageTests
{
    [Theory]
    [InlineData(-1, 3, 0)]
    [InlineData(1, 2, 1)]
    public void A_scorpion_is_a_meal_from_behind_and_stings_from_the_front(int side, int heartsLeft, int scorpionHealth)
    {
        using var game = Headless.AtStage(EvolutionState.Lizard, level: 3);
        game.Bot.RunIntoHuntersUntil(() => EnemySpawner.Instance.AllHuntersOnSceneNotCleaned.Any(hunter => hunter.Creature.IsVisible));
        game.Bot.Release();
        game.WaitUntil(() => game.Player.Creature.IsMoveAndRotateEnabled);
        var scorpion = EnemySpawner.Instance.AllHuntersOnSceneNotCleaned.First(hunter => hunter.Creature.IsVisible);

        game.Player.Transform.Position = scorpion.Transform.Position + scorpion.Transform.Forward * side * 1.2f;
        game.Run(1.1f);

        Assert.Equal((heartsLeft, scorpionHealth), (game.Player.Creature.Health, scorpion.Creature.Health));
    }

    [Fact]
    public void Bugs_that_are_touched_one_right_after_another_all_count()
    {
        using var game = Headless.AtStage(EvolutionState.Lizard);
        game.Bot.Eat(1);
        game.Bot.Release();
        var bugs = EnemySpawner.Instance.AllFoodsOnScene.Where(bug => bug.Creature is { IsVisible: true, Health: > 0 }).Take(3).ToList();

        foreach (var bug in bugs)
        {
            game.Player.Transform.Position = bug.Transform.Position;
            game.Step(4);
            Assert.Equal(0, bug.Creature.Health);
        }

        Assert.Equal(3, bugs.Count);
    }
}
