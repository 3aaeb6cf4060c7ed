/*
 * Follows a level through its life in a running game: waiting for the first push, winning, dying
 * and restarting, the finish camera, and the swap to the next level. The tests steer with key
 * events or the bot, then wait for a state of the level or a static event before they look at
 * player, camera and progress. Recorders and event handlers are attached before the action they
 * observe.
 */
using FinToFur.Game.Core.Cameras;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Levels.Finishes;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Core.Levels;

public sealed class LevelTests
{
    [Fact]
    public void A_level_waits_for_the_first_push_and_the_player_with_it()
    {
        using var game = Headless.AtLevel(1);
        var events = new RecordedEvents(game);
        var start = game.Player.Transform.Position;

        // A tap alone must neither start the level nor move the player. Only the key press below
        // does, and with it the player stops being invisible.
        game.Tap(new Vector2(540, 500));
        game.Run(1);
        Assert.False(game.Level.IsLevelStarted);
        Assert.True(game.Player.IsInvisible);
        Assert.Equal(start, game.Player.Transform.Position);

        game.Send(InputEvent.KeyDown(Key.W));
        game.Step(2);
        Assert.True(game.Level.IsLevelActive);
        Assert.False(game.Player.IsInvisible);
        Assert.Equal(["level_started 1"], events.Levels);
    }

    [Fact]
    public void Keys_move_the_player_exactly_as_fast_as_its_speed_says()
    {
        using var game = Headless.AtLevel(1);
        var creature = game.Player.Creature;
        creature.idleSpeed = 3;
        game.Send(InputEvent.KeyDown(Key.Up));
        // Gets the movement going first, so that the single step measured below is one of steady
        // motion.
        game.Step(3);

        var before = creature.Transform.Position;
        game.Step();

        // Distance per step is speed times multiplier times the fixed time step, which would show
        // a key push that is scaled twice or not at full strength.
        var step = creature.CurrentSpeed * creature.SpeedMultiplier * Time.FIXED_DELTA_TIME;
        Assert.Equal(step, Vector3.Distance(before, creature.Transform.Position), 0.005f);
    }

    /// <summary>
    /// The fish is moved by its transform, the turtle and the lizard by physics. The camera has to
    /// be told again for each new player.
    /// </summary>
    [Theory]
    [InlineData(EvolutionState.Fish, true)]
    [InlineData(EvolutionState.Turtle, false)]
    [InlineData(EvolutionState.Lizard, false)]
    public void The_camera_learns_whether_the_new_player_moves_by_its_transform_or_by_physics(EvolutionState stage, bool isTransformMove)
    {
        using var game = Headless.AtStage(stage);

        Assert.Equal(isTransformMove, CameraController.Instance.IsPlayerTransformMove);
    }

    [Fact]
    public void A_win_is_booked_once_and_reported_step_by_step()
    {
        using var game = Headless.AtLevel(1);
        var events = new RecordedEvents(game);

        game.Bot.FinishLevel();
        game.Run(3);

        // Both counters go up by one for the win, and the extra 3 s give a second booking the time
        // to show. One level is not enough to complete the fish stage.
        Assert.Equal((1, 1), (ProgressManager.SummaryLastCompletedLevel, ProgressManager.LastCompletedGeneratorLevelNumber));
        Assert.Equal(10, ProgressManager.DnkCount);
        Assert.False(EvolutionStateManager.Instance.IsEvolutionStateCompleted(EvolutionState.Fish));
        Assert.Equal(["level_started 1", "level_completed 1"], events.Levels);
        Assert.Equal(["first_tap", "first_fish", "second_fish", "third_fish", "last_fish", "result_screen"], events.TutorialSteps);
    }

    [Fact]
    public void Death_resets_the_count_but_not_the_level()
    {
        using var game = Headless.AtLevel(2);
        var events = new RecordedEvents(game);
        var level = game.Level;
        var (score, restarts) = (0, 0);
        Level.OnRestart += () => restarts++;
        // Eating three first makes a leftover count visible: it would show up as 4 in the first
        // report after the restart.
        game.Bot.Eat(3);

        game.Bot.RunIntoHuntersUntilDead();
        game.Bot.Release();
        game.WaitUntil(() => restarts == 1);
        // A restart puts the player back near the origin with full health, while the Level object
        // stays the same.
        Assert.True(game.Player.Transform.Position.Length() < 1);
        Assert.Equal(game.Player.Creature.MaxHealth, game.Player.Creature.Health);

        // Keeps the first report that is not 0 and ignores those after it.
        Level.OnScoreChanged += eaten => score = score == 0 ? eaten : score;
        game.Bot.PlayUntil(() => score > 0);
        Assert.Equal(1, score);
        Assert.True(game.Player.Creature.HealthBar.Exists());
        Assert.Same(level, game.Level);
        Assert.Equal(["level_started 2", "level_failed 2", "level_started 2"], events.Levels);
    }

    [Fact]
    public void Food_that_dies_while_the_death_window_comes_down_counts_for_nothing_in_the_next_life()
    {
        using var game = Headless.AtLevel(2);
        var restarts = 0;
        Level.OnRestart += () => restarts++;
        game.Bot.RunIntoHuntersUntilDead();

        // Kills a meal between the death and the restart, when the old life is over but the new
        // one has not begun.
        SceneLoader.FindAll<EnemyCreature>().First(enemy => !enemy.IsHunter && enemy.SceneObject.IsActive).CloseDeath();
        game.WaitUntil(() => restarts == 1);

        // Starts at -1 so that a first report of 0 would be kept as well and fail the check for 1.
        var score = -1;
        Level.OnScoreChanged += eaten => score = score < 0 ? eaten : score;
        game.Bot.PlayUntil(() => score >= 0);
        Assert.Equal(1, score);
    }

