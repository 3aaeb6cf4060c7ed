using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FinToFur.Platform.Physics;

/// <summary>
/// A shape at a place. Every test runs in the shape's own space, so that it is as exact far from the origin as near it.
/// </summary>
internal readonly record struct Volume(RoundedBox Shape, Vector3 Position, Quaternion Rotation)
{
    /// <summary>Half the size of the axis-aligned box around the volume.</summary>
    public Vector3 BoundsExtents
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            return (Vector3.Abs(axes.X.AsVector3()) * Shape.Extents.X)
                + (Vector3.Abs(axes.Y.AsVector3()) * Shape.Extents.Y)
                + (Vector3.Abs(axes.Z.AsVector3()) * Shape.Extents.Z)
                + new Vector3(Shape.Radius);
        }
    }

    public JBoundingBox Bounds
    {
        get
        {
            Vector3 extents = BoundsExtents;
            return new JBoundingBox(Position - extents, Position + extents);
        }
    }

    public static Volume Capsule(Vector3 from, Vector3 to, float radius)
    {
        float length = Vector3.Distance(from, to);
        Vector3 axis = length > 0 ? (to - from) / length : Vector3.UnitY;

        // Either end may be the top, and taking the upper one keeps the shortest turn from straight up well defined.
        axis = axis.Y < 0 ? -axis : axis;
        var rotation = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, axis), 1 + axis.Y));
        return new Volume(RoundedBox.Capsule(Vector3.UnitY * (length / 2), radius), (from + to) / 2, rotation);
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 local = ToLocal(point);
        return Shape.IsWithin(0, local) ? point : ToWorld(Shape.ClosestPoint(local));
    }

    public bool Overlaps(in Volume other)
    {
        if (Shape.IsSphere)
        {
            return other.Shape.IsWithin(Shape.Radius, other.ToLocal(Position));
        }

        // Most pairs are settled without a search: a creature well inside a large trigger, or anything against a sphere.
        Vector3 center = ToLocal(other.Position);
        if (Shape.IsWithin(other.Shape.Radius, center))
        {
            return true;
        }

        return !other.Shape.IsSphere
            && (other.Shape.IsWithin(Shape.Radius, other.ToLocal(Position))
                || NarrowPhase.Overlap(Shape, other.Shape, Quaternion.Conjugate(Rotation) * other.Rotation, center));
    }

    /// <summary>Casts a ray with a unit direction. A ray that starts inside the volume does not hit it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 localOrigin = ToLocal(origin);
        bool isHit = Shape.Raycast(localOrigin, ToLocalDirection(direction), out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return isHit && !Shape.IsWithin(0, localOrigin);
    }

    /// <summary>Sweeps another volume along a unit direction. One that overlaps this at the start does not hit it.</summary>
    public bool Sweep(in Volume swept, Vector3 direction, out float distance, out Vector3 point, out Vector3 normal)
    {
        bool isHit = NarrowPhase.Sweep(
            Shape,
            swept.Shape,
            Quaternion.Conjugate(Rotation) * swept.Rotation,
            ToLocal(swept.Position),
            ToLocalDirection(direction),
            out JVector localPoint,
            out _,
            out JVector localNormal,
            out distance);
        point = ToWorld(localPoint);
        normal = Vector3.Transform(localNormal, Rotation);
        return isHit && distance > 0;
    }

    private Vector3 ToLocal(Vector3 point) => ToLocalDirection(point - Position);

    private Vector3 ToLocalDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);
}
