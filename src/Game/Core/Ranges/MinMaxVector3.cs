/*
 * Draws a random point in a box, each axis on its own, or finds the point a given fraction along
 * the diagonal from minValue to maxValue.
 */
namespace FinToFur.Game.Core.Ranges;

/// <summary>A range for each axis: the box between two corners.</summary>
public struct MinMaxVector3(Vector3 min, Vector3 max)
{
    public Vector3 minValue = min;
    public Vector3 maxValue = max;

    public readonly float Distance => Vector3.Distance(minValue, maxValue);

    public readonly Vector3 RandomValue() =>
        new(Chance.Range(minValue.X, maxValue.X), Chance.Range(minValue.Y, maxValue.Y), Chance.Range(minValue.Z, maxValue.Z));

    public readonly Vector3 ValueBetween(float factor) => minValue.LerpTo(maxValue, factor);
}
