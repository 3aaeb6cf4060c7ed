/*
 * Checks curve sampling, headings and Location moves with numbers small enough to work out by
 * hand. The curve and angle tests call static helpers directly, while the Location tests spawn
 * transforms and, for tweens, run engine time.
 */
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Geometry;

namespace FinToFur.Game.Tests.Core;

public sealed class GeometryTests : IDisposable
{
    /// <summary>
    /// At time 0.5 the inner points weigh 3/8 each and the ends 1/8, so X is (3 * 8 + 8) / 8 = 4
    /// and Y is (3 * 8 + 3 * 8) / 8 = 6. A time above 1 counts as 1.
    /// </summary>
    private static readonly Vector3[] Arch = [new(0, 0, 0), new(0, 8, 0), new(8, 8, 0), new(8, 0, 0)];

    private readonly TestEngine game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 4, 6)]
    [InlineData(1.3f, 8, 0)]
    public void A_bezier_curve_bends_towards_its_inner_points_and_stops_at_its_end(float time, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), BezierCurveHelper.GetBezierPositionForTime(time, Arch));

    [Fact]
    public void Sampling_reaches_the_end_point()
    {
        var samples = BezierCurveHelper.GetPositionsByBeziePoints(Arch, 0.1f);
        var corner = BezierCurveHelper.RoundLine(Vector3.Zero, new(0, 0, 10), new(-10, 0, 0), roundDistance: 2, roundStep: 0.5f);

        Assert.Equal((11, Arch[^1]), (samples.Count, samples[^1]));
        // The curve runs from (-2, 0, 0) to (0, 0, 8) and is pulled towards the corner at zero.
        // Halfway each end counts a quarter, which gives (-0.5, 0, 2).
        Assert.Equal([new(-2, 0, 0), new(-0.5f, 0, 2), new(0, 0, 8)], corner);
    }

    [Fact]
    public void A_heading_grows_from_z_to_x_and_a_rotated_point_turns_the_other_way()
    {
        // The height 7 plays no part in the heading.
        Assert.Equal(90, CustomMath.YAngle(new Vector3(3, 7, 0)), 0.001f);
        Assert.Equal(-90, CustomMath.YAngle(Vector3.UnitZ.RotatePointByYAxis(MathF.PI / 2)), 0.001f);
    }

    [Theory]
    [InlineData(10, true, 3, 4)]
    [InlineData(2.5f, true, 1.5f, 2)]
    [InlineData(2.5f, false, 1.5f, 0)]
    public void A_step_towards_a_location_never_passes_it(float speed, bool changesY, float x, float y)
    {
        var camera = new SceneObject("Camera").Spawn().Transform;

        // The target is (0, 4, 0) + (3, 0, 0), a distance of 5. A speed of 2.5 covers half of it.
        // Without the Y change X still reaches only 1.5, so the step is measured against the full
        // distance, not the 3 along X.
        new Location(new(0, 4, 0), Vector3.Zero, Vector3.One).MoveTowardsLocation(camera, new(3, 0, 0), speed, changesY);

        Assert.Equal(new Vector3(x, y, 0), camera.LocalPosition);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 11)]
    public void A_location_is_tweened_to_as_a_world_or_a_local_pose(bool asWorldPose, float worldX)
    {
        // The parent stands at X 10, so the same X of 1 ends up at world 1 as a world pose and at
        // world 11 as a local one.
        var key = new SceneObject("Key").Spawn(new SceneObject("Parent").At(10, 0, 0).Spawn().Transform).Transform;
        var location = new Location(Vector3.UnitX, new(0, 90, 0), new(2));
        int calls = 0;

        if (asWorldPose)
        {
            location.ApplyLocation(key, new(), this, () => calls++);
        }
        else
        {
            location.ApplyLocalLocation(key, new(), this, () => calls++);
        }

        game.Run(0.2f);
        Assert.Equal((worldX, 2, 1), (key.Position.X, key.LocalScale.Y, calls));
        Assert.Equal(90, key.EulerAngles.Y, 0.01f);
    }
}
