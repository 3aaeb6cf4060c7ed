namespace FinToFur.Platform.Splines;

/// <summary>The smooth curve that passes through each of a row of points.</summary>
public static class CatmullRom
{
    /// <summary>The position at <paramref name="index"/>, which is clamped: 1.5 lies between the second point and the third.</summary>
    public static Vector3 Evaluate(ReadOnlySpan<Vector3> points, float index)
    {
        if (points.Length < 2)
        {
            return points.IsEmpty ? Vector3.Zero : points[0];
        }

        int i = Math.Clamp((int)index, 0, points.Length - 2);
        float t = Maths.Clamp01(index - i);
        var (b, c) = (points[i], points[i + 1]);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
