/*
 * Throws random changes at a crowd of linked, touching objects and checks that the simulation
 * stays finite and ends up empty. The loop keeps 30 things alive, makes two changes and steps the
 * engine. The contact logs call Meddle as well, so changes also happen in the middle of a step.
 * Choices come from Chance, which the seed sets.
 */
using static FinToFur.Platform.Tests.Physics.Props;

namespace FinToFur.Platform.Tests.Physics;

public sealed class MischiefTests
{
    /// <summary>Pools, tiles and deaths change bodies in any order, from inside contact hooks too.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_order_of_changes_upsets_the_simulation_or_leaves_anything_behind(int seed)
    {
        using var engine = new TestEngine(new() { Seed = seed });
        List<SceneObject> things = [];
        // A body may already have been destroyed by an earlier change, hence the null checks,
        // while no change removes a collider on its own. The scale is 0, 1/3, 2/3, 1 or 4/3, so
        // shapes can also shrink to nothing.
        Action<SceneObject, RigidBody?>[] changes =
        [
            (thing, _) => thing.SetActive(Chance.Value < 0.8f),
            (thing, _) => thing.Get<Collider>()!.IsEnabled = Chance.Value < 0.8f,
            (thing, _) => thing.Get<Collider>()!.IsTrigger = Chance.Value < 0.3f,
            (thing, _) => thing.Transform.Position = Anywhere(),
            (thing, _) => thing.Transform.LocalScale = new(Chance.Range(0, 5) / 3f),
            (thing, _) => PutUnder(thing.Transform, Any().Transform),
            (thing, _) => thing.Transform.SetParent(null, false),
            (thing, _) => thing.Destroy(),
            (_, body) => body?.Destroy(),
            (_, body) => body?.IsKinematic = !body.IsKinematic,
            (_, body) => body?.Constraints = Chance.Value < 0.5f ? WALKING : BodyConstraints.None,
            (_, body) => body?.MovePosition(body.Position + (Anywhere() / 10)),
            (_, body) => body?.MoveRotation(Rotations.Euler(Anywhere() * 30)),
            (_, body) => body?.AddForceAtPosition(Anywhere() * 50, body.Position),
        ];

        for (int frame = 0; frame < 1500; frame++)
        {
            things.RemoveAll(thing => !thing.Exists());
            while (things.Count < 30)
            {
                things.Add(NewThing());
            }

            Meddle();
            Meddle();
            // Frames of uneven length keep frames and physics steps from lining up.
            engine.Engine.Step(Chance.Range(0.005f, 0.04f));
            // The length is not finite as soon as one coordinate is NaN or infinite.
            Assert.All(things, thing => Assert.True(float.IsFinite(thing.Transform.Position.Length())));
        }

        things.ForEach(thing => thing.Destroy());
        engine.Step(2);
        // One slot is enough, because a single leftover already makes the count 1.
        Assert.Equal(0, PhysicsQuery.OverlapSphere(Vector3.Zero, 10_000, new Collider[1]));

        static Vector3 Anywhere() => new(Chance.Range(-3f, 3f), Chance.Range(-3f, 3f), Chance.Range(-3f, 3f));

        // A parent that is itself under the child would close a loop, so the child goes to the top
        // level instead.
        static void PutUnder(Transform child, Transform parent) => child.SetParent(parent.IsUnder(child) ? null : parent, false);

        SceneObject Any() => things[Chance.Range(0, things.Count)];

        void Meddle()
        {
            var thing = Any();
            changes[Chance.Range(0, changes.Length)](thing, thing.Get<RigidBody>());
        }

        SceneObject NewThing() => new SceneObject("Thing")
        {
            new RigidBody { UsesGravity = false, Drag = 1 },
            Chance.Value < 0.5f ? new BoxCollider() : (Collider)new CapsuleCollider(),
            new RagdollJoint { ConnectedBody = things.Count > 0 && Chance.Value < 0.2f ? Any().Get<RigidBody>() : null },
            new ContactLog { OnEntered = _ => Meddle() },
        }.At(Anywhere()).Spawn();
    }
}
