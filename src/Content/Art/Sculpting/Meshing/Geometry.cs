namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>The little geometry that shapes share: frames, and smooth paths through a few points.</summary>
internal static class Geometry
{
    private const float TANGENT_STEP = 0.02f;
    private const float NEARLY_VERTICAL = 0.98f;

    /// <summary>Normalises, and falls back on up, because a normal must never be zero.</summary>
    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-16f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>An upright frame at the origin whose +Z is the given direction.</summary>
    public static Matrix4x4 Facing(Vector3 forward, Vector3 origin) =>
        Matrix4x4.CreateWorld(origin, -forward, MathF.Abs(forward.Y) > NEARLY_VERTICAL ? Vector3.UnitZ : Vector3.UnitY);

    /// <summary>The Catmull-Rom curve through the points, from 0 to 1.</summary>
    public static Vector3 PointAt(this Vector3[] path, float progress)
    {
        if (path.Length == 1)
        {
            return path[0];
        }

        var along = progress * (path.Length - 1);
        var span = Math.Min((int)along, path.Length - 2);
        var t = along - span;
        var (b, c) = (path[span], path[span + 1]);
        var a = span > 0 ? path[span - 1] : 2 * b - c;
        var d = span + 2 < path.Length ? path[span + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    public static Vector3 TangentAt(this Vector3[] path, float progress) =>
        Unit(path.PointAt(MathF.Min(progress + TANGENT_STEP, 1)) - path.PointAt(MathF.Max(progress - TANGENT_STEP, 0)));
}
