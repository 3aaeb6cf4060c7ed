/*
 * Checks the steps that the drag controller reports for a press and the moves after it. The
 * constructor puts the controller on a stretched surface of a 1000 by 2000 screen and collects its
 * static event into a list. Dispose takes the handler off and resets the static drag mode, since
 * both would outlive the test.
 */
using FinToFur.Game.Core.Touches;

namespace FinToFur.Game.Tests.Core.Touches;

public sealed class DragControllerTests : IDisposable
{
    private readonly TestEngine engine = new(new() { ScreenSize = new(1000, 2000) });
    private readonly DragController drag = new() { usualSensor = new(2, 1), minDragForActive = 0.005f, defaultZOffset = 3 };
    private readonly List<Vector2> steps = [];
    private readonly TestCanvas canvas;

    public DragControllerTests()
    {
        canvas = new TestCanvas(engine);
        canvas.Add(new SceneObject("Surface", RectTransform.Stretched()) { new HitArea(), drag });
        DragController.OnProcessDrag += DragController_OnProcessDrag;
    }

    public void Dispose()
    {
        DragController.OnProcessDrag -= DragController_OnProcessDrag;
        DragController.UseUnderFingerDrag = false;
        engine.Dispose();
    }

    [Fact]
    public void Steps_are_screen_fractions_times_the_sensor_and_tiny_ones_are_ignored()
    {
        canvas.Press(500, 1000);
        canvas.Move(750, 1000);
        canvas.Move(752, 1000);
        canvas.Move(752, 500);

        // Moving 250 of 1000 pixels at a sensor of 2 gives 0.5, and 500 of 2000 downwards at 1
        // gives -0.25. The 2 pixel move falls below the 0.005 minimum and is not carried into the
        // next step. The first entry precedes all of these moves.
        Assert.Equal([new(3, 0), new(0.5f, 0), new Vector2(0, -0.25f)], steps);
    }

    [Fact]
    public void Under_the_finger_a_step_is_the_way_covered_on_the_raised_plane()
    {
        new SceneObject("Camera") { new Camera().As(out var camera) }.At(0, 10, -10).Turned(pitch: 45).Spawn();
        // The box is 2 high and centred at -1, so its top lies at height 0 and the plane set below
        // is 2 above it.
        drag.dragGroundObject = new SceneObject("Ground") { new BoxCollider { Size = new(99, 2, 99), Center = new(0, -1, 0) } }.Spawn();
        (drag.mainCamera, drag.layerMask, DragController.UseUnderFingerDrag) = (camera, LayerMask.All, true);
        drag.SetYPositionToPlane(2);
        var from = camera.WorldToScreenPoint(new(0, 2, 0));
        var to = camera.WorldToScreenPoint(new(1, 2, 3));

        // Pressing 50 pixels away makes the last move alone run from one projected point to the
        // other, so the final step must be their distance in X and Z, 1 and 3.
        canvas.Press(from.X, from.Y - 50);
        canvas.Move(from.X, from.Y);
        canvas.Move(to.X, to.Y);

        Assert.True(Vector2.Distance(new(1, 3), steps[^1]) < 0.01f, $"The step was {steps[^1]}.");
    }

    private void DragController_OnProcessDrag(Vector2 position, Vector2 step) => steps.Add(step);
}
