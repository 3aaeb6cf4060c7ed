/*
 * Checks the creature figures: the size of their meshes, the poses their animators produce, the
 * changes between animation states, and memory use. Apart from the triangle budget, the tests
 * build a figure, spawn it, drive its animator through cues and step the engine before they look
 * at the result. xUnit makes a new instance for each case, so each has its own engine, disposed of
 * afterwards.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Content.Art.Sculpting;
using FinToFur.Content.Creatures;
using FinToFur.Game.Core.Timing;

namespace FinToFur.Content.Tests.Art;

public sealed class FigureTests : IDisposable
{
    private readonly TestEngine engine = new();

    /// <summary>
    /// Cases carry a name, and Named finds the figure again. Names must be unique in the cast,
    /// because Single throws on a duplicate.
    /// </summary>
    public static TheoryData<string> Names => [.. Cast.All.Select(figure => figure.Name)];

    public void Dispose() => engine.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_creature_keeps_to_its_triangle_budget(string name)
    {
        var figure = Named(name);
        int triangles = figure.Mesh.Data.TriangleCount;

        Assert.InRange(triangles, 100, figure.Grain <= Detail.CROWD ? 700 : 6000);
        // A shadow may have half the triangles of its model, but the limit never falls below 200:
        // a model of 300 allows 200, one of 1000 allows 500.
        Assert.InRange(figure.Mesh.Shadow!.Data.TriangleCount, 1, Math.Max(triangles / 2, 200));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void No_state_tears_the_model_apart(string name)
    {
        var figure = Named(name);
        var animator = figure.Build().Spawn().Get<Animator>()!;
        var bones = new Matrix4x4[animator.BoneCount];
        // Both values are set once and stay in force for every state played below.
        animator.SetFloat(Cues.SPEED, 40);
        animator.SetFloat(Cues.ROTATION, -360);

        foreach (var state in animator.Controller!.States)
        {
            animator.Play(state.Name);
            for (int sample = 0; sample < 20; sample++)
            {
                engine.Step(5);
                animator.WriteSkinMatrices(bones);
                // Averages how far the skinned vertices lie from the origin. A model that
                // collapses falls below 0.2, and one whose parts fly off rises above 3.
                float reach = figure.Mesh.Data.Vertices.Sum(vertex => Vector3.Transform(vertex.Position, bones[vertex.Bone]).Length());
                Assert.InRange(reach / figure.Mesh.Data.Vertices.Length, 0.2f, 3);
            }
        }
    }

    /// <summary>
    /// Moves the model forward while its animator is told the same speed in its own unit. If the
    /// gait matches, a foot on the ground stands still in the world.
    /// </summary>
    [Theory]
    [InlineData(nameof(Dino), 1, 1, SpeedUnits.PER_SECOND)]
    [InlineData(nameof(Dino), 7, 1.5f, SpeedUnits.HUNDREDTHS_PER_FRAME)]
    [InlineData(nameof(Monkey), 6, 1, SpeedUnits.PER_SECOND)]
    public void A_foot_on_the_ground_stays_put_and_its_shin_stays_on_it(string name, float speed, float scale, float speedUnit)
    {
        var figure = Named(name);
        var model = figure.Build(speedUnit).Scaled(scale);
        var foot = model.AddSocket(Bone.Foot);
        // Marks the foot's resting point on the shin bone, so the two sockets part only when the
        // leg's pose pulls the shin off the foot.
        var shinEnd = model.AddSocket(Bone.Shin, offset: foot.LocalPosition - figure.Rig.PivotOf(Bone.Shin.Index()));
        // Taken before the model is spawned and animated, with a small margin for rounding.
        float groundLevel = foot.Position.Y + 1e-4f;
        model.Spawn().Get<Animator>()!.SetFloat(Cues.SPEED, speed * speedUnit);
        List<Vector3> path = [];

        for (int frame = 0; frame < 120; frame++)
        {
            model.Transform.Position += Vector3.UnitZ * speed * Time.FIXED_DELTA_TIME;
            engine.Step();
            path.Add(foot.Position);
            Assert.InRange(Vector3.Distance(shinEnd.Position, foot.Position), 0, 0.001f);
        }

        // Keeps pairs of successive frames with the foot down in both, so the frames of landing
        // and lifting off do not count as sliding.
        var planted = path.Zip(path.Skip(1)).Where(pair => pair.First.Y < groundLevel && pair.Second.Y < groundLevel).ToArray();
        // Without a lower bound, a foot that never touched the ground would pass the next check on
        // an empty list; the upper bound demands that it also lifts.
        Assert.InRange(planted.Length, 20, 80);
        Assert.All(planted, pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.001f));
    }

    [Theory]
    [InlineData(Cues.BITE)]
    [InlineData(Cues.DAMAGE)]
    [InlineData(Cues.DIE)]
    [InlineData(Cues.WALK)]
    public void The_finish_sends_its_event_whatever_comes_before_or_during_it(string cue)
    {
        var animator = Fish.Figure.Build().Spawn().Get<Animator>()!;
        int events = 0;
        animator.Get<AnimationEventSender>()!.OnEvent += _ => events++;

        // The cue comes once before the finish and once 0.1 s into it, so it can neither block the
        // event nor cut it off.
        foreach (string trigger in new[] { cue, Cues.FINISH, cue })
        {
            animator.SetTrigger(trigger);
            engine.Run(0.1f);
        }

        // Leaves time for a late or repeated event to show up before the count is compared.
        engine.Run(3);
        Assert.Equal(1, events);
    }

    [Theory]
    [InlineData(Cues.BITE, Cues.MOVEMENT, Cues.MOVEMENT)]
    [InlineData(Cues.DAMAGE, Cues.MOVEMENT, Cues.MOVEMENT)]
    [InlineData(Cues.DIE, Cues.DIE, Cues.DIE)]
    [InlineData("Hop", Cues.MOVEMENT, Cues.MOVEMENT)]
    [InlineData("Hover", "Hover", Cues.MOVEMENT)]
    public void One_offs_end_by_themselves_loops_end_on_walk_and_death_lasts(string cue, string later, string afterWalk)
    {
        // One movement serves as both the one-off Hop and the looping Hover, so the two differ
        // only in how they end.
        var rise = new Choreography().Wave().Move(Bone.Body, (0, 1, 0));
        var figure = new Figure("Blob", SwimGait.Fins, () => new Sculpt())
        {
            Actions = [new(rise.ToClip("Hop", 1)), new(rise.ToLoop("Hover", 1))],
        };
        var animator = figure.Build().Spawn().Get<Animator>()!;

        animator.SetTrigger(cue);
        engine.Step();
        Assert.Equal(cue, animator.StateName);

        // Two seconds outlast the one-second Hop, while Hover must still be playing.
        engine.Run(2);
        Assert.Equal(later, animator.StateName);

        animator.SetTrigger(Cues.WALK);
        engine.Step();
        Assert.Equal(afterWalk, animator.StateName);
    }

    [Fact]
    public void Animating_and_posing_allocate_nothing()
    {
        var model = Dino.Figure.Build();
        model.AddSocket(Bone.Head);
        var animator = model.Spawn().Get<Animator>()!;
        animator.SetFloat(Cues.SPEED, 4);
        // The first round takes the one-time allocations, such as those of first use, so that the
        // measured round shows only what every repeat costs.
        BiteAndRunOn();

        long before = GC.GetAllocatedBytesForCurrentThread();
        BiteAndRunOn();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void BiteAndRunOn()
        {
            animator.SetTrigger(Cues.BITE);
            engine.Run(1);
        }
    }

    private static Figure Named(string name) => Cast.All.Single(figure => figure.Name == name);
}
