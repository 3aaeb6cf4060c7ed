namespace FinToFur.Game.Core.Geometry;

/// <summary>Bezier curves over any number of control points.</summary>
public static class BezierCurveHelper
{
    // A little past the end, so that a running sum of steps that misses 1 by rounding still gives the end point.
    private const float SAMPLING_LIMIT = 1.05f;

    /// <summary>The point at <paramref name="time"/>, which stops at 1 but may be negative. No control points give zero.</summary>
    public static Vector3 GetBezierPositionForTime(float time, IReadOnlyList<Vector3> bezierPoints)
    {
        float t = Math.Min(time, 1);
        int degree = bezierPoints.Count - 1;
        float binomial = 1;
        var position = Vector3.Zero;
        for (int k = 0; k <= degree; k++)
        {
            position += binomial * MathF.Pow(1 - t, degree - k) * MathF.Pow(t, k) * bezierPoints[k];
            binomial = binomial * (degree - k) / (k + 1);
        }

        return position;
    }

    public static List<Vector3> GetPositionsByBeziePoints(IReadOnlyList<Vector3> beziePoints, float stepTime) =>
        Sample(beziePoints, stepTime, t => t < SAMPLING_LIMIT);

    /// <summary>
    /// Rounds a corner: a curve that leaves the line <paramref name="roundDistance"/> before the corner and rejoins it
    /// that far before the next point.
    /// </summary>
    public static List<Vector3> RoundLine(
        Vector3 centerPosition, Vector3 nextPosition, Vector3 previousPosition, float roundDistance, float roundStep)
    {
        var entry = centerPosition - (centerPosition - previousPosition).Normalized() * roundDistance;
        var exit = nextPosition - (nextPosition - centerPosition).Normalized() * roundDistance;
        return Sample([entry, centerPosition, exit], roundStep, t => t <= 1);
    }

    private static List<Vector3> Sample(IReadOnlyList<Vector3> points, float step, Func<float, bool> isInRange)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        List<Vector3> samples = [];
        for (float t = 0; isInRange(t); t += step)
        {
            samples.Add(GetBezierPositionForTime(t, points));
        }

        return samples;
    }
}
