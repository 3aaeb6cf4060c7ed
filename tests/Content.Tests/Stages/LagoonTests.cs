/*
 * Swims the mermaid through her stage and checks kelp, clams, drifting lanterns and the finish
 * camera. SwimTo is the common way to a place: it steers towards it again at each check until the
 * given condition holds. EnterKelp builds on it and returns the bed, so that a test can switch it
 * off. Here and IsTwirling read the live player, so values needed later must be stored first.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Obstacles;
using FinToFur.Game.World.Props;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Bots;
using FinToFur.Playtest.Bots.Errands;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

public sealed class LagoonTests : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Mermaid);

    public LagoonTests() => game.Run(0.5f);

    private Vector3 Here => game.Player.Transform.Position;

    private bool IsTwirling => SwimThroughKelp.IsTwirling(game.Player);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Kelp_spins_her_through_faster_than_she_swims_and_lets_her_go()
    {
        EnterKelp();
        var entry = Here;
        game.Run(0.5f);

        Assert.True(IsTwirling);
        // Over half a second, a speed of 6.3 to 10 means 3.15 to 5 units covered.
        Assert.InRange(Vector3.Distance(entry, Here) / 0.5f, 6.3f, 10);
        game.WaitUntil(() => !IsTwirling, seconds: 2);
    }

    [Fact]
    public void Kelp_whose_tile_is_taken_away_gives_her_own_stroke_back()
    {
        // Switching the bed off while she is inside means that she never swims out of it, so her
        // release cannot depend on leaving.
        EnterKelp().SceneObject.SetActive(false);
        game.WaitUntil(() => !IsTwirling, seconds: 0.3f);
    }

    [Fact]
    public void A_clam_gives_its_pearl_and_holds_her_for_a_moment_the_first_time_only()
    {
        var clam = RobClam.ClamsNear(Here).First();
        SwimTo(clam, () => !game.Player.Creature.IsMoveAndRotateEnabled);
        // The distance at which the clam caught her is the mark that the second visit has to pass.
        float heldAt = Distance(clam);
        game.Bot.Release();
        game.Step(3);

        Assert.Equal(nameof(ObjectActionType.Hit), game.Player.Creature.animator!.StateName);
        game.WaitUntil(() => game.Player.Creature.IsMoveAndRotateEnabled, seconds: 0.6f);
        Assert.InRange(int.Parse(game.Level.ScoreCanvas.leftScoreText.Value), 2, int.MaxValue);

        // Heads for the origin for a second, so that the second visit is a fresh approach.
        game.Bot.Steer(-Here.Xz());
        game.Run(1);
        // The assertion runs at each check on the way, so even a short hold fails the test.
        // Arrival means coming nearer than where she was held before.
        SwimTo(clam, () =>
        {
            Assert.True(game.Player.Creature.IsMoveAndRotateEnabled);
            return Distance(clam) < heldAt;
        });
    }

    [Fact]
    public void A_lantern_drifts_on_a_curve_round_its_own_spot_facing_its_way_in_its_own_light()
    {
        var drift = TerrainGenerator.Instance.ExistedChunks[0].groundChunk.GetAllInChildren<BezieMovement>()[0].Transform;
        var halo = drift.Parent!.GetInChildren<LocalPositionFollower>()!.Transform;
        // Takes 24 samples, half a second apart, over 12 seconds of drift. ToList matters: the
        // query itself runs the game, so reading it lazily would play on with every use.
        var way = Enumerable.Range(0, 24).Select(_ =>
        {
            game.Run(0.3f);
            var before = drift.Position;
            game.Run(0.2f);
            var step = drift.Position - before;
            Assert.True(Vector3.Distance(drift.Position.Xz().OnGround(), halo.Position.Xz().OnGround()) < 0.01f);
            return (At: drift.LocalPosition, Step: step, Forward: drift.Forward);
        }).ToList();

        Assert.InRange(way.Max(point => point.At.Z) - way.Min(point => point.At.Z), 6, 8.1f);
        Assert.InRange(way.Max(point => point.At.X) - way.Min(point => point.At.X), 1.5f, 4);
        // Skips the first two samples and the near standstills, whose tiny steps give no reliable
        // direction.
        var moving = way.Skip(2).Where(point => point.Step.Xz().Length() > 0.1f).ToList();
        Assert.True(moving.Count > 10);
        // A dot product of 0.8 allows about 37 degrees between the way it goes and the way it
        // faces.
        Assert.All(moving, point => Assert.True(
            Vector2.Dot(Vector2.Normalize(point.Step.Xz()), Vector2.Normalize(point.Forward.Xz())) > 0.8f,
            $"it goes {point.Step} but faces {point.Forward}"));
    }

    [Fact]
    public void A_stick_that_is_still_held_does_not_turn_her_away_from_the_finish_camera()
    {
        game.Bot.PlayUntil(() => game.Level.IsCompleted);
        game.Bot.Release();
        game.Run(0.4f);
        var facing = game.Player.Transform.Forward;
        // Holds the stick straight against her facing, the strongest turn there is.
        game.Bot.Steer(-facing.Xz());
        game.Run(0.9f);

        // 0.95 allows a turn of about 18 degrees.
        Assert.True(Vector3.Dot(facing, game.Player.Transform.Forward) > 0.95f);
    }

    private AnimationColliderArea EnterKelp()
    {
        var bed = SwimThroughKelp.BedsNear(Here).First();
        SwimTo(bed, () => IsTwirling);
        return bed;
    }

    /// <summary>
    /// Both points are laid on the ground first, so a difference in height does not count.
    /// </summary>
    private float Distance(Component place) => Vector3.Distance(place.Transform.Position.Xz().OnGround(), Here.Xz().OnGround());

    private void SwimTo(Component place, Func<bool> hasArrived) => game.WaitUntil(
        () =>
        {
            game.Bot.Steer(Vector2.Normalize((place.Transform.Position - Here).Xz()));
            return hasArrived();
        },
        seconds: 4);
}
