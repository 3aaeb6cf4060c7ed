namespace FinToFur.Game.World.Terrain;

/// <summary>Converts between the world and the cells of tiles of one width. A cell's Y counts along the world's Z.</summary>
public readonly record struct TileGrid(float Width)
{
    /// <summary>The height of every tile's pivot.</summary>
    public const float PIVOT_HEIGHT = -10;

    private const float MIN_DISTANCE_FOR_TRIGGER_GENERATION = 0.2f;

    public Vector3 PivotOf(Vector2Int cell) => new(cell.X * Width, PIVOT_HEIGHT, cell.Y * Width);

    public Vector2Int CellAt(Vector3 point) => new(Maths.RoundToInt(point.X / Width), Maths.RoundToInt(point.Z / Width));

    /// <summary>The next cell whose middle lies ahead; a point that has only just passed a middle still counts as on it.</summary>
    public Vector2Int CellAhead(Vector3 point)
    {
        float rows = point.Z / Width;
        bool isOnMiddle = MathF.Abs(point.Z) % Width < MIN_DISTANCE_FOR_TRIGGER_GENERATION;
        return CellAt(point) with { Y = isOnMiddle ? (int)rows : Maths.CeilToInt(rows) };
    }

    /// <summary>From the middle of the point's cell to the point, in cells.</summary>
    public Vector2 OffsetInCell(Vector3 point) => (point - PivotOf(CellAt(point))).Xz() / Width;
}
