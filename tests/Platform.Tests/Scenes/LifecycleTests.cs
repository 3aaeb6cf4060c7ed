/*
 * Checks when components are told about their life, how scenes load and how transforms and the
 * clock behave. A Probe adds its object's name and the hook to the shared calls list, so a test
 * spawns objects, steps the engine and compares the list with the expected order. Creation,
 * enabling and switching happen inside the call that causes them, while Started, Update,
 * destruction and scene loads wait for Step. TakeCalls empties the list between stages.
 */
using System.Runtime.CompilerServices;

namespace FinToFur.Platform.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly Catalog catalog = new();
    private readonly List<string> calls = [];
    private readonly TestEngine engine;

    public LifecycleTests() => engine = new(new() { Catalog = catalog });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_copy_wakes_inside_the_call_that_makes_it_and_its_prototype_never_does()
    {
        // The fin is inactive, so a copy of the fish leaves it without any hook until it is
        // switched on.
        var template = new Template<Probe>(() => new SceneObject("Fish") { new Probe(calls), new SceneObject("Fin") { new Probe(calls) }.Inactive() });
        var prototype = template.Prototype;
        engine.Step();
        Assert.Empty(calls);

        var copy = prototype.Instantiate();
        Assert.Equal(["Fish(Clone) Created", "Fish(Clone) Enabled"], TakeCalls());

        copy.Transform.Find("Fin")!.SceneObject.SetActive(true);
        engine.Step();
        // Switching on brings Created and Enabled at once, but Started waits for the frame, where
        // both objects are started before either is updated. Only the root of a copy gets
        // "(Clone)" added to its name.
        Assert.Equal(["Fin Created", "Fin Enabled", "Fish(Clone) Started", "Fin Started", "Fish(Clone) Update", "Fin Update"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_whole_tree()
    {
        var root = new SceneObject("Fish") { new SceneObject("Fin") { new Probe(calls).As(out var fin) } }.Spawn();
        engine.Step();
        calls.Clear();

        root.Destroy();
        // A second request must not bring the hooks twice.
        root.Destroy();
        Assert.True(fin.Exists());
        engine.Step();

        // The dying object still gets the Update of its last frame.
        Assert.Equal(["Fin Update", "Fin Disabled", "Fin Destroyed"], calls);
        Assert.False(fin.Exists() || fin.Transform.Exists());
        Assert.Equal(0, engine.Engine.Scenes.ObjectCount);
    }

    [Fact]
    public void A_child_that_is_taken_out_of_a_dying_tree_is_not_told_that_it_was_destroyed()
    {
        var body = new SceneObject("Body") { new Probe(calls) };
        // The Rescuer moves the body out from its own Destroyed hook, while the tree is already
        // being taken down, so the engine has to notice the change midway.
        var fish = new SceneObject("Fish") { new Rescuer(body), body }.Spawn();

        fish.Destroy();
        engine.Step();

        Assert.True(body.Exists());
        Assert.DoesNotContain("Body Destroyed", calls);
    }

    [Fact]
    public void Enabled_waits_for_the_end_of_a_Created_that_sets_the_switch()
    {
        // The hook below refers to the probe, so the variable needs a value before the probe can
        // be built.
        Probe probe = null!;
        probe = new Probe(calls)
        {
            WhenCreated = () =>
            {
                probe.IsEnabled = true;
                // The switch is set, but running begins after Created returns; otherwise Enabled
                // would come in the middle of it.
                Assert.False(probe.IsRunning);
            },
        };

        new SceneObject("Fish") { probe }.Spawn();

        Assert.Equal(["Fish Created", "Fish Enabled"], calls);
    }

    [Fact]
    public void A_routine_begun_by_input_waits_for_the_next_frame()
    {
        var probe = new SceneObject("Fish").Spawn().Add(new Probe(calls));
        engine.Engine.Input.OnEvent += _ => probe.StartRoutine(WaitOneFrame());
        engine.Engine.Input.Send(InputEvent.PointerDown(Vector2.Zero));

        // The routine starts outside a frame's updates, and this first frame must not already
        // count as the one it waits for.
        engine.Step();
        Assert.DoesNotContain("resumed", calls);
        engine.Step();
        Assert.Contains("resumed", calls);

        IEnumerable<Wait> WaitOneFrame()
        {
            yield return Wait.Frame;
            calls.Add("resumed");
        }
    }

    [Fact]
    public void Order_decides_who_is_updated_first_and_an_exception_stops_nobody_else()
    {
        // Spawned first but updated last: Order outranks the order of spawning.
        new SceneObject("Late") { new Probe(calls) }.Spawn();
        new SceneObject("Early") { new Probe(calls, order: -1) { WhenUpdated = () => throw new InvalidOperationException("Oops") } }.Spawn();

        engine.Step();

        // Takes the last two entries because the hooks from spawning and starting come before
        // them.
        Assert.Equal(["Early Update", "Late Update"], calls[^2..]);
        Assert.Equal(["InvalidOperationException: Oops"], engine.TakeErrors());
    }

    [Fact]
    public void Switching_off_and_on_stops_routines_and_does_not_double_updates()
    {
        var probe = new SceneObject("Fish").Spawn().Add(new Probe(calls));
        probe.StartRoutine(Count());
        // Ticks fall at 0 and 0.5 seconds, which makes the two counted below.
        engine.Run(0.6f);

        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        Assert.Equal(2, TakeCalls().Count(call => call == "tick"));
        engine.Step(60);

        // One Update per frame and nothing else: no tick from the stopped routine, no second
        // Started and no double registration.
        Assert.Equal(Enumerable.Repeat("Fish Update", 60), calls);

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                calls.Add("tick");
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void A_scene_is_whole_before_its_first_hook_and_a_single_load_replaces_all_others()
    {
        Marker? found = null;
        catalog.AddScene("Game", () =>
        [
            new SceneObject("First") { new Probe(calls) { WhenCreated = () => found = SceneLoader.Find<Marker>() } },
            new SceneObject("Second") { new Marker() },
        ]);
        catalog.AddScene("Other", () => [new SceneObject("Other")]);
        new SceneObject("Kept").KeepAcrossScenes();

        SceneLoader.Load("Other");
        // Index 0 is "Game", the scene added first. Loaded additively, it joins "Other" without
        // becoming the active scene.
        var load = SceneLoader.Load(0, SceneLoadMode.Additive);
        engine.Step();
        Assert.True(load.IsDone && found.Exists());
        Assert.Equal("Other", SceneLoader.ActiveScene.Name);

        SceneLoader.Load("Other");
        engine.Step();
        Assert.False(found.Exists());
        // The single load drops both old scenes and builds "Other" anew, while the kept object
        // belongs to neither and stays.
        Assert.Equal(["Kept", "Other"], engine.Engine.Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var parent = new SceneObject("Parent").At(1, 2, 3).Turned(yaw: 90).Scaled(2).Spawn().Transform;
        var child = new SceneObject("Child").At(5, 2, 3).Spawn().Transform;

        child.SetParent(parent);
        // The child is 4 units along +X, which is the turned parent's forward, and the parent's
        // scale of 2 halves that to 2 along its local Z.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Vector3.UnitZ, child.Forward);

        parent.Rotation = Quaternion.Identity;
        // Unturned, the parent carries the child along +Z: 3 + 2 * 2 = 7.
        Near.Equal(new Vector3(1, 2, 7), child.Position);
    }

    [Fact]
    public void A_pause_stops_the_clock_until_its_last_holder_lets_go_and_a_long_frame_is_clamped()
    {
        engine.Engine.Pause("focus");
        engine.Engine.Pause("video");
        // Pauses are held by name, so "video" still holds the game after "focus" lets go.
        engine.Engine.Resume("focus");
        engine.Run(1);
        Assert.Equal(0, Time.RealNow);

        engine.Engine.Resume("video");
        engine.Engine.Step(5);
        // A step of five seconds counts as 0.1, so one long frame cannot make the game leap ahead.
        Assert.Equal(0.1f, Time.Now);
    }

    private string[] TakeCalls()
    {
        // Copied before clearing, since the probes go on writing to the same list.
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    private sealed class Rescuer(SceneObject child) : Component
    {
        protected internal override void Destroyed() => child.Transform.SetParent(null);
    }

    private sealed class Marker : Component;

    private sealed class Probe(List<string> calls, int order = 0) : Component
    {
        public Action? WhenCreated { get; init; }

        public Action? WhenUpdated { get; init; }

        protected internal override int Order => order;

        protected internal override void Created() => Note(WhenCreated);

        protected internal override void Enabled() => Note();

        protected internal override void Started() => Note();

        protected internal override void Update() => Note(WhenUpdated);

        protected internal override void Disabled() => Note();

        protected internal override void Destroyed() => Note();

        private void Note(Action? then = null, [CallerMemberName] string hook = "")
        {
            // Noted before the action runs, so a hook whose action throws is still on the list.
            // The hook's name is filled in by the compiler from the calling method.
            calls.Add($"{Name} {hook}");
            then?.Invoke();
        }
    }
}
