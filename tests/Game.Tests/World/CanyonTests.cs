/*
 * Lets a headless player cross a canyon on its log and checks that he always ends up free on firm
 * ground. StepOntoLog walks him on until the canyon takes him; during the ride he is invisible and
 * cannot steer. Most tests then disturb the ride, by moving the tile, winning, restarting or
 * biting him, and look at where he is set down. Positions are compared in the canyon's own space,
 * so they hold for any placement or rotation of the tile.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.World.Spawning;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.GroundControllers;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

using FinToFur.Game.Tests.World.Land;

namespace FinToFur.Game.Tests.World;

public sealed class CanyonTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Lizard);
    private readonly CanyonController canyon;

    public CanyonTests() => canyon = Country.NearestToStart<CanyonController>();

    /// <summary>
    /// The player in the canyon's local space, where z runs across the gap and is negative on the
    /// near side.
    /// </summary>
    private Vector3 Place => canyon.Transform.InverseTransformPoint(game.Player.Transform.Position);

    /// <summary>
    /// Local z at which a ride ends. The way back ends at the same distance on the other side, at
    /// -FarBank.
    /// </summary>
    private float FarBank => canyon.secondPoint.LocalPosition.Z + canyon.zOffsetForEndMove;

    private bool IsFree => game.Player is { Creature.IsMoveAndRotateEnabled: true, IsInvisible: false };

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_log_carries_him_over_and_takes_him_back_only_after_he_has_stepped_away()
    {
        StepOntoLog();
        Assert.True(game.Player is { IsInvisible: true, Creature.IsMoveAndRotateEnabled: false });

        game.WaitUntil(() => IsFree, seconds: 2);
        // He still stands at the end of the log; half a second without being taken again shows
        // that arriving does not start the way back.
        game.Run(0.5f);
        Assert.True(IsFree);
        Assert.InRange(Vector3.Distance(Place, Vector3.UnitZ * FarBank), 0, 0.15f);
        Assert.All(canyon.GetAllInChildren<EnemyCreature>(), treat => Assert.False(treat.Collider.IsRunning));

        game.Bot.Steer(canyon.Transform.Forward.Xz());
        // Only once he has moved 0.6 beyond the landing point is he turned round, and then the log
        // must take him again.
        game.WaitUntil(() => Place.Z > FarBank + 0.6f, seconds: 1);
        game.Bot.Steer(-canyon.Transform.Forward.Xz());
        game.WaitUntil(() => canyon.IsPlayerInCanyon, seconds: 2);
        game.WaitUntil(() => IsFree, seconds: 2);
        Assert.InRange(Place.Z, -FarBank - 0.15f, -FarBank + 0.15f);
    }

    /// <summary>
    /// At x = 2.5 he misses the log, so he has to be held at the edge instead of walking out over
    /// the gap.
    /// </summary>
    [Fact]
    public void Beside_the_log_the_brink_stops_him()
    {
        WalkFrom(new(2.5f, 0, -4));
        game.Run(1.5f);

        Assert.InRange(Place.Z, -2.8f, -2);
    }

    /// <summary>
    /// Whatever happens to the tile, the ride must be cut short and the rider put on the bank at
    /// once, because nothing would carry him there afterwards.
    /// </summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("switched off")]
    [InlineData("set up again")]
    public void A_rider_is_set_down_on_the_far_bank_when_the_tile_is(string fate)
    {
        StepOntoLog();
        game.Run(0.4f);
        // Taken before the event, since a moved tile would give a bank 1000 units away. He belongs
        // on the bank as it was when he rode.
        var bank = canyon.Transform.TransformPoint(Vector3.UnitZ * FarBank);

        Action befall = fate switch
        {
            "moved" => () => canyon.Transform.Position += Vector3.UnitX * 1000,
            "switched off" => () => canyon.SceneObject.SetActive(false),
            _ => () => canyon.Initialize(game.Player),
        };
        befall();
        game.Step(5);

        Assert.True(IsFree);
        Assert.InRange(Vector3.Distance(game.Player.Transform.Position, bank), 0, 0.15f);
    }

    /// <summary>
    /// The ride may only free the player while he still belongs to this canyon; otherwise it would
    /// release him in the middle of the other one's ride.
    /// </summary>
    [Fact]
    public void A_ride_does_not_free_a_player_whom_another_canyon_has_taken()
    {
        StepOntoLog();
        game.Player.CanyonController = new CanyonController();

        game.WaitUntil(() => !canyon.IsPlayerInCanyon, seconds: 2);

        Assert.False(game.Player.Creature.IsMoveAndRotateEnabled);
    }

    [Fact]
    public void A_level_won_on_the_log_ends_on_firm_ground_and_the_next_one_can_be_played()
    {
        // The ant on the far bank lies where the ride sets him down.
        var farAnt = canyon.GetAllInChildren<EnemyCreature>().MaxBy(ant => canyon.Transform.InverseTransformPoint(ant.Transform.Position).Z)!;
        // This ant alone is now worth enough to complete the level, so the win falls within the
        // ride, as the next check confirms.
        farAnt.ForceOverrideWorth(100);
        StepOntoLog();
        var won = game.Level;

        game.WaitUntil(() => won.IsCompleted, seconds: 2);
        Assert.True(canyon.IsPlayerInCanyon);
        game.Run(1.5f);
        Assert.InRange(Place.Z, FarBank - 0.15f, FarBank + 0.15f);

        game.Bot.PlayUntil(() => game.CanSteer && game.Level != won && IsFree);
    }

    /// <summary>
    /// The restart creates a new player, who must not inherit the canyon of the old one. The old
    /// reference is kept to tell the two apart.
    /// </summary>
    [Fact]
    public void A_restart_in_the_middle_of_a_ride_gives_a_free_player()
    {
        StepOntoLog();
        game.Run(0.3f);
        var rider = game.Player;
        Assert.True(canyon.IsPlayerInCanyon);

        WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!.RestartButton_OnClick();
        game.WaitUntil(() => game.CanSteer && game.Player != rider);

        Assert.False(rider.Exists());
        Assert.Null(game.Player.CanyonController);

        game.Bot.Eat(4);
        game.Bot.PlayUntil(() => IsFree, seconds: 2);
    }

    /// <summary>
    /// A death during the ride would set two sequences against each other, so the bite must cause
    /// no restart and the ride must finish normally.
    /// </summary>
    [Fact]
    public void A_deadly_bite_in_the_middle_of_a_ride_leaves_him_neither_dead_nor_loose_on_the_log()
    {
        StepOntoLog();
        game.Run(0.3f);
        Assert.True(canyon.IsPlayerInCanyon);
        int restarts = 0;
        Level.OnRestart += () => restarts++;
        bool isLooseOnTheLog = false;
        // Collected on every frame, because a brief moment of freedom on the log would be missed
        // by a check at the end.
        game.OnFrame += () => isLooseOnTheLog |= canyon.IsPlayerInCanyon && game.Player.Creature.IsMoveAndRotateEnabled;
        var biter = EnemySpawner.Instance.AllFoodsOnScene[0];
        int harmless = biter.Creature.Damage;

        biter.Creature.damage = game.Player.Creature.Health;
        game.Player.HandleEasyInteraction(biter);
        biter.Creature.damage = harmless;
        game.Run(3);

        Assert.False(isLooseOnTheLog);
        Assert.Equal(0, restarts);
        Assert.True(IsFree);
        Assert.InRange(Place.Z, FarBank - 0.15f, FarBank + 0.15f);
        game.Bot.Eat(1);
    }

    /// <summary>
    /// Puts him at a place given in the canyon's space and steers him across; the steering stays on
    /// until it is changed.
    /// </summary>
    private void WalkFrom(Vector3 place)
    {
        game.Player.Transform.Position = canyon.Transform.TransformPoint(place);
        game.Bot.Steer(canyon.Transform.Forward.Xz());
    }

    /// <summary>
    /// Starts slightly off the middle of the log. Steering is released once he is taken, so he does
    /// not walk on when the ride sets him free.
    /// </summary>
    private void StepOntoLog()
    {
        WalkFrom(new(0.3f, 0, -4.4f));
        game.WaitUntil(() => canyon.IsPlayerInCanyon, seconds: 2);
        game.Bot.Release();
    }
}
