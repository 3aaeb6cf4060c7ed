using System.Runtime.InteropServices;

namespace FinToFur.Platform.Splines;

/// <summary>A smooth path through points that move with its object. Places along it are fractions of its length.</summary>
public sealed class Spline(params Vector3[] localPoints) : Component
{
    private const int SAMPLES_PER_SPAN = 16;

    private readonly List<Vector3> points = [.. localPoints];
    private readonly List<float> distances = [];

    public int PointCount => points.Count;

    /// <summary>In world units, for an evenly scaled object.</summary>
    public float Length => Distances[^1] * MathF.Abs(Transform.WorldScale.X);

    /// <summary>How far along the path each sample lies. Measured again after a point has changed.</summary>
    private List<float> Distances
    {
        get
        {
            if (distances.Count == 0)
            {
                distances.Add(0);
                for (int i = 1; i <= (points.Count - 1) * SAMPLES_PER_SPAN; i++)
                {
                    distances.Add(distances[^1] + Vector3.Distance(Sample(i - 1), Sample(i)));
                }
            }

            return distances;
        }
    }

    public Vector3 GetPoint(Index index) => Transform.TransformPoint(points[index]);

    public void SetPoint(Index index, Vector3 worldPosition)
    {
        points[index] = Transform.InverseTransformPoint(worldPosition);
        distances.Clear();
    }

    public void SetPoints(IEnumerable<Vector3> worldPositions)
    {
        points.Clear();
        points.AddRange(worldPositions.Select(Transform.InverseTransformPoint));
        distances.Clear();
    }

    /// <summary>The world position at a fraction of the length, which is clamped.</summary>
    public Vector3 Evaluate(float fraction) => Transform.TransformPoint(Sample(SampleAt(fraction)));

    /// <summary>The world direction of the path at a fraction of its length; zero where it has none.</summary>
    public Vector3 EvaluateDirection(float fraction)
    {
        float sample = SampleAt(fraction);
        return Vector3.TransformNormal(Sample(sample + 0.5f) - Sample(sample - 0.5f), Transform.LocalToWorld).Normalized();
    }

    /// <summary>The world position on the path that is nearest to the given one.</summary>
    public Vector3 Project(Vector3 worldPosition)
    {
        var target = Transform.InverseTransformPoint(worldPosition);
        var nearest = Sample(0);
        for (int i = 1; i < Distances.Count; i++)
        {
            var from = Sample(i - 1);
            var step = Sample(i) - from;
            var candidate = step.IsZero() ? from : from + step * Maths.Clamp01(Vector3.Dot(target - from, step) / step.LengthSquared());
            if (Vector3.DistanceSquared(candidate, target) < Vector3.DistanceSquared(nearest, target))
            {
                nearest = candidate;
            }
        }

        return Transform.TransformPoint(nearest);
    }

    private float SampleAt(float fraction)
    {
        float distance = Maths.Clamp01(fraction) * Distances[^1];
        int found = distances.BinarySearch(distance);
        return found >= 0 ? found : ~found - 1 + Maths.InverseLerp(distances[~found - 1], distances[~found], distance);
    }

    private Vector3 Sample(float sample) => CatmullRom.Evaluate(CollectionsMarshal.AsSpan(points), sample / SAMPLES_PER_SPAN);
}
