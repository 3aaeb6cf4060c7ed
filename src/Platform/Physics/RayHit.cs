namespace FinToFur.Platform.Physics;

/// <summary>Where a ray or a swept shape first touched a collider. The normal points out of that collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The transform of the collider's rigid body, or the collider's own when it has none.</summary>
    public Transform Transform => Collider.AttachedBody?.Transform ?? Collider.Transform;
}