    [Fact]
    public void The_finish_brings_the_camera_close_to_the_hero_who_stays_in_sight_of_hunters()
    {
        using var game = Headless.AtLevel(2);
        var camera = Camera.Main!.Transform;
        game.Bot.PlayUntil(() => game.Level.IsCompleted);
        // Taken at the moment of completion, before the camera moves in. The level ends only
        // later, so the steps in between show the player still visible while IsLevelEnded is
        // false.
        var far = Vector3.Distance(camera.Position, game.Player.Transform.Position);
        game.Step(2);
        Assert.False(game.Player.IsInvisible);
        Assert.False(game.Level.IsLevelEnded);

        game.WaitUntil(() => game.Level.IsLevelEnded, seconds: 2);

        var toCamera = camera.Position - game.Player.Transform.Position;
        Assert.True(toCamera.Length() < far / 2);
    }

    /// <summary>
    /// With a heading of 90 degrees, the 5 behind the player becomes X -5, the sideways 3 is
    /// dropped and the yaw is 90 + 10 = 100. Without turning, the offset (3, 2, -5) and the yaw 10
    /// stay as set.
    /// </summary>
    [Theory]
    [InlineData(null, -5, 0, 100)]
    [InlineData(true, -5, 0, 100)]
    [InlineData(false, 3, -5, 10)]
    public void A_finish_camera_turns_with_the_heading_unless_told_not_to(bool? isTurning, float x, float z, float yaw)
    {
        using var game = Headless.AtLevel(1);
        var finish = game.Level.CurrentCreatureChunk.GetChunkComponent<FinishCameraMovementComponent>()!;
        finish.cameraOffsetLocationForFinish = new(new(3, 2, -5), new(20, 10, 0), Vector3.One);
        finish.isNeedOverrideAnimationInfo = false;
        // A null row takes the value of a newly made component, so it pins turning as the default.
        finish.isNeedRotateFaceToPlayer = isTurning ?? new FinishCameraMovementComponent().isNeedRotateFaceToPlayer;
        game.Player.Transform.LocalEulerAngles = new(0, 90, 0);

        var meal = EnemySpawner.Instance.AllFoodsOnScene.First(food => food.Exists());
        // One meal worth 1000 completes the level at once, so the player need not move and keeps
        // the heading set above.
        meal.ForceOverrideWorth(1000);
        meal.CloseDeath();
        game.WaitUntil(() => game.Level.IsCompleted);
        game.Step(2);

        // The target offset is fixed within two steps, but the camera itself needs the 3 s below
        // to arrive.
        Assert.True(Vector3.Distance(new(x, 2, z), CameraController.Instance.OffsetLocation.localPosition) < 0.001f);
        game.Run(3);
        Assert.Equal(yaw, Camera.Main!.Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void The_next_level_swaps_the_body_on_the_spot_without_a_jump_of_the_camera()
    {
        using var game = Headless.AtLevel(2);
        var (first, oldBody) = (game.Level, game.Player);
        var camera = Camera.Main!.Transform;
        game.Bot.FinishLevel();
        // Read after the win, as the place and view that the swap has to carry over.
        var (spot, view) = (oldBody.Transform.Position, camera.Position);

        game.Bot.PlayUntil(() => game.Level != first);
        // The new level is already current while the old body still exists, and steering stays off
        // until the swap is done.
        Assert.True(oldBody.Exists());
        Assert.False(game.Level.IsSteerable);
        while (!game.Level.IsSteerable)
        {
            // The view is renewed on each pass, so the limit of 1.5 applies to a single step and
            // not to the whole journey.
            Assert.True(Vector3.Distance(view, camera.Position) < 1.5f);
            view = camera.Position;
            game.Step();
        }

        Assert.Equal("Level 3", game.Level.Name);
        Assert.False(oldBody.Exists());
        Assert.True(Vector3.Distance(spot, game.Player.Transform.Position) < 0.2f);
        Assert.Equal(1, game.Player.Transform.WorldScale.X, 0.1f);
    }

    [Fact]
    public void Rebuilding_in_the_middle_of_a_swap_keeps_the_players_place()
    {
        using var game = Headless.AtLevel(1);
        game.Send(InputEvent.KeyDown(Key.D));
        game.Run(1);
        game.Send(InputEvent.KeyUp(Key.D));
        var place = game.Player.Transform.Position with { Y = 0 };
        // Makes sure the player has really left the origin, or a swap that put it back there would
        // pass unnoticed.
        Assert.True(place.Length() > 1);

        LevelManager.Instance.DestroyAndCreateLevel();
        // Two steps are enough to begin the swap but not to finish it, so the second call meets a
        // level half replaced.
        game.Step(2);
        LevelManager.Instance.DestroyAndCreateLevel();

        Assert.InRange(Vector3.Distance(place, game.Player.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void Rebuilding_in_the_middle_of_a_swap_leaves_one_player_and_one_level_listening()
    {
        using var game = Headless.AtLevel(1);
        game.Run(1);
        var starts = 0;
        LevelManager.OnLevelStarted += () => starts++;

        // The gaps interrupt the swap at different moments, and the last one of 3 s lets it
        // finish.
        foreach (var seconds in new[] { 0.05f, 0.3f, 0.6f, 3 })
        {
            LevelManager.Instance.DestroyAndCreateLevel();
            game.Run(seconds);
        }

        game.Send(InputEvent.KeyDown(Key.D));
        game.Step(2);
        Assert.Equal([game.Player], SceneLoader.FindAll<Player>());
        // The handler was attached before the rebuilds, so neither they nor a level left behind
        // may add to the one start that the key press causes.
        Assert.Equal(1, starts);
    }
}
