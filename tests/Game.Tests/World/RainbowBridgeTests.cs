/*
 * Plays the unicorn stage until the player is on the rainbow bridge, then follows his ride to its
 * end and checks that he may move again.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World;

public sealed class RainbowBridgeTests
{
    [Fact]
    public void The_ride_follows_the_bow_and_gathers_every_star()
    {
        using var game = Headless.AtStage(EvolutionState.Unicorn);
        game.Bot.PlayUntil(() => game.Player.CanyonController != null);
        var bridge = game.Player.CanyonController!;
        // The stars are listed before the ride, so that the same ones can be checked after it.
        var stars = bridge.GetAllInChildren<EnemyCreature>().ToList();

        // At the bridge's local Z 0 the path must bulge sideways, to X between 0.6 and 1.
        game.WaitUntil(() => MathF.Abs(Place().Z) < 0.3f, seconds: 2);
        Assert.InRange(Place().X, 0.6f, 1);

        game.WaitUntil(() => !bridge.IsPlayerInCanyon, seconds: 2);
        Assert.True(game.Player.Creature.IsMoveAndRotateEnabled);
        Assert.NotEmpty(stars);
        Assert.All(stars, star => Assert.False(star.Collider.IsRunning));

        Vector3 Place() => bridge.Transform.InverseTransformPoint(game.Player.Transform.Position);
    }
}
