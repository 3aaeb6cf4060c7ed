namespace FinToFur.Platform.Mathematics;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y; yaw turns +Z to +X, and pitch looks down.</summary>
public static class Rotations
{
    // Looking this nearly straight up or down, yaw and roll can no longer be told apart.
    private const float GIMBAL_LOCK = 1e-3f;

    // Rounding leaves a zero angle a hair below zero, which must not read back as almost 360.
    private const float ANGLE_NOISE = 1e-4f;

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DEG_TO_RAD, pitch * Maths.DEG_TO_RAD, roll * Maths.DEG_TO_RAD);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.IsZero() ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DEG_TO_RAD);

    /// <summary>The upright rotation whose +Z is <paramref name="forward"/>; the identity for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward) => Quaternion.Identity.LookingAlong(forward);

    /// <summary>The upright rotation whose +Z is <paramref name="forward"/>; a zero direction keeps the current one.</summary>
    public static Quaternion LookingAlong(this Quaternion current, Vector3 forward) => forward.IsZero()
        ? current
        : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, forward.Xz().Length()), 0);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) = level > GIMBAL_LOCK ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
    }

    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RAD_TO_DEG;
    }

    public static Quaternion LerpTo(this Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion SlerpTo(this Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion RotateTowards(this Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = from.AngleTo(to);
        return angle <= maxDegrees ? to : from.SlerpTo(to, maxDegrees / angle);
    }

    private static float ToDegrees(float radians)
    {
        float degrees = radians * Maths.RAD_TO_DEG;
        return MathF.Abs(degrees) < ANGLE_NOISE ? 0 : Maths.Repeat(degrees, 360);
    }
}
