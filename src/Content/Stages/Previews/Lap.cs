namespace FinToFur.Content.Stages.Previews;

/// <summary>The oval that a preview's hero runs, by the share covered: from its mark at the front, off to the left and round.</summary>
internal static class Lap
{
    private const float HALF_WIDTH = 2.1f;
    private const float HALF_DEPTH = 1.5f;

    public static Vector3 PointAt(float share)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * share);
        return new(-HALF_WIDTH * sin, 0, -HALF_DEPTH * cos);
    }

    /// <summary>Its length is the distance that a whole lap would have at this pace.</summary>
    public static Vector3 TangentAt(float share)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * share);
        return new Vector3(-HALF_WIDTH * cos, 0, HALF_DEPTH * sin) * MathF.Tau;
    }

    public static float HeadingAt(float share)
    {
        var tangent = TangentAt(share);
        return MathF.Atan2(tangent.X, tangent.Z) * Maths.RAD_TO_DEG;
    }
}
