namespace FinToFur.Platform.Mathematics;

/// <summary>A smooth function through keys in rising time. Outside its keys it holds its end values.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = Lines((0, 0), (1, 1));

    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2, 2));

    public static Curve EaseOut { get; } = new(new(0, 0, 2, 2), new(1, 1));

    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    /// <summary>Rushes a tenth past 1 and settles back.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, 4.7f, 4.7f), new(1, 1));

    /// <summary>Draws back a tenth below 0 before it leaves.</summary>
    public static Curve Anticipate { get; } = new(new(0, 0), new(1, 1, 4.7f, 4.7f));

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A rounded line through the points, level at every peak and trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        bool isTurningPoint = i > 0 && i < points.Length - 1 && Slope(points, i - 1, i) * Slope(points, i, i + 1) <= 0;
        float slope = isTurningPoint ? 0 : Slope(points, i - 1, i + 1);
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (a, b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
