using FinToFur.Content.Art.World;

namespace FinToFur.Content.Stages.Recipes.Breakables;

/// <summary>One piece of something breakable: a prop sculpted round its own middle, where it sits, and the box that it tumbles as.</summary>
public sealed record Shard(Prop Look, Vector3 At, Vector3 Box)
{
    /// <summary>Light enough that no piece holds the player up.</summary>
    public const float MASS = 0.08f;

    public float Heading { get; init; }

    public float Scale { get; init; } = 1;

    public SceneObject BuildLook() => Look.Build().At(At).Turned(yaw: Heading).Scaled(Scale);

    public SceneObject BuildLoose(int layer, bool isKinematic = false) => BuildLook()
        .With(new RigidBody { Mass = MASS, Drag = 1, AngularDrag = 2, IsKinematic = isKinematic }, new BoxCollider { Size = Box })
        .OnLayer(layer);
}
