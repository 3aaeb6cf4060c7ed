/*
 * Checks when trigger contacts are reported, to whom and how often. Field makes a trigger box that
 * reaches 5 units from its centre and returns its ContactLog, whose entries the tests compare
 * after moving or switching objects. Contacts are worked out while the engine steps, so each
 * change is followed by a step before the logs are read.
 */
using static FinToFur.Platform.Tests.Physics.Props;

namespace FinToFur.Platform.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void Passing_through_is_one_entry_and_one_exit_for_both_sides(float away)
    {
        var field = Field(new(away, 0, away));
        var fish = Swimmer("Fish", new(away, 0, away - 10));
        // A component that is switched off must still hear of contacts, since this log is expected
        // to fill.
        var fishLog = fish.Add(new ContactLog { IsEnabled = false });
        List<float> edges = [];

        for (int i = 0; i < 200; i++)
        {
            fish.Transform.Position += new Vector3(0, 0, 0.125f);
            engine.Step();
            if (fishLog.Triggers.Count > edges.Count)
            {
                edges.Add(fish.Transform.Position.Z - away);
            }
        }

        Assert.Equal(["+Fish", "-Fish"], field.Triggers);
        Assert.Equal(["+Field", "-Field"], fishLog.Triggers);
        // The fish reaches 1 unit ahead and behind, so it touches the field from -6 to 6. The
        // margin of 0.2 allows for one step of 0.125.
        Assert.InRange(edges[0], -6, -5.8);
        Assert.InRange(edges[1], 6, 6.2);
    }

    [Fact]
    public void A_contact_needs_a_body_a_trigger_and_layers_that_meet()
    {
        engine.Engine.Physics.Layers = LayerMatrix.Everything().Separate(0, 7);
        var field = Field(Vector3.Zero);
        // Neither the scenery nor the field has a body, so they make no contact. The crate and the
        // wall overlap too, but neither is a trigger.
        Block("Scenery", Vector3.Zero, Vector3.One).SceneObject.Layer = 3;
        Swimmer("Ghost", new(3, 0, 0)).Layer = 7;
        Crate(new(-3, 0, 0), new RigidBody { IsKinematic = true });
        var wall = Block("Wall", new(-3, 0, 0), Vector3.One).SceneObject.Add(new ContactLog());

        engine.Step();

        Assert.Equal(["+Crate"], field.Triggers);
        Assert.Empty(wall.Triggers);
    }

    [Fact]
    public void A_body_hears_of_its_colliders_contacts_but_they_do_not_meet_each_other()
    {
        var player = Swimmer("Player", Vector3.Zero);
        var playerLog = player.Add(new ContactLog());
        new SceneObject("Mouth") { new SphereCollider { IsTrigger = true }, new ContactLog().As(out var mouthLog) }
            .At(0, 0, 1).Spawn(player.Transform);
        // The berry begins at z 1.3. The player's own capsule ends at 1 and the mouth at 1.5, so
        // only the mouth touches it. The mouth also overlaps the player, but they belong to one
        // body.
        Block("Berry", new(0, 0, 1.8f), Vector3.One);

        engine.Step(2);

        Assert.Equal(["+Berry"], mouthLog.Triggers);
        Assert.Equal(["+Berry"], playerLog.Triggers);
    }

    [Fact]
    public void Switching_on_inside_is_an_entry_but_switching_off_and_destroying_are_no_exit()
    {
        var field = Field(Vector3.Zero);
        var fish = Swimmer("Fish", Vector3.Zero);
        var collider = fish.Get<Collider>()!;
        Action[] changes =
        [
            () => { },
            () => collider.IsEnabled = false,
            () => collider.IsEnabled = true,
            () => fish.SetActive(false),
            () => fish.SetActive(true),
            () => fish.Destroy(),
        ];

        foreach (var change in changes)
        {
            change();
            engine.Step(2);
        }

        // The three entries come from the start, from switching the collider on and from
        // activating the object.
        Assert.Equal(["+Fish", "+Fish", "+Fish"], field.Triggers);
    }

    [Fact]
    public void A_trigger_that_moves_or_grows_finds_what_stands_still()
    {
        var field = Field(Vector3.Zero);
        var tile = new SceneObject("Tile").At(1000, 0, 0).Spawn();
        Swimmer("Clam", new(1020, 0, 0)).Transform.SetParent(tile.Transform);
        engine.Step();

        tile.Transform.Position = Vector3.Zero;
        // The clam now stands at x 20. Scaling widens the field's reach from 5 to 25, enough to
        // take it in, and the later move to z 30 leaves it outside.
        field.Transform.LocalScale = new(5, 1, 1);
        engine.Step();
        field.Transform.Position = new(0, 0, 30);
        engine.Step();

        Assert.Equal(["+Clam", "-Clam"], field.Triggers);
    }

    [Fact]
    public void Food_that_vanishes_when_touched_is_eaten_exactly_once()
    {
        var food = Swimmer("Food", Vector3.Zero);
        // The food switches itself off during its first entry, so the contact with the second
        // field, found in the same step, must no longer be reported.
        food.Add(new ContactLog { OnEntered = _ => food.SetActive(false) });
        var first = Field(Vector3.Zero);
        var second = Field(Vector3.Zero);

        engine.Step();

        Assert.Equal(["+Food"], first.Triggers);
        Assert.Empty(second.Triggers);
    }

    [Fact]
    public void A_hook_that_throws_does_not_keep_the_other_side_from_hearing()
    {
        Field(Vector3.Zero).OnEntered = _ => throw new InvalidOperationException();
        var fish = Swimmer("Fish", Vector3.Zero).Add(new ContactLog());

        engine.Step();

        // The engine has to catch the exception and keep it for the test, so that the fish still
        // gets its call.
        Assert.Single(engine.TakeErrors());
        Assert.Equal(["+Field"], fish.Triggers);
    }

    private static ContactLog Field(Vector3 position) =>
        new SceneObject("Field") { new BoxCollider { Size = new(10), IsTrigger = true } }.At(position).Spawn().Add(new ContactLog());
}
