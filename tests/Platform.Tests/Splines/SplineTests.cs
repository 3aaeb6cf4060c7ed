/*
 * Checks that a spline measures by length rather than by point, and that a follower stops at the
 * right place with a single event.
 */
namespace FinToFur.Platform.Tests.Splines;

public class SplineTests
{
    [Fact]
    public void Fractions_measure_length_and_follow_moved_points()
    {
        using var engine = new TestEngine();
        new SceneObject("Path") { new Spline(new(0, 0, 0), new(0, 0, 3), new(0, 0, 10)).As(out var path) }.At(5, 0, 0).Turned(yaw: 90).Spawn();

        // The path is 10 long and the yaw turns z into x, so halfway is 5 beyond the object's x of
        // 5. Going by points would give 8.
        Near.Equal(new Vector3(10, 0, 0), path.Evaluate(0.5f), 0.02f);
        Near.Equal(new Vector3(7, 0, 0), path.Project(new(7, 3, 4)));

        // The point is given in world space, and a fraction beyond 1 stays at the end.
        path.SetPoint(^1, new(25, 0, 0));
        Near.Equal(new Vector3(25, 0, 0), path.Evaluate(2));
    }

    [Theory]
    [InlineData(false, "end", 4)]
    [InlineData(true, "beginning", 0)]
    public void A_follower_keeps_its_offset_and_reports_its_arrival_once(bool isBackward, string arrival, float z)
    {
        using var engine = new TestEngine();
        new SceneObject("Path") { new Spline(Vector3.Zero, new(0, 0, 4)).As(out var path) }.Spawn();
        var follower = new SceneObject("Fish").Spawn().Add(new SplineFollower { Spline = path, Speed = 4, Offset = new(1, 2) });
        List<string> arrivals = [];
        follower.OnEndReached += () => arrivals.Add("end");
        follower.OnBeginningReached += () => arrivals.Add("beginning");
        follower.IsBackward = isBackward;
        follower.Restart(isBackward ? 1 : 0);

        // The path takes 4 / 4 = 1 second: 0.9 is just short of it, and 1.9 leaves time for a
        // second event to show.
        engine.Run(0.9f);
        Assert.Empty(arrivals);
        engine.Run(1);

        Assert.Equal([arrival], arrivals);
        Near.Equal(new Vector3(1, 2, z), follower.Transform.Position);
    }
}
