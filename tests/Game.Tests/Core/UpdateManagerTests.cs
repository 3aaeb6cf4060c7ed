/*
 * Checks which objects the update manager ticks, and how often. The constructor spawns the manager
 * first, so that counters spawned later have one to register with. The counters add up their frame
 * and fixed ticks, and one can run an action in the middle of a pass.
 */
using FinToFur.Game.Core.Ticks;

namespace FinToFur.Game.Tests.Core;

public sealed class UpdateManagerTests : IDisposable
{
    private readonly TestEngine game = new();

    public UpdateManagerTests() => new SceneObject("Ticks") { new UpdateManager() }.Spawn();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(UpdateEnum.None, 0, 0)]
    [InlineData(UpdateEnum.Update, 3, 0)]
    [InlineData(UpdateEnum.Update | UpdateEnum.FixedUpdate, 3, 3)]
    public void An_object_takes_its_ticks_once_a_pass_even_while_inactive(UpdateEnum type, int frames, int steps)
    {
        var counter = Spawn(new() { updateType = type });
        // Spawning has already registered the counter by its updateType, so this is a second
        // registration, and it must not double the ticks.
        UpdateManager.AddObject(counter, type);
        counter.SceneObject.SetActive(false);

        game.Step(3);

        Assert.Equal((frames, steps), (counter.Frames, counter.Steps));
    }

    [Fact]
    public void Who_leaves_during_a_pass_is_skipped_and_who_joins_waits_for_the_next()
    {
        var first = Spawn(new());
        var leaver = Spawn(new());
        Counter? joiner = null;
        first.Act = () =>
        {
            UpdateManager.RemoveObject(leaver, UpdateEnum.Update);
            // Created in the first pass only, although this action runs in each one.
            joiner ??= Spawn(new());
        };

        game.Step(2);
        joiner!.SceneObject.Destroy();
        game.Step(3);

        // The leaver is removed before its turn in the first pass. The joiner misses that pass and
        // ticks in the second and third, since a destroyed object still gets the tick of the step
        // in which it goes.
        Assert.Equal((5, 0, 2), (first.Frames, leaver.Frames, joiner.Frames));
    }

    private static Counter Spawn(Counter counter)
    {
        new SceneObject("Counter") { counter }.Spawn();
        return counter;
    }

    private sealed class Counter : UpdatedObject
    {
        public int Frames { get; private set; }

        public int Steps { get; private set; }

        public Action? Act { get; set; }

        public override void UpdateObject(float deltaTime)
        {
            Frames++;
            Act?.Invoke();
        }

        public override void FixedUpdateObject(float fixedDeltaTime) => Steps++;
    }
}
