using FinToFur.Game.Core.Cameras;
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

    public IceAgeTests()
    {
        game.Bot.Steer(Vector2.UnitY);
        game.Run(0.1f);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Rowan", 0, "Cranberries", 3)]
    [InlineData("Cairn", 0, "Cloudberries", 2)]
    [InlineData("Rampart", 0, "Lolly", 5)]
    [InlineData("Rampart", 1.5f, "Lolly", 5)]
    public void What_he_runs_into_breaks_with_a_jolt_and_throws_out_its_food(string name, float aside, string food, int count)
    {
        var thing = TerrainGenerator.Instance.ExistedChunks.SelectMany(tile => tile.groundChunk.GroundControllers)
            .Where(other => other.SceneObject.Name == name)
            .MinBy(other => Vector3.Distance(other.Transform.Position, game.Player.Transform.Position))!;
        game.Player.Transform.Position = thing.Transform.Position + thing.Transform.Right * aside - thing.Transform.Forward * 2.6f;
        int jolts = 0;
        CameraShaker.OnNeedShake += _ => jolts++;

        game.Bot.Steer(thing.Transform.Forward.Xz());
        game.WaitUntil(() => jolts > 0, seconds: 1.5f);

        Assert.Equal(count, Nearest(food, thing).Count(piece => Distance(piece, thing) < 1.3f));
        Assert.False(thing is BreakingRockController { IsWhole: true } or BreakingTreeConstroller { IsBreakable: true });
    }

    private static float Distance(Component one, Component other) => Vector3.Distance(one.Transform.Position, other.Transform.Position);

    private static IEnumerable<EnemyCreature> Nearest(string name, Component to) => EnemySpawner.Instance.AllCreaturesOnScene.Values
        .Where(enemy => enemy.SceneObject.Name.Contains(name)).OrderBy(enemy => Distance(enemy, to));
}
