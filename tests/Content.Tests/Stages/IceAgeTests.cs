/*
 * Sends the mammoth into rocks, trees and walls of the ice age stage and checks what breaks, what
 * food is thrown out and whether it can be taken. Each test finds the nearest thing of a given
 * name, places the mammoth just short of it and steers him through. The constructor has already
 * set him walking, and Nearest then finds the food around the broken thing.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Breakables;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class IceAgeTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Mammoth);

    /// <summary>
    /// Steers north for a moment, so that play is under way before a test moves the mammoth.
    /// </summary>
    public IceAgeTests()
    {
        game.Bot.Steer(Vector2.UnitY);
        game.Run(0.1f);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Rowan", 0, "Cranberries", 3)]
    [InlineData("Cairn", 0, "Cloudberries", 0)]
    [InlineData("Rampart", 0, "Lolly", 5)]
    [InlineData("Rampart", 1.5f, "Lolly", 5)]
    public void What_he_runs_into_breaks_and_a_tree_or_a_wall_throws_out_its_food(string name, float aside, string food, int count)
    {
        // MinBy picks the nearest of the things with this name, and gives null if no laid tile has
        // one.
        var thing = TerrainGenerator.Instance.ExistedChunks.SelectMany(tile => tile.groundChunk.GroundControllers)
            .Where(other => other.SceneObject.Name == name)
            .MinBy(other => Vector3.Distance(other.Transform.Position, game.Player.Transform.Position))!;
        // Starts 2.6 units behind the thing, on the side its forward axis points away from. An
        // aside of 1.5 shifts him along its right axis, so he hits a wall off its centre.
        game.Player.Transform.Position = thing.Transform.Position + thing.Transform.Right * aside - thing.Transform.Forward * 2.6f;

        game.Bot.Steer(thing.Transform.Forward.Xz());
        // Ends as soon as a rock is no longer whole or a tree no longer breakable. A thing of
        // neither type would end the wait at once.
        game.WaitUntil(() => thing is not (BreakingRockController { IsWhole: true } or BreakingTreeConstroller { IsBreakable: true }), seconds: 1.5f);
        game.Run(0.1f);

        // Counts only pieces within 1.3 units, so food that lay elsewhere on the tiles is left
        // out. The cairn must give none.
        Assert.Equal(count, Nearest(food, thing).Count(piece => Distance(piece, thing) < 1.3f));
    }

    /// <summary>The mammoth turns slowly, and one that went round a piece lying at its side without taking it would circle it for good.</summary>
    [Theory]
    [InlineData("Rowan", "Cranberries")]
    [InlineData("Rampart", "Lolly")]
    public void What_a_tree_or_a_wall_throws_out_is_taken_from_beside_the_mammoth(string name, string food)
    {
        var thing = TerrainGenerator.Instance.ExistedChunks.SelectMany(tile => tile.groundChunk.GroundControllers)
            .Where(other => other.SceneObject.Name == name)
            .MinBy(other => Vector3.Distance(other.Transform.Position, game.Player.Transform.Position))!;
        game.Player.Transform.Position = thing.Transform.Position - thing.Transform.Forward * 2.6f;
        game.Bot.Steer(thing.Transform.Forward.Xz());
        game.WaitUntil(() => thing is not (BreakingRockController { IsWhole: true } or BreakingTreeConstroller { IsBreakable: true }), seconds: 1.5f);
        // Stops the steering so that he does not take the food while it is still being thrown out.
        game.Bot.Steer(Vector2.Zero);
        game.Run(1.5f);

        var piece = Nearest(food, thing).First();
        var player = game.Player.Transform;
        // Stepping back along his right axis leaves the piece 1.65 units to his right, where
        // walking ahead would miss it.
        player.Position = piece.Transform.Position - player.Right * 1.65f;
        game.Run(0.5f);

        // A piece counts as taken once it is destroyed, hidden or has its collider stopped, as any
        // one of these makes the condition false.
        Assert.False(piece.Exists() && piece.Creature.IsVisible && piece.Collider.IsRunning);
    }

    private static float Distance(Component one, Component other) => Vector3.Distance(one.Transform.Position, other.Transform.Position);

    /// <summary>
    /// Matches part of the name, since copies bear more than their template's name. The query is
    /// lazy and sorts by the distance at the time it is read.
    /// </summary>
    private static IEnumerable<EnemyCreature> Nearest(string name, Component to) => EnemySpawner.Instance.AllCreaturesOnScene.Values
        .Where(enemy => enemy.SceneObject.Name.Contains(name)).OrderBy(enemy => Distance(enemy, to));
}
