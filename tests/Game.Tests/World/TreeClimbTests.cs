/*
 * Sends the squirrel up the tree nearest the start and checks which way he faces once down. The
 * game is a field initializer, so the stage is loaded before the constructor looks for the tree.
 * Both cases share the climb and the final check; they differ in what ends the stay, steering back
 * or winning the level.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;
using FinToFur.Game.World.Trees;
using FinToFur.Playtest.Games;

using FinToFur.Game.Tests.World.Land;

namespace FinToFur.Game.Tests.World;

public sealed class TreeClimbTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Squirrel);
    private readonly TreeController tree;

    public TreeClimbTests() => tree = Country.NearestToStart<TreeController>();

    public void Dispose() => game.Dispose();

    /// <summary>He climbs up facing the trunk, and comes down turned away from it, whether he leaves or the level is won.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_climber_comes_down_turned_away_from_the_trunk(bool isWonUpThere)
    {
        var trunk = tree.Transform.Position;
        // He starts 3 units from the trunk on its negative z side, so steering up walks him into
        // it.
        game.Player.Transform.Position = trunk - Vector3.UnitZ * 3;
        game.Step(2);
        game.Bot.Steer(Vector2.UnitY);
        game.WaitUntil(() => tree.State == TreeState.Climbed, seconds: 5);
        game.Bot.Release();
        game.Step(2);

        if (isWonUpThere)
        {
            var food = EnemySpawner.Instance.AllFoodsOnScene[0];
            // So much worth in one bite completes the level while he is still in the tree.
            food.ForceOverrideWorth(1000);
            food.Creature.Health = 1;
            food.UpdateAfterCollision(game.Player);
            game.WaitUntil(() => game.Level.IsCompleted, seconds: 2);
        }
        else
        {
            game.Bot.Steer(-Vector2.UnitY);
            game.Step(2);
            game.Bot.Release();
        }

        game.WaitUntil(() => tree.State == TreeState.None, seconds: 5);
        game.Step(2);
        var forward = game.Player.Transform.Forward.Flat();
        var toTrunk = (trunk - game.Player.Transform.Position).Flat();

        // Height is dropped first, so only the heading counts. A dot product below -0.9 means he
        // faces at least about 154 degrees away from the trunk.
        Assert.True(Vector3.Dot(Vector3.Normalize(forward), Vector3.Normalize(toTrunk)) < -0.9f, $"He faces {forward}, the trunk lies {toTrunk}.");
    }
}
