/*
 * Sets schools of fry and hunters around the player in an Arena and follows them over seconds of
 * play. The tests steer the player through the bot, wait for a state, a loss of health or a score,
 * and then compare distances. Fry are checked for flocking, fleeing and being eaten, hunters for
 * the rhythm of their bites and for giving up. Distances and states are read from the live
 * enemies, so the order of runs, waits and readings matters.
 */
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.States;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Enemies;

public sealed class ChaseTests : IDisposable
{
    private readonly Arena arena = new();

    private Headless Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_school_keeps_together_scatters_before_the_player_and_calms_down()
    {
        // Makes two rows of three, as i / 3 is whole-number division: the fifth fry, i = 4, lies
        // at x = -5 + 1 * 1.5 = -3.5 and z = 7 + 1 * 1.5 = 8.5. Headings 60 degrees apart make
        // them start out in all directions.
        var school = Enumerable.Range(0, 6).Select(i => arena.Spawn(Arena.Minnow, -5 + i % 3 * 1.5f, 7 + i / 3 * 1.5f, i * 60)).ToList();

        Game.Run(3);
        var middle = arena.Area.FlockingPoint;
        Assert.All(school, fry => Assert.InRange(Vector3.Distance(fry.Transform.Position, middle), 0, 3));

        // Aimed once and not corrected, since it is enough to come near any one of the school.
        Game.Bot.Steer(arena.Toward(school[0]).Xz().Normalized());
        Game.WaitUntil(() => school.Exists(fry => fry.CurrentState == State.Escape), seconds: 3);
        Game.Bot.Release();
        var startled = school.Find(fry => fry.CurrentState == State.Escape)!;
        // Measured at the moment of fright, after the player was released, so that a larger gap
        // later comes from the fry's own flight.
        float gap = arena.Gap(startled);
        Game.WaitUntil(() => startled.CurrentState == State.FlockingIdle, seconds: 3);
        Assert.True(arena.Gap(startled) > gap + 0.5f);
    }

    [Fact]
    public void A_school_that_is_left_alone_neither_leaves_nor_merges_into_a_heap()
    {
        var school = Enumerable.Range(0, 6).Select(i => arena.Spawn(Arena.Minnow, -1.5f + i % 3 * 1.5f, 8 + i / 3 * 1.5f)).ToList();
        var start = arena.Area.FlockingPoint;

        Game.Run(20);

        var middle = arena.Area.FlockingPoint;
        Assert.InRange(Vector3.Distance(start, middle), 0, 4);
        // The lower limit rules out a heap in one spot, the upper one a school that has drifted
        // apart.
        Assert.InRange(school.Average(fry => Vector3.Distance(fry.Transform.Position, middle)), 0.6f, 2.5f);
    }

    /// <summary>Its whim is east; the flocking point lies wherever the area put it.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_fry_at_rest_heads_between_its_whim_and_the_flocking_point(float lerp)
    {
        var whim = Vector3.UnitX * 8;
        // A point that moved during the run would change the expected heading.
        arena.Area.IsFlockingPointFixed = true;
        var fry = arena.Spawn(Arena.Minnow, 0, 8, adjust: enemy =>
        {
            enemy.flockInfo.lerpCoefficient = lerp;
            // Equal ends leave nothing to chance in a range: the whim is due east, and the 5
            // seconds until a change outlast the 0.6 that the test runs.
            enemy.flockInfo.minMaxMovement = new(whim, whim);
            enemy.flockInfo.minMaxChangeDirectionInFlock = new(5, 5);
        });
        // At 0 this is the whim alone, at 1 the way to the flocking point, at 0.5 the middle: a
        // point 2 units north of the fry gives (4, 0, 1).
        var heading = Vector3.Lerp(whim, (arena.Area.FlockingPoint - fry.Transform.Position).Flat(), lerp);
        // Already facing the right way, the fry does not bend its path by turning first; the short
        // run before the measurement lets it get going.
        fry.Transform.Rotation = Rotations.Look(heading);
        Game.Run(0.2f);
        var start = fry.Transform.Position;

        Game.Run(0.4f);

        var way = Vector3.Normalize((fry.Transform.Position - start).Flat());
        // 0.95 allows about 18 degrees off the course; the upper limit leaves room for rounding.
        Assert.InRange(Vector3.Dot(way, Vector3.Normalize(heading)), 0.95f, 1.0001f);
    }

