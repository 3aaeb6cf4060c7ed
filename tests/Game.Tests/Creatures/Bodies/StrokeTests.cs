/*
 * Plays the turtle's stage headlessly and checks its swimming through the speed of its rigid body.
 * Pushes come from the container's dashes: the first test lets held input cause them and counts
 * them, the second calls one directly to measure its size. The last test covers the slow drift and
 * the turning that a change of direction brings without a push.
 */
using FinToFur.Content;
using FinToFur.Content.Art.Figures;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Bodies;

/// <summary>The turtle's way of swimming, in its first level.</summary>
public sealed class StrokeTests(ITestOutputHelper output) : IDisposable
{
    private readonly Headless game = Headless.AtStage(EvolutionState.Turtle);

    private ImpulseMovingCreature Turtle => (ImpulseMovingCreature)game.Player.Creature;

    private float Speed => Turtle.Rigidbody.Velocity.Length();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_surges_with_each_beat_of_its_flippers_and_glides_to_a_stop_when_let_go()
    {
        // Starts from a matrix in which no layers meet and joins just these, since a bump against
        // anything else would distort the measured speeds.
        Engine.Current.Physics.Layers = LayerMatrix.Nothing().Join(Layers.OCCLUSION, Layers.ENEMY, Layers.OCCLUDED);
        game.Send(InputEvent.KeyDown(Key.W));
        // Two seconds of rowing come first, so that the start from rest does not count as the
        // lowest speed.
        game.Run(2);
        int pushes = 0;
        List<float> speeds = [];
        Turtle.container!.OnDash += () => pushes++;
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            speeds.Add(Speed);
        }

        // Whole-number division, so a stroke still under way at the end is dropped.
        int strokes = pushes / Acts.PUSHES_PER_STROKE;
        output.WriteLine($"{strokes} strokes, {speeds.Min():F1} to {speeds.Max():F1}, {speeds.Average():F1} on average");
        Assert.InRange(strokes, 6, 8);
        Assert.InRange(speeds.Average(), 5.2f, 5.8f);
        // At least 1.3 proves that the speed surges, at most 2 that it does not jerk.
        Assert.InRange(speeds.Max() / speeds.Min(), 1.3f, 2);
        // Pairs each frame with the next, 299 pairs for 300 frames: speed may rise quickly with a
        // push but has to fall gently.
        Assert.All(speeds.Zip(speeds.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.3f, 0.8f));

        game.Send(InputEvent.KeyUp(Key.W));
        var letGo = Turtle.Transform.Position;
        game.Run(3);
        output.WriteLine($"Glided {Vector3.Distance(letGo, Turtle.Transform.Position):F1}");
        Assert.InRange(Speed, 0, 0.05f);

        // It coasts for up to two units, and depending on the beat rows one or two more strokes of a unit each.
        Assert.InRange(Vector3.Distance(letGo, Turtle.Transform.Position), 0.5f, 4);
    }

    [Fact]
    public void A_push_is_a_thirtieth_of_its_multiplied_speed_until_the_level_is_left()
    {
        // Held in a variable because the property asks the game for its player at each use, while
        // the last check is about this very turtle after the level is left.
        var turtle = Turtle;
        turtle.Rigidbody.Drag = 0;
        turtle.speed = 6;
        turtle.SpeedMultiplier = 1.5f;

        turtle.container!.Dash();
        game.Step();
        // 6 * 1.5 / 30 = 0.3. Dividing by the step's length turns the speed gained in one step
        // into an acceleration, and without drag none of it is lost.
        Assert.Equal(0.3f, Vector3.Dot(turtle.Rigidbody.Velocity, turtle.Transform.Forward) / Time.FIXED_DELTA_TIME, 0.001f);

        bool isLeft = false;
        LevelManager.OnLevelExit += (_, _) => isLeft = true;
        turtle.Rigidbody.Drag = 4;
        turtle.speed = 6000;
        game.Bot.PlayUntil(() => isLeft);
        Assert.Equal(0, turtle.speed);
    }

    /// <summary>
    /// No input gives neither drift nor turn, a hundredth of full input gives as much drift as all
    /// of it, and a held turtle turns without drifting.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(0.01f, true, true, true)]
    [InlineData(1, true, true, true)]
    [InlineData(1, false, false, true)]
    public void Any_input_gives_the_same_drift_and_turns_it_even_while_it_is_held(float input, bool isFree, bool drifts, bool turns)
    {
        Turtle.Rigidbody.Drag = 0;
        Turtle.IsMoveAndRotateEnabled = isFree;
        var heading = Turtle.Rigidbody.Rotation;

        Turtle.ChangeDirection(Turtle.Transform.Right * input);
        float drift = drifts ? Turtle.idleSpeed * Time.DeltaTime * Time.FIXED_DELTA_TIME : 0;
        game.Step();

        Assert.Equal(drift, Speed, 0.001f);
        Assert.Equal(turns, heading.AngleTo(Turtle.Rigidbody.Rotation) > 1);
    }
}
