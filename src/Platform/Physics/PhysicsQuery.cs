using Jitter2.LinearMath;

namespace FinToFur.Platform.Physics;

/// <summary>
/// Asks what lies along a line or inside a shape. Queries see every transform as it stands now, allocate nothing, and pass
/// over a collider that a ray or cast starts inside of.
/// </summary>
public static class PhysicsQuery
{
    /// <summary>A swept shape needs a box to search in, so its reach has an end.</summary>
    private const float MAX_SWEEP_DISTANCE = 100_000;

    private static ColliderIndex Colliders => Engine.Current.Physics.Colliders;

    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null, bool hitTriggers = true) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layers, hitTriggers);

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null,
        bool hitTriggers = true)
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
        {
            return false;
        }

        foreach (ColliderProxy proxy in Select(Colliders.Along(origin, direction), layers, hitTriggers))
        {
            if (proxy.Volume.Raycast(origin, direction, out float distance, out Vector3 normal) && IsNearer(distance, maxDistance, hit))
            {
                hit = new RayHit(proxy.Collider, origin + (direction * distance), normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Finds the first collider that a capsule, given by the centres of its two ends, would touch on a straight move.</summary>
    public static bool CapsuleCast(
        Vector3 from,
        Vector3 to,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null,
        bool hitTriggers = true)
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
        {
            return false;
        }

        var capsule = Volume.Capsule(from, to, radius);
        Volume atEnd = capsule with { Position = capsule.Position + (direction * MathF.Min(maxDistance, MAX_SWEEP_DISTANCE)) };
        Span<ColliderProxy> near = Colliders.Near(JBoundingBox.CreateMerged(capsule.Bounds, atEnd.Bounds));
        foreach (ColliderProxy proxy in Select(near, layers, hitTriggers))
        {
            if (proxy.Volume.Sweep(capsule, direction, out float distance, out Vector3 point, out Vector3 normal)
                && IsNearer(distance, maxDistance, hit))
            {
                hit = new RayHit(proxy.Collider, point, normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills a buffer with as many of the colliders that touch a sphere as fit, and returns how many it wrote.</summary>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> results, LayerMask? layers = null, bool hitTriggers = true) =>
        Overlap(new Volume(RoundedBox.Sphere(radius), center, Quaternion.Identity), results, layers, hitTriggers);

    /// <summary>Fills a buffer with as many of the colliders that touch a box as fit, and returns how many it wrote.</summary>
    public static int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Span<Collider> results,
        LayerMask? layers = null,
        bool hitTriggers = true) =>
        Overlap(new Volume(RoundedBox.Box(halfSize), center, rotation), results, layers, hitTriggers);

    /// <summary>The nearest accepted collider along a ray. The others don't stand in its way.</summary>
    internal static Collider? Pick(Ray ray, float maxDistance, LayerMask layers, Predicate<Collider> accepts)
    {
        RayHit hit = default;
        foreach (ColliderProxy proxy in Select(Colliders.Along(ray.Origin, ray.Direction), layers, hitTriggers: true))
        {
            if (accepts(proxy.Collider)
                && proxy.Volume.Raycast(ray.Origin, ray.Direction, out float distance, out _)
                && IsNearer(distance, maxDistance, hit))
            {
                hit = hit with { Collider = proxy.Collider, Distance = distance };
            }
        }

        return hit.Collider;
    }

    private static int Overlap(in Volume volume, Span<Collider> results, LayerMask? layers, bool hitTriggers)
    {
        int count = 0;
        foreach (ColliderProxy proxy in Select(Colliders.Near(volume.Bounds), layers, hitTriggers))
        {
            if (count < results.Length && volume.Overlaps(proxy.Volume))
            {
                results[count++] = proxy.Collider;
            }
        }

        return count;
    }

    private static bool IsNearer(float distance, float maxDistance, in RayHit best) =>
        best.Collider is null ? distance <= maxDistance : distance < best.Distance;

    /// <summary>Keeps the candidates that a query wants, oldest first, so that ties and full buffers come out the same each run.</summary>
    private static Span<ColliderProxy> Select(Span<ColliderProxy> candidates, LayerMask? layers, bool hitTriggers)
    {
        int count = 0;
        foreach (ColliderProxy proxy in candidates)
        {
            if ((layers?.Contains(proxy.Layer) ?? true) && (hitTriggers || !proxy.Collider.IsTrigger))
            {
                candidates[count++] = proxy;
            }
        }

        Span<ColliderProxy> selected = candidates[..count];
        selected.Sort(static (a, b) => a.Order - b.Order);
        return selected;
    }
}
