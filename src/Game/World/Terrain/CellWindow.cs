/*
 * Describes a block of ground cells and walks it with foreach, yielding nothing when a Max
 * coordinate lies below its Min.
 */
namespace FinToFur.Game.World.Terrain;

/// <summary>A rectangle of cells, both corners included. It is walked column by column.</summary>
public readonly record struct CellWindow(Vector2Int Min, Vector2Int Max)
{
    public bool Contains(Vector2Int cell) => Min.X <= cell.X && cell.X <= Max.X && Min.Y <= cell.Y && cell.Y <= Max.Y;

    public CellWindow Column(int x) => new(Min with { X = x }, Max with { X = x });

    public CellWindow Row(int y) => new(Min with { Y = y }, Max with { Y = y });

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Walks without allocating.</summary>
    public struct Enumerator(CellWindow window)
    {
        public Vector2Int Current { get; private set; } = window.Min with { Y = window.Min.Y - 1 };

        public bool MoveNext()
        {
            // From (0,0) to (1,1) this gives (0,0), (0,1), (1,0), (1,1), then stops at (2,0).
            // Current starts one below Min, so the first step lands on Min.
            Current = Current.Y < window.Max.Y ? Current with { Y = Current.Y + 1 } : new(Current.X + 1, window.Min.Y);
            return window.Contains(Current);
        }
    }
}
