/*
 * Checks that touch input is blocked for as long as some holder keeps it off. Holders are plain
 * scene objects passed to the static TouchManager, and the effect is seen through taps on a test
 * canvas or through its event system.
 */
using FinToFur.Game.Core.Touches;

namespace FinToFur.Game.Tests.Core.Touches;

public sealed class TouchManagerTests
{
    private readonly SceneObject window = new("Window");
    private readonly SceneObject transition = new("Transition");

    [Fact]
    public void Input_returns_when_the_last_holder_lets_go_however_often_it_asked()
    {
        using var engine = new TestEngine();
        var canvas = new TestCanvas(engine);
        canvas.Add(TestCanvas.Box(100, 100, 50, 50).With(new HitArea(), new LocalTouchController().As(out var touch)));
        List<string> seen = [];
        touch.OnTouchDown += () => seen.Add("down");
        touch.OnTouchUp += () => seen.Add("up");

        TouchManager.DisableInput(window);
        // Asking twice counts once for the same holder, so the single release further down is
        // enough.
        TouchManager.DisableInput(window);
        TouchManager.DisableInput(transition);
        TouchManager.EnableInput(transition);
        canvas.Tap(100, 100);
        Assert.Empty(seen);

        TouchManager.EnableInput(window);
        canvas.Tap(100, 100);
        Assert.Equal(["down", "up"], seen);
    }

    [Fact]
    public void A_release_without_a_hold_changes_nothing()
    {
        using var engine = new TestEngine();
        var canvas = new TestCanvas(engine);
        // Switched off directly and not through a hold, so a release by someone who holds nothing
        // must leave it off.
        canvas.EventSystem.IsEnabled = false;

        TouchManager.EnableInput(window);

        Assert.False(canvas.EventSystem.IsEnabled);
    }
}
