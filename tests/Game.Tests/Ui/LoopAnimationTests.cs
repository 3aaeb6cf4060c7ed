/*
 * Runs looping UI animations on a bare test engine and samples alpha, position, angle or scale at
 * chosen times. Spawn puts the loop and the shared image on one element, so each test uses a
 * single loop, and OneSecond gives it a one-second duration, which lets elapsed time be read
 * directly as progress.
 */
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Ui.Animations.Loops;

namespace FinToFur.Game.Tests.Ui;

public sealed class LoopAnimationTests : IDisposable
{
    // A cycle ends on a whole frame, so it may be one late.
    private const float SLACK = 0.07f;

    private readonly TestEngine game = new();
    private readonly RectTransform element = new();
    private readonly Image image = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pulse_rests_through_its_delay_in_every_cycle()
    {
        Spawn(new LoopFadeAnimation { beginFade = 0.5f, animationInfo = OneSecond(delay: 0.5f) });

        // The samples fall at 0.4, 1.0, 1.9 and 2.5 seconds. With cycles of 1.5 seconds, that is
        // 0.4 and 1.0 into the first cycle and the same into the second. The first rest still has
        // the image's own alpha of 1, the second has beginFade.
        foreach (var (seconds, alpha) in new[] { (0.4f, 1), (0.6f, 0.25f), (0.9f, 0.5f), (0.6f, 0.25f) })
        {
            game.Run(seconds);
            Assert.Equal(alpha, image.Color.A, SLACK);
        }
    }

    [Fact]
    public void A_flash_falls_back_to_its_resting_alpha_between_cycles()
    {
        Spawn(new WhiteningUiAnimation { whiteningImage = image, beginAlpha = 0.1f, animationInfo = OneSecond(delay: 0.5f) });

        // 0.9 seconds into the flash, near its peak; at 1.8 seconds the next delay is running and
        // the alpha is exactly beginAlpha.
        game.Run(1.4f);
        Assert.Equal(0.9f, image.Color.A, SLACK);

        game.Run(0.4f);
        Assert.Equal(0.1f, image.Color.A);
    }

    [Fact]
    public void A_bob_sets_out_from_where_it_ended_and_stays_where_it_is_stopped()
    {
        var bob = Spawn(new LoopLocalMoveUiAnimation { offset = Vector2.UnitY, animationInfo = OneSecond() });
        // Each cycle adds its offset to where the last one ended, so 2.5 cycles lead to 2.5.
        // Restarting and stopping at once must neither jump back nor move on.
        game.Run(2.5f);
        bob.StartAnimation();

        bob.StopAnimation();
        game.Run(1);

        Assert.Equal(2.5f, element.AnchoredPosition.Y, SLACK);
    }

    [Fact]
    public void A_loop_started_on_an_inactive_object_counts_as_running_but_does_nothing()
    {
        // Does not begin by itself, so the start on the inactive object is the only one.
        var breath = Spawn(new LoopScaleButtonAnimation { beginOnStart = false, animationInfo = OneSecond() });
        breath.StopAnimation();
        breath.SceneObject.SetActive(false);

        // The start is remembered in the flag alone; waking the object afterwards does not set it
        // going, so the scale stays at one.
        breath.StartAnimation();
        breath.SceneObject.SetActive(true);
        game.Run(0.5f);

        Assert.Equal((false, Vector3.One), (breath.IsAnimationStopped, element.LocalScale));
    }

    /// <summary>
    /// Spinning turns by speed each frame: 30 * 2 = 60 degrees. Swinging has reached -7.5, half of
    /// maxAngle, which reads as 352.5 because Euler angles are given from 0 to 360.
    /// </summary>
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 352.5f)]
    public void An_icon_spins_by_frames_or_swings_along_its_curve(bool swings, float angle)
    {
        Spawn(new LoopRotationUIAnimation { isPinPongAnimation = swings, speed = 2, maxAngle = 15, rotateAnimationInfo = OneSecond() });

        game.Step(30);

        Assert.Equal(angle, element.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void A_flare_sweeps_again_and_again_and_stops_in_the_far_corner()
    {
        var flare = Spawn(new FlareUiAnimation
        {
            flareRectTransform = element,
            startDelay = 0.5f,
            animationInfo = OneSecond(),
            minMaxPositionX = new(-100, 100),
            minMaxPositionY = new(0, 40),
        });
        // After the 0.5 second delay and one full sweep, 0.25 seconds of the second remain: -100 +
        // 0.25 * 200 = -50.
        game.Run(1.75f);
        Assert.Equal(-50, element.AnchoredPosition.X, 0.01f);

        flare.StopAnimation();
        game.Run(0.5f);
        Assert.Equal(new Vector2(100, 40), element.AnchoredPosition);
    }

    [Fact]
    public void A_bounce_waits_to_be_started_and_settles_when_stopped()
    {
        var bounce = Spawn(new BounceLoopAnimation { bounceUpEndScaleValue = 3, bounceDownEndScaleValue = 2 });
        // Stopping a bounce that was never started must change nothing, neither the flag nor the
        // scale.
        bounce.StopAnimation();
        game.Run(1);
        Assert.Equal((false, 1), (bounce.IsAnimationStopped, element.LocalScale.X));

        bounce.StartAnimation();
        game.Run(0.6f);
        Assert.Equal(3, element.LocalScale.X);

        bounce.StopAnimation();
        game.Run(1);
        // Stopping settles at the lower scale of 2 instead of the original 1, and leaves no tween
        // alive.
        Assert.Equal((2, 0), (element.LocalScale.X, game.Engine.Tweens.LiveCount));
    }

    private static AnimationInfo OneSecond(float delay = 0) => new() { duration = 1, delay = delay };

    private T Spawn<T>(T loop) where T : BaseLoopAnimation
    {
        new SceneObject("Element", element) { image, loop }.Spawn();
        return loop;
    }
}
