/*
 * Steps a test engine by exact amounts of time and checks the values and callbacks of tweens,
 * waits and sequences. To builds a tween of the value field and Note a callback that adds a name
 * to calls, so a test can compare both the numbers reached and the order of events. The static
 * Tweens work on the engine held in game, which has to exist first and is disposed after the test.
 * xUnit makes a new instance for each test, so value starts at 0 and calls empty.
 */
namespace FinToFur.Platform.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine game = new();
    private readonly object id = new();
    private readonly List<string> calls = [];
    private float value;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Reads_its_start_when_the_delay_ends_and_eases_out()
    {
        To(20, 1).WithDelay(0.5f).WhenStarted(Note("start")).WhenCompleted(Note("end"));
        game.Run(0.25f);
        value = 10;
        Assert.Empty(calls);

        game.Run(0.75f);
        // Half a second into the tween, the default easing has covered 1 - 0.5 * 0.5 = 0.75 of the
        // way from 10 to 20. A start read when the tween was made would give 15.
        Assert.Equal(17.5f, value, 0.001f);

        game.Run(0.5f);
        Assert.Equal(20, value);
        Assert.Equal(["start", "end"], calls);
        Assert.Equal(0, game.Engine.Tweens.LiveCount);
    }

    /// <summary>
    /// A quarter into the second loop, Restart is again at 0.25, Yoyo on its way back at 0.75, and
    /// Incremental at 1 + 0.25, since it goes on from where the first loop ended.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 1)]
    [InlineData(LoopType.Yoyo, 0.75f, 0)]
    [InlineData(LoopType.Incremental, 1.25f, 2)]
    public void The_second_loop_follows_its_type(LoopType type, float afterAQuarter, float atTheEnd)
    {
        To(1, 1).WithEase(Curve.Linear).WithLoops(2, type);

        game.Run(1.25f);
        Assert.Equal(afterAQuarter, value, 0.001f);

        game.Run(2);
        Assert.Equal(atTheEnd, value);
    }

    [Fact]
    public void Only_real_time_passes_while_the_time_scale_is_zero()
    {
        // Wait and To run on game time, which stands still here, while Delay runs on real time.
        Time.Scale = 0;
        To(1, 0.1f);
        Tweens.Wait(0.1f, Note("game"));
        Tweens.Delay(0.1f, Note("real"));

        game.Run(1);

        Assert.Equal(0, value);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void A_physics_tween_moves_once_a_step_and_not_in_between()
    {
        To(1, 1).InPhysicsStep().WhenUpdated(Note("step"));

        game.Engine.Step(Time.FIXED_DELTA_TIME / 2);
        Assert.Empty(calls);

        // With the half step before, 3.5 steps have passed, of which three are whole.
        game.Engine.Step(Time.FIXED_DELTA_TIME * 3);
        Assert.Equal(3, calls.Count);
    }

    /// <summary>
    /// The second round runs a further second to show that the body stays put: speed left over from
    /// the tween would carry the dynamic one on. Its frozen rotation must not stop the tween from
    /// turning it.
    /// </summary>
    [Theory]
    [InlineData(true, BodyConstraints.None)]
    [InlineData(false, BodyConstraints.FreezeRotation)]
    public void A_body_arrives_in_the_step_in_which_its_tweens_end(bool isKinematic, BodyConstraints constraints)
    {
        var body = new RigidBody { IsKinematic = isKinematic, UsesGravity = false, Constraints = constraints };
        new SceneObject("Obstacle") { body, new SphereCollider() }.Spawn();
        body.TweenPosition(new Vector3(3, 0, 0), 0.5f).WithEase(Curve.Linear);
        body.TweenRotation(new Vector3(0, 90, 0), 0.5f).WithEase(Curve.Linear);

        foreach (float seconds in new[] { 0.5f, 1 })
        {
            game.Run(seconds);
            Assert.Equal(3, body.Position.X, 0.001f);
            Assert.Equal(90, body.Rotation.ToEuler().Y, 0.1f);
        }
    }

    [Fact]
    public void A_zero_wait_fires_on_the_next_update_even_when_a_callback_makes_it()
    {
        // The inner delay is made during an update and waits for the next one; fired at once, zero
        // waits that make each other could keep a frame from ending.
        Tweens.Delay(0, () => Tweens.Delay(0, Note("second"))).Then(Note("first"));
        Assert.Empty(calls);

        game.Step();
        Assert.Equal(["first"], calls);

        game.Step();
        Assert.Equal(["first", "second"], calls);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Completing_by_id_skips_delays_and_spares_others_and_the_endless(bool withCallbacks, int expectedCalls)
    {
        To(5, 1).WithDelay(3).WithId(id).WhenCompleted(Note("tween"));
        Tweens.Wait(1, Note("wait")).WithId(id);
        Tweens.Wait(1, Note("endless")).WithLoops(Tween.ENDLESS).WithId(id);
        Tweens.Wait(1, Note("other"));

        Tweens.Complete(id, withCallbacks);

        Assert.Equal(5, value);
        Assert.Equal(expectedCalls, calls.Count);
        // The endless wait has no end to jump to and the last one has no id, so these two remain.
        Assert.Equal(2, game.Engine.Tweens.LiveCount);
    }

    [Fact]
    public void Callbacks_may_kill_and_complete_their_own_id()
    {
        // The callback completes the sequence it is running in: the second still to wait is
        // skipped, and each later callback comes exactly once.
        Tweens.Wait(0, () => Tweens.Complete(id)).ThenWait(1).Then(Note("hurried")).WithId(id).WhenCompleted(Note("done"));
        game.Step();
        Assert.Equal(["hurried", "done"], calls);

        calls.Clear();
        Tweens.Wait(0, () => Tweens.Kill(id)).Then(Note("same sequence")).WithId(id).WhenCompleted(Note("done"));
        // This wait is due in the same update as the kill, but comes after it and so must stay
        // silent.
        Tweens.Wait(0, Note("later tween")).WithId(id);
        game.Step();
        Assert.Empty(calls);
        Assert.False(Tweens.IsRunning(id));
    }

    [Fact]
    public void Completing_by_id_leaves_what_the_callbacks_start_running()
    {
        // The callback starts a tween under the id being completed. Were it completed as well,
        // value would end at 0 instead of 1.
        To(1, 1).WithId(id).WhenCompleted(() => To(0, 1).WithId(id));

        Tweens.Complete(id);

        Assert.Equal(1, value);
        Assert.True(Tweens.IsRunning(id));
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_silently_but_not_the_sequence_around_it()
    {
        var doomed = new SceneObject("Doomed").Spawn();
        doomed.Transform.TweenX(1, 1).WhenCompleted(Note("alone"));
        // The sequence drops the step whose target is gone, without its callback, and still
        // reaches the one after.
        Tweens.Sequence().Then(doomed.Transform.TweenScale(0, 1).WhenCompleted(Note("step"))).Then(Note("after"));

        doomed.Destroy();
        game.Run(1);

        Assert.Equal(["after"], calls);
    }

    [Fact]
    public void An_exception_is_logged_once_and_the_frame_goes_on()
    {
        Tweens.Between(0, 1, 1, _ => throw new InvalidOperationException("setter"));
        Tweens.Wait(0, () => throw new InvalidOperationException("callback")).Then(Note("next"));

        // Three frames give the setter three chances to throw, yet there is one error for it and
        // one for the callback, whose sequence carries on.
        game.Step(3);

        Assert.Equal(2, game.TakeErrors().Length);
        Assert.Equal(["next"], calls);
    }

    [Fact]
    public void A_sequence_plays_its_tweens_in_turn_each_after_its_own_delay()
    {
        Tweens.Sequence().Then(To(10, 0.5f)).Then(() => value += 10).Then(To(0, 1).WithEase(Curve.Linear).WithDelay(0.5f));
        // A tween handed to a sequence is no longer run on its own, so only the sequence counts as
        // live.
        Assert.Equal(1, game.Engine.Tweens.LiveCount);

        // At 0.9 the last tween is still in its delay, which lasts from 0.5 to 1. At 1.5 it is
        // halfway from 20 to 0, having read its start only when the delay ended.
        game.Run(0.9f);
        Assert.Equal(20, value);

        game.Run(0.6f);
        Assert.Equal(10, value, 0.001f);
    }

    [Fact]
    public void An_overshooting_sequence_calls_back_once_and_ends_on_its_last_value()
    {
        // The easing carries the sequence past its end and back again, so it may cross a
        // callback's place more than once.
        Tweens.Sequence().Then(To(1, 0.5f)).Then(Note("middle")).Then(To(7, 0.5f)).Then(Note("end")).WithEase(Curve.Overshoot);

        game.Run(1);

        Assert.Equal(7, value);
        Assert.Equal(["middle", "end"], calls);
    }

    [Fact]
    public void An_endless_sequence_loses_no_call_in_a_long_frame()
    {
        Tweens.Wait(0.03f, Note("tick")).WithLoops(Tween.ENDLESS);

        // A step of 0.1 spans three waits of 0.03, and each of them must call, not just one per
        // frame.
        game.Engine.Step(0.1f);
        game.Engine.Step(0.1f);

        Assert.Equal(6, calls.Count);
    }

    [Fact]
    public void A_paused_sequence_can_be_restarted_again_and_again_until_it_is_killed()
    {
        var wave = Tweens.Wait(0.5f, Note("wave")).Paused();
        game.Run(1);
        Assert.Empty(calls);

        for (int i = 0; i < 2; i++)
        {
            // Restart also sets a paused sequence going, and works again after it has finished.
            // Once killed, it stays dead.
            wave.Restart();
            game.Run(0.5f);
        }

        wave.Kill();
        wave.Restart();
        game.Run(1);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void A_tween_can_be_redirected_and_hurried_in_flight()
    {
        var flight = To(10, 1).WithEase(Curve.Linear).WithDelay(1);
        game.Run(1.5f);

        // Value is 5 here. The redirected tween starts from there with its full second and no new
        // delay; 0.25 seconds at double speed take it halfway to -5, which is 0.
        flight.Redirect(-5);
        flight.Speed = 2;
        game.Run(0.25f);

        Assert.Equal(0, value, 0.001f);
    }

    [Fact]
    public void A_rotation_takes_the_short_way_and_a_spin_the_whole_way()
    {
        var turning = new SceneObject("Turning").Spawn().Transform;
        var spinning = new SceneObject("Spinning").Spawn().Transform;
        turning.TweenRotation(new Vector3(0, 340, 0), 1).WithEase(Curve.Linear);
        spinning.TweenLocalSpin(new Vector3(0, 400, 0), 1).WithEase(Curve.Linear);

        game.Run(0.5f);

        // The short way to 340 is 20 degrees backwards, so halfway is -10, or 350. The spin keeps
        // its full 400 and is at 200.
        Assert.Equal(350, turning.EulerAngles.Y, 0.01f);
        Assert.Equal(200, spinning.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Overlapping_shakes_leave_no_tilt()
    {
        var camera = new SceneObject("Camera").Turned(pitch: 56).Spawn().Transform;
        var rest = camera.Rotation;
        for (int i = 0; i < 3; i++)
        {
            camera.ShakeRotation(new Vector3(5), 0.5f, swingsPerSecond: 10, randomness: 90);
            game.Run(0.1f);
            // Each new shake starts while the camera is still tilted. The tilt stays near the
            // strength of 5, so shakes don't add up, and none may take the tilted pose for its
            // rest.
            Assert.InRange(camera.Rotation.AngleTo(rest), 4, 6);
        }

        game.Run(0.5f);

        Assert.Equal(rest, camera.Rotation);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        var target = new SceneObject("Target").Spawn().Transform;
        target.TweenScale(2, 0.1f).WithLoops(Tween.ENDLESS, LoopType.Yoyo).WithId(id);
        Tweens.Sequence().Then(target.TweenX(1, 0.1f)).Then(() => value++).WithLoops(Tween.ENDLESS);
        var runner = game.Engine.Tweens;
        // Warms up first, so that what is allocated once, on starting and in the first loops,
        // falls outside the measurement.
        game.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // Updates the tweens alone, as a whole engine step could allocate for other reasons.
            // The counter covers only this thread, so other tests don't disturb it.
            runner.Update(Time.FIXED_DELTA_TIME, Time.FIXED_DELTA_TIME);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private ValueTween<float> To(float end, float duration) => Tweens.To(() => value, next => value = next, end, duration);

    private Action Note(string call) => () => calls.Add(call);
}
