namespace FinToFur.Platform.Particles;

/// <summary>A value that differs from particle to particle. A single number stands for no spread at all.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => random.Range(Min, Max);
}
