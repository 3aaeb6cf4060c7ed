/*
 * Checks the moving obstacles: shuttles between two marks, circlers, curve runners and the rays of
 * the turtle stage. Most tests set up one obstacle on a tile, spawn it with Show and follow it
 * with AssertAfter, which runs the game on and compares positions as seen from the tile. Times
 * therefore add up over a test. The body and the tile are fields shared by the helpers, so a test
 * has room for one such obstacle.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Visuals;
using FinToFur.Game.World.Obstacles;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World;

public sealed class ObstacleTests : IDisposable
{
    /// <summary>
    /// Positions are compared after whole frames, so they need not match exactly.
    /// </summary>
    private const float NEAR = 0.15f;

    /// <summary>
    /// High above the level, so that nothing in it gets in the way of the obstacle.
    /// </summary>
    private static readonly Vector3 Aloft = new(0, 50, 0);

    private readonly Headless game = Headless.AtStage(EvolutionState.Turtle);
    private readonly RigidBody body = new() { IsKinematic = true, UsesGravity = false };
    private readonly SceneObject tile = new SceneObject("Tile").At(Aloft);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// After the delay and a leg of one second the shuttle is at 4. One second later it is back at
    /// 0 if the return also takes one second, but only halfway, at 2, if it takes two. The far mark
    /// lies at height 2, yet Y stays 0 because it is frozen.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void A_shuttle_comes_back_in_the_time_of_its_second_leg(bool isUseFromAsTo, float wayLeft)
    {
        Shuttle(new() { startDelay = 0.5f, toDuration = 1, fromDuration = 2, isUseFromAsTo = isUseFromAsTo, freezeYPosition = true });

        AssertAfter(0.5f, new(0, 0, 0));
        AssertAfter(1, new(4, 0, 0));
        Assert.InRange(body.Rotation.AngleTo(Rotations.Euler(0, 90, 0)), 0, 4);
        AssertAfter(1, new(wayLeft, 0, 0));
    }

    [Fact]
    public void A_shuttling_ray_beats_its_wings_slower_as_it_eases_into_its_turns()
    {
        game.Run(0.5f);
        var rays = SceneLoader.FindAll<UpdateAnimatorSpeedByPosition>();
        Assert.NotEmpty(rays);
        var ray = rays[0];
        float slowest = float.MaxValue, fastest = 0;

        // Counted in frames, as the speed is sampled after each one; the extremes over the whole
        // stretch are what matter.
        for (int frame = 0; frame < 2 * Maths.RoundToInt(3.4f / Time.FIXED_DELTA_TIME); frame++)
        {
            game.Step();
            slowest = MathF.Min(slowest, ray.animator.Speed);
            fastest = MathF.Max(fastest, ray.animator.Speed);
        }

        Assert.InRange(slowest, 0, 0.4f);
        Assert.InRange(fastest, 1.3f, 2);
    }

    [Fact]
    public void A_shuttle_goes_along_with_its_tile_and_stays_where_it_is_stopped()
    {
        var shuttle = Shuttle(new() { toDuration = 2 });
        AssertAfter(0.5f, new(1, 0.5f, 0));

        // The tile is moved and turned in mid-leg. Half a second of a two-second leg is a quarter
        // of (4, 2, 0), a full second is half, and the turn must not show in those figures.
        tile.At(Aloft + new Vector3(72, 0, 24)).Turned(yaw: 90);
        AssertAfter(0.5f, new(2, 1, 0));

        shuttle.Stop();
        AssertAfter(3, new(2, 1, 0));
    }

    [Fact]
    public void A_shuttle_that_does_not_loop_waits_to_be_started_and_makes_one_leg()
    {
        var shuttle = Shuttle(new() { toDuration = 1, fromDuration = 1, isLoop = false });
        // A looping shuttle would have reached the far mark by now.
        AssertAfter(1, new(0, 0, 0));

        shuttle.StartMove();
        AssertAfter(3, new(4, 2, 0));
    }

    [Fact]
    public void A_circler_sets_off_from_where_it_stands_faces_its_way_and_breathes()
    {
        var circler = new CircularMovement
        {
            center = tile.Transform,
            radius = 2,
            angleDuration = 4,
            isNeedRotate = true,
            useDynamicRadius = true,
            maxRadius = 4,
            maxRadiusDuration = 2,
        };
        Show(new SceneObject("Circler") { body, circler }.At(0, 0, 2));
        // The angle counts from +X towards +Z, so (0, 0, 2) is at 90 degrees.
        Assert.Equal(90, circler.CurrentAngle, 0.01f);
        // The circler is moved by this call, so the test has to make it on each frame.
        game.OnFrameStarting += () => circler.UpdateObject(Time.FIXED_DELTA_TIME);

        // A quarter of the four-second turn leads from 90 to 180 degrees, while the radius is
        // halfway from 2 to 4. Two seconds later the angle is 360 and the radius, having been at
        // 4, is back at 3.
        AssertAfter(1, new(-3, 0, 0));
        Assert.InRange(body.Transform.Forward.AngleTo(-Vector3.UnitZ), 0, 4);
        AssertAfter(2, new(3, 0, 0));

        circler.Stop();
        AssertAfter(1, new(3, 0, 0));
    }

    [Fact]
    public void A_circler_without_a_centre_removes_itself()
    {
        var circler = new CircularMovement();
        Show(new SceneObject("Circler") { body, circler });
        game.Step();

        Assert.False(circler.Exists());
    }

    [Theory]
    [InlineData(LoopType.Yoyo, 3)]
    [InlineData(LoopType.Restart, 1)]
    public void A_curve_runner_keeps_its_height_and_turns_back_or_starts_over(LoopType loop, float x)
    {
        var runner = new BezieMovement
        {
            movedRigidbody = body,
            bezieTransforms = [Mark(0, 0, 0), Mark(2, 9, 4), Mark(4, 0, 0)],
            moveAnimationInfo = new() { duration = 2 },
            loopType = loop,
        };
        Show(new SceneObject("Runner") { body, runner });

        // Halfway along, the curve is at a quarter of each end plus half the middle mark: X 2, Z
        // 2. Its height would be 4.5, but the runner keeps its own. Half a second into the second
        // pass X is 1 from the start or 3 on the way back, and Z is 1.5 either way.
        AssertAfter(1, new(2, 0, 2));
        AssertAfter(1.5f, new(x, 0, 1.5f));
    }

    [Fact]
    public void A_ray_shoves_the_turtle_aside_and_does_it_no_harm()
    {
        var turtle = game.Player.Creature;
        var crossing = Content.Stages.Recipes.Obstacles.Shuttling(Content.Creatures.Stingray.Figure, scale: 1.6f, reach: 3, legSeconds: 2);
        var start = turtle.Transform.Position;
        // Set down almost on top of the turtle, so that the two are sure to meet.
        crossing.Template.Root.Instantiate(start + new Vector3(0.4f, 0, 0), Quaternion.Identity);

        game.Run(2);

        Assert.InRange(Vector3.Distance(start, turtle.Transform.Position), 1, 5);
        Assert.Equal(start.Y, turtle.Transform.Position.Y, 0.001f);
        Assert.Equal(turtle.MaxHealth, turtle.Health);
    }

    /// <summary>
    /// Fills in the marks and the body before Show spawns the obstacle. The far mark is turned by
    /// 90 degrees, so rotation can be checked along with position.
    /// </summary>
    private MovingObstacle Shuttle(MovingObstacle shuttle)
    {
        shuttle.movingTransform = body;
        shuttle.isTo = true;
        shuttle.fromTransfrom = Mark(0, 0, 0);
        shuttle.toTransform = Mark(4, 2, 0);
        shuttle.toTransform.EulerAngles = new(0, 90, 0);
        Show(new SceneObject("Shuttle") { body, shuttle });
        return shuttle;
    }

    /// <summary>
    /// As a child of the tile the mark moves and turns with it, and its coordinates count from the
    /// tile.
    /// </summary>
    private Transform Mark(float x, float y, float z)
    {
        var mark = new SceneObject("Mark").At(x, y, z);
        tile.Add(mark);
        return mark.Transform;
    }

    private void Show(SceneObject obstacle)
    {
        tile.Add(obstacle);
        tile.Spawn();
    }

    /// <summary>
    /// Seconds count from the previous call, not from the start of the test.
    /// </summary>
    private void AssertAfter(float seconds, Vector3 onTile)
    {
        game.Run(seconds);
        var actual = tile.Transform.InverseTransformPoint(body.Position);
        Assert.True(Vector3.Distance(onTile, actual) < NEAR, $"Expected {onTile}, but it is at {actual}.");
    }
}
