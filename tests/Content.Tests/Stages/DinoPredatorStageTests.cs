using FinToFur.Content.Creatures;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class DinoPredatorStageTests
{
    /// <summary>
    /// A rex steered at an egg a reaction late runs round it about this far off, side on, and would circle it for good if his
    /// jaws did not reach it from there.
    /// </summary>
    private const float CIRCLING_RADIUS = 1.5f;

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_egg_beside_a_rex_that_circles_it_is_eaten(int side)
    {
        using var game = Headless.AtStage(EvolutionState.DinoPredator);
        game.Bot.Eat(1);
        game.Bot.Release();
        game.WaitUntil(() => game.Player.Creature.IsMoveAndRotateEnabled);
        game.Run(0.5f);

        var rex = game.Player.Transform;
        var egg = EnemySpawner.Instance.AllFoodsOnScene.Where(food => food.Creature.IsVisible && food.Collider.IsRunning && food.SceneObject.Name.StartsWith(Grazers.Egg.Name))
            .MinBy(food => Vector3.Distance(food.Transform.Position, rex.Position))!;
        rex.Position = egg.Transform.Position - rex.Right * side * CIRCLING_RADIUS;
        List<EnemyCreature> eaten = [];
        EnemyCreature.OnEnemyDestroyed += eaten.Add;
        try
        {
            game.Run(1);
        }
        finally
        {
            EnemyCreature.OnEnemyDestroyed -= eaten.Add;
        }

        Assert.Contains(egg, eaten);
    }
}
