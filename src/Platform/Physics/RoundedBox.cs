using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FinToFur.Platform.Physics;

/// <summary>
/// A box grown by a radius, which is the one shape behind every collider: a sphere has no extents, a capsule has one, and a
/// box has no radius.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Extents, float Radius) : ISupportMappable
{
    /// <summary>Shapes are never thinner than this, so that an object scaled to nothing does not upset the solver.</summary>
    private const float MIN_HALF_THICKNESS = 0.001f;

    public bool IsSphere => Extents == Vector3.Zero;

    public Vector3 OuterExtents => Extents + new Vector3(Radius);

    public static RoundedBox Box(Vector3 extents) => new(Vector3.Max(Vector3.Abs(extents), new Vector3(MIN_HALF_THICKNESS)), 0);

    public static RoundedBox Sphere(float radius) => Capsule(Vector3.Zero, radius);

    public static RoundedBox Capsule(Vector3 halfSegment, float radius) => new(halfSegment, MathF.Max(radius, MIN_HALF_THICKNESS));

    /// <summary>The point of the shape, surface or inside, that is nearest to a point in its own space.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 core = Vector3.Clamp(point, -Extents, Extents);
        Vector3 outwards = point - core;
        float distance = outwards.Length();
        return distance <= Radius ? point : core + (outwards * (Radius / distance));
    }

    public bool IsWithin(float reach, Vector3 point) =>
        Vector3.DistanceSquared(point, Vector3.Clamp(point, -Extents, Extents)) <= (Radius + reach) * (Radius + reach);

    /// <summary>Casts a ray that starts outside the shape, in its own space.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (!RaycastOuterBox(origin, direction, out distance, out normal))
        {
            return false;
        }

        if (Radius == 0)
        {
            return true;
        }

        // The search loses precision with distance, so it starts just short of the outer box.
        float skipped = MathF.Max(0, distance - Radius);
        bool isHit = NarrowPhase.RayCast(this, origin + (direction * skipped), direction, out float rest, out JVector surfaceNormal);
        distance = skipped + rest;
        normal = surfaceNormal;
        return isHit;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        Vector3 support = Vector3.CopySign(Extents, towards);
        float length = Radius > 0 ? towards.Length() : 0;
        result = length > 0 ? support + (towards * (Radius / length)) : support;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private bool RaycastOuterBox(Vector3 origin, Vector3 direction, out float entry, out Vector3 normal)
    {
        Vector3 extents = OuterExtents;
        float exit = float.PositiveInfinity;
        entry = 0;
        normal = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > extents[axis])
                {
                    return false;
                }

                continue;
            }

            float nearFace = -MathF.CopySign(extents[axis], direction[axis]);
            float near = (nearFace - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-nearFace - origin[axis]) / direction[axis]);
            if (near > entry)
            {
                entry = near;
                normal = Vector3.Zero.WithElement(axis, MathF.Sign(nearFace));
            }
        }

        return entry <= exit;
    }
}
