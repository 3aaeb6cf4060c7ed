namespace FinToFur.Content.Art.World;

/// <summary>Something that is put on a tile by hand, such as a work site or a canyon. Nothing grows within its radius.</summary>
public sealed record Fixture(float X, float Z, float Radius, Func<SceneObject> Build)
{
    public float Heading { get; init; }

    /// <summary>The ground is opened for it.</summary>
    public Chasm? Chasm { get; init; }

    public Vector2 Center => new(X, Z);

    internal MeshData Cut(MeshData ground) =>
        Chasm?.Cut(ground, Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, Heading, 0)) * Matrix4x4.CreateTranslation(X, 0, Z)) ?? ground;
}
