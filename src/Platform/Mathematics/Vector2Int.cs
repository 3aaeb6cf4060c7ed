/*
 * Cell coordinates that compare by value, so they can key a dictionary, and that add per axis.
 */
namespace FinToFur.Platform.Mathematics;

/// <summary>A cell of a grid.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);
}
