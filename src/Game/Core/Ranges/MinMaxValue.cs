namespace FinToFur.Game.Core.Ranges;

/// <summary>A range of floats, both ends included.</summary>
public struct MinMaxValue(float min, float max)
{
    public float minValue = min;
    public float maxValue = max;

    public readonly float Delta => maxValue - minValue;

    /// <summary>With <paramref name="isInt"/>, a whole number from the truncated ends that never reaches the upper one.</summary>
    public readonly float RandomValue(bool isInt = false) =>
        isInt ? Chance.Range((int)minValue, (int)maxValue) : Chance.Range(minValue, maxValue);

    /// <summary>How far into the range a value lies, from 0 to 1.</summary>
    public readonly float GetFactor(float value) => Maths.InverseLerp(minValue, maxValue, value);

    public readonly float ValueBetween(float factor) => Maths.Lerp(minValue, maxValue, factor);

    public readonly float Clamp(float value) => value < minValue ? minValue : Math.Min(value, maxValue);

    public readonly bool IsContain(float value) => minValue <= value && value <= maxValue;

    /// <summary>Shifts both ends.</summary>
    public void Add(float value)
    {
        minValue += value;
        maxValue += value;
    }
}
