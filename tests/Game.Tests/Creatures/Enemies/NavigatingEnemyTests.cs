using FinToFur.Content;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.States;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Enemies;

public sealed class NavigatingEnemyTests : IDisposable
{
    private static readonly EnemyKind Guard = Hunters.Prowling(Dino.Figure, speed: 4) with { Health = 3 };
    private static readonly EnemyKind Grazer = Prey.Grazing(Monkey.Figure, speed: 4);

    private readonly Arena arena = new();

    private Headless Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_guard_comes_round_a_wall_bites_and_leaves_the_player_alone_until_it_is_up()
    {
        arena.Pave(wallAt: 3.5f);
        var guard = arena.Spawn(Guard, 0, 6, heading: 180);
        var bystander = arena.Spawn(Guard, 0, -7.5f, adjust: enemy => enemy.creature.speed = 0);
        float widest = 0;
        Game.OnFrame += () => widest = MathF.Max(widest, MathF.Abs(arena.Toward(guard).X));
        Game.Step(2);
        Assert.Equal((State.NavMeshPursuit, 4), (guard.CurrentState, guard.Creature.NavMeshAgent!.Speed));

        Game.WaitUntil(() => arena.Player.Creature.Health == 2, seconds: 5);
        Game.Run(0.5f);

        Assert.True(widest > 2);
        Assert.True(arena.Gap(guard) > 2);
        Assert.Equal((State.NavMeshEscape, State.NavMeshIdle), (guard.CurrentState, bystander.CurrentState));
        Game.WaitUntil(() => bystander.CurrentState == State.NavMeshPursuit, seconds: 2);
        Assert.NotEqual(State.NavMeshEscape, guard.CurrentState);
    }

    [Fact]
    public void A_guard_that_is_badly_hurt_flees_instead()
    {
        arena.Pave();
        var guard = arena.Spawn(Guard, 0, 6, adjust: enemy => enemy.navMeshIdleStateInfo.healthForNoAggro = 2);
        Game.WaitUntil(() => guard.CurrentState == State.NavMeshPursuit, seconds: 1);

        guard.HandleEasyInteraction(arena.Player);

        Game.WaitUntil(() => guard.CurrentState == State.NavMeshEscape, seconds: 0.1f);
        Game.WaitUntil(() => guard.CurrentState == State.NavMeshIdle, seconds: 3);
        Assert.True(arena.Gap(guard) > 8);
    }

    [Theory]
    [InlineData(100, 0, 7)]
    [InlineData(45, 4, 3)]
    public void Prey_runs_straight_away_unless_that_strays_from_its_set_way(float allowedAngle, float x, float z)
    {
        arena.Pave();
        var grazer = arena.Spawn(Grazer, 0, 3, adjust: enemy =>
        {
            enemy.navMeshEscapeInfo.runOnlyToSpecificDirection = true;
            enemy.navMeshEscapeInfo.directionToRun = Vector3.UnitX;
            enemy.navMeshEscapeInfo.allowedRandomAngleToThisDirection = allowedAngle;
        });

        Game.Step(2);

        Near.Equal(arena.Origin + new Vector3(x, 0, z), grazer.Creature.NavMeshAgent!.Destination!.Value, 0.3f);
    }

    [Fact]
    public void Prey_strolls_inside_its_area_and_walks_off_when_the_level_ends()
    {
        arena.Pave();
        var grazer = arena.Spawn(Grazer, 0, 5.5f, adjust: enemy => enemy.navMeshIdleStateInfo.distanceForEscape = 0);
        var agent = grazer.Creature.NavMeshAgent!;
        Game.Step(2);
        Assert.InRange((agent.Destination!.Value - arena.Origin).Length(), 0, 8.5f);
        Assert.True(agent.Speed < Grazer.Speed);

        grazer.LevelEnded(true);
        Game.Run(1.5f);

        Assert.Equal((State.NavMeshEndLevelHide, Grazer.Speed), (grazer.CurrentState, agent.Speed));
        Assert.True(arena.Gap(grazer) > 9);
    }

    [Fact]
    public void A_destroyed_enemy_leaves_no_listeners()
    {
        arena.Pave();
        Game.Run(2);
        int before = GameContent.Statics.SubscriptionCount;
        var guard = arena.Spawn(Guard, 0, 6);
        Game.Step(2);
        guard.HandleDifficultInteraction(InteractionDamageBalance.EnemyIsStronger, arena.Player);
        Game.WaitUntil(() => guard.CurrentState == State.NavMeshEscape, seconds: 1);

        guard.SceneObject.Destroy();
        Game.Step();

        Assert.Equal(before, GameContent.Statics.SubscriptionCount);
    }
}
