namespace FinToFur.Game.Core.Extensions;

/// <summary>Rounding and comparing numbers, and what is made of them.</summary>
public static class NumberExtensions
{
    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int ToInt(this float value) => Maths.RoundToInt(value);

    public static bool IsEvenNumber(this int a) => int.IsEvenInteger(a);

    public static bool Approximately(this float a, float b) => Maths.Approximately(a, b);

    public static bool Approximately(this Vector2 a, Vector2 b) => a.X.Approximately(b.X) && a.Y.Approximately(b.Y);

    public static bool Approximately(this Vector3 a, Vector3 b) => a.Xy().Approximately(b.Xy()) && a.Z.Approximately(b.Z);
}
