namespace FinToFur.Content.Art.World;

/// <summary>An overgrown patch of a tile, where props cluster, with an optional landmark in its middle.</summary>
public sealed record Island(float X, float Z, float Radius)
{
    public Prop? Landmark { get; init; }

    public float LandmarkSize { get; init; } = 1;

    public Vector2 Center => new(X, Z);
}
