/*
 * Turns a mark's local rectangle into a world shape that the grid can test cell centres against.
 * Reach bounds the rows and columns worth testing, and Contains decides for a single point.
 */
namespace FinToFur.Platform.Navigation;

/// <summary>A turned rectangle with rounded corners, on the ground plane of the world.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 Extents, float Radius)
{
    /// <summary>Half the size of the axis-aligned rectangle around the footprint.</summary>
    public Vector2 Reach => (Vector2.Abs(Right) * Extents.X) + (Vector2.Abs(Forward) * Extents.Y) + new Vector2(Radius);

    private Vector2 Forward => new(-Right.Y, Right.X);

    public static Footprint Of(Transform transform, Vector2 center, Vector2 size, float radius, float margin)
    {
        Vector2 scale = Vector2.Abs(transform.WorldScale.Xz());
        // A right axis that points straight up leaves nothing on the ground. A zero Right would
        // make every offset measure zero, so Contains would accept any point; hence the fallback
        // to X.
        Vector2 right = transform.Right.Xz();
        return new Footprint(
            transform.TransformPoint(center.OnGround()).Xz(),
            right.IsZero() ? Vector2.UnitX : right.Normalized(),
            size * scale / 2,
            (radius * MathF.Max(scale.X, scale.Y)) + margin);
    }

    public bool Contains(Vector2 point)
    {
        Vector2 offset = point - Center;
        var local = new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward));
        // Measures from the inner rectangle, which rounds the corners: with extents (1, 0.5) and
        // radius 0.5, local (1.3, 0.8) gives 0.18 <= 0.25 and is inside.
        return Vector2.Max(Vector2.Abs(local) - Extents, Vector2.Zero).LengthSquared() <= Radius * Radius;
    }
}
