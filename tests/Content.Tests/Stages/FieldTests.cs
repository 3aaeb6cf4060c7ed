/*
 * Plays the sowing and harvest levels of the farming stage, where a field is worked in several
 * passes and only the last one scores. Some tests let the bot play, while others hand plots
 * straight to the field through Work, which makes the state after each pass exact. Field,
 * Unworked, Tool and Score read the live game each time, so a Headless must be running before they
 * are used. The closing theory upsets a half-done harvest in four ways and requires that it can
 * still be completed.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Ui.Hud;
using FinToFur.Game.Ui.Windows;
using FinToFur.Game.World.Contacts;
using FinToFur.Game.World.Farming;
using FinToFur.Game.World.Terrain;
using FinToFur.Playtest.Games;

namespace FinToFur.Content.Tests.Stages;

/// <summary>The two levels of work on a field, played on the real game.</summary>
public sealed class FieldTests
{
    private const int SOWING = 1;
    private const int HARVEST = 2;

    /// <summary>
    /// Both Single calls throw unless exactly one pregenerated tile holds exactly one field. The
    /// lookup runs at each access, so it finds the new field after a level has been built again.
    /// </summary>
    private static FarmLandController Field =>
        TerrainGenerator.Instance.PregeneratedGroundChunks.Single().GroundControllers.OfType<FarmLandController>().Single();

    /// <summary>
    /// Counts the plots that the current pass can still change. It jumps back up when a pass ends,
    /// as CurrentState then asks for the next change.
    /// </summary>
    private static int Unworked => Field.Lands.Count(land => land.CanTransitionTo(Field.CurrentState));

    [Fact]
    public void The_next_tool_comes_by_itself_and_only_the_last_pass_scores()
    {
        using var game = Headless.AtStage(EvolutionState.Farming, SOWING);
        var field = Field;
        game.WaitUntil(() => Tool(game) != null);
        // Keeps the first tool and its state, so that the change to the next pass can be told by
        // comparison.
        var (plough, ploughing) = (Tool(game), field.CurrentState);

        game.Bot.PlayUntil(() => field.CurrentState != ploughing);
        game.Step();
        Assert.False(plough.Exists());
        // A whole pass is done by now, yet the score must not have moved.
        Assert.Equal(0, Score(game));

        game.Bot.PlayUntil(() => game.Level.IsCompleted);
        Assert.False(field.IsAim);
        game.Run(1);
        Assert.Null(Tool(game));
    }

    [Fact]
    public void Arrows_mark_the_last_plots_and_a_plot_counts_once()
    {
        using var game = Headless.AtStage(EvolutionState.Farming, SOWING);
        var (lands, last) = (Field.Lands, Field.landsAmountForArrows);
        // Leaves one plot more than the arrows need. With 20 plots and a limit of 3, 16 are worked
        // and 4 remain, so no arrow may show. The repeated call would bring the count under the
        // limit if a plot counted twice.
        Work(lands.SkipLast(last + 1));
        Work(lands.SkipLast(last + 1));
        Assert.Empty(Marked());

        Work(lands.SkipLast(last));
        Assert.Equal(lands.TakeLast(last), Marked());

        Work(lands.SkipLast(1));
        // Gives the arrows of the plots just worked time to stop.
        game.Run(0.5f);
        Assert.Equal([lands[^1]], Marked());

        // Runs lazily over the plots in field order, so each use reads the arrows as they are
        // then, and the comparisons above also check the order.
        IEnumerable<FarmLand> Marked() => lands.Where(land => land.GetInChildren<FarmArrow>() is { IsRunning: true });
    }

    [Fact]
    public void The_bag_fills_in_step_with_the_target()
    {
        using var game = Headless.AtStage(EvolutionState.Farming, HARVEST);
        var bag = game.Player.Get<AnimatablePlayer>()!.farmingBag;
        // Taken from the prefab, because the scale of the live bag changes in play and is 0 before
        // the last pass.
        float empty = game.Player.PlayerPrefab!.Get<AnimatablePlayer>()!.farmingBag.Transform.LocalScale.X;
        // Finishes the first pass, which brings in the pass with the bag while nothing has been
        // scored yet.
        Work(Field.Lands);
        game.Run(0.4f);
        Assert.Equal(0, bag.Transform.LocalScale.X);

        Work(Field.Lands.TakeLast(Field.Lands.Count / 2));
        game.Run(0.4f);

        float share = (float)Score(game) / game.Level.ExistedChunk.creaturesEatenForWin;
        // Half the plots give a little more than half the target when the target is lower than the
        // number of plots, hence the range.
        Assert.InRange(share, 0.5f, 0.7f);
        // The bag grows in a straight line from its prefab size to maxScale: at a share of 0.6 it
        // has gained six tenths of the difference.
        Assert.Equal(Maths.Lerp(empty, bag.maxScale, share), bag.Transform.LocalScale.X, 0.03f);
    }

    [Fact]
    public void A_vegetable_flies_untouchable_and_is_then_eaten_for_no_score()
    {
        using var game = Headless.AtStage(EvolutionState.Farming, HARVEST);
        var plot = Field.Lands[^1];
        // The first call ends the earlier pass; only the second, on this one plot, throws out a
        // vegetable.
        Work(Field.Lands);
        Work([plot]);
        var vegetable = plot.GetInChildren<EnemyCreature>()!;
        // A quarter of a second catches the vegetable in mid-flight, high up and locked against
        // collisions.
        game.Run(0.25f);
        Assert.True(vegetable.IsCollisionLocked);
        Assert.True(vegetable.Transform.Position.Y > 1);

        game.Run(2);
        Assert.InRange(vegetable.Transform.Position.Y, -0.1f, 0.3f);
        game.Bot.Steer(Vector2.UnitY);
        game.Step(3);
        // Puts the farmer two units short of the landed vegetable while he is already walking
        // towards it.
        game.Player.Transform.Position = vegetable.Transform.Position.Flat() - Vector3.UnitZ * 2;
        game.WaitUntil(() => !vegetable.Collider.IsRunning, seconds: 1);
        game.Bot.Release();
        game.Run(1);
        // He may work other plots on his way, so the score is compared with the plots done in this
        // pass. A vegetable that scored would make it larger.
        Assert.Equal(Field.Lands.Count - Unworked, Score(game));
    }

    [Fact]
    public void A_field_that_is_initialized_again_starts_over_and_listens_once()
    {
        using var game = Headless.AtStage(EvolutionState.Farming, HARVEST);
        var field = Field;
        Work(field.Lands);
        // Three plots of the scoring pass, which the last assertion counts on.
        Work(field.Lands.Take(3));

        field.Initialize(game.Player);
        game.Step();
        // Every plot can be worked again, and in the first pass, since the state has no bag.
        Assert.Equal(field.Lands.Count, Unworked);
        Assert.False(field.CurrentState!.HasBag);
        Assert.Null(field.GetInChildren<EnemyCreature>());
        Assert.Equal(Vector3.Zero, game.Player.Get<AnimatablePlayer>()!.farmingBag.Transform.LocalScale);

        game.WaitUntil(() => Tool(game) != null, seconds: 1);
        Work(field.Lands);
        Work(field.Lands.Take(1));
        // Three plots from before and one from now make 4, as initializing the field leaves the
        // score alone. If the field listened twice, the last plot would add more than one.
        Assert.Equal(4, Score(game));
    }

    [Fact]
    public void A_snap_holds_the_farmer_and_stands_him_before_the_plot()
    {
        using var game = Headless.AtStage(EvolutionState.Farming, SOWING);
        var farmer = game.Player.Get<AnimatablePlayer>()!;
        var plot = farmer.Transform.Position + Vector3.UnitX * 3;
        // With the plot 3 units to the east and a distance of 1.5, he must end halfway there,
        // facing east.
        farmer.distanceFromSnapPosition = 1.5f;

        farmer.SnapTo(plot, duration: 0.3f, isNeedMove: true);
        Assert.False(game.Player.Creature.IsMoveAndRotateEnabled);
        // Allows a tenth of a second beyond the snap's own duration for control to come back.
        game.WaitUntil(() => game.Player.Creature.IsMoveAndRotateEnabled, seconds: 0.4f);

        Assert.Equal(plot.X - 1.5f, farmer.Transform.Position.X, 0.1f);
        Assert.Equal(1, farmer.Transform.Forward.X, 0.05f);
    }

    [Theory]
    [InlineData("straying")]
    [InlineData("dying")]
    [InlineData("restarting")]
    [InlineData("winning")]
    public void A_field_can_be_finished_after(string mishap)
    {
        using var game = Headless.AtStage(EvolutionState.Farming, HARVEST);
        // A score above 2 means that the last pass is under way and vegetables are out, one of
        // which the dying case needs.
        game.Bot.PlayUntil(() => Score(game) > 2);
        game.Bot.Release();
        switch (mishap)
        {
            case "straying":
                DeliveryTests.Stray(game);
                // Makes sure that he really has strayed far from the origin before the bot has to
                // find its way back.
                Assert.InRange(game.Player.Transform.Position.Length(), 120, 300);
                break;
            case "winning":
                DeliveryTests.WinAndBeginAgain(game);
                Assert.Equal(0, Score(game));
                break;
            case "dying":
                var biter = Field.GetInChildren<EnemyCreature>()!;
                // Damage equal to all his health makes a single touch deadly.
                biter.Creature.damage = game.Player.Creature.Health;
                game.Player.HandleEasyInteraction(biter);
                game.WaitUntil(() => Score(game) == 0);
                break;
            default:
                WindowManager.Instance.Canvas.GetInChildren<GameWindow>()!.RestartButton_OnClick();
                // HasLevel is asked first, because Score reads the level and there may be none
                // during the restart.
                game.WaitUntil(() => game.HasLevel && Score(game) == 0);
                break;
        }

        game.Bot.PlayUntil(() => game.Level.IsCompleted, seconds: 90);
        Assert.Equal(0, Unworked);
    }

    private static EventCollider? Tool(Headless game) => game.Player.GetInChildren<EventCollider>();

    /// <summary>
    /// Reads the number that the player sees, so the text must be a bare integer or the parse
    /// throws.
    /// </summary>
    private static int Score(Headless game) => int.Parse(game.Level.ScoreCanvas.leftScoreText.Value);

    private static void Work(IEnumerable<FarmLand> lands)
    {
        foreach (var land in lands)
        {
            // The result is ignored, so plots that the field refuses are simply passed over.
            Field.TryProcessLand(land);
        }
    }
}
