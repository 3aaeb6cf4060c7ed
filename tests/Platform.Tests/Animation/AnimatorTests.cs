/*
 * Drives an Animator through small controllers and reads the result from one moving part and a
 * journal of states entered and left. Idle holds the part at x = 1 and Jump at y = 1, so its
 * position shows how much of each is playing. Spawn puts model and part into the scene, after
 * which the engine's steps advance the animation. The engine is a field so that it exists before
 * anything spawns.
 */
namespace FinToFur.Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimatorParameter[] Parameters =
        [AnimatorParameter.Trigger("Jump"), AnimatorParameter.Trigger("Rest"), AnimatorParameter.Float("Speed")];

    /// <summary>
    /// The first two rules have no From, so they apply from any state; the last sends Jump back to
    /// Idle when its clip has played once. Order matters when two triggers are set together: Jump
    /// is looked at first.
    /// </summary>
    private static readonly StateTransition[] Transitions =
    [
        new("Jump") { When = Condition.IsSet("Jump"), FadeSeconds = 0.5f },
        new("Idle") { When = Condition.IsSet("Rest") },
        new("Idle") { From = "Jump", ExitTime = 1, FadeSeconds = 0 },
    ];

    private readonly TestEngine engine = new();
    private readonly List<string> journal = [];
    private readonly SceneObject part = new("Part");

    private Vector3 PartPosition => part.Transform.LocalPosition;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_trigger_fades_into_its_state_which_returns_at_its_exit_time()
    {
        var animator = Spawn(Controller(Idle(), Jump()));

        animator.SetTrigger("Jump");
        // Half of the 0.5 second fade has passed, so the part is halfway between the two poses.
        engine.Run(0.25f);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), PartPosition, Near);

        engine.Run(0.7f);
        Assert.Equal(Vector3.UnitY, PartPosition, Near);

        // Now 1.05 seconds in, past the end of the one-second Jump. The way back has no fade, so
        // Idle shows in full at once.
        engine.Run(0.1f);
        Assert.Equal(Vector3.UnitX, PartPosition, Near);
        Assert.Equal(["+Idle", "-Idle", "+Jump", "-Jump", "+Idle"], journal);
    }

    [Fact]
    public void A_trigger_waits_while_it_is_barred_but_is_used_up_by_the_state_it_leads_to()
    {
        // The rule that ends Jump is left out, so that only Rest could end it, and Rest is barred
        // there.
        StateTransition[] transitions = [Transitions[0], Transitions[1] with { NotFrom = ["Jump"] }];
        var animator = Spawn(new AnimatorController(Parameters, [Idle(), Jump()], transitions));

        animator.SetTrigger("Rest");
        animator.SetTrigger("No such trigger");
        engine.Step();
        // A trigger reads as 1 while set and 0 once used. Idle is already playing, yet Rest is
        // used up; the unknown name is ignored without an error.
        Assert.Equal(0, animator.GetFloat("Rest"));

        animator.SetTrigger("Jump");
        animator.SetTrigger("Rest");
        engine.Run(2);
        // Jump won and Rest is still set: a barred trigger is kept until a state that allows it.
        Assert.Equal(("Jump", 1), (animator.StateName, animator.GetFloat("Rest")));
    }

    [Fact]
    public void A_layered_state_adds_to_the_entry_state_whose_events_keep_their_beat()
    {
        int beats = 0;
        var beat = ClipEvent.To<Animator>("Beat", 0.5f, _ => beats++);
        var animator = Spawn(Controller(Idle(seconds: 0.4f, beat), Jump() with { IsLayered = true }));

        animator.SetTrigger("Jump");
        engine.Run(0.75f);
        // The fade is over by 0.75 seconds, and a layered Jump adds its pose to Idle's instead of
        // replacing it.
        Assert.Equal(new Vector3(1, 1, 0), PartPosition, Near);

        engine.Run(3.25f);
        // Four seconds hold ten passes of 0.4, with beats at 0.2, 0.6 and on to 3.8. A restart of
        // Idle around the jump would upset the count.
        Assert.Equal(10, beats);
    }

    /// <summary>
    /// In 3.1 seconds an event at the start falls on 0, 1, 2 and 3, and one at the end on 1, 2 and
    /// 3. At speed 100 many passes fit into a frame and must still send one each: 310. A halted
    /// clip does not reach its middle.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(1, 1, 3)]
    [InlineData(0.5f, 100, 310)]
    [InlineData(0.5f, 0, 0)]
    public void Each_pass_of_a_loop_sends_its_event_once(float progress, float speed, int expected)
    {
        int sent = 0;
        var idle = Idle(seconds: 1, ClipEvent.To<Animator>("Tick", progress, _ => sent++));
        Spawn(Controller(idle with { Speed = _ => speed }, Jump()));

        engine.Run(3.1f);

        Assert.Equal(expected, sent);
    }

    /// <summary>
    /// The clips sit at 0 and 2, so 0.5 is a quarter of the way: 0.75 of Idle and 0.25 of Jump.
    /// Values beyond either end take the nearest clip in full.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(0.5f, 0.75f, 0.25f)]
    [InlineData(9, 0, 1)]
    public void A_blend_mixes_the_clips_on_either_side_of_its_parameter(float speed, float x, float y)
    {
        var blend = new Blend("Speed", (0, (Clip)Idle().Motion), (2, (Clip)Jump().Motion));
        var animator = Spawn(new AnimatorController(Parameters, [new("Move", blend)], []));

        animator.SetFloat("Speed", speed);
        engine.Step();

        Assert.Equal(new Vector3(x, y, 0), PartPosition, Near);
    }

    [Fact]
    public void A_damped_parameter_closes_in_without_overshooting()
    {
        var animator = Spawn(Controller(Idle(), Jump()));

        float[] values = [.. Enumerable.Range(0, 60).Select(_ =>
        {
            // No engine step is needed: the call itself moves the value on by the time it is
            // given.
            animator.SetFloat(Animator.Hash("Speed"), 10, dampTime: 0.1f, Time.FIXED_DELTA_TIME);
            return animator.GetFloat("Speed");
        })];

        Assert.InRange(values[0], 0.1f, 2);
        // Equal to its own sorted copy, so the value does not fall at any step; the last range
        // shows it stops at 10 or just short.
        Assert.Equal(values.Order(), values);
        Assert.InRange(values[^1], 9.99f, 10);
    }

    [Fact]
    public void Switching_off_freezes_it_but_deactivating_or_playing_by_name_starts_afresh()
    {
        var animator = Spawn(Controller(Idle(), Jump()));
        // Played before the first frame, so Idle is not entered and the journal opens with Jump.
        animator.Play("Jump");
        engine.Step();
        Assert.Equal(Vector3.UnitY, PartPosition, Near);

        animator.IsEnabled = false;
        // Twice the length of Jump: had time gone on while disabled, the state would have returned
        // to Idle.
        engine.Run(2);
        animator.IsEnabled = true;
        engine.Step();
        Assert.Equal("Jump", animator.StateName);

        animator.SetTrigger("Jump");
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        engine.Step();
        // Reactivation leaves Jump for the entry state and drops the trigger set just before,
        // otherwise a second Jump would follow.
        Assert.Equal(["+Jump", "-Jump", "+Idle"], journal);
    }

    [Fact]
    public void A_new_controller_keeps_the_parameters_and_the_behaviours_that_the_rules_hold()
    {
        var animator = Spawn(Controller(Idle(), Jump()));
        var held = animator.GetBehaviour<Reporter>();
        animator.SetFloat("Speed", 3);
        animator.SetTrigger("Jump");
        engine.Step();

        animator.Controller = Controller(Idle(), Jump());
        engine.Step();

        // The new controller brings factories of its own, yet the animator goes on using the
        // instance it had, so references held elsewhere stay valid.
        Assert.Same(held, animator.GetBehaviour<Reporter>());
        Assert.Equal(3, animator.GetFloat("Speed"));
        // Parameters survive the change but the state does not: play begins again at the entry
        // state.
        Assert.Equal(["-Jump", "+Idle"], journal[^2..]);
    }

    [Fact]
    public void Bones_are_posed_only_for_a_renderer_or_a_socket()
    {
        int samples = 0;
        var turn = new Clip("Turn", 1, (pose, _) =>
        {
            samples++;
            pose.Turn(0, new Vector3(0, 90, 0));
        });
        var skeleton = new Skeleton([new(-1, Matrix4x4.CreateTranslation(0, 0, 1)), new(0, Matrix4x4.Identity)]);
        var animator = new Animator { Skeleton = skeleton, Controller = new([], [new(turn)], []) };
        new SceneObject("Model") { animator, part.At(0, 0, 3) }.Spawn();

        engine.Step(5);
        // With nothing to show the bones, five frames pass without sampling the clip.
        Assert.Equal(0, samples);

        animator.WriteSkinMatrices(new Matrix4x4[2]);
        animator.WriteSkinMatrices(new Matrix4x4[2]);
        // Two requests in the same frame share one pose.
        Assert.Equal(1, samples);

        animator.Attach(part.Transform, bone: 1);
        engine.Step();
        // At rest the bone is at z = 1 and the part at z = 3, an offset of 2. Turning 90 degrees
        // about y swings that offset onto x, giving (2, 0, 1).
        Assert.Equal(new Vector3(2, 0, 1), PartPosition, Near);
        Assert.Equal(Vector3.UnitX, part.Transform.Forward, Near);
    }

    /// <summary>
    /// The shared rules lead to Jump, so a controller built with Idle alone must fail on
    /// construction and name the missing state.
    /// </summary>
    [Fact]
    public void A_controller_refuses_a_transition_to_nowhere() =>
        Assert.Contains("Jump", Assert.Throws<ArgumentException>(() => Controller(Idle())).Message);

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

    private static AnimatorController Controller(params AnimatorState[] states) => new(Parameters, states, Transitions);

    /// <summary>
    /// Loops by itself, unlike Jump, so Idle goes on until a rule takes it away. Both move part 0,
    /// the only one Spawn hands over.
    /// </summary>
    private AnimatorState Idle(float seconds = 1, params ClipEvent[] events) =>
        Reported(new Clip("Idle", seconds, (pose, _) => pose.Move(0, Vector3.UnitX)) { IsLooping = true, Events = events });

    private AnimatorState Jump() => Reported(new Clip("Jump", 1, (pose, _) => pose.Move(0, Vector3.UnitY)));

    /// <summary>
    /// Behaviours are given as a factory, so controllers do not share reporters, though the
    /// reporters all write to the one journal.
    /// </summary>
    private AnimatorState Reported(Clip clip) => new(clip) { Behaviours = [() => new Reporter(clip.Name, journal)] };

    /// <summary>
    /// The part is a child of the model, so its local position is the pose itself.
    /// </summary>
    private Animator Spawn(AnimatorController controller) =>
        new SceneObject("Model") { new Animator { Controller = controller, Parts = [part.Transform] }, part }.Spawn().Get<Animator>()!;

    private sealed class Reporter(string state, List<string> journal) : StateBehaviour
    {
        protected internal override void Entered(Animator animator) => journal.Add($"+{state}");

        protected internal override void Exited(Animator animator) => journal.Add($"-{state}");
    }
}
