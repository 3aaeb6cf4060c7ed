using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Tests.Creatures.Enemies;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World.Spawning;

/// <summary>Food that starts a level out of sight and walks to its places.</summary>
public sealed class MigrationTests : IDisposable
{
    private const float TRAVEL_SPEED = 12;
    private const float DURATION = 2.5f;

    private static readonly EnemyKind Grazer = Prey.Grazing(Monkey.Figure, speed: 4);

    private readonly Arena arena = new();

    private Headless Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_walker_sent_out_of_sight_hurries_back_to_its_place_and_then_stops_hurrying()
    {
        arena.Pave();
        // Food is spawned hidden, and so has never been given a way by its states.
        var grazer = arena.Place(Grazer, 0, 4);
        grazer.ToggleRenderers(false);
        arena.Area.AddNewCreature(grazer);
        grazer.Initialize(arena.Player.Creature, arena.Area, 0, false, null);
        var body = grazer.Creature;
        var place = body.Transform.Position;
        var rim = place + new Vector3(20, 0, 0);

        Migration.SendOut(body, rim, place, TRAVEL_SPEED, DURATION, this);
        Game.Run(DURATION / 2);
        Assert.Equal(TRAVEL_SPEED, body.NavMeshAgent!.Speed);
        Assert.InRange(Vector3.Distance(body.Transform.Position, rim), 2, 18);

        Game.Run(DURATION / 2 + 0.1f);
        // Back in view, its own states have it stroll about its place.
        Assert.InRange(Vector3.Distance(body.Transform.Position.Flat(), place.Flat()), 0, 3);
        Assert.NotEqual(TRAVEL_SPEED, body.NavMeshAgent.Speed);
    }
}
