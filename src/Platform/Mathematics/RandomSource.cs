namespace FinToFur.Platform.Mathematics;

/// <summary>A seeded stream of random numbers that is the same in every process and on every runtime (SplitMix64).</summary>
public sealed class RandomSource(int seed)
{
    private const int FLOAT_BITS = 24;

    private ulong state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> (64 - FLOAT_BITS)) / (float)((1 << FLOAT_BITS) - 1);

    public Vector2 OnCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos, sin);
        }
    }

    public Vector2 InsideCircle => OnCircle * MathF.Sqrt(Value);

    public Vector3 OnSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return (OnCircle * MathF.Sqrt(1 - height * height)).OnGround(height);
        }
    }

    public Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    /// <summary>Any orientation, each as likely as the next.</summary>
    public Quaternion Rotation => Rotations.Look(OnSphere) * Rotations.Around(Vector3.UnitZ, Range(0f, 360f));

    /// <summary>Both bounds are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Includes <paramref name="min"/> and never reaches <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