    [Fact]
    public void A_fleeing_fry_is_caught_by_following_it()
    {
        var fry = arena.Spawn(Arena.Minnow, 0, 4);

        for (int frame = 0; frame < 240 && fry.IsActiveEnemy; frame++)
        {
            // Aims anew in each frame because the fry flees; the loop ends early once it is eaten,
            // and after 240 frames at the latest.
            Game.Bot.Steer(arena.Toward(fry).Xz().Normalized());
            Game.Step();
        }

        Assert.Equal([1], arena.Scores);
    }

    [Fact]
    public void A_hunter_takes_one_heart_a_bite_backs_off_and_comes_again()
    {
        var hunter = arena.Spawn(Arena.Hunter, 0, 7, heading: 180);
        var body = arena.Player.Creature;

        Game.WaitUntil(() => body.Health < 3, seconds: 3);
        Assert.Equal(State.Escape, hunter.CurrentState);
        // Long enough for the player to be free again, while the hunter that backed off must not
        // have bitten a second time.
        Game.Run(1.5f);
        Assert.Equal(2, body.Health);
        Assert.True(body.IsMoveAndRotateEnabled);

        Game.WaitUntil(() => body.Health == 1, seconds: 6);
    }

    [Fact]
    public void Two_hunters_at_once_take_one_heart()
    {
        arena.Spawn(Arena.Hunter, -5, 0, heading: 90);
        // Half a unit farther out than the other, so the two bites fall close together but need
        // not share a frame.
        arena.Spawn(Arena.Hunter, 5.5f, 0, heading: 270);

        Game.WaitUntil(() => arena.Player.Creature.Health < 3, seconds: 3);
        Game.Run(1.5f);

        Assert.Equal(2, arena.Player.Creature.Health);
    }

    [Fact]
    public void A_hunter_that_never_lets_go_bites_once_for_its_one_contact()
    {
        // Without speed or rotation it can neither back off nor turn away, so the contact that
        // began with the first bite does not end.
        arena.Spawn(Arena.Hunter with { Speed = 0 }, 0, 2, heading: 180, adjust: enemy => enemy.creature.rotationSpeed = 0);

        Game.WaitUntil(() => arena.Player.Creature.Health == 2, seconds: 2);
        // Waits 2 seconds beyond the cooldown, time enough for a second bite if a lasting contact
        // were judged again.
        Game.Run(arena.Rules.collisionCooldown + 2);

        Assert.Equal(2, arena.Player.Creature.Health);
    }

    [Fact]
    public void A_hunter_on_the_players_tail_is_outrun()
    {
        var hunter = arena.Spawn(Arena.Hunter, 0, -4);
        Game.Bot.Steer(Vector2.UnitY);

        // The chase has to be seen first, or a hunter still idle at the start would satisfy the
        // next wait at once.
        Game.WaitUntil(() => hunter.CurrentState == State.Hunter, seconds: 1);
        Game.WaitUntil(() => !hunter.Creature.IsVisible || hunter.CurrentState == State.Idle, seconds: 8);

        Assert.Equal(3, arena.Player.Creature.Health);
    }

    [Fact]
    public void A_hidden_enemy_rests_and_at_the_end_of_the_level_a_shown_one_swims_off_and_never_bites()
    {
        var hunter = arena.Spawn(Arena.Hunter, 0, 7, heading: 180);
        Game.Step(2);
        hunter.ToggleRenderers(false);
        float gap = arena.Gap(hunter);
        Game.Run(1);
        // Exact equality holds only if neither side moves at all: the player gets no input here,
        // and the hidden hunter has to rest.
        Assert.Equal(gap, arena.Gap(hunter));

        hunter.ToggleRenderers(true);
        hunter.LevelEnded(true);
        // Hands the hunter a verdict in its favour directly, which must not pull it out of its
        // retreat from the ended level.
        hunter.HandleDifficultInteraction(InteractionDamageBalance.EnemyIsStronger, arena.Player);
        Game.Run(2.5f);

        Assert.Equal(State.EndLevelHide, hunter.CurrentState);
        Assert.True(arena.Gap(hunter) > gap);
    }
}
