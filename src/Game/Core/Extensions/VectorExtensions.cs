namespace FinToFur.Game.Core.Extensions;

/// <summary>Vectors made from other vectors.</summary>
public static class VectorExtensions
{
    public static Vector2 ToVector2(this Vector3 vector3) => vector3.Xy();

    /// <summary>Replaces the components for which a number is given.</summary>
    public static Vector3 SetValues(this Vector3 vector3, float x = float.NaN, float y = float.NaN, float z = float.NaN) =>
        new(NumberOr(x, vector3.X), NumberOr(y, vector3.Y), NumberOr(z, vector3.Z));

    /// <summary>Adds to the components for which a number is given.</summary>
    public static Vector3 AddValues(this Vector3 vector3, float x = float.NaN, float y = float.NaN, float z = float.NaN) =>
        vector3 + Vector3.Zero.SetValues(x, y, z);

    /// <summary>A positive angle turns +X towards +Z, which is the opposite way to a yaw.</summary>
    public static Vector3 RotatePointByYAxis(this Vector3 vector, float angleInRad)
    {
        var (sin, cos) = MathF.SinCos(angleInRad);
        return new(vector.X * cos - vector.Z * sin, vector.Y, vector.Z * cos + vector.X * sin);
    }

    /// <summary>The reciprocal of each component.</summary>
    public static Vector3 Invert(this Vector3 vec) => Vector3.One / vec;

    /// <summary>A screen position as fractions of the screen.</summary>
    public static Vector2 ScreenToPoint(this Vector2 data) => data / Screen.Size;

    private static float NumberOr(float value, float fallback) => float.IsNaN(value) ? fallback : value;
}
