/*
 * Tests the crowd of spear throwers in a running Hunter level, where the body's health and the
 * number of living pawns have to agree. Tests usually call Begin or BeginUnseen for the first
 * move, cause losses by lowering Body.Health or through Maul, let game time pass, and finish with
 * AssertInFormation or AssertFreshCrowd. Those two define what a settled crowd and an untouched
 * one look like.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Contacts;
using FinToFur.Game.Creatures.Crowds;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Ragdolls;
using FinToFur.Game.Creatures.Weapons;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

/// <summary>The hunters in the real game: one living pawn for each point of health, whatever happens to them or to their level.</summary>
public sealed class CrowdTests : IDisposable
{
    /// <summary>
    /// Both the full health and the size of a whole crowd.
    /// </summary>
    private const int FULL = 5;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each one gets its own game, and Dispose
    /// ends it.
    /// </summary>
    private readonly Headless game = Headless.AtStage(EvolutionState.Hunter, level: 2);

    public CrowdTests() => game.Run(0.5f);

    private CrowdManager Crowd => game.Player.Get<CrowdManager>()!;
    private Creature Body => game.Player.Creature;
    /// <summary>
    /// Killed pawns stay in Crowd.Pawns for a while, hence the filter. Each read builds a new list,
    /// so a stored result is a snapshot; index 0 is the leader.
    /// </summary>
    private List<CrowdPawn> Living => [.. Crowd.Pawns.Where(pawn => !pawn.IsKilled)];
    private int SpearsInFlight => Crowd.Pawns.Sum(pawn => WeaponOf(pawn).FlyingCount);

    /// <summary>
    /// Visible one-health food more than 4 units from the player, or null while there is none.
    /// </summary>
    private EnemyCreature? Meat => SceneLoader.FindAll<EnemyCreature>().Find(food =>
        food is { IsActiveEnemy: true, Creature: { MaxHealth: 1, IsVisible: true } }
        && Vector3.Distance(food.Transform.Position, game.Player.Transform.Position) > 4);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nobody_throws_or_is_hunted_before_the_first_move_and_then_everyone_keeps_throwing()
    {
        var enemy = EnemySpawner.Instance.AllFoodsOnScene[0].Creature;
        AssertFreshCrowd();
        // Before the first move the position given to enemies lies about 1000 units off along Z,
        // not at any pawn. After Begin it is that of the pawn closest to the enemy.
        Assert.InRange(Level.PlayerPosition.GetPosition(enemy).Z, 900, 1100);

        var throws = Living.ToDictionary(pawn => pawn, _ => 0);
        Living.ForEach(pawn => WeaponOf(pawn).OnStateChange += state => throws[pawn] += state == WeaponState.Shooting ? 1 : 0);
        Begin();
        Assert.Equal(Crowd.GetClosestPawn(enemy.Transform.Position)!.Transform.Position, Level.PlayerPosition.GetPosition(enemy));

        game.Player.SetInvisible(this, true);
        // The minimum over all pawns must reach 4, so a single pawn that stops throwing fails the
        // test. Hiding the player keeps hunters from thinning the crowd meanwhile.
        game.Bot.PlayUntil(() => throws.Values.Min() >= 4, seconds: 15);
    }

    [Fact]
    public void Several_fall_at_once_sparing_the_leader_and_their_replacements_run_in_from_below_and_throw()
    {
        BeginUnseen();
        var leader = Living[0];
        var fallen = Living[1];
        var facing = fallen.Transform.Forward;
        var trunk = fallen.GetInChildren<Ragdoll>()!.bones[0].Transform;
        var stood = trunk.Position;

        Body.Health -= 3;
        // 5 - 3 leaves 2 living, while the list still holds all 5 because the places of the fallen
        // are not yet freed.
        Assert.Equal((2, FULL, leader, true), (Living.Count, Crowd.Pawns.Count, Living[0], fallen.IsKilled));
        game.Run(0.5f);
        // A negative dot product means the trunk moved against the direction the pawn faced, here
        // by more than half a unit.
        Assert.True(Vector3.Dot(trunk.Position - stood, facing) < -0.5f, "With no attacker known, a pawn falls backwards.");

        game.WaitUntil(() => Living.Count == 3, seconds: 6);
        var newcomer = Living[^1];
        Assert.False(CameraController.Instance.IsObjectInCameraBounds(newcomer.Transform.Position, 0));
        Assert.True(newcomer.Transform.Position.Z < leader.Transform.Position.Z);

        game.WaitUntil(() => Living.Count == FULL, seconds: 12);
        // Gives the last replacement time to run to its place before the formation is checked.
        game.Run(6);
        Assert.Equal((FULL, FULL), (Body.Health, Crowd.Pawns.Count));
        AssertInFormation();
        game.Bot.PlayUntil(() => WeaponOf(newcomer).FlyingCount > 0);
    }

    [Fact]
    public void The_places_of_the_fallen_are_freed_together_after_the_last_loss()
    {
        BeginUnseen();
        Body.Health--;
        game.Run(Crowd.delayToSwitchPositions / 2);
        Body.Health--;

        // With a delay d, the losses fall at 0 and d/2. This run ends at 1.5d - 0.1, past the time
        // the first loss alone would have freed its place, yet all 5 remain. The next 0.2 seconds
        // cross 1.5d and both places go together.
        game.Run(Crowd.delayToSwitchPositions - 0.1f);
        Assert.Equal(FULL, Crowd.Pawns.Count);
        game.Run(0.2f);
        Assert.Equal(3, Crowd.Pawns.Count);
    }

    [Fact]
    public void A_hunter_takes_a_pawn_with_each_bite()
    {
        game.Bot.RunIntoHuntersUntil(() => Body.Health < FULL);

        Assert.Equal((FULL - 1, FULL - 1), (Body.Health, Living.Count));
        game.Run(3);
        Assert.Equal(Body.Health, Living.Count);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4.5f)] // The first replacement is due while the last pawn falls.
    [InlineData(4, 5.1f)] // It is running in.
    public void Losing_everyone_begins_the_level_again_with_a_whole_crowd(int earlierLosses, float secondsLater)
    {
        int restarts = 0;
        Level.OnRestart += () => restarts++;
        BeginUnseen();
        Body.Health -= earlierLosses;
        game.Run(secondsLater);

        // Two more than the health left, for example 7 for an unhurt crowd, so nobody survives the
        // hit.
        Maul(damage: Body.Health + 2);
        game.WaitUntil(() => Living.Count == 0, seconds: 1);
        // A living pawn also ends the wait, so a replacement arriving instead of a restart shows
        // up as a count of 0 below.
        game.WaitUntil(() => restarts > 0 || Living.Count > 0, seconds: 4);
        Assert.Equal(1, restarts);
        game.Player.SetInvisible(this, true);
        // Long enough for a replacement still due from the lost crowd to turn up and spoil the
        // count.
        game.Run(7);

        AssertFreshCrowd();
        // Visible prey of the restarted level must be registered as targets again, or the new
        // crowd would have nothing to aim at.
        Assert.All(
            EnemySpawner.Instance.AllFoodsOnScene.Where(prey => prey.Creature.IsVisible && prey.Get<WeaponTarget>() != null),
            prey => Assert.Contains(prey.Transform, PawnData.rangeWeaponTargets.Keys));
        game.Bot.Eat(3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_is_won_or_left_with_spears_in_the_air_and_a_pawn_down_leaves_nothing_behind(bool isWon)
    {
        var level = game.Level;
        game.Player.SetInvisible(this, true);
        game.Bot.PlayUntil(() => SpearsInFlight >= 2);
        game.Bot.Release();
        // With spears in the air and one pawn down, the level now ends with both kinds of
        // leftovers present.
        Body.Health--;

        if (isWon)
        {
            level.CompleteLevel();
            game.Bot.PlayUntil(() => game.Level != level);
            game.Bot.Release();
        }
        else
        {
            WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!.RestartButton_OnClick();
        }

        game.WaitUntil(() => game.Level != level && game.Level.IsSteerable);
        game.Run(0.5f);

        AssertFreshCrowd();
        // Inactive spears are searched too, so one left behind switched off is still found. Each
        // must belong to a pawn of the new crowd.
        var spears = SceneLoader.FindAll<SpearAmmo>(includeInactive: true);
        Assert.All(spears, spear => Assert.Contains(spear.GetInParents<CrowdPawn>(), Living));
    }

    [Fact]
    public void Everyone_shrinks_away_while_the_next_crowd_grows()
    {
        var level = game.Level;
        game.Player.SetInvisible(this, true);
        game.Bot.PlayUntil(() => level.IsCompleted);

        // A snapshot, because Living reads the new player's crowd once the next level has begun.
        var winners = Living;

        game.Bot.PlayUntil(() => game.Level != level);
        game.Bot.Release();
        game.WaitUntil(() => winners.All(pawn => pawn.Transform.WorldScale.X < 0.5f), seconds: 3);
        // The newcomers must still be at scale 0 when the last winner has shrunk below half.
        Assert.All(Living, pawn => Assert.Equal(0, pawn.Transform.WorldScale.X));
        game.Run(1.5f);
        AssertFreshCrowd();
    }

    [Fact]
    public void Meat_that_a_pawn_runs_into_stays_for_the_leader_to_eat()
    {
        BeginUnseen();
        game.Bot.PlayUntil(() => Meat != null);
        game.Bot.Release();
        game.Run(1);
        var meat = Meat!;
        bool isEaten = false;
        EnemyCreature.OnEnemyDestroyed += enemy => isEaten |= enemy == meat;

        // The pawn farthest from the player puts the meat as far as possible from the leader's own
        // reach.
        meat.Transform.Position = Living.MaxBy(DistanceFromPlayer)!.Transform.Position;
        game.Run(1);
        Assert.False(isEaten);

        meat.Transform.Position = game.Player.Transform.Position;
        game.WaitUntil(() => isEaten, seconds: 1);
    }

    [Fact]
    public void A_pawn_walled_in_stays_walled_in_while_the_crowd_walks_away()
    {
        BeginUnseen();
        game.Run(1);
        var pawn = Living[1];
        var pen = pawn.Transform.Position.Flat();
        // Each wall's centre is 1.3 out and it is 0.4 thick, so the inner faces stand at 1.3 - 0.2
        // = 1.1, the bound asserted below. At 3 long, the walls reach 1.5 each way and close the
        // corners.
        foreach (var (x, z, width, depth) in (ReadOnlySpan<(float, float, float, float)>)[(0, 1.3f, 3, 0.4f), (0, -1.3f, 3, 0.4f), (1.3f, 0, 0.4f, 3), (-1.3f, 0, 0.4f, 3)])
        {
            new SceneObject("Pen")
            {
                // Kinematic, so that the pushing pawn cannot shove the wall away.
                new RigidBody { IsKinematic = true },
                new BoxCollider { Size = new(width, 2, depth), Center = Vector3.UnitY },
            }.OnLayer(Layers.OBSTACLE).At(pen + new Vector3(x, 0, z)).Spawn();
        }

        game.Bot.Steer(Vector2.UnitY);
        game.Run(3);

        Assert.InRange(Vector3.Distance(pawn.Transform.Position.Flat(), pen), 0, 1.1f);
        Assert.True(DistanceFromPlayer(pawn) > 6);
    }

    private static SpearWeapon WeaponOf(CrowdPawn pawn) => pawn.Get<SpearWeapon>()!;

    private float DistanceFromPlayer(CrowdPawn pawn) => Vector3.Distance(pawn.Transform.Position, game.Player.Transform.Position);

    private void Begin()
    {
        // A short push is enough to count as the first move; the stick is then let go so that the
        // crowd stands.
        game.Bot.Steer(Vector2.UnitY);
        game.Step(3);
        game.Bot.Release();
    }

    /// <summary>Hunters leave the crowd alone, so that it suffers only what the test deals it.</summary>
    private void BeginUnseen()
    {
        Begin();
        game.Player.SetInvisible(this, true);
    }

    private void Maul(int damage)
    {
        // First throws if no visible beast with more than one health is on the scene.
        var beast = EnemySpawner.Instance.AllFoodsOnScene.First(enemy => enemy.Creature is { IsVisible: true, Health: > 1 });
        game.Player.SetInvisible(this, false);
        beast.Creature.damage = damage;
        // Deals the hit directly instead of waiting for a real contact. The damage is set to 0
        // afterwards so that later bites by the same beast cost nothing.
        game.Player.HandleDifficultInteraction(InteractionDamageBalance.EnemyIsStronger, beast, 1, null, 0);
        beast.Creature.damage = 0;
    }

    private void AssertInFormation() => Assert.All(Living, pawn =>
    {
        Assert.InRange(DistanceFromPlayer(pawn), 0, 3);
        Assert.Equal(0, pawn.Transform.Position.Y, tolerance: 0.02f);
        Assert.Equal(1, pawn.Transform.WorldScale.X, tolerance: 0.001f);
        Assert.True(pawn.Get<Collider>()!.IsEnabled && pawn.GetInChildren<SkinnedRenderer>()!.IsEnabled);
    });

    private void AssertFreshCrowd()
    {
        // Counting inactive pawns in the whole scene as well exposes any left over from an earlier
        // crowd.
        Assert.Equal((FULL, FULL, FULL), (Body.Health, Living.Count, SceneLoader.FindAll<CrowdPawn>(includeInactive: true).Count));
        Assert.All(Living, pawn => Assert.Equal(WeaponState.None, WeaponOf(pawn).CurrentWeaponState));
        AssertInFormation();
    }
}
