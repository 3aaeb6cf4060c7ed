namespace FinToFur.Platform.Mathematics;

/// <summary>A half-line. Its direction has unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at <paramref name="height"/>; null when it points away from it.</summary>
    public Vector3? AtHeight(float height)
    {
        float distance = (height - Origin.Y) / Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? GetPoint(distance) : null;
    }
}
