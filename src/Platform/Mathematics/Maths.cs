namespace FinToFur.Platform.Mathematics;

/// <summary>Scalar helpers. Angles are in degrees, and interpolation clamps its factor.</summary>
public static class Maths
{
    public const float DEG_TO_RAD = MathF.PI / 180;
    public const float RAD_TO_DEG = 180 / MathF.PI;

    private const float RELATIVE_TOLERANCE = 1e-6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The turn from one angle to another the short way round, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(RELATIVE_TOLERANCE * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
