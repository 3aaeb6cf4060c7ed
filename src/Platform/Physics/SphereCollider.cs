namespace FinToFur.Platform.Physics;

/// <summary>A sphere. It stays round under an uneven scale, and takes the largest of the three factors.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override RoundedBox ShapeAt(Vector3 scale) => RoundedBox.Sphere(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
