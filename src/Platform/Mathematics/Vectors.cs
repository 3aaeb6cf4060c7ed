namespace FinToFur.Platform.Mathematics;

/// <summary>Vector operations that are safe on zero vectors and clamp their factors, unlike those of System.Numerics.</summary>
public static class Vectors
{
    private const float SHORTEST = 1e-5f;

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < SHORTEST * SHORTEST;

    public static bool IsZero(this Vector2 vector) => vector.LengthSquared() < SHORTEST * SHORTEST;

    public static Vector3 Normalized(this Vector3 vector) => vector.IsZero() ? Vector3.Zero : vector / vector.Length();

    public static Vector2 Normalized(this Vector2 vector) => vector.IsZero() ? Vector2.Zero : vector / vector.Length();

    public static Vector3 ClampLength(this Vector3 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    public static Vector2 ClampLength(this Vector2 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    public static Vector3 LerpTo(this Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    public static Vector2 LerpTo(this Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RAD_TO_DEG;

    public static float SignedAngleTo(this Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(Vector3.Cross(from, to), axis) < 0 ? -from.AngleTo(to) : from.AngleTo(to);

    /// <summary>The vector dropped onto the ground plane.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 Xy(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 Xz(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>Reads x and y as the x and z of a point on the ground.</summary>
    public static Vector3 OnGround(this Vector2 vector, float height = 0) => new(vector.X, height, vector.Y);
}
