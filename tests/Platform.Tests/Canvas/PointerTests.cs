/*
 * Checks who receives a press and when it becomes a click, from buttons and toggles to colliders
 * behind the canvas. The constructor puts one button around (500, 500) and counts its clicks, and
 * most tests send taps there and compare the count. The event system's switch, the order of
 * canvases and the things lying on top decide whether a press arrives.
 */
using static FinToFur.Testing.TestCanvas;

namespace FinToFur.Platform.Tests.Canvas;

public sealed class PointerTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly TestCanvas canvas;
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        canvas = new TestCanvas(engine);
        canvas.Add(Box(500, 500, 200, 100).With(new Image().As(out var face), new Button { TargetGraphic = face }.As(out button)));
        button.OnClick += () => clicks++;
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_click_needs_both_press_and_lift_on_the_button()
    {
        // Neither half is enough: the first press leaves the button before the lift, and the
        // second starts outside and is lifted on it.
        canvas.Press(500, 500);
        Assert.True(button.IsPressed);
        canvas.Move(900, 500);
        canvas.Lift();
        canvas.Press(900, 500);
        canvas.Move(500, 500);
        canvas.Lift();
        Assert.Equal((0, false), (clicks, button.IsPressed));

        canvas.Tap(590, 540);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_double_tap_within_one_frame_cannot_click_what_the_first_tap_destroyed()
    {
        // The object must be out of reach as soon as the first click destroys it, since the second
        // tap arrives before the next frame.
        button.OnClick += () => button.SceneObject.Destroy();
        var (down, up) = (InputEvent.PointerDown(new(500, 500)), InputEvent.PointerUp(new(500, 500)));

        canvas.Send(down, up, down, up);
        engine.Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_that_met_switched_off_input_never_clicks()
    {
        // Two orders are tried: input goes off during a press, and a press begins while input is
        // off. Switching on again before the lift must not revive either one.
        canvas.Press(500, 500);
        canvas.EventSystem.IsEnabled = false;
        engine.Step();
        Assert.False(button.IsPressed);
        canvas.EventSystem.IsEnabled = true;
        engine.Step();
        canvas.Lift();

        canvas.EventSystem.IsEnabled = false;
        canvas.Press(500, 500);
        // The switch holds back events for the canvas, but Pointer still reports the press itself.
        Assert.True(Pointer.WentDown);
        canvas.EventSystem.IsEnabled = true;
        engine.Step();
        canvas.Lift();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_newest_event_system_decides_until_it_is_gone_even_in_a_pause()
    {
        canvas.EventSystem.IsEnabled = false;
        // The card's event system is newer and switched on, so the first tap clicks despite the
        // pause. Once the card is gone the older one decides again, and as it is off the second
        // tap is lost.
        var card = new SceneObject("Card") { new EventSystem() }.Spawn();
        engine.Engine.Pause(card);
        canvas.Tap(500, 500);

        card.Destroy();
        engine.Step();
        canvas.Tap(500, 500);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Only_a_raycast_target_on_top_keeps_a_press_from_the_button()
    {
        canvas.Add(Box(500, 500, 900, 900).With(new Image().As(out var cover), new CanvasGroup().As(out var group)));
        // An image is no raycast target unless told to be, so the cover lets the press through at
        // first.
        Assert.True(IsReachable());

        cover.IsRaycastTarget = true;
        Assert.False(IsReachable());

        group.BlocksRaycasts = false;
        Assert.True(IsReachable());

        group.BlocksRaycasts = true;
        // Scaled to zero, the cover has no area left to be hit.
        cover.Transform.LocalScale = Vector3.Zero;
        Assert.True(IsReachable());

        // Restores the size, so that only the sorting order of -1, below the button's canvas, can
        // explain the next result.
        cover.Transform.LocalScale = Vector3.One;
        cover.SceneObject.Add(new UiCanvas { SortingOrder = -1 });
        Assert.True(IsReachable());

        bool IsReachable() => engine.Engine.Events.TargetAt(new(500, 500)) == button.SceneObject;
    }

    [Fact]
    public void A_press_that_no_graphic_stops_goes_to_the_nearest_collider_that_wants_it()
    {
        new SceneObject("Camera") { new Camera { IsMain = true } }.Spawn();
        // The scenery is nearer, at 5 against 9, but has no press handler, so the press passes on
        // to the chest.
        new SceneObject("Scenery") { new BoxCollider { Size = new(50, 50, 1) } }.At(0, 0, 5).Spawn();
        var chest = new Chest();
        // The collider sits on the lid, a child, and the press must find the handler on its
        // parent.
        new SceneObject("Chest") { chest, new SceneObject("Lid") { new BoxCollider { Size = new(50, 50, 1) } } }.At(0, 0, 9).Spawn();

        canvas.Tap(540, 960);
        // This tap meets the button, which keeps it from the chest; the third meets input that is
        // off. That leaves one press and one click.
        canvas.Tap(500, 500);
        canvas.EventSystem.IsEnabled = false;
        canvas.Tap(540, 960);

        Assert.Equal((1, 1), (chest.Presses, clicks));
    }

    [Fact]
    public void A_canvas_that_is_always_interactive_ignores_the_switch()
    {
        canvas.EventSystem.IsEnabled = false;
        canvas.Root.Get<UiCanvas>()!.IsAlwaysInteractive = true;

        canvas.Tap(500, 500);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_failing_click_handler_is_logged_and_input_goes_on()
    {
        // The counting handler was added first and runs before this one throws, so both taps are
        // counted as well as logged.
        button.OnClick += () => throw new InvalidOperationException("Broken");

        canvas.Tap(500, 500);
        canvas.Tap(500, 500);

        Assert.Equal((2, 2), (clicks, engine.TakeErrors().Length));
    }

    [Fact]
    public void A_toggle_flips_its_checkmark_and_reports_each_change()
    {
        var mark = Box(0, 0, 10, 10);
        var toggle = new Toggle { TargetGraphic = new HitArea().As(out var area), Checkmark = mark };
        canvas.Add(Box(100, 100, 50, 50).With(area, toggle).Holding(mark));
        List<(bool, bool)> seen = [];
        // Recording the checkmark along with the value proves that it has already changed when the
        // handlers run.
        toggle.OnValueChanged += isOn => seen.Add((isOn, mark.IsActive));
        Assert.False(mark.IsActive);

        canvas.Tap(100, 100);
        canvas.Tap(100, 100);
        toggle.IsInteractable = false;
        canvas.Tap(100, 100);

        Assert.Equal([(true, true), (false, false)], seen);
    }

    /// <summary>
    /// Counts presses; implementing IPressHandler is what makes its colliders want them.
    /// </summary>
    private sealed class Chest : Component, IPressHandler
    {
        public int Presses { get; private set; }

        public void Pressed(PointerEvent pointer) => Presses++;

        public void Released(PointerEvent pointer)
        {
        }
    }
}
