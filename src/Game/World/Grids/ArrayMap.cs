using System.Collections;

namespace FinToFur.Game.World.Grids;

/// <summary>
/// A square of slots that wraps in both directions, so that it serves an endless grid: cells that lie a multiple of its side
/// apart share a slot, and the later one written replaces the earlier.
/// </summary>
public class ArrayMap<T>(int size) : IEnumerable<T?> where T : class
{
    // Flat, in rows: walking a two-dimensional array through IEnumerable boxes its indices at every step.
    private readonly T?[] slots = new T?[size * size];
    private readonly int size = size;

    public T? this[Vector2Int cell]
    {
        get => Slot(cell);
        set => Slot(cell) = value;
    }

    /// <summary>The remainder that is never negative; a modulus of 0 leaves the number as it is.</summary>
    public static int Mod(int x, int m)
    {
        // The runtime throws for x % 0, and for the lowest int % -1.
        int remainder = m switch
        {
            0 => x,
            -1 => 0,
            _ => x % m,
        };
        return remainder < 0 ? remainder + m : remainder;
    }

    public void GetIndexes(Vector2Int cell, out int i, out int j)
    {
        int origin = size / 2 + 1;
        i = Mod(cell.X + origin, size);
        j = Mod(cell.Y + origin, size);
    }

    /// <summary>Every slot in storage order, the empty ones too.</summary>
    public IEnumerator<T?> GetEnumerator() => ((IEnumerable<T?>)slots).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private ref T? Slot(Vector2Int cell)
    {
        GetIndexes(cell, out int i, out int j);
        return ref slots[i * size + j];
    }
}
