/*
 * Checks the drawn route of LineDrawer and the computed shapes of Lines against positions worked
 * out by hand. The route tests start with Draw, which spawns a drawer with known settings, then
 * call Initialize before adding points, because the expected numbers rest on both. Geometry is
 * read back straight after the calls that change it, and engine time is run only for the fade. The
 * shape test needs no drawer: it samples a Lines object and then draws it into a spawned strip.
 */
using FinToFur.Game.Core.Drawing;

namespace FinToFur.Game.Tests.Core.Drawing;

public sealed class LineDrawingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so engine, template and drawer
    /// are not carried from one case to the next.
    /// </summary>
    private readonly TestEngine game = new();
    private readonly Template<LineRenderer> line = new(() => new SceneObject("Line") { new LineRenderer() });
    /// <summary>
    /// Stays null until Draw has run, so a route test has to call Draw before it touches this
    /// field.
    /// </summary>
    private LineDrawer drawer = null!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_route_keeps_its_height_and_gains_a_point_only_at_each_segment_length()
    {
        // A line starts as two points on the same spot, and the given height 5 is replaced by
        // yPosition 0.5. A move of 0.3 is below maxUnionSize 0.4, so it only drags the last point
        // along. The further 0.2 brings the segment to 0.5 and a third point appears.
        Draw();
        drawer.Initialize(new(1, 5, 2));
        Assert.Equal([new(1, 0.5f, 2), new(1, 0.5f, 2)], drawer.GetPositions(0));
        Assert.False(drawer.FeltPenObject.IsActiveSelf);

        drawer.AddToPosition(new(0.3f, 3, 0));
        Assert.Equal(2, drawer.LineRenders[0].PositionCount);
        Near.Equal(new(1.3f, 0.5f, 2), drawer.LastPosition);

        drawer.AddToPosition(new(0.2f, 0, 0));
        Assert.Equal(3, drawer.LineRenders[0].PositionCount);
        Near.Equal(new(1.5f, 0.5f, 2), drawer.GetPositions(0)[^1]);
        Assert.True(drawer.FeltPenObject.IsActiveSelf);
        Near.Equal(new(1.5f, 1.5f, 2), drawer.FeltPenObject.Transform.Position);

        // The marker went ahead of the head when the route took its heading, and a fresh point, which has none, leaves it.
        Assert.True(drawer.lastObject.IsActiveSelf);
        // The marker stands exactly on the head at x 1.5, not at 1.7, where the offset of 0.2
        // would put it.
        Near.Equal(new(1.5f, 0.5f, 2), drawer.lastObject.Transform.Position);
        Assert.Equal(90, drawer.lastObject.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void A_corner_is_rounded_and_the_marker_turns_with_the_route()
    {
        Draw();
        drawer.Initialize(Vector3.Zero);
        drawer.AddToPosition(new(0, 0, 1));
        drawer.AddToPosition(new(1, 0, 0));
        drawer.AddToPosition(new(0.2f, 0, 0));

        // By the counting in the test above, these three moves alone would give four points, so
        // more than four shows that the corner was replaced by a curve. The slice leaves out the
        // first point and the last two, and the sharp corner (0, 0.5, 1) must not be among the
        // rest.
        var points = drawer.GetPositions(0);
        Assert.True(points.Length > 4, $"Only {points.Length} points");
        Assert.DoesNotContain(points[1..^2], point => Vector3.Distance(point, new(0, 0.5f, 1)) < 1e-4f);
        Assert.All(points, point => Assert.Equal(0.5f, point.Y));
        Assert.Equal(90, drawer.lastObject.Transform.EulerAngles.Y, 2);
        // The head is at x 1 + 0.2 = 1.2, and the marker goes its offset of 0.2 further along the
        // new heading, to 1.4.
        Near.Equal(new(1.4f, 0.5f, 1), drawer.lastObject.Transform.Position);
    }

    [Fact]
    public void The_first_line_follows_a_new_start_and_a_reset_fades_every_line_away()
    {
        Draw();
        drawer.Initialize(Vector3.Zero);
        drawer.AddToPosition(new(0, 0, 1));
        drawer.CreateNewLine(new(0.5f, 0, 0));
        // The start moves by 2 along X, so the end of the first line goes from (0, 0.5, 1) to (2,
        // 0.5, 1). The height 9 is ignored in favour of yPosition.
        drawer.ChangeFirstPosition(new(2, 9, 0));
        Near.Equal(new(2, 0.5f, 1), drawer.GetPositions(0)[^1]);
        Near.Equal(new(2, 0.5f, 0), drawer.BeginPosition);

        // Copied first, because ResetLine empties LineRenders at once while the line objects live
        // on until their fade of 0.5 s is over. At 0.25 s they are half transparent, and at 0.75 s
        // they are gone.
        var lines = drawer.LineRenders.ToList();
        drawer.ResetLine();
        Assert.Empty(drawer.LineRenders);
        Assert.False(drawer.lastObject.IsActiveSelf);
        Assert.Equal(Vector3.Zero, drawer.LastPosition);
        game.Run(0.25f);
        Assert.All(lines, faded => Assert.InRange(faded.Color.A, 0.1f, 0.9f));
        game.Run(0.5f);
        Assert.All(lines, faded => Assert.False(faded.Exists()));
    }

    /// <summary>
    /// The step is a percentage of the shape. A step of 25 gives an ellipse 0, 25, 50, 75 and 100,
    /// five points, but a straight line at an angle only four, as it leaves out 100. A step of 10
    /// gives the curve eleven.
    /// </summary>
    [Theory]
    [InlineData(true, false, 25, 5)]
    [InlineData(false, true, 25, 4)]
    [InlineData(false, false, 10, 11)]
    public void A_computed_line_samples_its_shape_in_steps_of_percent(bool isEllipse, bool useAngle, int step, int count)
    {
        var shape = new Lines
        {
            yPosition = 2,
            isEllipse = isEllipse,
            ellipsePosition = new(10, 0, 0),
            a = 3,
            b = 1,
            rotationAngle = 90,
            useAngle = useAngle,
            magnitude = 8,
            angle = 90,
            beziePoints = [new(0, 0, 0), new(4, 0, 4), new(8, 0, 0)],
            step = step,
        };

        var points = shape.GetPositions();

        Assert.Equal(count, points.Count);
        Assert.All(points, point => Assert.Equal(2, point.Y));
        if (isEllipse)
        {
            // Turned by 90 degrees, the half axis a = 3 points along Z and b = 1 along negative X,
            // so the first quarter leads from (10, 2, 3) to (9, 2, 0). The last sample falls on
            // the first.
            Near.Equal(new(10, 2, 3), points[0]);
            Near.Equal(new(9, 2, 0), points[1]);
            Near.Equal(points[0], points[^1]);
        }
        else if (useAngle)
        {
            // The last sample is at 75 percent of the magnitude 8, which is 6, and the angle of 90
            // degrees points along Z.
            Near.Equal(new(0, 2, 6), points[^1]);
        }
        else
        {
            Near.Equal(new(8, 2, 0), points[^1]);
            // Halfway, the middle control point counts for half, so Z is 0.5 * 4 = 2.
            Near.Equal(new(4, 2, 2), points[5]);
        }

        var overlay = new SceneObject("Overlay") { new LineRenderer().As(out var strip) }.Spawn();
        shape.DrawLine(strip);
        // For an ellipse DrawLine sets one position more than GetPositions returns, six for five
        // here.
        Assert.Equal(count + (isEllipse ? 1 : 0), strip.PositionCount);
        Assert.Equal(Lines.OverlayColor, strip.Color);
        overlay.Destroy();
    }

    private void Draw()
    {
        // Marker and pen come before the LineDrawer in the initializer, because their out
        // variables must be assigned by the time its properties read them.
        drawer = new SceneObject("Drawer")
        {
            new SceneObject("Marker").As(out var marker),
            new SceneObject("Pen").As(out var pen),
            new LineDrawer
            {
                lineRendererPrefab = line.Prototype,
                yPosition = 0.5f,
                maxUnionSize = 0.4f,
                hideLineAnimationInfo = new() { duration = 0.5f },
                roundDistance = 0.3f,
                roundStep = 0.25f,
                lastObject = marker,
                offset = 0.2f,
                feltPenObject = pen,
                feltPenOffset = new(0, 1, 0),
            },
        }.Spawn().Get<LineDrawer>()!;
    }
}
