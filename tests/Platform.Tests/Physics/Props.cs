namespace FinToFur.Platform.Tests.Physics;

/// <summary>The things that physics tests are staged with.</summary>
internal static class Props
{
    public const BodyConstraints WALKING =
        BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ;

    public static SceneObject Ground(Vector3 top = default) =>
        new SceneObject("Ground") { new BoxCollider { Size = new(200, 2, 200), Center = new(0, -1, 0) } }.At(top).Spawn();

    public static BoxCollider Block(string name, Vector3 position, Vector3 size) =>
        new SceneObject(name) { new BoxCollider { Size = size } }.At(position).Spawn().Get<BoxCollider>()!;

    public static RigidBody Crate(Vector3 position, RigidBody? body = null) =>
        new SceneObject("Crate") { body ?? new RigidBody(), new BoxCollider() }.At(position).Spawn().Get<RigidBody>()!;

    /// <summary>A creature that is moved by its transform and is nothing but a trigger.</summary>
    public static SceneObject Swimmer(string name, Vector3 position) => new SceneObject(name)
    {
        new RigidBody { IsKinematic = true },
        new CapsuleCollider { Axis = CapsuleAxis.Z, IsTrigger = true },
    }.At(position).Spawn();

    /// <summary>A creature that is moved by forces and held at its height.</summary>
    public static RigidBody Walker(Vector3 position) => new SceneObject("Walker")
    {
        new RigidBody { Constraints = WALKING, Drag = 5, AngularDrag = 30, Friction = 0 },
        new CapsuleCollider { Center = new(0, 1, 0) },
    }.At(position).Spawn().Get<RigidBody>()!;

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
