/*
 * Checks where a Joystick points when pointer and keys move it, and when something interrupts it.
 * The stick fills the canvas, so a press can start anywhere. The tests send input through the
 * canvas and read Direction, which must be zero while input is off or the stick is hidden, and
 * must come back if the pointer stayed down.
 */
namespace FinToFur.Platform.Tests.Canvas;

public sealed class JoystickTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly TestCanvas canvas;
    private readonly Joystick stick;

    public JoystickTests()
    {
        canvas = new TestCanvas(engine);
        var (background, handle) = (new RectTransform(), new RectTransform());
        // With a range of 100, a drag of 50 gives a deflection of 0.5, and longer drags count as
        // 1.
        stick = new Joystick { Background = background, Handle = handle, Range = 100 };
        canvas.Add(new SceneObject("Joystick", RectTransform.Stretched())
        {
            stick,
            new SceneObject("Background", background) { new SceneObject("Handle", handle) },
        });
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void It_appears_under_the_pointer_and_follows_the_drag_up_to_its_range()
    {
        canvas.Press(300, 700);
        Assert.Equal((new Vector3(300, 700, 0), Vector2.Zero), (stick.Background.Position, stick.Direction));

        canvas.Move(350, 700);
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);

        // The pointer is 600 below the press, but the handle stops 100 below it, at y = 600.
        canvas.Move(300, 100);
        Assert.Equal((new Vector3(300, 600, 0), -Vector2.UnitY), (stick.Handle.Position, stick.Direction));

        canvas.Lift();
        Assert.Equal((false, Vector2.Zero), (stick.Background.SceneObject.IsActive, stick.Direction));
    }

    [Fact]
    public void Keys_deflect_it_only_while_a_press_could_reach_it()
    {
        canvas.Send(InputEvent.KeyDown(Key.W), InputEvent.KeyDown(Key.Left));
        // Two keys at once give a diagonal of length 1, so steering with keys is no faster on a
        // slant.
        Assert.Equal(Vector2.Normalize(new(-1, 1)), stick.Direction);
        Assert.True(stick.Background.SceneObject.IsActive);

        // The keys are still down here and no frame is stepped, so Direction must reflect the
        // switch at once.
        canvas.EventSystem.IsEnabled = false;
        Assert.Equal(Vector2.Zero, stick.Direction);

        canvas.EventSystem.IsEnabled = true;
        // The scrim is added last and covers the stick, so a press would meet it first; that
        // silences the keys too.
        canvas.Add(new SceneObject("Scrim", RectTransform.Stretched()) { new HitArea() });
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Losing_focus_releases_pointer_and_keys_and_pauses()
    {
        PullRight();
        canvas.Send(InputEvent.KeyDown(Key.W), InputEvent.FocusLost);
        Assert.True(engine.Engine.IsPaused);

        // The pointer moves but is not pressed again, and W is not sent again, so any deflection
        // here would be left over from before the loss of focus.
        canvas.Send(InputEvent.FocusGained, InputEvent.PointerMove(new(900, 700)));

        Assert.Equal((false, Vector2.Zero), (engine.Engine.IsPaused, stick.Direction));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void After_an_interruption_it_steers_again_exactly_if_the_pointer_is_still_down(bool hidesTheStick, bool liftsMeanwhile)
    {
        // Both ways to interrupt run through the same steps: hiding the stick itself, or switching
        // off the event system.
        Action<bool> switchOn = hidesTheStick ? stick.SceneObject.SetActive : isOn => canvas.EventSystem.IsEnabled = isOn;
        PullRight();

        switchOn(false);
        // The step lets a whole frame pass while the stick is off; the next test covers the case
        // without one.
        engine.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
        if (liftsMeanwhile)
        {
            canvas.Lift();
        }

        switchOn(true);
        engine.Step();

        // No new press is sent, so full deflection also shows that the drag is still measured from
        // where it began, not from where the pointer is now.
        Assert.Equal(liftsMeanwhile ? Vector2.Zero : Vector2.UnitX, stick.Direction);
    }

    [Fact]
    public void It_keeps_steering_when_switched_off_and_on_within_one_frame()
    {
        PullRight();

        stick.SceneObject.SetActive(false);
        stick.SceneObject.SetActive(true);
        engine.Step();

        Assert.Equal(Vector2.UnitX, stick.Direction);
    }

    [Fact]
    public void A_press_that_began_while_input_was_off_steers_once_it_is_on()
    {
        canvas.EventSystem.IsEnabled = false;
        PullRight();

        canvas.EventSystem.IsEnabled = true;
        engine.Step();

        Assert.Equal(Vector2.UnitX, stick.Direction);
    }

    /// <summary>
    /// Drags 300 to the right, three times the range, so the direction is exactly one unit along x.
    /// </summary>
    private void PullRight()
    {
        canvas.Press(300, 700);
        canvas.Move(600, 700);
    }
}
