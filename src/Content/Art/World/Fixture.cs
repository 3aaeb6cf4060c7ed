namespace FinToFur.Content.Art.World;

/// <summary>Something that is put on a tile by hand, such as a work site or a canyon. Nothing grows within its radius.</summary>
public sealed record Fixture(float X, float Z, float Radius, Func<SceneObject> Build)
{
    public float Heading { get; init; }

    public Vector2 Center => new(X, Z);
}
