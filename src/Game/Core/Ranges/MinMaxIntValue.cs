namespace FinToFur.Game.Core.Ranges;

/// <summary>A range of whole numbers, both ends included.</summary>
public struct MinMaxIntValue(int min, int max)
{
    public int minValue = min;
    public int maxValue = max;

    public readonly int RandomValue() => Chance.Range(minValue, maxValue + 1);
}
