/*
 * Checks two rules of the lizard stage: the side from which a scorpion is touched decides who is
 * hurt, and bugs touched in quick succession are all eaten. Both tests let the bot bring the prey
 * into view, wait until the lizard can move, and then place it by hand. WatchDeaths must be called
 * before that touch, since it records only the deaths that follow.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class LizardStageTests
{
    [Theory]
    [InlineData(-1, 3, true)]
    [InlineData(1, 2, false)]
    public void A_scorpion_is_a_meal_from_behind_and_stings_from_the_front(int side, int heartsLeft, bool isEaten)
    {
        using var game = Headless.AtStage(EvolutionState.Lizard, level: 2);
        game.Bot.RunIntoHuntersUntil(() => EnemySpawner.Instance.AllHuntersOnSceneNotCleaned.Any(hunter => hunter.Creature.IsVisible));
        game.Bot.Release();
        // The bot may have left the lizard held, so the test waits for control to return before it
        // moves it.
        game.WaitUntil(() => game.Player.Creature.IsMoveAndRotateEnabled);
        var scorpion = EnemySpawner.Instance.AllHuntersOnSceneNotCleaned.First(hunter => hunter.Creature.IsVisible);

        var eaten = WatchDeaths();
        // A side of -1 puts the lizard 1.2 units behind the scorpion, and 1 puts it as far in
        // front.
        game.Player.Transform.Position = scorpion.Transform.Position + scorpion.Transform.Forward * side * 1.2f;
        game.Run(1.1f);

        Assert.Equal((heartsLeft, isEaten), (game.Player.Creature.Health, eaten.Contains(scorpion)));
    }

    [Fact]
    public void Bugs_that_are_touched_one_right_after_another_all_count()
    {
        using var game = Headless.AtStage(EvolutionState.Lizard);
        game.Bot.Eat(1);
        game.Bot.Release();
        game.WaitUntil(() => game.Player.Creature.IsMoveAndRotateEnabled);
        game.Run(0.5f);
        var bugs = EnemySpawner.Instance.AllFoodsOnScene.Where(bug => bug.Creature.IsVisible && bug.Collider.IsRunning).Take(3).ToList();

        var eaten = WatchDeaths();
        foreach (var bug in bugs)
        {
            game.Player.Transform.Position = bug.Transform.Position;
            // Four steps on each bug leave hardly any time between one bite and the next.
            game.Step(4);
        }

        game.Run(0.3f);
        Assert.Equal(3, bugs.Intersect(eaten).Count());
    }

    /// <summary>
    /// Returns the list at once and lets the event fill it as play goes on, so callers read it
    /// after the touch.
    /// </summary>
    private static List<EnemyCreature> WatchDeaths()
    {
        List<EnemyCreature> dead = [];
        EnemyCreature.OnEnemyDestroyed += dead.Add;
        return dead;
    }
}
