namespace FinToFur.Platform.Rendering;

/// <summary>A flat figure in the world that faces the camera or, as a decal, lies level.</summary>
public readonly record struct Billboard(BillboardShape Shape, Vector3 Position, float Radius, Color Color)
{
    /// <summary>Degrees, clockwise as seen.</summary>
    public float Rotation { get; init; }

    /// <summary>When not zero, the figure points along this world vector instead of turning, and grows longer by its length.</summary>
    public Vector3 Stretch { get; init; }

    public bool IsAdditive { get; init; }
}
